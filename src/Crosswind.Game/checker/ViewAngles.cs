using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Checker;

/// <summary>Yaw about +Y from +Z and pitch in degrees (positive looks down), as the player's look counts them.</summary>
public readonly record struct ViewAngles(float Yaw, float Pitch)
{
    public static ViewAngles Of(Vector3 direction) =>
        new(MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI,
            -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()) * 180f / MathF.PI);

    public static ViewAngles operator -(ViewAngles a, ViewAngles b) => new(MathUtil.Wrap180(a.Yaw - b.Yaw), a.Pitch - b.Pitch);

    public static ViewAngles operator +(ViewAngles a, ViewAngles b) => new(a.Yaw + b.Yaw, a.Pitch + b.Pitch);

    public static ViewAngles operator *(ViewAngles a, float k) => new(a.Yaw * k, a.Pitch * k);

    /// <summary>The larger of the two angles, degrees.</summary>
    public float Size => MathF.Max(MathF.Abs(Yaw), MathF.Abs(Pitch));

    /// <summary>This turn cut down to at most <paramref name="limit"/> degrees on either axis, keeping its direction.</summary>
    public ViewAngles Limited(float limit)
    {
        float size = Size;
        return size <= limit ? this : new ViewAngles(Yaw * limit / size, Pitch * limit / size);
    }
}
