using System.Numerics;

namespace Crosswind.Engine;

/// <summary>
/// The one seeded random source of a runtime (xoshiro128**), so a run with the same seed and input
/// plays out the same.
/// </summary>
public sealed class GameRandom
{
    private uint s0, s1, s2, s3;

    /// <summary>Random numbers that start from <paramref name="seed"/>.</summary>
    public GameRandom(int seed = 12345) => Reseed(seed);

    /// <summary>Starts the numbers again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        // SplitMix32 spreads the seed over the four state words; an all-zero state would stick.
        uint x = (uint)seed;
        s0 = Mix(ref x); s1 = Mix(ref x); s2 = Mix(ref x); s3 = Mix(ref x);
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    /// <summary>Where the numbers stand now: <see cref="Restore"/> with it draws the same numbers again.</summary>
    public uint[] CaptureState() => [s0, s1, s2, s3];

    /// <summary>Goes back to a state taken by <see cref="CaptureState"/>; a malformed one is ignored.</summary>
    public void Restore(uint[] state)
    {
        if (state is not [var a, var b, var c, var d] || (a | b | c | d) == 0) return;
        (s0, s1, s2, s3) = (a, b, c, d);
    }

    /// <summary>A uniformly drawn 32-bit value.</summary>
    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A value in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer in [min, max), or min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        return min + (int)(NextUInt() % (uint)(max - min));
    }

    /// <summary>A random point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    private static uint Mix(ref uint x)
    {
        uint z = x += 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}
