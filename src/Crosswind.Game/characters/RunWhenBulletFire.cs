using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;

namespace Crosswind.Game.Characters;

/// <summary>
/// A walker the first shot gives away: he shows a warning sign, gets going from where he waited,
/// and walks on at his new speed. Every later shot (or death) does it again.
/// </summary>
public sealed class RunWhenBulletFire : Component
{
    /// <summary>The only story-one level where a stopped walker is also resumed: the first, where the player learns.</summary>
    public const int ResumeLevel = 0;

    public PerformActionOn performActionOn;
    public PathFollower? spline;
    public float speedAfterBullet = 5f;
    public bool isStopped;
    public SceneObject? caution;
    public bool showCaution;

    /// <summary>What the scene also wants done at each shot.</summary>
    public readonly List<Action> whenBulletFireEvent = [];

    public bool canResume;

    private ReactionListener? listener;

    protected override void OnStart()
    {
        listener = new ReactionListener(SetMovingSpeed);
        listener.Subscribe(performActionOn);
    }

    protected override void OnDisable() => listener?.Unsubscribe(performActionOn);

    public void SetMovingSpeed()
    {
        if (showCaution) caution?.SetActive(true);
        if (isStopped)
        {
            isStopped = false;
            spline?.StartMove();
            spline?.Resume();
        }
        if (spline != null)
        {
            spline.ChangeSpeed(speedAfterBullet);
            if (PlayerPrefsManager.GetCurrentLevelOfStoryOne() == ResumeLevel && canResume) spline.Resume();
        }
        for (int i = 0; i < whenBulletFireEvent.Count; i++) whenBulletFireEvent[i]();
    }
}
