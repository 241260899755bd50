using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>
/// A character that answers the shot (or a death): it plays an action, sets off along its path, or
/// walks faster. Runners stand still until then; their follower is off from the moment they wake.
/// </summary>
public sealed class ActionAfterBullet : Component
{
    /// <summary>What the character does.</summary>
    public enum ActionType
    {
        AnimatorTrigger = 0,
        StartRunning = 1,
        IncreaseMovingSpeed = 2,
    }

    /// <summary>The walking pace a startled character picks up.</summary>
    public const float HurriedSpeed = 2.8f;

    public PerformActionOn performActionOn;
    public ActionType actionType;
    public PathFollower? pathMove;
    public Animator? animator;
    public string triggerName = "Action";

    /// <summary>What the scene also wants done when the action is a trigger.</summary>
    public readonly List<Action> actionAfterBulletFire = [];

    private ReactionListener? listener;

    protected override void OnCreate()
    {
        pathMove = SceneObject.GetComponent<PathFollower>();
        if (actionType is ActionType.StartRunning or ActionType.IncreaseMovingSpeed && pathMove != null)
            pathMove.Enabled = actionType == ActionType.IncreaseMovingSpeed;
        animator = SceneObject.GetComponent<Animator>();
    }

    protected override void OnStart()
    {
        listener = new ReactionListener(PerformAction);
        listener.Subscribe(performActionOn);
    }

    protected override void OnDisable() => listener?.Unsubscribe(performActionOn);

    public void PerformAction()
    {
        switch (actionType)
        {
            case ActionType.AnimatorTrigger: AnimatorTrigger(); break;
            case ActionType.StartRunning: StartRunning(); break;
            case ActionType.IncreaseMovingSpeed: IncreaseMovingSpeed(); break;
        }
    }

    public void AnimatorTrigger()
    {
        animator?.SetTrigger(triggerName);
        for (int i = 0; i < actionAfterBulletFire.Count; i++) actionAfterBulletFire[i]();
    }

    public void StartRunning()
    {
        if (pathMove != null) pathMove.Enabled = true;
    }

    public void IncreaseMovingSpeed() => pathMove?.ChangeSpeed(HurriedSpeed);
}
