using System.Numerics;

namespace Crosswind.Game.Platform;

// The scope sway: a drifting random offset on the look, faded by holding breath.
public sealed partial class FPSController
{
    /// <summary>Scope sway on or off.</summary>
    public bool Noise = true;

    /// <summary>Sway strength in yaw and in pitch.</summary>
    public float noiseX = 1f;
    public float noiseY = 1f;

    /// <summary>Target of the breath multiplier: 1 full sway, 0 none.</summary>
    public float breathHolderValtarget = 1f;

    /// <summary>The breath multiplier on the sway; moves a tenth of the way to its target every frame.</summary>
    public float breathHolderVal = 1f;

    private Vector2 noiseOffset;

    /// <summary>The sway offset (yaw, pitch) before the breath multiplier, degrees.</summary>
    public Vector2 NoiseOffset => noiseOffset;

    private void UpdateBreath() => breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10f;

    private void UpdateNoise()
    {
        if (!Noise)
        {
            noiseOffset = Vector2.Zero;
            return;
        }
        float t = Time.Time;
        float towardsX = noiseX * MathF.Cos(t) * Random.Range(-10, 10) / 5f;
        float towardsY = noiseY * MathF.Sin(t) * Random.Range(-10, 10) / 5f;
        float step = 0.01f * Time.TimeScale;
        noiseOffset.X += (towardsX - noiseOffset.X) * step;
        noiseOffset.Y += (towardsY - noiseOffset.Y) * step;
    }
}
