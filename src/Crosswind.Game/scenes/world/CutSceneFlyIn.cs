using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// A slow fly-in to the target area: the cut-scene camera glides from a wide view to the vantage
/// point. A level that must be watched starts play itself when the flight ends.
/// </summary>
public sealed class CutSceneFlyIn : Component
{
    public Vector3 from;
    public Vector3 to;
    public Vector3 lookAt;
    public float seconds = 6f;
    public bool startsPlay;

    private float elapsed;
    private bool done;

    protected override void OnEnable()
    {
        elapsed = 0f;
        done = false;
        Place(0f);
    }

    protected override void OnUpdate()
    {
        if (done) return;
        elapsed += Time.DeltaTime;
        float t = MathF.Min(1f, elapsed / MathF.Max(0.01f, seconds));
        Place(t);
        if (t < 1f) return;
        done = true;
        if (startsPlay) GameStateManager.instance?.PlayGame();
    }

    private void Place(float t)
    {
        float eased = t * t * (3f - 2f * t);
        var position = Vector3.Lerp(from, to, eased);
        Transform.LocalPosition = position;
        Transform.LocalRotation = MathUtil.LookRotation(lookAt - position, Vector3.UnitY);
    }
}
