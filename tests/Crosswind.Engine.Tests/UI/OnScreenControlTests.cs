/*
 * Checks that on-screen controls feed the same input queries a game reads from keyboard and mouse,
 * and do so within the same frame. Make adds a Reader component that samples the input on each
 * update. Press, MoveTo and Release on the rig each run one frame, so Frames[n] belongs to the nth
 * pointer step, counted from zero. An extra step anywhere would shift the expected indexes.
 */
using System.Numerics;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class OnScreenControlTests
{
    /// <summary>Records what the game would read in its update, to show on-screen input lands in the same frame.</summary>
    private sealed class Reader : Component
    {
        public readonly List<(float H, float V, bool JumpDown, bool Q, float MouseX, float MouseY)> Frames = [];

        protected internal override void OnUpdate()
        {
            var input = Runtime.Input;
            Frames.Add((input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"), input.GetButtonDown("Jump"),
                input.GetKey(Key.Q), input.GetAxis("Mouse X"), input.GetAxis("Mouse Y")));
        }
    }

    private static (UIRig Rig, Reader Reader) Make()
    {
        var rig = new UIRig();
        var reader = rig.Runtime.CreateObject("reader").AddComponent<Reader>();
        return (rig, reader);
    }

    [Fact]
    public void The_joystick_writes_both_axes_while_dragged_and_recentres_on_release()
    {
        var (rig, reader) = Make();
        // Centre (200, 500) and 100 reference units of throw.
        var stick = rig.Widget<OnScreenJoystick>("stick", new Vector2(100, 400), new Vector2(200, 200));
        var knob = rig.Box("knob", Vector2.Zero, new Vector2(40, 40), stick.SceneObject).GetComponent<UIRect>()!;
        stick.Knob = knob;

        // The offset from the centre is divided by the 100-unit throw: 50 right gives 0.5. The
        // next move is 200 up, cut to length 1. The last is (100, -100), about 1.41 long,
        // shortened to 0.7071 on both axes. Screen y points down, so upward drags read as
        // positive.
        rig.Press(new Vector2(250, 500));  // half right
        rig.MoveTo(new Vector2(200, 300)); // far above: clamped to full up
        rig.MoveTo(new Vector2(300, 400)); // up-right beyond the rim: length 1
        rig.Release();

        Assert.Equal((0.5f, 0f), (reader.Frames[0].H, reader.Frames[0].V));
        Assert.Equal((0f, 1f), (reader.Frames[1].H, reader.Frames[1].V));
        Assert.Equal(MathF.Sqrt(0.5f), reader.Frames[2].H, 4);
        Assert.Equal(MathF.Sqrt(0.5f), reader.Frames[2].V, 4);
        Assert.Equal((0f, 0f), (reader.Frames[3].H, reader.Frames[3].V));
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void The_joystick_adds_to_other_sources_and_the_sum_stays_clamped()
    {
        var (rig, reader) = Make();
        rig.Widget<OnScreenJoystick>("stick", new Vector2(100, 400), new Vector2(200, 200));

        // D is never released, so the keyboard adds 1 in both frames while only the stick changes.
        rig.Script.Press(Key.D);
        rig.Press(new Vector2(250, 500));
        rig.MoveTo(new Vector2(150, 500));

        Assert.Equal(1f, reader.Frames[0].H);   // 1 + 0.5, clamped
        Assert.Equal(0.5f, reader.Frames[1].H, 4); // 1 - 0.5
    }

    [Fact]
    public void An_on_screen_button_holds_its_button_and_key_while_pressed()
    {
        var (rig, reader) = Make();
        var jump = rig.Widget<OnScreenButton>("jump", new Vector2(1000, 500), new Vector2(100, 100));
        jump.ButtonName = "Jump";
        jump.Key = Key.Q;

        rig.Press(new Vector2(1050, 550));
        rig.MoveTo(new Vector2(1200, 700)); // sliding off keeps it held until let go
        rig.Release();

        // JumpDown is true only in the frame of the press, while Q reads as held for both frames
        // before the release.
        Assert.Equal([true, false, false], reader.Frames.Select(f => f.JumpDown));
        Assert.Equal([true, true, false], reader.Frames.Select(f => f.Q));
        // The pointer was let go at (1200, 700), off the button, so it is neither over the UI nor
        // captured any longer.
        Assert.True(rig.UI.IsPointerOverUI is false && rig.UI.IsPointerCaptured is false);
    }

    [Fact]
    public void The_touch_pad_turns_drags_into_look_deltas_in_reference_units()
    {
        var (rig, reader) = Make();
        rig.UI.ScreenSize = new Vector2(1920, 1080); // 1.5 pixels per reference unit
        var pad = rig.Widget<TouchPad>("look", new Vector2(640, 0), new Vector2(640, 720));
        pad.Sensitivity = 0.5f;

        rig.Press(new Vector2(1200, 600));
        // 30 pixels / 1.5 = 20 units, times the sensitivity of 0.5 gives 10. Moving up the screen
        // counts as positive Mouse Y.
        rig.MoveTo(new Vector2(1230, 570)); // 20 right, 20 up in reference units
        rig.Host.Step();                    // held still
        rig.Release();

        // The press has no earlier position to differ from, and a still frame must read 0 rather
        // than repeat the last delta.
        Assert.Equal([0f, 10f, 0f, 0f], reader.Frames.Select(f => f.MouseX));
        Assert.Equal([0f, 10f, 0f, 0f], reader.Frames.Select(f => f.MouseY));
    }
}
