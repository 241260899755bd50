using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Animation;

/// <summary>
/// A rifle-like controller on one object: looping Idle (2 s), Shoot (0.5 s) and Bolt (1 s) back to
/// Idle at their end, Walk while "Moving" is true, Reload from any state. Poses are recorded.
/// </summary>
internal sealed class AnimatorRig
{
    public readonly HeadlessHost Host = new();
    public readonly List<(string State, float Time)> Poses = [];
    public readonly AnimatorController Controller = new("Rifle");
    public readonly Animator Animator;

    public AnimatorRig()
    {
        var idle = Controller.AddState("Idle", 2f, loop: true, pose: Record("Idle"));
        var shoot = Controller.AddState("Shoot", 0.5f, pose: Record("Shoot"));
        var bolt = Controller.AddState("Bolt", 1f, pose: Record("Bolt"));
        var walk = Controller.AddState("Walk", 1f, loop: true, pose: Record("Walk"));
        var reload = Controller.AddState("Reload", 2f, pose: Record("Reload"));
        idle.To(shoot).OnTrigger("Shoot");
        idle.To(bolt).OnTrigger("Bolt");
        idle.To(walk).When("Moving", true);
        walk.To(idle).When("Moving", false);
        shoot.To(idle).AtExit();
        bolt.To(idle).AtExit();
        reload.To(idle).AtExit();
        Controller.FromAny(reload).OnTrigger("Reload");
        Animator = Host.Runtime.CreateObject("rifle").AddComponent<Animator>();
        Animator.Controller = Controller;
    }

    public AnimatorStateInfo Info => Animator.GetCurrentStateInfo(0);

    public (string State, float Time) LastPose => Poses[^1];

    private Action<Transform, float> Record(string name) => (_, t) => Poses.Add((name, t));
}
