using Crosswind.Game.Run;

namespace Crosswind.Game.Checker;

/// <summary>The last message the HUD flashed about a kill that loses the level (an innocent, an officer, the vest, the player).</summary>
internal sealed class KillMessages(GameStateManager run)
{
    public string? Last { get; private set; }

    public void Note()
    {
        if (run.killingInfoText is { SceneObject.ActiveInHierarchy: true, Text: { Length: > 0 } text }) Last = text;
    }
}
