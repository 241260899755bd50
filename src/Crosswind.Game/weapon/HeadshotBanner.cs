using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// "HEADSHOT" across the HUD for a moment after a head-shot kill: at once when no kill camera plays,
/// else as soon as the view is back with the player. It lives in the gameplay screen, so it hides
/// with it; it counts real time.
/// </summary>
public sealed class HeadshotBanner : Component
{
    /// <summary>Real seconds the banner stays.</summary>
    public const float ShowSeconds = 1.5f;

    /// <summary>The banner's object.</summary>
    public SceneObject? banner;

    private readonly Action<BulletImpact> onImpact;
    private bool pending;
    private float remaining;

    public HeadshotBanner() => onImpact = OnImpact;

    /// <summary>A head-shot kill is waiting for the view to come back.</summary>
    public bool Pending => pending;

    public bool Showing => banner is { ActiveSelf: true };

    protected override void OnStart() => banner?.SetActive(false);

    protected override void OnEnable() => Bullet.onImpact += onImpact;

    protected override void OnDisable() => Bullet.onImpact -= onImpact;

    private void OnImpact(BulletImpact impact)
    {
        if (impact.Killed && impact.HeadShot && impact.HitTarget) pending = true;
    }

    protected override void OnUpdate()
    {
        if (pending && PlayerInPlay())
        {
            pending = false;
            remaining = ShowSeconds;
            banner?.SetActive(true);
        }
        if (remaining <= 0f) return;
        remaining -= Time.UnscaledDeltaTime;
        if (remaining <= 0f) banner?.SetActive(false);
    }

    // The kill camera is over (or never ran): the level runs at full speed with the HUD up.
    private bool PlayerInPlay() =>
        GameStateManager.isGameRunning && Time.TimeScale >= 0.99f && GameStateManager.instance?.gameplayScreen is { ActiveInHierarchy: true };
}
