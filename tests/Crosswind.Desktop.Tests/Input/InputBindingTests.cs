/*
 * Feeds physical inputs into the fake devices and checks what the engine's input layer then
 * reports by axis, button and key name. Most tests go through Read, which holds one input for a
 * stepped frame, samples a value, and steps a released frame so that nothing carries over to the
 * next press. DesktopBindings and GamepadBindings turn the binding tables into such presses, and
 * NamesReadByTheGame scans the game's source for the names they have to cover. The remaining tests
 * set the devices by hand and step the rig themselves.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Crosswind.Desktop.Input;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

public sealed partial class InputBindingTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a setting such as InvertLook ends with
    /// the test that made it.
    /// </summary>
    private readonly InputRig rig = new();

    /// <summary>What the game reads by name, beyond what its code names today.</summary>
    public static readonly TheoryData<string> Axes = new("Horizontal", "Vertical", "Mouse X", "Mouse Y", "Mouse ScrollWheel");

    public static readonly TheoryData<string> Buttons = new("Fire1", "Jump");

    public static readonly TheoryData<Key> Keys = new(Key.LeftShift, Key.R, Key.Q, Key.Space, Key.Escape,
        Key.Backspace, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down);

    [Theory, MemberData(nameof(Axes))]
    public void Every_axis_the_game_reads_moves_both_ways_from_the_keyboard_and_mouse(string axis)
    {
        // ToList presses everything once and keeps the readings; a lazy sequence would step the
        // rig through the bindings again for the second assertion.
        var values = DesktopBindings().Select(press => Read(press, () => rig.Input.GetAxisRaw(axis))).ToList();

        Assert.Contains(values, v => v > 0f);
        Assert.Contains(values, v => v < 0f);
    }

    [Theory, MemberData(nameof(Buttons))]
    public void Every_button_the_game_reads_is_bound(string button)
    {
        // The two sets are checked apart, so a button bound only on the gamepad still fails here.
        // The bool becomes 1 or 0 because Read returns a float.
        Assert.Contains(DesktopBindings(), press => Read(press, () => rig.Input.GetButton(button) ? 1f : 0f) > 0f);
        Assert.Contains(GamepadBindings(), press => Read(press, () => rig.Input.GetButton(button) ? 1f : 0f) > 0f);
    }

    [Theory, MemberData(nameof(Keys))]
    public void Every_key_the_game_reads_has_a_physical_key(Key key) =>
        Assert.Contains(DesktopBindings(), press => Read(press, () => rig.Input.GetKey(key) ? 1f : 0f) > 0f);

    [Fact]
    public void Every_name_in_the_games_code_is_bound()
    {
        var (axes, buttons, keys) = NamesReadByTheGame();
        var all = DesktopBindings().Concat(GamepadBindings()).ToList();

        // Either direction counts as fed, hence the test against zero and not for a positive
        // value. Any stops at the first press that works, and by then Read has already let it go.
        foreach (var axis in axes)
            Assert.True(all.Any(p => Read(p, () => rig.Input.GetAxisRaw(axis)) != 0f), $"axis '{axis}' is read by the game but nothing feeds it");
        foreach (var button in buttons)
            Assert.True(all.Any(p => Read(p, () => rig.Input.GetButton(button) ? 1f : 0f) > 0f), $"button '{button}' is read by the game but nothing holds it");
        foreach (var key in keys)
            Assert.True(all.Any(p => Read(p, () => rig.Input.GetKey(key) ? 1f : 0f) > 0f), $"key {key} is read by the game but no device key holds it");
    }

    [Theory]
    [InlineData(KeyboardKey.W, "Vertical", 1f)]
    [InlineData(KeyboardKey.Up, "Vertical", 1f)]
    [InlineData(KeyboardKey.S, "Vertical", -1f)]
    [InlineData(KeyboardKey.D, "Horizontal", 1f)]
    [InlineData(KeyboardKey.Left, "Horizontal", -1f)]
    [InlineData(KeyboardKey.A, "Horizontal", -1f)]
    public void Movement_keys_push_their_axis_the_right_way(KeyboardKey key, string axis, float expected) =>
        Assert.Equal(expected, Read(d => d.Keys.Add(key), () => rig.Input.GetAxisRaw(axis)));

    [Fact]
    public void The_mouse_looks_right_and_up_as_it_moves_right_and_up_and_the_wheel_forward_zooms_in()
    {
        // Mouse units are scaled by 0.1, so 5 reads as 0.5. Screen y grows downwards, so a delta
        // of -3 is motion up and reads as +0.3.
        Assert.Equal(0.5f, Read(d => d.MouseDelta = new Vector2(5, 0), () => rig.Input.GetAxisRaw("Mouse X")), 4);
        Assert.Equal(0.3f, Read(d => d.MouseDelta = new Vector2(0, -3), () => rig.Input.GetAxisRaw("Mouse Y")), 4);
        Assert.Equal(0.1f, Read(d => d.WheelMove = 1, () => rig.Input.GetAxisRaw("Mouse ScrollWheel")), 4);
    }

    [Fact]
    public void Invert_look_turns_the_vertical_look_of_mouse_and_stick_and_nothing_else()
    {
        rig.Source.InvertLook = true;
        Assert.Equal(-0.3f, Read(d => d.MouseDelta = new Vector2(0, -3), () => rig.Input.GetAxisRaw("Mouse Y")), 4);
        // A stick pushed up reports a negative y. Just the sign is checked, because the size of a
        // stick's look depends on the frame time.
        Assert.True(Read(d => { d.PadConnected = true; d.PadAxes[GamepadAxis.RightY] = -1f; }, () => rig.Input.GetAxisRaw(InputSystem.LookY)) < 0f);
        Assert.Equal(0.5f, Read(d => d.MouseDelta = new Vector2(5, 0), () => rig.Input.GetAxisRaw("Mouse X")), 4);
        Assert.Equal(1f, Read(d => d.Keys.Add(KeyboardKey.W), () => rig.Input.GetAxisRaw("Vertical")));
    }

    [Fact]
    public void The_left_stick_moves_and_the_right_stick_looks_in_proportion_to_the_frame_time()
    {
        // Movement is a level, so a full push reads 1 whatever the frame time. Look is a distance
        // per frame, so a full push gives the rate multiplied by the frame's length.
        Assert.Equal(1f, Read(d => { d.PadConnected = true; d.PadAxes[GamepadAxis.LeftY] = -1f; }, () => rig.Input.GetAxisRaw("Vertical")));
        float look = Read(d => { d.PadConnected = true; d.PadAxes[GamepadAxis.RightX] = 1f; }, () => rig.Input.GetAxisRaw(InputSystem.LookX));
        Assert.Equal(InputBindings.StickLookUnitsPerSecond * rig.Host.FrameDelta, look, 4);
    }

    [Fact]
    public void A_resting_stick_inside_the_dead_zone_reads_nothing()
    {
        // Adding the magnitudes keeps a positive and a negative reading from cancelling out: the
        // sum is zero only if both axes are.
        Assert.Equal(0f, Read(d => { d.PadConnected = true; d.PadAxes[GamepadAxis.LeftX] = 0.15f; d.PadAxes[GamepadAxis.RightY] = -0.1f; },
            () => MathF.Abs(rig.Input.GetAxisRaw("Horizontal")) + MathF.Abs(rig.Input.GetAxisRaw("Mouse Y"))));
    }

    [Fact]
    public void A_disconnected_gamepad_is_not_read()
    {
        Assert.Equal(0f, Read(d => { d.PadConnected = false; d.PadButtons.Add(GamepadButton.RightTrigger2); },
            () => rig.Input.GetButton("Fire1") ? 1f : 0f));
    }

    [Fact]
    public void Typed_characters_reach_text_input_including_ones_beyond_the_basic_plane()
    {
        // Each of these letters is a single UTF-16 unit, so widening the char to int gives its
        // code point, which is what the queue carries.
        foreach (var c in "né") rig.Devices.Typed.Enqueue(c);
        rig.Devices.Typed.Enqueue(0x1F3AF); // needs two UTF-16 units

        rig.Step();

        Assert.Equal("né\U0001F3AF", rig.Input.TypedText);
    }

    [Fact]
    public void Mouse_motion_is_dropped_for_the_one_frame_the_cursor_is_captured_or_freed()
    {
        // The fake keeps its delta until it is changed, so both frames see 300. The first must
        // read 0 and the second 300 * 0.1 = 30, which also shows that the skip flag clears itself.
        rig.Devices.MouseDelta = new Vector2(300, 200);
        rig.Source.SkipMouseMotionOnce = true;
        rig.Step();
        Assert.Equal(0f, rig.Input.GetAxisRaw("Mouse X"));

        rig.Step();
        Assert.Equal(30f, rig.Input.GetAxisRaw("Mouse X"), 4);
    }

    [Fact]
    public void The_pointer_follows_the_mouse_and_its_left_button()
    {
        rig.Devices.MousePosition = new Vector2(640, 360);
        rig.Devices.Buttons.Add(MouseButton.Left);
        rig.Step();

        Assert.Equal(new Vector2(640, 360), rig.Input.PointerPosition);
        Assert.True(rig.Input.PointerDown);
    }

    [Fact]
    public void No_physical_input_is_bound_twice()
    {
        // Distinct shrinks the list if a physical input repeats, so equal counts mean there are no
        // duplicates.
        Assert.Equal(InputBindings.Keyboard.Count, InputBindings.Keyboard.Select(b => b.Physical).Distinct().Count());
        Assert.Equal(InputBindings.MouseButtons.Count, InputBindings.MouseButtons.Select(b => b.Physical).Distinct().Count());
        Assert.Equal(InputBindings.GamepadButtons.Count, InputBindings.GamepadButtons.Select(b => b.Physical).Distinct().Count());
        // A gamepad entry may feed a key, a named button or the wheel, and one of the three is
        // enough.
        Assert.All(InputBindings.GamepadButtons, b => Assert.True(b.Key != Key.None || b.Button != null || b.Wheel != 0f, $"{b.Physical} is bound to nothing"));
    }

    /// <summary>Holds one input for a frame, reads, then lets everything go again for a frame.</summary>
    private float Read(Action<FakeDevices> press, Func<float> read)
    {
        // Clearing comes first because a test may have left inputs held. The value is sampled
        // before the release, since the second step would wipe it out.
        rig.Devices.Clear();
        press(rig.Devices);
        rig.Step();
        float value = read();
        rig.Devices.Clear();
        // Clear leaves PadConnected alone, so the pad is unplugged separately; otherwise later
        // desktop presses would run with a gamepad attached.
        rig.Devices.PadConnected = false;
        rig.Step();
        return value;
    }

    /// <summary>
    /// Yields actions that do nothing until Read runs them. Each loop turn has its own b, so every
    /// action keeps the binding it was made for.
    /// </summary>
    private static IEnumerable<Action<FakeDevices>> DesktopBindings()
    {
        foreach (var b in InputBindings.Keyboard) yield return d => d.Keys.Add(b.Physical);
        foreach (var b in InputBindings.MouseButtons) yield return d => d.Buttons.Add(b.Physical);
        // Motion and wheel have no table entry to walk here, so both directions of each are added
        // by hand.
        foreach (var sign in new[] { 1f, -1f })
        {
            yield return d => d.MouseDelta = new Vector2(10f * sign, 0);
            yield return d => d.MouseDelta = new Vector2(0, 10f * sign);
            yield return d => d.WheelMove = sign;
        }
    }

    private static IEnumerable<Action<FakeDevices>> GamepadBindings()
    {
        // Each press plugs the pad in again, because Read unplugs it after the one before.
        foreach (var b in InputBindings.GamepadButtons) yield return d => { d.PadConnected = true; d.PadButtons.Add(b.Physical); };
        foreach (var b in InputBindings.GamepadAxes)
        {
            foreach (var sign in new[] { 1f, -1f })
                yield return d => { d.PadConnected = true; d.PadAxes[b.Physical] = sign; };
        }
    }

    /// <summary>The literal names the game's code passes to the input layer.</summary>
    private static (HashSet<string> Axes, HashSet<string> Buttons, HashSet<Key> Keys) NamesReadByTheGame()
    {
        var axes = new HashSet<string>();
        var buttons = new HashSet<string>();
        var keys = new HashSet<Key>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src", "Crosswind.Game"), "*.cs", SearchOption.AllDirectories))
        {
            // Skips C# files under obj folders, which the build writes, so that just the source
            // tree is scanned.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            var code = File.ReadAllText(file);
            foreach (Match m in AxisRead().Matches(code)) axes.Add(m.Groups[1].Value);
            foreach (Match m in ButtonRead().Matches(code)) buttons.Add(m.Groups[1].Value);
            // Enum.Parse throws if the source names something that Key doesn't define, which fails
            // the test at that point.
            foreach (Match m in KeyRead().Matches(code)) keys.Add(Enum.Parse<Key>(m.Groups[1].Value));
        }
        return (axes, buttons, keys);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries to the first one holding the solution file.
        // Parent is null at the top of the drive, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crosswind.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    /// <summary>
    /// Group 1 is the quoted name. Only literals match: GetAxisRaw("Mouse X") gives Mouse X, while
    /// a name passed as a constant or variable is not seen.
    /// </summary>
    [GeneratedRegex("""GetAxis(?:Raw)?\(\s*"([^"]+)"\s*\)""")]
    private static partial Regex AxisRead();

    [GeneratedRegex("""GetButton(?:Down|Up)?\(\s*"([^"]+)"\s*\)""")]
    private static partial Regex ButtonRead();

    /// <summary>
    /// The optional prefix allows qualified names, so GetKeyDown(Key.R) and GetKey(Input.Key.R)
    /// both give R.
    /// </summary>
    [GeneratedRegex("""GetKey(?:Down|Up)?\(\s*(?:[\w.]*\.)?Key\.(\w+)\s*\)""")]
    private static partial Regex KeyRead();
}
