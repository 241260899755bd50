/*
 * Feeds fake key, mouse and gamepad states frame by frame through an input rig and checks which
 * game inputs come out under the player's bindings. The game keeps reading the default keys, such
 * as Key.R for reload, and the bindings decide which physical input produces them. A rebind starts
 * with BeginRebinding, needs a frame to pass, and then takes the next suitable press. Tests about
 * the controls file write or read it in a folder of their own and call Install again to stand for
 * a new start.
 */
using Crosswind.Desktop.Input;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>The player's own bindings: rebinding by pressing, swaps and refusals, the controls file and its recovery.</summary>
public sealed class ControlBindingsTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
    private readonly InputRig rig = new();
    private ControlBindings bindings;

    /// <summary>
    /// Field initialisers run before the constructor body, so the rig and the folder name are ready
    /// when Install uses them.
    /// </summary>
    public ControlBindingsTests() => bindings = Install();

    private string FilePath => Path.Combine(directory, ControlsFile.FileName);

    /// <summary>
    /// Builds bindings from whatever the folder holds now and puts them on the same rig. A second
    /// call therefore acts as a restart, but the caller must store the result in the field if later
    /// helpers are to use it.
    /// </summary>
    private ControlBindings Install()
    {
        var made = new ControlBindings(rig.Input, directory);
        rig.Source.Bindings = made;
        return made;
    }

    public void Dispose()
    {
        // A test that never saves leaves no folder behind, so a missing one is expected here.
        try { Directory.Delete(directory, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>Holds <paramref name="press"/> for a frame, lets go for a frame; returns the frame's reading.</summary>
    private bool Tap(Action<FakeDevices> press, Func<bool> read)
    {
        press(rig.Devices);
        rig.Step();
        // Must be read between the two steps: after the release frame the press is gone.
        bool value = read();
        rig.Devices.Clear();
        rig.Step();
        return value;
    }

    /// <summary>
    /// Leaves the slot waiting if the press is refused, so a test may follow it with another Tap to
    /// finish the rebind.
    /// </summary>
    private void Rebind(string action, BindingDevice device, Action<FakeDevices> press)
    {
        bindings.BeginRebinding(action, device);
        // Lets one frame pass with nothing held, so the press that follows is a new one made while
        // the slot waits.
        rig.Step();
        Tap(press, () => true);
    }

    [Fact]
    public void Pressing_a_new_key_moves_reload_to_it_and_the_old_key_no_longer_reloads()
    {
        bindings.BeginRebinding("Reload", BindingDevice.Keyboard);
        rig.Step();
        Assert.Equal(("Reload", BindingDevice.Keyboard), bindings.Rebinding);
        rig.Devices.Keys.Add(KeyboardKey.F);
        rig.Step();
        Assert.Null(bindings.Rebinding);
        Assert.False(rig.Input.GetKey(Key.R));  // the press that binds is not a reload
        Assert.False(rig.Input.GetKey(Key.F));
        rig.Devices.Clear();
        rig.Step();

        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.F), () => rig.Input.GetKeyDown(Key.R)));
        Assert.False(Tap(d => d.Keys.Add(KeyboardKey.R), () => rig.Input.GetKey(Key.R)));
        Assert.Equal("F", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.Contains("\"keyboard\": \"F\"", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Escape_cancels_the_wait_and_neither_that_press_nor_its_hold_reaches_the_game()
    {
        bindings.BeginRebinding("Reload", BindingDevice.Keyboard);
        rig.Step();
        rig.Devices.Keys.Add(KeyboardKey.Escape);
        rig.Step();
        Assert.Null(bindings.Rebinding);
        Assert.False(rig.Input.GetKeyDown(Key.Escape));
        // Escape is still held in this second frame. The wait is already over, so without special
        // care the hold would now reach the game.
        rig.Step();
        Assert.False(rig.Input.GetKey(Key.Escape));
        rig.Devices.Clear();
        rig.Step();

        Assert.Equal("R", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.Escape), () => rig.Input.GetKeyDown(Key.Escape)));
        // Cancelling changes nothing, so no controls file may be written.
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_key_used_by_another_action_swaps_the_two()
    {
        // Q belongs to SwitchRifle by default and Reload has R. Taking Q hands R to SwitchRifle,
        // so neither action ends up without a key.
        Rebind("Reload", BindingDevice.Keyboard, d => d.Keys.Add(KeyboardKey.Q));

        Assert.Equal("Q", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.Equal("R", bindings.BindingText("SwitchRifle", BindingDevice.Keyboard));
        Assert.Contains("Q was on Switch rifle; Switch rifle now uses R", bindings.Message);
        // Each physical key must give the other action's input and no longer its own, which rules
        // out both actions firing on one press.
        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.Q), () => rig.Input.GetKey(Key.R) && !rig.Input.GetKey(Key.Q)));
        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.R), () => rig.Input.GetKey(Key.Q) && !rig.Input.GetKey(Key.R)));
    }

    [Theory]
    [InlineData(KeyboardKey.Enter, "Enter")]
    [InlineData(KeyboardKey.Up, "Up")]
    [InlineData(KeyboardKey.Backspace, "Backspace")]
    public void A_key_kept_for_the_menus_is_refused_and_the_slot_keeps_waiting(KeyboardKey key, string text)
    {
        Rebind("HoldBreath", BindingDevice.Keyboard, d => d.Keys.Add(key));

        Assert.Equal(("HoldBreath", BindingDevice.Keyboard), bindings.Rebinding);
        Assert.Contains($"{text} is kept for the menus", bindings.Message);
        // No new BeginRebinding here: C is accepted only because the refusal left the slot
        // waiting.
        Tap(d => d.Keys.Add(KeyboardKey.C), () => true);
        Assert.Null(bindings.Rebinding);
        Assert.Equal("C", bindings.BindingText("HoldBreath", BindingDevice.Keyboard));
    }

    [Fact]
    public void Fire_moved_to_a_side_button_leaves_the_left_button_to_the_pointer()
    {
        Rebind("Fire", BindingDevice.Mouse, d => d.Buttons.Add(MouseButton.Side));

        Assert.Equal("Side button", bindings.BindingText("Fire", BindingDevice.Mouse));
        Assert.True(Tap(d => d.Buttons.Add(MouseButton.Side), () => rig.Input.GetButton("Fire1")));
        // The left button still works the pointer after losing Fire, so the player can go on
        // clicking in menus.
        Assert.True(Tap(d => d.Buttons.Add(MouseButton.Left), () => rig.Input.PointerHeld && !rig.Input.GetButton("Fire1")));
    }

    [Fact]
    public void Zoom_on_a_key_turns_one_notch_per_press_and_the_wheel_can_take_another_action()
    {
        Rebind("ZoomIn", BindingDevice.Keyboard, d => d.Keys.Add(KeyboardKey.E));
        // Takes wheel-down away from zooming, which the last assertion relies on.
        Rebind("SwitchRifle", BindingDevice.Mouse, d => d.WheelMove = -1f);

        rig.Devices.Keys.Add(KeyboardKey.E);
        rig.Step();
        Assert.Equal(InputBindings.WheelUnitsPerNotch, rig.Input.GetAxisRaw("Mouse ScrollWheel"), 4);
        // E is still held, yet the axis falls back to zero: a key gives one notch when it goes
        // down, not one for each frame.
        rig.Step();
        Assert.Equal(0f, rig.Input.GetAxisRaw("Mouse ScrollWheel"));
        rig.Devices.Clear();
        rig.Step();
        // Wheel-down must now act as Q and leave the zoom axis at zero, or one turn would do two
        // things.
        Assert.True(Tap(d => d.WheelMove = -1f, () => rig.Input.GetKeyDown(Key.Q) && rig.Input.GetAxisRaw("Mouse ScrollWheel") == 0f));
    }

    [Fact]
    public void A_gamepad_button_is_bound_from_the_pad_and_the_keyboard_is_not_heard_while_it_waits()
    {
        bindings.BeginRebinding("Reload", BindingDevice.Gamepad);
        rig.Step();
        // The wait is for a gamepad input, so Space neither binds nor reaches the game, and the
        // slot is still waiting afterwards.
        Assert.False(Tap(d => d.Keys.Add(KeyboardKey.Space), () => rig.Input.GetKey(Key.Space)));
        Assert.NotNull(bindings.Rebinding);
        Tap(d => { d.PadConnected = true; d.PadButtons.Add(GamepadButton.RightTrigger1); }, () => true);

        Assert.Equal("RB", bindings.BindingText("Reload", BindingDevice.Gamepad));
        // RB was taken from ZoomIn, which gets Reload's former X in exchange, the same swap as on
        // the keyboard.
        Assert.Equal("X", bindings.BindingText("ZoomIn", BindingDevice.Gamepad));
        Assert.True(Tap(d => { d.PadConnected = true; d.PadButtons.Add(GamepadButton.RightTrigger1); }, () => rig.Input.GetKey(Key.R)));
    }

    [Fact]
    public void The_bindings_come_back_at_the_next_start_and_reset_puts_the_games_own_back()
    {
        Rebind("Reload", BindingDevice.Keyboard, d => d.Keys.Add(KeyboardKey.F));
        bindings = Install();
        Assert.Equal("F", bindings.BindingText("Reload", BindingDevice.Keyboard));

        bindings.ResetToDefaults();
        Assert.Equal("R", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.R), () => rig.Input.GetKey(Key.R)));
        // Another fresh load proves the reset was saved; a reset held only in memory would bring F
        // back here.
        Assert.Equal("R", Install().BindingText("Reload", BindingDevice.Keyboard));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    /// <summary>
    /// Pairs a label, shown when an assertion fails, with the file text. The first row is broken
    /// JSON; the others parse but break a rule about the version, names, value types, reserved or
    /// fixed inputs, duplicates or the device.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "not JSON", "{ \"version\": 1, \"bindings\": { " },
        { "another version", "{ \"version\": 2, \"bindings\": {} }" },
        { "an unknown action", "{ \"version\": 1, \"bindings\": { \"Dance\": { \"keyboard\": \"F\" } } }" },
        { "an unknown key", "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": \"Banana\" } } }" },
        { "a number for a key", "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": 70 } } }" },
        { "a key kept for the menus", "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": \"Escape\" } } }" },
        { "two actions on one key", "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": \"F\" }, \"SwitchRifle\": { \"keyboard\": \"F\" } } }" },
        { "a fixed binding", "{ \"version\": 1, \"bindings\": { \"Look\": { \"mouse\": \"Left\" } } }" },
        { "a mouse button on the keyboard", "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": \"Side\" } } }" },
    };

    [Theory, MemberData(nameof(BadFiles))]
    public void A_controls_file_that_cannot_be_trusted_is_set_aside_logged_and_the_games_own_are_used(string what, string text)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, text);
        // Must be listening before Install, because the warning is logged while the file loads.
        using var log = new LogCapture();

        bindings = Install();

        Assert.Equal("R", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.Equal("Q", bindings.BindingText("SwitchRifle", BindingDevice.Keyboard));
        Assert.False(File.Exists(FilePath), what);
        // The player's text is kept unchanged under the new name, so a hand-edited file is not
        // lost.
        Assert.Equal(text, File.ReadAllText(FilePath + ".corrupt-1"));
        Assert.Contains(log.Warnings, w => w.Contains("controls.json.corrupt-1"));
        Assert.True(Tap(d => d.Keys.Add(KeyboardKey.R), () => rig.Input.GetKey(Key.R)), what);
    }

    [Fact]
    public void A_file_naming_only_some_actions_keeps_the_games_own_for_the_rest()
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, "{ \"version\": 1, \"bindings\": { \"Reload\": { \"keyboard\": \"G\", \"gamepad\": \"none\" } } }");

        bindings = Install();

        Assert.Equal("G", bindings.BindingText("Reload", BindingDevice.Keyboard));
        // "none" leaves the slot deliberately empty, unlike an action missing from the file, which
        // keeps its default as HoldBreath does below.
        Assert.Equal(ControlBindings.Unbound, bindings.BindingText("Reload", BindingDevice.Gamepad));
        Assert.Equal("Left Shift", bindings.BindingText("HoldBreath", BindingDevice.Keyboard));
        // A partial file is valid, so it stays in place and is not set aside.
        Assert.True(File.Exists(FilePath));
    }
}
