using System.Numerics;
using Crosswind.Desktop.Host;
using Crosswind.Desktop.Input;
using Crosswind.Desktop.Tests.Input;
using Crosswind.Engine.UI;
using Crosswind.Game.Scenes.Ui;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>Aiming with a captured mouse: unbounded turning, a HUD the hidden cursor cannot press, and the window's focus.</summary>
public sealed class CursorCaptureTests
{
    private sealed class FakeCursor : IWindowCursor
    {
        public bool Held { get; private set; }

        public int Changes { get; private set; }

        public void Capture() => (Held, Changes) = (true, Changes + 1);

        public void Free() => (Held, Changes) = (false, Changes + 1);
    }

    private readonly InputRig rig = new();
    private readonly FakeCursor window = new();
    private readonly DesktopDevice device;
    private readonly CursorCapture capture;

    public CursorCaptureTests()
    {
        device = new DesktopDevice(rig.Input, network: null, opensBrowser: false, storeIdentifier: "");
        capture = new CursorCapture(window, rig.Source);
    }

    /// <summary>One frame as the window runs it: focus into the device, the tick, then the cursor as the game asks.</summary>
    private void Frame(bool focused = true)
    {
        device.Refresh(1280, 720, focused, checkNetwork: false);
        rig.Step();
        capture.Apply(rig.Input.CursorLocked, device.HasFocus);
    }

    [Fact]
    public void While_captured_the_left_button_fires_but_never_presses_the_HUD_button_under_the_hidden_cursor()
    {
        int clicks = 0;
        var canvas = UiBuilder.Canvas(rig.Host.Runtime, "Hud");
        UiBuilder.Button(canvas.SceneObject, "ReloadButton", "R", Anchor.Center, Vector2.Zero, new Vector2(300, 200), () => clicks++);
        rig.Devices.MousePosition = new Vector2(640, 360); // where the virtual cursor happens to be: on the button
        rig.Input.CursorLocked = true;
        Frame();
        Frame();

        rig.Devices.Buttons.Add(MouseButton.Left);
        Frame();
        Assert.True(rig.Input.GetButton("Fire1"));
        Assert.False(rig.Host.Runtime.UI.IsPointerOverUI);
        Assert.Null(rig.Host.Runtime.UI.Pressed);
        Assert.Null(rig.Host.Runtime.UI.Hovered);
        rig.Devices.Buttons.Clear();
        Frame();
        Assert.Equal(0, clicks);

        // Freed (a menu, Tab), the same click presses the button again.
        rig.Input.CursorLocked = false;
        Frame();
        rig.Devices.Buttons.Add(MouseButton.Left);
        Frame();
        rig.Devices.Buttons.Clear();
        Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Captured_motion_turns_the_view_without_a_stop_at_the_screen_edge_and_the_capture_jump_is_dropped()
    {
        rig.Input.CursorLocked = true;
        Frame();
        Assert.True(window.Held);
        rig.Devices.MouseDelta = new Vector2(-640, -360); // the warp to the window's centre
        Frame();
        Assert.Equal(0f, rig.Input.GetAxisRaw("Mouse X"));

        // Far past the screen's right edge the virtual cursor keeps reporting motion.
        for (int i = 1; i <= 10; i++)
        {
            rig.Devices.MousePosition = new Vector2(640 + i * 3000, 360);
            rig.Devices.MouseDelta = new Vector2(3000, 0);
            Frame();
            Assert.Equal(3000 * InputBindings.MouseUnitsPerPixel, rig.Input.GetAxisRaw("Mouse X"), 3);
        }

        rig.Input.CursorLocked = false;
        Frame();
        rig.Devices.MouseDelta = new Vector2(5000, 0); // the jump back to where the pointer was
        Frame();
        Assert.False(window.Held);
        Assert.Equal(0f, rig.Input.GetAxisRaw("Mouse X"));
    }

    [Fact]
    public void Losing_focus_frees_the_cursor_and_regaining_it_captures_again_only_if_the_game_still_asks()
    {
        rig.Input.CursorLocked = true;
        Frame();
        Assert.True(window.Held);
        Assert.True(device.HasFocus);

        Frame(focused: false);
        Assert.False(device.HasFocus);
        Assert.False(window.Held);

        Frame(focused: true);
        Assert.True(window.Held);

        Frame(focused: false);
        rig.Input.CursorLocked = false; // the game paused while the player was away
        Frame(focused: false);
        int changes = window.Changes;
        Frame(focused: true);
        Assert.False(window.Held);
        Assert.Equal(changes, window.Changes);
        Assert.True(device.HasFocus);
    }
}
