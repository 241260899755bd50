using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Replay;

/// <summary>
/// The "Best shots" list of the level selection: the kept wins, newest first, each opened into a
/// replay when pressed; a damaged file says so on its row and in the message line instead.
/// </summary>
public sealed class BestShotsList : Component
{
    /// <summary>The list's dimmer, shown while the list is open.</summary>
    public SceneObject? screen;

    /// <summary>One row a kept recording, with its caption.</summary>
    public (SceneObject Row, Label Caption)[] rows = [];

    /// <summary>The line for what went wrong or that nothing is kept yet.</summary>
    public Label? message;

    private readonly List<ShotLibrary.Entry> shown = [];

    /// <summary>Opens the list, read again from the data directory.</summary>
    public void Open()
    {
        shown.Clear();
        shown.AddRange(ShotLibrary.List(ShotLibrary.Folder).Take(rows.Length));
        for (int i = 0; i < rows.Length; i++)
        {
            var (row, caption) = rows[i];
            row.SetActive(i < shown.Count);
            if (i < shown.Count) caption.Text = Caption(i + 1, shown[i]);
        }
        if (message != null) message.Text = shown.Count == 0 ? "Win a mission and its shot is kept here." : "";
        screen?.SetActive(true);
    }

    /// <summary>Closes the list.</summary>
    public void Close() => screen?.SetActive(false);

    /// <summary>Plays the recording of row <paramref name="index"/>, or says why it cannot.</summary>
    public void Watch(int index)
    {
        if (index < 0 || index >= shown.Count) return;
        var recording = ShotLibrary.Open(shown[index].Path, out var error);
        if (recording == null)
        {
            if (message != null) message.Text = error ?? "";
            return;
        }
        ReplayViewer.Watch(Runtime, recording);
    }

    private static string Caption(int place, ShotLibrary.Entry entry)
    {
        var recording = ShotLibrary.Open(entry.Path, out _);
        string number = place.ToString(CultureInfo.InvariantCulture);
        return recording == null ? $"{number}.  damaged" : $"{number}.  {recording.Title}";
    }
}
