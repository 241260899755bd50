/*
 * Queues presses that the fake devices never show as held, steps one frame to see them register,
 * and steps another to see them end. Tests of custom bindings first call Rebind, which attaches a
 * ControlBindings to the rig's source and takes it through a whole rebinding.
 */
using Crosswind.Desktop.Input;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>A tap or click shorter than a frame still counts, for exactly one frame, through the player's bindings.</summary>
public sealed class QuickTapTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
    private readonly InputRig rig = new();

    public void Dispose()
    {
        // A test that saved no bindings leaves no directory behind, and that is not an error.
        try { Directory.Delete(directory, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    public static readonly TheoryData<KeyboardKey, Key> Keys = new()
    {
        { KeyboardKey.R, Key.R },
        { KeyboardKey.Escape, Key.Escape },
        { KeyboardKey.Tab, Key.Tab },
        { KeyboardKey.LeftShift, Key.LeftShift },
        { KeyboardKey.Z, Key.Z },
    };

    [Theory, MemberData(nameof(Keys))]
    public void A_key_let_go_within_the_frame_is_down_for_that_frame_and_up_the_next(KeyboardKey physical, Key key)
    {
        // The tap exists only in the pressed-key queue. Reading empties it, so the second frame
        // finds nothing and reports the key as up.
        rig.Devices.QuickTap(physical);
        rig.Step();
        Assert.True(rig.Input.GetKeyDown(key));

        rig.Step();
        Assert.False(rig.Input.GetKey(key));
        Assert.True(rig.Input.GetKeyUp(key));
    }

    [Fact]
    public void A_click_let_go_within_the_frame_fires_and_presses_the_pointer_once()
    {
        rig.Devices.QuickClick(MouseButton.Left);
        rig.Step();
        Assert.True(rig.Input.GetButtonDown("Fire1"));
        Assert.True(rig.Input.GetKeyDown(Key.MouseLeft));

        // Unlike the key queue, the set of pressed buttons isn't emptied by reading, so without
        // Clear the click would repeat in the next frame.
        rig.Devices.Clear();
        rig.Step();
        Assert.False(rig.Input.GetButton("Fire1"));
        Assert.False(rig.Input.GetKey(Key.MouseLeft));
    }

    [Fact]
    public void A_quick_right_click_scopes_for_one_frame()
    {
        rig.Devices.QuickClick(MouseButton.Right);
        rig.Step();
        Assert.True(rig.Input.GetKeyDown(Key.MouseRight));
        rig.Devices.Clear();
        rig.Step();
        Assert.True(rig.Input.GetKeyUp(Key.MouseRight));
    }

    [Fact]
    public void A_quick_tap_goes_through_the_players_own_bindings()
    {
        Rebind("Reload", KeyboardKey.F);

        rig.Devices.QuickTap(KeyboardKey.F);
        rig.Step();
        // The game still sees Key.R: rebinding changes the physical key, not the key the game
        // reads.
        Assert.True(rig.Input.GetKeyDown(Key.R));
        rig.Devices.QuickTap(KeyboardKey.R); // no longer reload's key
        rig.Step();
        Assert.False(rig.Input.GetKey(Key.R));
    }

    [Fact]
    public void A_quick_tap_on_a_zoom_key_turns_the_zoom_one_notch()
    {
        Rebind("ZoomIn", KeyboardKey.E);

        rig.Devices.QuickTap(KeyboardKey.E);
        rig.Step();
        Assert.True(rig.Input.GetAxisRaw("Mouse ScrollWheel") > 0f);
        rig.Step();
        Assert.Equal(0f, rig.Input.GetAxisRaw("Mouse ScrollWheel"));
    }

    /// <summary>Rebinds an action's keyboard slot as the controls panel does: wait, press the key, let go.</summary>
    private void Rebind(string action, KeyboardKey key)
    {
        var bindings = new ControlBindings(rig.Input, directory);
        rig.Source.Bindings = bindings;
        bindings.BeginRebinding(action, BindingDevice.Keyboard);
        rig.Step();
        rig.Devices.Keys.Add(key);
        rig.Step();
        // Letting go takes a frame of its own, so the key is up again before the caller taps it.
        rig.Devices.Clear();
        rig.Step();
    }
}
