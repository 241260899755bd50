using System.Text;
using Crosswind.Desktop.Diagnostics;

namespace Crosswind.Desktop.Tests.Diagnostics;

/// <summary>
/// The native library's chatter is judged on its unformatted text, so freeing a mesh mid-level makes no string;
/// the lines the start-up facts need must still pass, leading spaces and all.
/// </summary>
public unsafe class RaylibLogBridgeTests
{
    [Theory]
    [InlineData("    > Vendor:   %s", true)]
    [InlineData("    > Renderer: %s", true)]
    [InlineData("AUDIO: Device initialized successfully", true)]
    [InlineData("VAO: [ID %i] Unloaded vertex array data from VRAM (GPU)", false)]
    [InlineData("SHADER: [ID %i] Program shader loaded successfully", false)]
    [InlineData("    >", false)]
    [InlineData("", false)]
    public void Only_the_start_up_facts_pass_the_native_filter(string format, bool kept)
    {
        var bytes = Encoding.ASCII.GetBytes(format + "\0");
        fixed (byte* text = bytes) Assert.Equal(kept, RaylibLogBridge.IsKept((sbyte*)text));
    }
}
