using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Checker;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Places;

/// <summary>
/// Nothing of a place hides the objective's targets from the vantage point when play starts: the
/// engine's ray from the player's eye to each target's head and chest (the head alone where only the
/// head counts) meets that target first, not a piece of the scenery. What the level's own cast puts
/// in the way (a bystander, the helicopter a leader boards, the target's own arm) is the level's play,
/// not the place's fault.
/// </summary>
public sealed class TargetsInSightTests : StaticStateReset
{
    [Theory]
    [MemberData(nameof(PlaceLevels.All), MemberType = typeof(PlaceLevels))]
    public void From_the_vantage_point_every_target_is_in_clear_sight_at_the_start(int map, int number)
    {
        using var rig = new PlaceRig(new CheckedLevel(map, number));
        rig.Play();
        rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.2f);
        var eye = rig.Runtime.FindComponent<FPSController>()!.MainView!.GetComponent<Camera>()!.Transform.Position;

        bool headOnly = Briefing.For(rig.Run).HeadOnly;
        var scenery = rig.Run.environment!;
        var hidden = new List<string>();
        foreach (var person in EnemyManager.instance!.currentEnemies.Where(p => p is { ActiveInHierarchy: true }))
        {
            var zones = person.GetComponentsInChildren<Hit_Body>()
                .Where(z => z.SceneObject.Name == HumanParts.Head || (!headOnly && z.SceneObject.Name == HumanParts.Chest));
            foreach (var zone in zones)
            {
                var collider = zone.SceneObject.GetComponent<Collider>()!;
                if (FirstMet(rig, eye, collider) is { } met && met.Transform.IsChildOf(scenery.Transform))
                    hidden.Add($"{person.Name}'s {zone.SceneObject.Name} behind {met.SceneObject.Path}");
            }
        }
        Assert.True(hidden.Count == 0, $"{rig.Level}: hidden by the place at the start: {string.Join(", ", hidden)}");
    }

    private static Collider? FirstMet(PlaceRig rig, Vector3 eye, Collider zone)
    {
        var to = zone.Bounds.Center - eye;
        return rig.Runtime.Physics.Raycast(new Ray(eye, Vector3.Normalize(to)), out RaycastHit hit, to.Length() + 2f) ? hit.Collider : null;
    }
}
