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

    public void StopCar()
    {
        if (isCompleteNeed) GameStateManager.instance?.LevelCompleted(CompleteDelay);
        car?.Stop();
        if (particle == null) return;
        particle.SceneObject.SetActive(true);
        particle.Play();
    }
}
