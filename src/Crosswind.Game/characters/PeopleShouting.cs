using Crosswind.Engine;
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Characters;

/// <summary>
/// The crowd's screaming, once, a moment after the first shot (or the first death); the level run
/// silences it when the run ends.
/// </summary>
public sealed class PeopleShouting : Component
{
    static PeopleShouting() => StaticState.Register(nameof(PeopleShouting), () => instance = null);

    /// <summary>Seconds between the first shot and the scream: people need a moment to take it in.</summary>
    public const float ScreamDelay = 0.4f;

    public static PeopleShouting? instance;

    public PerformActionOn performActionOn;
    public AudioSource? audioSource;
    public bool isPlayed;

    private ReactionListener? listener;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        listener = new ReactionListener(PlaySoundOnFire);
        listener.Subscribe(performActionOn);
    }

    protected override void OnDisable() => listener?.Unsubscribe(performActionOn);

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public void PlaySoundOnFire()
    {
        if (isPlayed) return;
        isPlayed = true;
        CancelCall(nameof(Delay));
        ScheduleCall(nameof(Delay), ScreamDelay);
    }

    public void Delay() => audioSource?.Play();

    public void StopScreaming()
    {
        CancelCall(nameof(Delay));
        audioSource?.Stop();
    }
}
