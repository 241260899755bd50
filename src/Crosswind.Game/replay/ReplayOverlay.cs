using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Replay;

/// <summary>
/// What the player sees of a replay beside the shot: a title, the state (preparing, playing at a
/// speed, paused, parted from the recording) and a bar of controls. Nothing in it takes the replayed
/// pointer, so the recorded clicks still reach the replayed interface beneath; the viewer presses
/// these controls with the player's own pointer.
/// </summary>
public sealed class ReplayOverlay
{
    /// <summary>The controls of the bar, left to right.</summary>
    public static readonly (string Name, string Caption)[] Controls =
    [
        ("ReplayPause", "PAUSE"), ("ReplaySlowest", "0.25×"), ("ReplaySlow", "0.5×"), ("ReplayNormal", "1×"),
        ("ReplayOrbit", "ORBIT"), ("ReplayAgain", "AGAIN"), ("ReplayLeave", "LEAVE"),
    ];

    private const float ControlWidth = 140f, ControlGap = 12f;
    private readonly Label status;
    private readonly Label message;
    private readonly SceneObject messagePanel;
    private readonly Dictionary<string, (UIRect Rect, UIImage Face)> controls = [];

    /// <summary>The replay's canvas, drawn over everything.</summary>
    public Canvas Canvas { get; }

    /// <summary>Builds the overlay in <paramref name="runtime"/>'s scene for a replay titled <paramref name="title"/>.</summary>
    public ReplayOverlay(Runtime runtime, string title)
    {
        Canvas = UiBuilder.Canvas(runtime, "Replay Canvas", sortOrder: 500);
        var root = Canvas.SceneObject;
        var top = Quiet(UiBuilder.Panel(root, "ReplayTitleBar", Anchor.Top, new Vector2(0, 16), new Vector2(760, 92)));
        UiBuilder.Text(top.SceneObject, "ReplayTitle", "REPLAY · " + title, Anchor.Top, new Vector2(0, 8), new Vector2(740, 40),
            UiTheme.HeadingSize, color: UiTheme.Accent, bold: true);
        status = UiBuilder.Text(top.SceneObject, "ReplayStatus", "", Anchor.Top, new Vector2(0, 50), new Vector2(740, 34), UiTheme.SmallSize,
            color: UiTheme.Text);

        float width = Controls.Length * ControlWidth + (Controls.Length - 1) * ControlGap;
        var bar = Quiet(UiBuilder.Panel(root, "ReplayBar", Anchor.Bottom, new Vector2(0, -16), new Vector2(width + 32, 96)));
        UiBuilder.Text(bar.SceneObject, "ReplayKeys", "Space pause · 1 2 3 speed · O orbit (drag, arrows, wheel) · F12 picture · Esc leave",
            Anchor.Top, new Vector2(0, 4), new Vector2(width, 26), 15f, color: UiTheme.TextMuted);
        for (int i = 0; i < Controls.Length; i++)
        {
            var (name, caption) = Controls[i];
            var face = Quiet(UiBuilder.Panel(bar.SceneObject, name, Anchor.BottomLeft, new Vector2(16 + i * (ControlWidth + ControlGap), -12),
                new Vector2(ControlWidth, 50), UiTheme.PanelRaised));
            face.CornerRadius = 25f;
            UiBuilder.Text(face.SceneObject, "Caption", caption, Anchor.Center, Vector2.Zero, new Vector2(ControlWidth - 8, 40), UiTheme.SmallSize,
                color: UiTheme.Text, bold: true);
            controls[name] = (face.SceneObject.GetComponent<UIRect>()!, face);
        }

        var panel = Quiet(UiBuilder.Panel(root, "ReplayMessage", Anchor.Center, Vector2.Zero, new Vector2(760, 200)));
        message = UiBuilder.Text(panel.SceneObject, "Text", "", Anchor.Center, Vector2.Zero, new Vector2(700, 170), UiTheme.BodySize, color: UiTheme.Text);
        messagePanel = panel.SceneObject;
        messagePanel.SetActive(false);
    }

    /// <summary>The line under the title.</summary>
    public string Status
    {
        get => status.Text;
        set => status.Text = value;
    }

    /// <summary>A message in the middle of the screen (null hides it).</summary>
    public string? Message
    {
        get => messagePanel.ActiveSelf ? message.Text : null;
        set
        {
            messagePanel.SetActive(value != null);
            message.Text = value ?? "";
        }
    }

    /// <summary>The control under <paramref name="screenPoint"/>, or null.</summary>
    public string? ControlAt(Vector2 screenPoint)
    {
        foreach (var (name, (rect, _)) in controls)
            if (rect.ScreenRect.Contains(screenPoint)) return name;
        return null;
    }

    /// <summary>Where a control sits on screen now.</summary>
    public Rect RectOf(string name) => controls[name].Rect.ScreenRect;

    /// <summary>Lights the controls that are on (the speed played, pause, the orbit camera).</summary>
    public void Highlight(Func<string, bool> isOn)
    {
        foreach (var (name, (_, face)) in controls) face.Color = isOn(name) ? UiTheme.AccentDark : UiTheme.PanelRaised;
    }

    private static UIImage Quiet(UIImage image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
