using Crosswind.Engine;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>Turns its object slowly about the vertical, like a display stand.</summary>
public sealed class Turntable : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 12f;

    protected override void OnUpdate() => Transform.Rotate(0f, speed * Time.UnscaledDeltaTime, 0f);
}
