using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Layers;

namespace Crosswind.Game.Tests.Platform;

/// <summary>
/// The kit stand-ins are the bottom of the game: no type of theirs names a type of the characters,
/// the rifle, the level run, the level scripts or the menus — not in a field, a signature, a base
/// type or a call inside a method body.
/// </summary>
public sealed class PlatformLayerTests
{
    private static readonly string[] Above =
        ["Crosswind.Game.Characters", "Crosswind.Game.Weapon", "Crosswind.Game.Run", "Crosswind.Game.Levels", "Crosswind.Game.Menus"];

    [Fact]
    public void No_platform_type_references_a_type_of_the_game_above_it()
    {
        var platform = typeof(Bullet).Assembly.GetTypes().Where(t => t.Namespace == typeof(Bullet).Namespace).ToList();
        Assert.NotEmpty(platform);
        var faults = new List<string>();
        foreach (var type in platform)
        {
            foreach (var (where, used) in References(type))
            {
                if (Names(used).FirstOrDefault(IsAbove) is { } name) faults.Add($"{type.FullName} {where}: {name}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void The_check_sees_a_call_made_only_inside_a_method_body()
    {
        var found = References(typeof(CallsAbove)).SelectMany(r => Names(r.Used)).ToList();
        Assert.Contains(typeof(Crosswind.Game.Run.GameStateManager).FullName!, found);
    }

    // A stand-in for a faulty platform type: it names the level run in its body only.
    private static class CallsAbove
    {
        public static bool Running() => Crosswind.Game.Run.GameStateManager.isGameRunning;
    }

    private static bool IsAbove(string name) => Above.Any(ns => name.StartsWith(ns + ".", StringComparison.Ordinal));

    private static IEnumerable<string> Names(Type? type) => TypeReferences.Names(type);

    private static IEnumerable<(string Where, Type? Used)> References(Type type) => TypeReferences.Of(type);
}
