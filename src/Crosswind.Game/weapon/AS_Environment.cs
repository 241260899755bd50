using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

/// <summary>The scene's wind, read by the bullets: its own, plus the level's wind in marksman mode.</summary>
public sealed class AS_Environment : Component, ISceneWind
{
    public Vector3 WindSpeed;

    Vector3 ISceneWind.Wind => WindSpeed + LevelWind.Felt;
}
