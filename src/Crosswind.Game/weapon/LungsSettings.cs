using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>The breath control: holding breath drains the lungs meter and quiets the music; an empty meter pulls the scope out.</summary>
public sealed class LungsSettings : Component
{
    public UIImage? lungsImage;
    public float speed = 0.25f;
    public bool startCounting;
    public Animator? scopeZoom;
    public AudioSource? audioSource;

    protected override void OnStart() => OnNoise();

    protected override void OnDisable() => OnNoise();

    /// <summary>Breath holding starts.</summary>
    public void OffNoise()
    {
        lungsImage?.SceneObject.SetActive(true);
        GameStateManager.instance?.BackgroundMusicVolume(0.1f);
        audioSource?.Play();
        startCounting = true;
    }

    /// <summary>The meter full again and hidden.</summary>
    public void OnNoise()
    {
        if (lungsImage == null) return;
        lungsImage.FillAmount = 1f;
        lungsImage.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!startCounting) return;
        scopeZoom?.SetTrigger("NoScope");
        if (lungsImage == null) return;
        lungsImage.FillAmount -= Time.FrameDelta * speed;
        if (lungsImage.FillAmount != 0f) return;
        GameStateManager.instance?.BackgroundMusicVolume(0.5f);
        scopeZoom?.ResetTrigger("NoScope");
        scopeZoom?.SetTrigger("ScopeOut");
        startCounting = false;
        OnNoise();
    }
}
