using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>A shootable tyre: a hit stops its vehicle, puffs smoke and, where the level asks, wins it.</summary>
public sealed class Hit_Tyre : Component
{
    public const float CompleteDelay = 5f;

    public bool isCompleteNeed;
    public PathFollower? car;
    public ParticleEmitter? particle;

    /// <summary>Scene-configured callbacks run when a shot stops the vehicle (a driver stepping out, say).</summary>
    public readonly List<Action> whenCarStopped = [];

    public void StopCar()
    {
        if (isCompleteNeed) GameStateManager.instance?.LevelCompleted(CompleteDelay);
        car?.Stop();
        // A stopped car's wheels stop turning too.
        if (car?.SceneObject.GetComponent<Levels.TyreRotation>() is { } wheels) wheels.speed = 0f;
        foreach (var callback in whenCarStopped) callback();
        if (particle == null) return;
        particle.SceneObject.SetActive(true);
        particle.Play();
    }
}
