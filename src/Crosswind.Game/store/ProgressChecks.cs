using Crosswind.Game.Content.Rifles;

namespace Crosswind.Game.Store;

/// <summary>
/// What an imported preference may hold. The keys the game knows must have their own type and a value the
/// game can play with (levels 0..20, a rifle that exists, cash that adding a reward cannot overflow); keys
/// it does not know travel as they are, within a size any real store stays far under.
/// </summary>
public static class ProgressChecks
{
    public const int MaximumCash = 100_000_000;
    public const int MaximumEntries = 10_000;
    public const int MaximumKeyLength = 200;
    public const int MaximumTextLength = 4_096;
    public const int MaximumNameLength = 64;

    private static readonly Dictionary<string, Func<int, bool>> IntRules = new(StringComparer.Ordinal)
    {
        [PlayerPrefsManager.CashPref] = v => v is >= 0 and <= MaximumCash,
        [PlayerPrefsManager.LevelsOfStoryOnePref] = v => v is >= 0 and <= 20,
        [PlayerPrefsManager.LevelsOfStoryTwoPref] = v => v is >= 0 and <= 20,
        [PlayerPrefsManager.CurrentLevelOfStoryOnePref] = v => v is >= 0 and <= 21,
        [PlayerPrefsManager.CurrentLevelOfStoryTwoPref] = v => v is >= 0 and <= 19,
        [PlayerPrefsManager.MapPref] = v => v is 0 or Story.One or Story.Two or Story.Survival or Story.NightCity,
        [PlayerPrefsManager.CurrentlySelectedPlayerPref] = v => v >= 0 && v < Rifles.Count,
        [PlayerPrefsManager.QualityPref] = v => v is >= 0 and <= 5,
        [PlayerPrefsManager.HeadshotPref] = v => v >= 0,
        [PlayerPrefsManager.EnemyKilledPred] = v => v >= 0,
    };

    private static readonly Dictionary<string, (float Min, float Max)> FloatRules = new(StringComparer.Ordinal)
    {
        [PlayerPrefsManager.SensitivityPref] = (0f, 10f),
        [PlayerPrefsManager.ScopedSensitivityPref] = (0f, 10f),
        [PlayerPrefsManager.MasterVolumePref] = (0f, 1f),
    };

    // Flags and choices the game reads as ints; any int is safe (readers fall back on a default), a string is not.
    private static readonly HashSet<string> OtherInts = new(StringComparer.Ordinal)
    {
        PlayerPrefsManager.FirstRunPref, PlayerPrefsManager.IsGDPRSetPref, PlayerPrefsManager.GDPRValuePref,
        PlayerPrefsManager.AmbientSoundPref, PlayerPrefsManager.AmbientMusicPref, PlayerPrefsManager.AmbientColorPref,
        PlayerPrefsManager.ResolutionPref, PlayerPrefsManager.IsPlayerNameSetPref, PlayerPrefsManager.CurrentLevelOfStoryThreePref,
        PlayerPrefsManager.NightModePref, PlayerPrefsManager.CurrentlySelectedSkinPref, PlayerPrefsManager.RateGamePref,
        PlayerPrefsManager.TutorialPref, PlayerPrefsManager.NextPref, PlayerPrefsManager.BreathModePref, PlayerPrefsManager.KillCameraPref,
        PlayerPrefsManager.ReduceShakePref, PlayerPrefsManager.AimModePref, PlayerPrefsManager.InvertLookPref,
        PlayerPrefsManager.FullScreenPref, PlayerPrefsManager.AnalyticsOffPref,
    };

    /// <summary>Why the preferences cannot be imported, naming the first bad entry; null when all may be.</summary>
    public static string? Check(IReadOnlyList<KeyValuePair<string, object>> preferences)
    {
        if (preferences.Count > MaximumEntries) return $"it holds {preferences.Count} settings, more than any real progress";
        foreach (var (key, value) in preferences)
            if (CheckEntry(key, value) is { } problem) return problem;
        return null;
    }

    private static string? CheckEntry(string key, object value)
    {
        if (key.Length == 0 || key.Length > MaximumKeyLength || key.Any(char.IsControl)) return "it holds a setting with an odd name";
        if (IntRules.TryGetValue(key, out var rule))
            return value is int number ? (rule(number) ? null : $"\"{key}\" is {number}, out of range") : WrongType(key, "a whole number");
        if (OtherInts.Contains(key) || IsUnlockKey(key))
            return value is int ? null : WrongType(key, "a whole number");
        if (FloatRules.TryGetValue(key, out var range))
            return value is float f ? (f >= range.Min && f <= range.Max ? null : $"\"{key}\" is {f}, out of range") : WrongType(key, "a number");
        if (key == PlayerPrefsManager.PlayerNamePref)
            return value is string name ? (name.Length <= MaximumNameLength ? null : "the call sign is too long") : WrongType(key, "a text");
        return value is string text && text.Length > MaximumTextLength ? $"\"{key}\" is too long" : null;
    }

    private static bool IsUnlockKey(string key) =>
        key.StartsWith(PlayerPrefsManager.UnlockPlayerPref, StringComparison.Ordinal)
        && key.Length > PlayerPrefsManager.UnlockPlayerPref.Length
        && key.AsSpan(PlayerPrefsManager.UnlockPlayerPref.Length).IndexOfAnyExceptInRange('0', '9') < 0;

    private static string WrongType(string key, string expected) => $"\"{key}\" is not {expected}";
}
