using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

/// <summary>The scene's wind, read by the action camera's bullet.</summary>
public sealed class AS_Environment : Component, ISceneWind
{
    public Vector3 WindSpeed;

    Vector3 ISceneWind.Wind => WindSpeed;
}
