using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Run;

/// <summary>The failure screen's countdown ring: drains over 5 s of game time, then raises <see cref="Radial"/>.</summary>
public sealed class LeveFailWaitRadial : Component
{
    public delegate void WaitRadial();

    static LeveFailWaitRadial() => StaticState.Register(nameof(LeveFailWaitRadial), () => Radial = null);

    /// <summary>Raised when the ring has run out.</summary>
    public static event WaitRadial? Radial;

    public bool stop;
    public UIImage? radial;

    /// <summary>Seconds of game time a full ring takes to drain.</summary>
    public const float DrainSeconds = 5f;

    protected override void OnEnable()
    {
        stop = false;
        if (radial == null) return;
        radial.SceneObject.SetActive(true);
        radial.FillAmount = 1f;
    }

    protected override void OnUpdate()
    {
        if (stop || radial == null || radial.FillAmount <= 0f) return;
        radial.FillAmount = MathF.Max(0f, radial.FillAmount - Time.DeltaTime / DrainSeconds);
        if (radial.FillAmount <= 0f) Radial?.Invoke();
    }

    public void Stop()
    {
        stop = true;
        if (radial == null) return;
        radial.SceneObject.SetActive(false);
        radial.FillAmount = 1f;
    }
}
