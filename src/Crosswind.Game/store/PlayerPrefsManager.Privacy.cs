namespace Crosswind.Game.Store;

// The analytics switch of the privacy page. A key of its own, stored the "yes" way round so that a
// store without it (every store before the switch existed) keeps recording as it always did.
public static partial class PlayerPrefsManager
{
    public const string AnalyticsOffPref = "AnalyticsOff";

    /// <summary>Truth value 3: the player switched analytics off and no event is recorded. False while no store is set.</summary>
    public static bool GetAnalyticsOff() => store != null && IsTrue(GetInt(AnalyticsOffPref));
    public static void SetAnalyticsOff(bool value) => SetInt(AnalyticsOffPref, value ? True : False);
}
