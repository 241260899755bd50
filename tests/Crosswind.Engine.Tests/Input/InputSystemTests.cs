/*
 * Checks what a game reads from the input system in each frame: keys, buttons, axes and typed
 * text. Make builds a host with a ScriptedInput as a source; a test scripts some input, steps the
 * host so that the sources are polled, and then reads the result. Scripted input shows up only
 * after a step, and went-down and went-up states last for a single frame.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;

namespace Crosswind.Engine.Tests.Input;

public class InputSystemTests
{
    /// <summary>
    /// Reports its values on every poll, whereas a value set on the script lasts one frame, so the
    /// two can be told apart.
    /// </summary>
    private sealed class FixedSource : IInputSource
    {
        public readonly Dictionary<string, float> Axes = [];

        public void Poll(InputFrame frame)
        {
            // AddAxis contributes to the frame's total, so this source does not overwrite what
            // another one reported.
            foreach (var (name, value) in Axes) frame.AddAxis(name, value);
        }
    }

    private static (HeadlessHost Host, InputSystem Input, ScriptedInput Script) Make()
    {
        var host = new HeadlessHost();
        var script = new ScriptedInput();
        host.Runtime.Input.AddSource(script);
        return (host, host.Runtime.Input, script);
    }

    /// <summary>Steps frame by frame and samples (held, went-down, went-up) after each.</summary>
    private static List<(bool Held, bool Down, bool Up)> Sample(HeadlessHost host, int frames, Func<(bool, bool, bool)> read)
    {
        var samples = new List<(bool, bool, bool)>();
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            // Reads after the step, so each sample shows the state of the frame that has just run.
            samples.Add(read());
        }
        return samples;
    }

    [Fact]
    public void A_scripted_key_press_goes_down_for_exactly_one_frame_then_up_for_one()
    {
        var (host, input, script) = Make();
        script.Press(Key.LeftShift);
        var held = Sample(host, 3, () => (input.GetKey(Key.LeftShift), input.GetKeyDown(Key.LeftShift), input.GetKeyUp(Key.LeftShift)));
        script.Release(Key.LeftShift);
        var after = Sample(host, 2, () => (input.GetKey(Key.LeftShift), input.GetKeyDown(Key.LeftShift), input.GetKeyUp(Key.LeftShift)));

        Assert.Equal([(true, true, false), (true, false, false), (true, false, false)], held);
        // In the release frame the key already reads as not held while went-up is true.
        Assert.Equal([(false, false, true), (false, false, false)], after);
    }

    [Fact]
    public void Held_frames_bound_keys_and_a_press_released_before_any_frame_all_count()
    {
        var (host, input, script) = Make();
        // Held for two frames, the button goes down in the first and up in the third.
        script.Hold("Fire1", 2);
        script.Press(Key.Space);  // Jump is bound to Space
        script.Release(Key.Space); // let go before a frame ran: still seen once

        var fire = new List<(bool, bool, bool)>();
        var jump = new List<(bool, bool, bool)>();
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            fire.Add((input.GetButton("Fire1"), input.GetButtonDown("Fire1"), input.GetButtonUp("Fire1")));
            jump.Add((input.GetButton("Jump"), input.GetButtonDown("Jump"), input.GetButtonUp("Jump")));
        }

        Assert.Equal([(true, true, false), (true, false, false), (false, false, true)], fire);
        // A press and release before the same frame are spread over two: down in the first, up in
        // the second, so a quick tap is not lost.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], jump);
        Assert.False(input.AnyKeyDown);
    }

    /// <summary>
    /// Horizontal sums to 1.3 and is cut to 1, while Mouse X keeps its full 7 because mouse
    /// movement has no upper limit of 1.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 0.7f, 0.6f, 1f)]
    [InlineData("Horizontal", -0.3f, 0.1f, -0.2f)]
    [InlineData("Vertical", -0.9f, -0.9f, -1f)]
    [InlineData("Mouse X", 3f, 4f, 7f)]
    [InlineData("Mouse Y", -12f, -30f, -42f)]
    public void Axes_from_two_sources_are_summed_and_clamped_only_where_it_makes_sense(string axis, float a, float b, float expected)
    {
        var (host, input, script) = Make();
        var other = new FixedSource();
        other.Axes[axis] = b;
        input.AddSource(other);
        script.SetAxis(axis, a);

        host.Step();
        Assert.Equal(expected, input.GetAxisRaw(axis), 5);
        host.Step(); // the scripted value lasted one frame
        // Only the second source still reports, so its value alone is left.
        Assert.Equal(b, input.GetAxisRaw(axis), 5);
    }

    [Fact]
    public void Smoothed_movement_ramps_while_the_raw_value_is_immediate_and_snaps_on_reversal()
    {
        var (host, input, script) = Make(); // 30 frames a second, sensitivity 3 a second
        script.Press(Key.D);
        host.Step(2);
        Assert.Equal(1f, input.GetAxisRaw("Horizontal"));
        // Sensitivity 3 at 30 frames a second moves the value 0.1 a frame, so two frames give 0.2
        // while the raw value is already 1.
        Assert.Equal(0.2f, input.GetAxis("Horizontal"), 4);

        script.Release(Key.D);
        script.Press(Key.A);
        host.Step();
        // On reversal the value first drops to 0 and then moves one step to -0.1; without the snap
        // it would read 0.1.
        Assert.Equal(-0.1f, input.GetAxis("Horizontal"), 4);
    }

    [Fact]
    public void Unknown_names_warn_once_each_and_read_as_nothing()
    {
        var (host, input, script) = Make();
        using var log = new LogCapture();
        script.Press("Crouch");
        host.Step();

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(0f, input.GetAxis("Strafe"));
            Assert.Equal(0f, input.GetAxisRaw("Strafe"));
            Assert.False(input.GetButtonDown("Crouch"));
        }

        // Six reads through two different methods share a single warning, so a bad name polled
        // every frame does not flood the log.
        Assert.Single(log.Warnings, w => w.Contains("'Strafe'"));
        Assert.Single(log.Warnings, w => w.Contains("'Crouch'"));
    }

    [Fact]
    public void Typed_text_is_there_for_one_frame_in_the_order_it_came()
    {
        var (host, input, script) = Make();
        // Text given directly to the input system and text from the script end up in the same
        // frame's string.
        input.EnqueueText("ab");
        script.Type("c");
        host.Step();
        Assert.Equal("abc", input.TypedText);
        host.Step();
        // Without new text the property is an empty string, not null.
        Assert.Equal("", input.TypedText);
    }
}
