using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The game's rifles: a <see cref="Gun"/> animated by a state machine ("Shoot", "Bolt", "Reload"),
/// zoomed by the HUD's zoom slider, showing the scope overlay and the breath control while zooming.
/// </summary>
public class GunMecanim : Gun
{

    public Animator? animator;
    public Slider? zoomSlider;
    public SceneObject? scope;
    public SceneObject? noise;
    public SliderSettings? sliderSettings;
    public bool isGunReloaded;

    // The reload the rifle makes by itself at the start of play: it does not hold the zoom, so the
    // player can scope in from the first frame.
    private bool loadingAtStart;

    protected override void OnStart()
    {
        animator ??= GetComponent<Animator>();
        var hud = PlayerUIManager.instance;
        zoomSlider = hud?.slider;
        scope = hud?.scope;
        noise = hud?.noise;
        sliderSettings = zoomSlider?.SceneObject.GetComponent<SliderSettings>();
        if (PlayerPrefsManager.GetMap() != Story.Survival) WriteAmmoText();
    }

    protected override bool ScopePictureUp => Zooming && zoomSlider is { } zoom && zoom.Value < SliderSettings.ScopeThreshold;

    public override void ShootAnimation() => animator?.SetTrigger("Shoot");

    public override void UpdateGun()
    {
        HideStep();
        if (animator == null || !Active) return;
        var state = animator.GetCurrentStateInfo(0);
        switch (gunState)
        {
            case Ready: ReadyStep(); break;
            case Cooldown:
                if (Time.Time >= cooldowntime + CooldownTime) gunState = Ready;
                break;
            case Bolting: BoltingStep(state); break;
            case ReloadStart: ReloadStartStep(); break;
            case Reloading: ReloadingStep(state); break;
        }
        SetLookMultipliers();
        UpdateView();
        FollowTimeScale();
    }

    private void ReadyStep()
    {
        if (!isGunReloaded)
        {
            // The first frame in Ready always reloads, whatever the magazine holds.
            gunState = ReloadStart;
            isGunReloaded = true;
            loadingAtStart = true;
        }
        if (AmmoIn >= 1) return;
        if (Clip >= 1)
        {
            // A shot's "Shoot" can still be pending (the rifle was hidden by the kill camera before its
            // machine took it); taken after "Bolt" it would carry the machine out of the bolt for good.
            loadingAtStart = false;
            animator!.ResetTrigger("Shoot");
            animator.SetTrigger("Bolt");
            BeginBolt(10f);
            if (PlayerPrefsManager.GetMap() != Story.Survival) WriteAmmoText();
            Clip--;
        }
        else
        {
            gunState = ReloadStart;
        }
    }

    private void BoltingStep(in AnimatorStateInfo state)
    {
        if (!state.IsName(BoltPose))
        {
            // The machine was carried off the bolt (or never got there): ask for the bolt again.
            if (!animator!.IsInTransition(0) && !animator.IsTriggerSet("Bolt")) animator.SetTrigger("Bolt");
            return;
        }
        EjectAtBolt(state.NormalizedTime);
        if (state.NormalizedTime > 0.9f) EndBolt();
    }

    protected override void AfterShot()
    {
        if (PlayerPrefsManager.GetMap() != Story.Survival) WriteAmmoText();
    }

    private void ReloadStartStep()
    {
        if (AmmoPack > 0 || InfinityAmmo)
        {
            animator!.SetTrigger("Reload");
            gunState = Reloading;
            if (!loadingAtStart) Zooming = false;
            PlaySound(SoundReloadStart);
        }
        else
        {
            gunState = Ready;
            loadingAtStart = false;
        }
    }

    private void ReloadingStep(in AnimatorStateInfo state)
    {
        animator!.SetTrigger("Reload");
        if (!loadingAtStart) sliderSettings?.Reset();
        if (!state.IsName(ReloadPose) || state.NormalizedTime <= 0.8f) return;
        gunState = Ready;
        loadingAtStart = false;
        if (Refill(writeText: true) < 1) return;
        animator.ResetTrigger("Reload");
        PlaySound(SoundReloadEnd);
    }

    private void UpdateView()
    {
        if (Zooming)
        {
            scope?.SetActive(true);
            noise?.SetActive(true);
            if (zoomSlider == null || NormalCamera == null) return;
            NormalCamera.FieldOfView = zoomSlider.Value;
            MouseSensitiveZoom = MouseSensitive * 0.16f / 10f * zoomSlider.Value;
            return;
        }
        scope?.SetActive(false);
        noise?.SetActive(false);
        EaseBackFieldOfView();
    }
}
