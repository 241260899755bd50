using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Run;

/// <summary>
/// The row of figures on a result screen: time in play, rounds fired, hits, head shots, experience
/// and (on the failed screen) cash. Filled by the level run controller when the screen opens.
/// </summary>
public sealed class ResultFigures : Component
{
    public Label? timeText;
    public Label? shotsText;
    public Label? hitsText;
    public Label? headShotsText;
    public Label? experienceText;
    public Label? cashText;

    /// <summary>Writes the run's figures; <paramref name="stats"/> may be missing (zeros are shown).</summary>
    public void Show(ShotStats? stats, int experience, int cash)
    {
        Set(timeText, FormatDuration(stats?.PlayTime ?? 0f));
        Set(shotsText, Number(stats?.Shots ?? 0));
        Set(hitsText, Number(stats?.Hits ?? 0));
        Set(headShotsText, Number(stats?.HeadShots ?? 0));
        Set(experienceText, "+" + Number(experience));
        Set(cashText, Number(cash));
    }

    /// <summary>Minutes and seconds as "M:SS", the seconds rounded down.</summary>
    public static string FormatDuration(float seconds)
    {
        int whole = Math.Max(0, (int)MathF.Floor(seconds));
        return Number(whole / 60) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
