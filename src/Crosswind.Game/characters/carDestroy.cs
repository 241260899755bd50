using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>Takes a vehicle out of the scene four seconds after the level starts it.</summary>
public sealed class carDestroy : Component
{
    public const float Delay = 4f;

    public SceneObject? car;

    protected override void OnStart() => Runtime.Remove(car, Delay);
}
