using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Levels;

/// <summary>A light whose intensity follows a curve, one cycle every <see cref="GraphScaleX"/> seconds, from the moment it is shown.</summary>
public sealed class LightBehaviorAuto : Component
{
    public AnimationCurve LightCurve = new();
    public float GraphScaleX = 1f;
    public float GraphScaleY = 1f;
    public float startTime;
    public Light? lightSource;

    protected override void OnStart() => lightSource = SceneObject.GetComponent<Light>();

    protected override void OnEnable() => startTime = Time.Time;

    protected override void OnUpdate()
    {
        float now = Time.Time;
        float elapsed = now - startTime;
        // The cycle's last frame still samples its own elapsed time, a little past the curve's end.
        if (elapsed > GraphScaleX) startTime = now;
        if (lightSource != null) lightSource.Intensity = LightCurve.Evaluate(elapsed / GraphScaleX) / GraphScaleY;
    }
}
