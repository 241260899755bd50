using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// Scenery is solid to rounds, so a wall can hide a target for good. Every target of every story
/// level must come into a clear line from the vantage point before the clock runs out: its head
/// (on head-shot levels) or its head or chest, as the engine ray from the camera meets it first.
/// </summary>
public sealed class TargetsInViewPlayTests : StaticStateReset
{
    public static TheoryData<int, int> StoryLevels()
    {
        var levels = new TheoryData<int, int>();
        for (int map = 1; map <= 2; map++)
            for (int level = 0; level < 20; level++) levels.Add(map, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(StoryLevels))]
    public void Every_target_comes_into_a_clear_line_from_the_vantage_point_within_the_clock(int map, int level)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var registry = EnemyManager.instance!;
        bool headOnly = registry.checkHeadshot == EnemyManager.CheckHeadshot.Yes;
        var targets = new HashSet<DamageManager>();
        var seen = new HashSet<DamageManager>();
        float clock = play.Rig.Run.minutes * 60f + play.Rig.Run.seconds;
        for (float t = 0; t < clock && !play.Ended; t += 0.5f)
        {
            foreach (var enemy in registry.currentEnemies)
                if (enemy.GetComponent<DamageManager>() is { } target) targets.Add(target);
            foreach (var target in targets)
            {
                if (seen.Contains(target) || target.isDead || !target.SceneObject.ActiveInHierarchy) continue;
                var zones = play.SeenZones(target).Select(z => z.SceneObject.Name).ToList();
                if (zones.Contains(HumanParts.Head) || (!headOnly && zones.Contains(HumanParts.Chest)) || (zones.Count > 0 && IsCreature(target)))
                    seen.Add(target);
            }
            if (targets.Count > 0 && seen.Count == targets.Count) break;
            play.Rig.Host.StepSeconds(0.5f);
        }
        var hidden = targets.Where(t => !seen.Contains(t))
            .Select(t => $"{t.SceneObject.Name} (behind {play.FirstMet(t.Transform.Position + System.Numerics.Vector3.UnitY * 1.4f)?.SceneObject.Path ?? "nothing"})");
        Assert.True(!hidden.Any(), $"never in a clear line: {string.Join(", ", hidden)}");
    }

    // An animal has no head or chest zones by those names; any part of it in view will do.
    private static bool IsCreature(DamageManager target) => target.Transform.FindDeep(HumanParts.Chest) == null;
}
