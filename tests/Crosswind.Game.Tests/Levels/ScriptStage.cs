using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Input;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Tests.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>A bare level run with a level object for one script, scripted input and people set up as the levels set them up.</summary>
internal sealed class ScriptStage : IDisposable
{
    public ScriptStage()
    {
        Stage.Runtime.Input.AddSource(Input);
        Stage.Runtime.Build(() => Level = Stage.Runtime.CreateObject("Level"));
    }

    public Stage Stage { get; } = new();

    public ScriptedInput Input { get; } = new();

    public SceneObject Level { get; private set; } = null!;

    public GameStateManager Run => Stage.Run;

    /// <summary>A person of the given kind with a state machine and a path follower, as the cast gives them.</summary>
    public DamageManager Person(string name, NPCType type = NPCType.Enemy)
    {
        var person = Stage.Person(type, name: name);
        Stage.Runtime.Build(() =>
        {
            person.SceneObject.AddComponent<Animator>();
            person.SceneObject.AddComponent<PathFollower>();
        });
        return person;
    }

    /// <summary>Puts the level in play with the player's input in the scene, so the fire button is his trigger.</summary>
    public void Play()
    {
        Run.timeCheck = true;
        GameStateManager.isGameRunning = true;
        Stage.Runtime.Build(() => Stage.Runtime.CreateObject("Player").AddComponent<Crosswind.Game.Weapon.FPSInputController>());
        Stage.Host.Step();
    }

    public T Script<T>(Action<T> wire) where T : Component, new()
    {
        T script = null!;
        Stage.Runtime.Build(() =>
        {
            script = Level.AddComponent<T>();
            wire(script);
        });
        return script;
    }

    public bool Pending(string result) => Run.IsCallPending(result);

    public void Dispose() => Stage.Dispose();
}
