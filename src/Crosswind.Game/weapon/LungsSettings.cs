using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The breath control: holding breath drains the lungs meter and quiets the music; letting go ends it
/// and the meter fills again over a few seconds. An empty meter takes the player out of the scope.
/// </summary>
public sealed class LungsSettings : Component
{
    /// <summary>Music volume while breath is held, and in play otherwise.</summary>
    public const float HeldMusicVolume = 0.1f, PlayMusicVolume = 0.5f;

    public UIImage? lungsImage;

    /// <summary>The meter's track, shown and hidden with it, so an idle meter is not read as an empty one.</summary>
    public SceneObject? meterTrack;
    public float speed = 0.25f;
    public bool startCounting;
    public Animator? scopeZoom;
    public AudioSource? audioSource;

    /// <summary>Meter refill per second of game time once breath is let go (empty to full in 3 s).</summary>
    public float recoverySpeed = 1f / 3f;

    /// <summary>Breath can be held again once the meter is back above this.</summary>
    public float minimumToHold = 0.2f;

    private float fill = 1f;
    private float hiddenSince = -1f;

    /// <summary>The meter: 1 full, 0 empty.</summary>
    public float Fill => fill;

    protected override void OnStart() => OnNoise();

    protected override void OnEnable()
    {
        // The control is hidden while not scoped; the lungs went on recovering meanwhile.
        if (hiddenSince >= 0f && !startCounting) fill = MathF.Min(1f, fill + (Time.Time - hiddenSince) * recoverySpeed);
        hiddenSince = -1f;
        ShowMeter();
    }

    protected override void OnDisable()
    {
        // Breath is not held through a hidden control: leaving the scope lets it go.
        if (startCounting) StopHolding();
        hiddenSince = Time.Time;
    }

    /// <summary>Breath holding starts, if the lungs have air for it.</summary>
    public void OffNoise()
    {
        if (fill < minimumToHold && !startCounting) return;
        lungsImage?.SceneObject.SetActive(true);
        meterTrack?.SetActive(true);
        GameStateManager.instance?.BackgroundMusicVolume(HeldMusicVolume);
        audioSource?.Play();
        startCounting = true;
    }

    /// <summary>Breath let go before the meter ran out: the music and the scope's sway come back.</summary>
    public void StopHolding()
    {
        if (!startCounting) return;
        startCounting = false;
        GameStateManager.instance?.BackgroundMusicVolume(PlayMusicVolume);
        scopeZoom?.ResetTrigger("NoScope");
        if (PlayerUIManager.instance?.scope is { ActiveInHierarchy: true }) scopeZoom?.SetTrigger("ScopeIn");
    }

    /// <summary>The meter full again and hidden (a new rifle, a new level).</summary>
    public void OnNoise()
    {
        fill = 1f;
        ShowMeter();
    }

    protected override void OnUpdate()
    {
        if (!startCounting)
        {
            fill = MathF.Min(1f, fill + Time.DeltaTime * recoverySpeed);
            ShowMeter();
            return;
        }
        scopeZoom?.SetTrigger("NoScope");
        fill = MathF.Max(0f, fill - Time.DeltaTime * speed);
        ShowMeter();
        if (fill > 0f) return;
        GameStateManager.instance?.BackgroundMusicVolume(PlayMusicVolume);
        scopeZoom?.ResetTrigger("NoScope");
        scopeZoom?.SetTrigger("ScopeOut");
        startCounting = false;
        // Out of breath the player comes off the scope for good: the zoom slider, and with it the
        // rifle and the view, go back to unzoomed, not only the scope picture.
        PlayerUIManager.instance?.slider?.SceneObject.GetComponent<SliderSettings>()?.Reset();
    }

    // The meter shows while it is not full: draining, or filling back up.
    private void ShowMeter()
    {
        if (lungsImage == null) return;
        lungsImage.FillAmount = fill;
        bool shown = startCounting || fill < 1f;
        lungsImage.SceneObject.SetActive(shown);
        meterTrack?.SetActive(shown);
    }
}
