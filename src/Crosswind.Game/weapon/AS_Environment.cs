using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

/// <summary>The scene's wind, read by the action camera's bullet.</summary>
public sealed class AS_Environment : Component
{
    public Vector3 WindSpeed;
}
