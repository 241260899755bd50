namespace Crosswind.Game.Checker;

/// <summary>
/// How one level went in the checker's hands: won or lost, the game time it took, the rounds fired and
/// those that struck a target, why it was lost, who was harmed that must be spared, and the faults the
/// runtime caught in components.
/// </summary>
public sealed record CheckResult(
    CheckedLevel Level,
    bool Won,
    float GameSeconds,
    int Shots,
    int Hits,
    string LossReason,
    IReadOnlyList<string> Harmed,
    int Faults)
{
    /// <summary>The text a table cell gives the loss: empty for a clean win.</summary>
    public string Problem
    {
        get
        {
            var parts = new List<string>();
            if (!Won) parts.Add(LossReason);
            if (Harmed.Count > 0) parts.Add("harmed " + string.Join(", ", Harmed));
            if (Faults > 0) parts.Add($"{Faults} fault(s)");
            return string.Join("; ", parts);
        }
    }

    /// <summary>Won, nobody spared was harmed and no component faulted.</summary>
    public bool Clean => Won && Harmed.Count == 0 && Faults == 0;
}
