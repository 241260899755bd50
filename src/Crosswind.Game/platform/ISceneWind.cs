using System.Numerics;

namespace Crosswind.Game.Platform;

/// <summary>The scene's wind as the bullet reads it, in metres a second.</summary>
public interface ISceneWind
{
    /// <summary>The wind's velocity.</summary>
    Vector3 Wind { get; }
}
