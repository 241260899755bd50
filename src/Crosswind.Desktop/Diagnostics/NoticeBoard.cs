using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>
/// Shows the storage warnings (<see cref="StorageWarnings"/>) along the bottom of the screen, over
/// everything, for a while each: the player learns that progress is not being saved while still playing.
/// </summary>
public sealed class NoticeBoard
{
    public const float SecondsShown = 12f;
    private const int MaxLines = 3;
    private const float TextSize = 20f;

    private static readonly Color Backing = new(0.05f, 0.05f, 0.05f, 0.85f);
    private static readonly Color Ink = new(1f, 0.78f, 0.3f, 1f);

    private readonly List<(string Text, float Left)> lines = [];

    /// <summary>The lines on screen now, oldest first.</summary>
    public IEnumerable<string> Showing => lines.Select(l => l.Text);

    /// <summary>Takes new warnings in and lets <paramref name="seconds"/> of real time pass for the shown ones.</summary>
    public void Advance(float seconds)
    {
        for (int i = lines.Count - 1; i >= 0; i--)
        {
            var (text, left) = lines[i];
            if (left - seconds <= 0f) lines.RemoveAt(i);
            else lines[i] = (text, left - seconds);
        }
        foreach (var text in StorageWarnings.TakeNew())
        {
            lines.RemoveAll(l => l.Text == text); // the same trouble again shows once, for longer
            lines.Add((text, SecondsShown));
            if (lines.Count > MaxLines) lines.RemoveAt(0);
        }
    }

    public void Draw(IOverlayPainter painter)
    {
        if (lines.Count == 0) return;
        float lineHeight = TextSize * 1.5f;
        float top = painter.ScreenHeight - lineHeight * lines.Count - 12f;
        painter.FillRect(0, top - 6f, painter.ScreenWidth, lineHeight * lines.Count + 12f, Backing);
        for (int i = 0; i < lines.Count; i++)
            painter.Text(lines[i].Text, new Vector2(16f, top + i * lineHeight), TextSize, Ink);
    }
}
