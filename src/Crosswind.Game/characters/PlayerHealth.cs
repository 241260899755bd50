using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>The player's health on the player rig.</summary>
public sealed partial class PlayerHealth : Component
{
}
