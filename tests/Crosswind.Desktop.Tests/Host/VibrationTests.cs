/*
 * Drives one vibration through a device built on a fake clock, a fake gamepad and a recording
 * rumble, then measures how far the interface moves and what reached the pad. The clock is a local
 * variable read through a lambda, so assigning it moves time.
 */
using System.Numerics;
using Crosswind.Desktop.Host;
using Crosswind.Desktop.Tests.Input;
using Crosswind.Engine;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>The game's "vibrate" on the desktop: a short shake of the interface and a gamepad rumble.</summary>
public sealed class VibrationTests
{
    private sealed class FakeRumble : IGamepadRumble
    {
        public List<(int Pad, float Strength, float Seconds)> Calls { get; } = [];

        public void Rumble(int gamepad, float strength, float seconds) => Calls.Add((gamepad, strength, seconds));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_vibration_shakes_the_interface_briefly_unless_shake_is_reduced_and_rumbles_a_connected_gamepad(bool reduceShake, bool pad)
    {
        double now = 10.0;
        var rumble = new FakeRumble();
        var devices = new FakeDevices { PadConnected = pad };
        var device = new DesktopDevice(new Runtime().Input, null, false, "", new Vibration(rumble, devices, () => now, () => reduceShake));

        Assert.Equal(Vector2.Zero, device.HudOffset(720));
        device.Vibrate();
        // Samples the shake at 1/30 s steps, from 10.033 to 10.267. ToList runs the lambda here,
        // before the clock is moved past the end of the shake.
        var offsets = Enumerable.Range(1, 8).Select(frame => { now = 10.0 + frame / 30.0; return device.HudOffset(720).Length(); }).ToList();
        now = 10.0 + HudShake.Duration + 0.01;

        if (reduceShake)
        {
            Assert.All(offsets, o => Assert.Equal(0f, o));
        }
        else
        {
            Assert.True(offsets.Max() > 2f, $"the interface hardly moved: {string.Join(", ", offsets)}");
            Assert.True(offsets.Max() <= HudShake.Amplitude);
        }
        Assert.Equal(Vector2.Zero, device.HudOffset(720));
        // The case with reduced shake and a pad expects one rumble: the setting stills the
        // interface, not the gamepad.
        Assert.Equal(pad ? 1 : 0, rumble.Calls.Count);
        if (pad) Assert.Equal((0, Vibration.RumbleStrength, Vibration.RumbleSeconds), rumble.Calls[0]);
        Assert.Equal(1, device.Vibrations);
    }
}
