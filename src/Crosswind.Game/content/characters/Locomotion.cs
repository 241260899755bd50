using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Content.Characters;

/// <summary>Tells a person's state machine how fast its path follower moves it, so it stands, walks or runs to match.</summary>
public sealed class Locomotion : Component
{
    public PathFollower? follower;
    public Animator? animator;

    protected override void OnStart()
    {
        follower ??= SceneObject.GetComponent<PathFollower>();
        animator ??= SceneObject.GetComponent<Animator>();
    }

    protected override void OnUpdate()
    {
        if (animator == null) return;
        float speed = follower is { IsMoving: true, Enabled: true } ? follower.speed : 0f;
        animator.SetFloat(HumanAnimations.SpeedFloat, speed);
    }
}
