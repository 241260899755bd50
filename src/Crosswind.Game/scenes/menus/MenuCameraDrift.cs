using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>Circles the menu camera slowly over the city, rising and sinking a little, always looking at its centre.</summary>
public sealed class MenuCameraDrift : Component
{
    public Vector3 center;
    public float radius = 130f;
    public float height = 42f;
    public float bob = 8f;

    /// <summary>Degrees per second of the circle.</summary>
    public float speed = 2.5f;
    public float startAngle = 200f;

    protected override void OnUpdate()
    {
        // Real time: the drift goes on whatever the time scale a level left behind.
        float t = (float)Time.UnscaledTime;
        float angle = (startAngle + t * speed) * MathUtil.Deg2Rad;
        var at = center + new Vector3(MathF.Sin(angle) * radius, height + MathF.Sin(t * 0.11f) * bob, MathF.Cos(angle) * radius);
        Transform.Position = at;
        Transform.LookAt(center + new Vector3(0, 6f, 0));
    }
}
