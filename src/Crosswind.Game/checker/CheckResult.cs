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
    int Faults,
    IReadOnlyList<Run.Challenges.Challenge>? Challenges = null,
    int ChallengesMet = 0)
{
    /// <summary>The challenges met, by kind, in the level's order (empty when none was, or the level was lost).</summary>
    public IEnumerable<Run.Challenges.ChallengeKind> Met =>
        (Challenges ?? []).Where((_, i) => (ChallengesMet & (1 << i)) != 0).Select(c => c.Kind);

    /// <summary>The run as recorded for replays, when it reached a result screen.</summary>
    public Replay.ShotRecording? Recording { get; init; }

    /// <summary>Stars this run earned, as "met/offered".</summary>
    public string Stars => $"{Met.Count()}/{(Challenges ?? []).Count}";

    /// <summary>The shortest endless run (survival, night city) worth the name, seconds of game time.</summary>
    public const float EndlessRunSeconds = 120f;

    /// <summary>An endless run that ended, won, before it had held <see cref="EndlessRunSeconds"/>.</summary>
    public bool EndedEarly => Won && !Level.Timed && GameSeconds < EndlessRunSeconds;

    /// <summary>The text a table cell gives the loss: empty for a clean win.</summary>
    public string Problem
    {
        get
        {
            var parts = new List<string>();
            if (!Won) parts.Add(LossReason);
            if (EndedEarly) parts.Add($"waves spent after {GameSeconds:0} s, short of {EndlessRunSeconds:0} s");
            if (Harmed.Count > 0) parts.Add("harmed " + string.Join(", ", Harmed));
            if (Faults > 0) parts.Add($"{Faults} fault(s)");
            return string.Join("; ", parts);
        }
    }

    /// <summary>Won (an endless run after holding its two minutes), nobody spared was harmed and no component faulted.</summary>
    public bool Clean => Won && !EndedEarly && Harmed.Count == 0 && Faults == 0;
}
