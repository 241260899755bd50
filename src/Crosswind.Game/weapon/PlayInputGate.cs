using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Whether the player's shot, zoom, breath and aim reach the rifle now: only while the level is in
/// play (see <see cref="GameStateManager.InPlay"/>). A click on a screen over it is never a shot.
/// </summary>
public static class PlayInputGate
{
    public static bool IsOpen => GameStateManager.instance is { InPlay: true };
}
