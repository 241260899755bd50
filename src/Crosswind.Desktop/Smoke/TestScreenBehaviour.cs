/*
 * Animates a UI test screen through widgets handed in by Wire. Until Wire has run, updates return
 * early and FieldText is empty, while the overlay draws regardless because it uses none of them.
 * Afterwards clicks raise the counter, and updates turn the ring and refresh the labels.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Smoke;

/// <summary>The test screen's life: counts button clicks, echoes the text field, turns the ring and draws a crosshair overlay.</summary>
public sealed class TestScreenBehaviour : Component
{
    private Label? percent;
    /// <summary>
    /// -1 lies outside the 15 to 95 the ring can show, so the first update writes the label.
    /// </summary>
    private int percentShown = -1;
    private Label? status;
    private UIImage? ring;
    private TextInput? textField;

    public int Clicks { get; private set; }

    public string FieldText => textField?.Text ?? "";

    public void Wire(Button button, TextInput textField, Label statusLabel, UIImage radial, Label percentLabel)
    {
        var label = button.SceneObject.GetComponentInChildren<Label>()!;
        percent = percentLabel;
        status = statusLabel;
        ring = radial;
        this.textField = textField;
        button.OnClick.AddListener(() =>
        {
            Clicks++;
            label.Text = $"Pressed {Clicks}×";
        });
    }

    protected override void OnUpdate()
    {
        if (ring == null || status == null || percent == null) return;
        // The sine is mapped from -1..1 to 0..1 and then to 0.15..0.95; at time 0 this gives 0.55,
        // shown as 55%.
        ring.FillAmount = 0.15f + 0.8f * (0.5f + 0.5f * MathF.Sin(Time.Time * 0.9f));
        int shown = (int)MathF.Round(ring.FillAmount * 100f);
        if (shown != percentShown)
        {
            percentShown = shown;
            percent.Text = $"{shown}%";
        }
        // The status changes a few times a second at most; the screen is a check, not a hot path.
        if (Time.FrameCount % 5 != 1 && status.Text.Length > 0) return;
        // Reached on frames 1, 6, 11 and so on, or at once while the label is empty.
        status.Text = $"Frame {Time.FrameCount} · {Runtime.UI.ScreenSize.X:0}×{Runtime.UI.ScreenSize.Y:0} · clicks {Clicks} · field '{FieldText}'";
    }

    protected override void OnOverlay(IOverlayPainter painter)
    {
        var centre = new Vector2(painter.ScreenWidth - 90, 90);
        var ink = InterfaceTestScreen.Ink;
        painter.Circle(centre, 40, ink, filled: false);
        painter.Circle(centre, 3, InterfaceTestScreen.Accent, filled: true);
        // Each arm runs from 12 to 56 pixels off the centre, so it crosses the circle but clears
        // the dot.
        painter.Line(centre - new Vector2(56, 0), centre - new Vector2(12, 0), 2, ink);
        painter.Line(centre + new Vector2(12, 0), centre + new Vector2(56, 0), 2, ink);
        painter.Line(centre - new Vector2(0, 56), centre - new Vector2(0, 12), 2, ink);
        painter.Line(centre + new Vector2(0, 12), centre + new Vector2(0, 56), 2, ink);
        painter.FillRect(12, painter.ScreenHeight - 34, 230, 24, new Color(0, 0, 0, 0.55f));
        painter.Text("overlay text 16 px", new Vector2(20, painter.ScreenHeight - 30), 16, ink);
    }
}
