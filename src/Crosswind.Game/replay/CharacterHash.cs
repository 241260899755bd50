using Crosswind.Engine;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Replay;

/// <summary>
/// One number for where every character in the scene stands and whether it still does: two runs that
/// agree on it, second after second, played out the same.
/// </summary>
public static class CharacterHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    /// <summary>The hash of the characters now in <paramref name="runtime"/>'s scene.</summary>
    public static ulong Of(Runtime runtime)
    {
        ulong hash = Offset;
        // Walked by index: the check runs inside steady frames, which must not allocate.
        var objects = runtime.Objects;
        for (int o = 0; o < objects.Count; o++)
        {
            if (!objects[o].ActiveInHierarchy || objects[o].GetComponent<DamageManager>() is not { Enabled: true } character) continue;
            var p = character.Transform.Position;
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(p.X));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(p.Y));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(p.Z));
            hash = Mix(hash, ((Platform.IStruckCharacter)character).Standing ? 1u : 0u);
        }
        return hash;
    }

    private static ulong Mix(ulong hash, uint value)
    {
        for (int i = 0; i < 4; i++)
        {
            hash ^= (value >> (8 * i)) & 0xFF;
            hash *= Prime;
        }
        return hash;
    }
}
