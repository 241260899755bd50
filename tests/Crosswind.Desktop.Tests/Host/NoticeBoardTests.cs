/*
 * Reports a storage warning, moves a notice board forward by hand-fed frames and looks at the text
 * it draws, first while the notice should show and then after its time is up. Time passes only
 * through Advance, so nothing really waits. StorageWarnings is static, so the test shares a
 * collection with its other users and calls TakeNew before it reports.
 */
using System.Numerics;
using Crosswind.Desktop.Diagnostics;
using Crosswind.Engine;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>A save that cannot be written is said on screen, not only in the log the player never reads.</summary>
[Collection(nameof(StorageWarnings))]
public sealed class NoticeBoardTests
{
    [Fact]
    public void A_storage_warning_is_drawn_over_the_game_for_a_while_then_goes()
    {
        StorageWarnings.TakeNew();
        var board = new NoticeBoard();
        var screen = new TextsDrawn();

        StorageWarnings.Report("Progress cannot be saved: the disk is full. The game keeps trying.", "detail for the log");
        board.Advance(1f / 60f);
        board.Draw(screen);
        Assert.Contains("Progress cannot be saved: the disk is full. The game keeps trying.", screen.Texts);

        // The loop runs 60 * SecondsShown + 2 steps of 1/60 s, a little past the display time, so
        // float rounding cannot leave the notice up.
        for (int i = 0; i <= 60 * NoticeBoard.SecondsShown + 1; i++) board.Advance(1f / 60f);
        screen.Texts.Clear();
        board.Draw(screen);
        Assert.Empty(screen.Texts);
    }

    private sealed class TextsDrawn : IOverlayPainter
    {
        public List<string> Texts { get; } = [];

        public int ScreenWidth => 1280;

        public int ScreenHeight => 720;

        public void FillRect(float x, float y, float width, float height, Color color) { }

        public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

        public void Circle(Vector2 centre, float radius, Color color, bool filled) { }

        public void Text(string text, Vector2 position, float size, Color color) => Texts.Add(text);
    }
}
