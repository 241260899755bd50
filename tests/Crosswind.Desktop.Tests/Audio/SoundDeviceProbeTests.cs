/*
 * Runs SoundDeviceProbe.AnyLikely against an invented machine: each row supplies the environment,
 * the one existing file and the device names through three delegates, so the outcome does not
 * depend on the sound hardware of the computer running the tests.
 */
using Crosswind.Desktop.Audio;

namespace Crosswind.Desktop.Tests.Audio;

public sealed class SoundDeviceProbeTests
{
    [Theory]
    [InlineData(true, "PULSE_SERVER=tcp:host", "", "")]
    [InlineData(true, "XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pulse/native", "")]
    [InlineData(true, "XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pipewire-0", "")]
    [InlineData(true, "", "", "controlC0 pcmC0D0p")]
    [InlineData(false, "", "", "controlC0 pcmC0D0c timer")]           // a microphone only
    [InlineData(false, "XDG_RUNTIME_DIR=/run/user/1000", "", "")]    // a session with no sound server
    [InlineData(false, "", "", "")]                                  // a server or CI machine
    public void Only_a_sound_server_or_a_playback_device_is_worth_opening(bool expected, string variable, string file, string devices)
    {
        // A row holds one NAME=value at most, and the value must not contain a second '=', since
        // only the part before it is kept.
        var env = variable.Length == 0 ? [] : new Dictionary<string, string> { [variable.Split('=')[0]] = variable.Split('=')[1] };

        bool likely = SoundDeviceProbe.AnyLikely(
            name => env.GetValueOrDefault(name),
            path => path == file,
            () => devices.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(expected, likely);
    }
}
