using Crosswind.Game.Run;

namespace Crosswind.Game.Checker;

/// <summary>
/// What the objective screen tells the player about how to shoot: head shots only (or "aim for the
/// head"), or the tyres of a vehicle. Read from the same texts the screen shows.
/// </summary>
public sealed record Briefing(string Objective, bool HeadOnly, bool Tyres)
{
    public static Briefing For(GameStateManager run)
    {
        string objective = LevelTexts.For(run.gameData).Objective ?? "";
        string text = objective.ToLowerInvariant();
        return new Briefing(objective, HeadOnly: text.Contains("head"), Tyres: text.Contains("tyre"));
    }
}
