using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// A target who breaks off his round at the player's first shot and makes for a way out; reaching it
/// he has got away, and the level's failure operation is called.
/// </summary>
public sealed class ScatterOnFirstShot : Component
{
    /// <summary>The way out, in the space of the target's parent.</summary>
    public Vector3 exit;

    public Action? escaped;

    /// <summary>Seconds between the shot and the break: the time it takes a man to take in a shot, and a first shot's flight.</summary>
    public const float ReactionSeconds = LevelScript.ReactionSeconds;

    private bool heard;
    private bool gone;
    private float sinceShot;

    protected override void OnUpdate()
    {
        if (gone) return;
        if (!heard)
        {
            heard = GameStateManager.instance is { InPlay: true } && Weapon.FPSInputController.TriggerHeldIn(Runtime);
            return;
        }
        sinceShot += Time.DeltaTime;
        if (sinceShot < ReactionSeconds) return;
        gone = true;
        if (SceneObject.GetComponent<DamageManager>() is { isDead: true }) return;
        var follower = SceneObject.GetComponent<PathFollower>()!;
        var from = Transform.LocalPosition;
        var run = Runtime.CreateObject("Escape Run", Transform.Parent).AddComponent<WaypointPath>();
        // Straight for the way out: a man running for his life does not wander.
        run.SetPoints([from, Vector3.Lerp(from, exit, 0.5f), exit]);
        follower.SetPath(run);
        follower.loopType = PathLoopType.None;
        follower.startPoint = 0;
        follower.PathEnded += _ => escaped?.Invoke();
        follower.StartMove();
    }

    /// <summary>Makes <paramref name="target"/> run for <paramref name="exit"/> at the first shot; <paramref name="escaped"/> loses the level.</summary>
    public static void Give(DamageManager target, Vector3 exit, Action escaped)
    {
        var scatter = target.SceneObject.AddComponent<ScatterOnFirstShot>();
        scatter.exit = exit;
        scatter.escaped = escaped;
    }

    /// <summary>The shortest run to a way out, metres: a man who breaks away gets a fair few seconds in the open.</summary>
    public const float MinimumRun = 18f;

    /// <summary>Seconds a runner spends in the open at the least, whatever his pace.</summary>
    public const float MinimumRunSeconds = 10f;

    /// <summary>
    /// The nearer end of the area, a little beyond it, at the target's own depth; the farther end when
    /// the nearer one is closer than <paramref name="minimumRun"/>.
    /// </summary>
    public static Vector3 NearerEnd(CastArea area, Vector3 from, float beyond = 6f, float minimumRun = MinimumRun)
    {
        float left = area.Centre.X - area.HalfX - beyond, right = area.Centre.X + area.HalfX + beyond;
        float near = from.X < area.Centre.X ? left : right, far = near == left ? right : left;
        float x = MathF.Abs(near - from.X) >= minimumRun || MathF.Abs(far - from.X) < MathF.Abs(near - from.X) ? near : far;
        return new Vector3(x, area.Floor, from.Z);
    }
}
