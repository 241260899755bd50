using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// The first level's courier walking among the plaza crowd, seen close through a narrow view, then a
/// scripted hit that turns him into a falling ragdoll.
/// </summary>
public static class CharacterSteps
{
    private const string Target = "Courier";

    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep("courier-level", 20, Screenshot: false,
            Script: c =>
            {
                if (c.StartGame(null, (1, 1)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.StoryOne));
        foreach (var step in LevelRunSteps.Click("PlayButton")) yield return step;
        // The registry takes its characters two seconds after they start.
        yield return new SmokeStep("courier-aim", 60, Screenshot: false, Script: c => LookAt(c, Courier(c).Transform.Position, 7f));
        yield return new SmokeStep("courier-walking", 15, Script: c => LookAt(c, Courier(c).Transform.Position, 7f),
            Expect: c => Courier(c).GetComponent<PathFollower>() is { IsMoving: true } ? null : "the courier does not walk his path");
        yield return new SmokeStep("courier-hit", 2, Screenshot: false,
            Script: c =>
            {
                LookAt(c, Courier(c).Transform.Position, 7f);
                Shoot(c, Courier(c));
            });
        yield return new SmokeStep("courier-ragdoll", 10,
            Script: c => LookAt(c, c.Runtime.FindComponent<RagdollBody>()?.Transform.Position ?? Vector3.Zero, 7f),
            Expect: c => c.Runtime.FindComponents<RagdollBody>().Count > 0 ? null : "the courier's death left no ragdoll");
    }

    private static SceneObject Courier(SmokeContext c) =>
        c.Runtime.FindByName(Target) ?? throw new SmokeFailure("no courier in the first level");

    /// <summary>Turns the player's view to a point and zooms in through the rifle's own zoom slider.</summary>
    private static void LookAt(SmokeContext c, Vector3 point, float fieldOfView)
    {
        if (Game.Weapon.PlayerUIManager.instance?.slider is { } zoom) zoom.Value = Math.Max(zoom.Min, fieldOfView);
        var player = c.Find<FPSController>();
        var eye = player.MainView!.Transform.Position;
        var to = point + new Vector3(0, 1f, 0) - eye;
        float yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        player.SetLook(yaw, pitch);
    }

    /// <summary>Hands the chest zone a heavy bullet from the player's eye, as the projectile would on impact.</summary>
    private static void Shoot(SmokeContext c, SceneObject courier)
    {
        var zone = courier.GetComponentsInChildren<Hit_Body>().FirstOrDefault(z => z.Suffix != 0)
            ?? throw new SmokeFailure("the courier has no body zone");
        var eye = c.Find<FPSController>().MainView!.Transform.Position;
        var point = zone.Transform.Position;
        var shot = c.Runtime.CreateObject("Smoke Bullet");
        shot.Transform.Position = eye;
        shot.Transform.Rotation = MathUtil.LookRotation(point - eye);
        var bullet = shot.AddComponent<Bullet>();
        bullet.Damage = 200;
        bullet.StartPoint = eye;
        zone.OnHit(new ProjectileHit(point, -Vector3.Normalize(point - eye), zone.GetComponent<Collider>(), zone.SceneObject), bullet);
        c.Runtime.Remove(shot);
    }
}
