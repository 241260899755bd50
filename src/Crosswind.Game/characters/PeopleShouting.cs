using Crosswind.Engine;
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Characters;

/// <summary>The crowd's screaming after the first shot; the level run silences it when the run ends.</summary>
public sealed partial class PeopleShouting : Component
{
    static PeopleShouting() => StaticState.Register(nameof(PeopleShouting), () => instance = null);

    public static PeopleShouting? instance;

    public AudioSource? audioSource;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public void Delay() => audioSource?.Play();

    public void StopScreaming()
    {
        CancelCall(nameof(Delay));
        audioSource?.Stop();
    }
}
