using Crosswind.Desktop.Input;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Tests.Input;

/// <summary>A headless runtime whose only input is the desktop source reading <see cref="FakeDevices"/>.</summary>
internal sealed class InputRig
{
    public InputRig()
    {
        Source = new DeviceInputSource(Devices, Host.Runtime.Time);
        Input.AddSource(Source);
    }

    public HeadlessHost Host { get; } = new();

    public FakeDevices Devices { get; } = new();

    public DeviceInputSource Source { get; }

    public InputSystem Input => Host.Runtime.Input;

    public void Step() => Host.Step();
}
