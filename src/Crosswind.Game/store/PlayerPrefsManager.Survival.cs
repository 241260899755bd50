namespace Crosswind.Game.Store;

// The best survival run: the most prisoners stopped in one run. A key of its own, so no older key
// changes meaning; a missing or negative value reads as no run yet.
public static partial class PlayerPrefsManager
{
    public const string SurvivalBestPref = "SurvivalBest";

    public static int GetSurvivalBest() => Math.Max(0, GetInt(SurvivalBestPref));

    public static void SetSurvivalBest(int stopped) => SetInt(SurvivalBestPref, Math.Max(0, stopped));
}
