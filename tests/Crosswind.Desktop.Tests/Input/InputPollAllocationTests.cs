/*
 * Steps the rig through a run of frames and compares the thread's allocation counter before and
 * after, expecting exactly zero bytes. The constructor attaches the player's bindings, so each
 * measurement goes through them.
 */
using Crosswind.Desktop.Input;
using Crosswind.Engine.Input;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>Reading the devices each frame makes no garbage, with the player's bindings in force, keys held or a key kept from the game.</summary>
public sealed class InputPollAllocationTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
    private readonly InputRig rig = new();
    private readonly ControlBindings bindings;

    public InputPollAllocationTests()
    {
        bindings = new ControlBindings(rig.Input, directory);
        rig.Source.Bindings = bindings;
    }

    public void Dispose()
    {
        try { Directory.Delete(directory, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private long BytesOverFrames(int frames)
    {
        // Five unmeasured frames absorb one-time costs such as JIT compilation and the first
        // growth of collections.
        for (int i = 0; i < 5; i++) rig.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) rig.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Frames_with_nothing_held_allocate_nothing() => Assert.Equal(0, BytesOverFrames(60));

    [Fact]
    public void Frames_with_a_key_and_the_fire_button_held_allocate_nothing()
    {
        rig.Devices.Keys.Add(KeyboardKey.W);
        rig.Devices.Buttons.Add(MouseButton.Left);
        Assert.Equal(0, BytesOverFrames(60));
    }

    [Fact]
    public void Frames_while_the_escape_that_cancelled_a_rebinding_is_still_held_allocate_nothing()
    {
        // The rebinding waits for one frame before Escape goes down. Escape then cancels it and
        // stays held during the measurement.
        bindings.BeginRebinding("Reload", BindingDevice.Keyboard);
        rig.Step();
        rig.Devices.Keys.Add(KeyboardKey.Escape);
        rig.Step();
        Assert.Null(bindings.Rebinding);
        Assert.Equal(0, BytesOverFrames(60));
        // The release itself falls in the warm-up frames, so these ten measure the steady state
        // after it.
        rig.Devices.Keys.Clear();
        Assert.Equal(0, BytesOverFrames(10));
    }
}
