using System.Globalization;

namespace Crosswind.Game.Run.Challenges;

/// <summary>The kinds of optional feat a level can ask for beside its objective.</summary>
public enum ChallengeKind
{
    /// <summary>Every target brought down by a round went down to a head shot.</summary>
    HeadShotsOnly,

    /// <summary>No round missed: every one fired struck a target.</summary>
    NoMiss,

    /// <summary>The level was won within <see cref="Challenge.Value"/> seconds of play.</summary>
    UnderTime,

    /// <summary>A target was brought down while he was on the move.</summary>
    MovingTarget,

    /// <summary>A target was brought down from at least <see cref="Challenge.Value"/> metres.</summary>
    LongShot,

    /// <summary>At least <see cref="Challenge.Value"/> targets stopped in an endless run.</summary>
    Tally,
}

/// <summary>One optional feat of a level, with its figure where it has one (seconds, metres, targets).</summary>
public readonly record struct Challenge(ChallengeKind Kind, float Value = 0f)
{
    /// <summary>The line the objective and result screens show.</summary>
    public string Text => Kind switch
    {
        ChallengeKind.HeadShotsOnly => "Head shots only",
        ChallengeKind.NoMiss => "Every round a hit",
        ChallengeKind.UnderTime => "Done within " + ResultFigures.FormatDuration(Value),
        ChallengeKind.MovingTarget => "A target down on the move",
        ChallengeKind.LongShot => "A kill from over " + Whole(Value) + " m",
        ChallengeKind.Tally => "Stop " + Whole(Value) + " in one run",
        _ => Kind.ToString(),
    };

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
