using System.Globalization;
using Crosswind.Engine.UI;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

// The privacy page: every event the game records, where they go, and the switch that stops them.
public sealed partial class Settings
{
    public Toggle? recordAnalytics;
    public Label? analyticsFileText;

    private void InitializePrivacy() => recordAnalytics?.SetIsOnWithoutNotify(!PlayerPrefsManager.GetAnalyticsOff());

    public void Set_RecordAnalytics()
    {
        PlayerPrefsManager.SetAnalyticsOff(recordAnalytics?.IsOn != true);
        PlayClick();
        RefreshPrivacy();
    }

    /// <summary>Says where the events go and how many the file holds now, read from the file itself.</summary>
    public void RefreshPrivacy()
    {
        if (analyticsFileText == null) return;
        string state = PlayerPrefsManager.GetAnalyticsOff() ? "Recording is off: nothing is added." : "Recording is on.";
        if (FirebaseManager.Instance?.Client is not LocalAnalyticsClient local)
        {
            analyticsFileText.Text = $"{state} This build keeps no event file.";
            return;
        }
        int count = LocalAnalyticsClient.CountRecorded(local.FilePath);
        string held = count == 1 ? "1 event" : count.ToString(CultureInfo.InvariantCulture) + " events";
        analyticsFileText.Text = $"{state} Kept only on this computer, in {local.FilePath} ({held} so far). Delete the file to clear them.";
    }
}
