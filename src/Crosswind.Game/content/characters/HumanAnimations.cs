using Crosswind.Engine.Animation;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// The people's animation: one state machine per opening pose, shared by every character that opens
/// with it, and the clip set of the wandering walker. Locomotion follows the "Speed" float that
/// <see cref="Locomotion"/> feeds from the path follower; "Death", "Action" and "Bite" are triggers,
/// "finished" a bool that lets a hostage or a surrendering man stand up.
/// </summary>
public static class HumanAnimations
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Aim = "Aim";
    public const string HandsUp = "HandsUp";
    public const string Sit = "Sit";
    public const string Kneel = "Kneel";
    public const string Death = "Death";
    public const string Bite = "Bite";
    public const string ActionTrigger = "Action";
    public const string BiteTrigger = "Bite";
    public const string FinishedBool = "finished";
    public const string SpeedFloat = "Speed";

    /// <summary>Speed (units per second) above which a walker breaks into a run.</summary>
    public const float RunAbove = 3.2f;
    public const float MoveAbove = 0.05f;

    private static readonly Dictionary<string, AnimatorController> Controllers = [];
    private static readonly object Gate = new();

    /// <summary>The shared machine whose default state is <paramref name="opening"/>.</summary>
    public static AnimatorController For(string opening)
    {
        lock (Gate)
        {
            if (!Controllers.TryGetValue(opening, out var controller))
                Controllers[opening] = controller = Build(opening);
            return controller;
        }
    }

    private static AnimatorController Build(string opening)
    {
        var c = new AnimatorController("Person " + opening);
        var states = new Dictionary<string, AnimatorState>();
        // The opening pose is added first: the first state of a layer is its default.
        foreach (var name in Order(opening)) states[name] = AddState(c, name);
        var idle = states[Idle];
        var walk = states[Walk];
        var run = states[Run];
        idle.To(walk).WhenGreater(SpeedFloat, MoveAbove).Over(0.25f);
        walk.To(idle).WhenLess(SpeedFloat, MoveAbove).Over(0.25f);
        walk.To(run).WhenGreater(SpeedFloat, RunAbove).Over(0.2f);
        run.To(walk).WhenLess(SpeedFloat, RunAbove).Over(0.2f);
        idle.To(run).WhenGreater(SpeedFloat, RunAbove).Over(0.2f);
        run.To(idle).WhenLess(SpeedFloat, MoveAbove).Over(0.25f);
        states[Sit].To(walk).WhenGreater(SpeedFloat, MoveAbove).Over(0.4f);
        states[Kneel].To(idle).When(FinishedBool, true).Over(0.5f);
        states[HandsUp].To(idle).When(FinishedBool, true).Over(0.4f);
        // Only the living react: a fallen body ignores later triggers.
        foreach (var name in new[] { Idle, Walk, Run, Aim, HandsUp, Sit, Kneel })
        {
            if (name != Run) states[name].To(run).OnTrigger(ActionTrigger).Over(0.2f);
            states[name].To(states[Bite]).OnTrigger(BiteTrigger).Over(0.1f);
        }
        states[Bite].To(idle).AtExit();
        c.FromAny(states[Death]).OnTrigger(Death).Over(0.1f);
        return c;
    }

    private static IEnumerable<string> Order(string opening)
    {
        yield return opening;
        foreach (var name in new[] { Idle, Walk, Run, Aim, HandsUp, Sit, Kneel, Bite, Death })
            if (name != opening) yield return name;
    }

    private static AnimatorState AddState(AnimatorController c, string name) => name switch
    {
        Idle => c.AddState(Idle, 3f, loop: true, pose: HumanPoses.Idle),
        Walk => c.AddState(Walk, 1.1f, loop: true, pose: HumanPoses.Walk),
        Run => c.AddState(Run, 0.7f, loop: true, pose: HumanPoses.Run),
        Aim => c.AddState(Aim, 2f, loop: true, pose: HumanPoses.Aim),
        HandsUp => c.AddState(HandsUp, 1.5f, loop: true, pose: HumanPoses.HandsUp),
        Sit => c.AddState(Sit, 4f, loop: true, pose: HumanPoses.Sit),
        Kneel => c.AddState(Kneel, 3f, loop: true, pose: HumanPoses.Kneel),
        Bite => c.AddState(Bite, 0.8f, pose: HumanPoses.Bite),
        _ => c.AddState(Death, 1.2f, pose: HumanPoses.Death),
    };

    /// <summary>The wandering walker's clips, named as it asks for them.</summary>
    public static void AddWalkerClips(ClipPlayer player)
    {
        player.AddClip(new AnimationClip(Run, 0.7f, WrapMode.Loop, HumanPoses.Run));
        player.AddClip(new AnimationClip(Idle, 3f, WrapMode.Loop, HumanPoses.Idle));
        player.AddClip(new AnimationClip(Walk, 1.1f, WrapMode.Loop, HumanPoses.Walk));
        player.PlayAutomatically = false;
    }
}
