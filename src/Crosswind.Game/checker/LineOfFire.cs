using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Checker;

/// <summary>
/// What the engine's ray from the player's camera meets: whether a mark can be seen at all, and
/// whether a round fired now along the view would meet the mark first (or, for a mover, cross the
/// place it is heading for with nothing in between).
/// </summary>
internal sealed class LineOfFire(Runtime runtime, Camera view)
{
    /// <summary>The bullet's speed without the kill camera, metres per second.</summary>
    public const float RoundSpeed = Content.Rifles.BulletTemplates.PlainSpeed;

    public Vector3 Eye => view.Transform.Position;

    public Vector3 Forward => Vector3.Normalize(view.Forward);

    /// <summary>The ray from the eye towards the mark meets the mark first.</summary>
    public bool Sees(Mark mark)
    {
        var to = mark.Point - Eye;
        float distance = to.Length();
        return distance > 1e-3f
            && runtime.Physics.Raycast(new Ray(Eye, to / distance), out RaycastHit hit, distance + 2f)
            && hit.Collider == mark.Collider;
    }

    /// <summary>What the view's own ray meets first, within <paramref name="range"/>.</summary>
    public RaycastHit? Ahead(float range = 2000f) =>
        runtime.Physics.Raycast(new Ray(Eye, Forward), out RaycastHit hit, range) ? hit : null;

    /// <summary>
    /// Where a round fired at the start of next frame meets a mark whose target moves on by
    /// <paramref name="ahead"/>(seconds). The round sweeps the world in the physics steps, which come
    /// before the frame's movers move: it meets the poses of one frame earlier than its own time, which
    /// makes up for the frame it waits.
    /// </summary>
    public Vector3 Lead(Mark mark, Func<float, Vector3> ahead)
    {
        var at = mark.Point;
        var led = at;
        for (int i = 0; i < 3; i++) led = at + ahead(Vector3.Distance(Eye, led) / RoundSpeed);
        return led;
    }

    /// <summary>How far the view's ray passes from <paramref name="point"/>, metres.</summary>
    public float Miss(Vector3 point)
    {
        var to = point - Eye;
        float along = Vector3.Dot(to, Forward);
        return along <= 0f ? float.MaxValue : (to - Forward * along).Length();
    }
}
