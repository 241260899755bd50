using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Device;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The desktop as the game's device: the window's size, Escape as the back key, the network as the
/// interfaces report it (or none with --offline), links handed to xdg-open, and vibration as a shake
/// of the interface and a gamepad rumble.
/// </summary>
public sealed class DesktopDevice : DeviceBase, IRuntimeSystem
{
    private readonly InputSystem input;
    private readonly NetworkProbe? network;
    private readonly bool opensBrowser;
    private readonly Vibration? vibration;
    private int vibrations;

    /// <param name="input">The input layer, read for the back key.</param>
    /// <param name="network">Where the network state comes from; null reports none (--offline).</param>
    /// <param name="opensBrowser">False keeps links from leaving the game (the smoke run); they are only logged.</param>
    /// <param name="storeIdentifier">The store build this copy came from; "" for none.</param>
    /// <param name="vibration">What a vibration does; null only logs it.</param>
    public DesktopDevice(InputSystem input, NetworkProbe? network, bool opensBrowser, string storeIdentifier, Vibration? vibration = null)
    {
        this.vibration = vibration;
        this.input = input;
        this.opensBrowser = opensBrowser;
        this.network = network;
        StoreIdentifier = storeIdentifier;
        Reachability = network?.Last ?? NetworkReachability.NotReachable;
    }

    public int Vibrations => vibrations;

    /// <summary>The host's per-frame report: the window size and focus, and a nudge to look at the network again.</summary>
    public void Refresh(int screenWidth, int screenHeight, bool focused, bool checkNetwork)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        HasFocus = focused;
        if (network == null) return;
        if (checkNetwork) network.Refresh();
        Reachability = network.Last;
    }

    // After the input layer has polled, so scripted and gamepad presses of Escape count too.
    void IRuntimeSystem.BeginFrame() => BackKeyPressed = input.GetKeyDown(Key.Escape);

    public override void Vibrate()
    {
        vibrations++;
        if (vibration != null) vibration.Trigger();
        else if (vibrations == 1) Log.Info("Vibration asked for; this run has no shake nor rumble, so it is ignored.");
    }

    /// <summary>Where the interface is drawn this frame, in pixels: away from zero while a vibration shakes it.</summary>
    public Vector2 HudOffset(float screenHeight) => vibration?.HudOffset(screenHeight) ?? Vector2.Zero;

    protected override bool Launch(Uri uri)
    {
        if (!opensBrowser)
        {
            Log.Info($"Would open {uri.AbsoluteUri} (links stay closed in this run).");
            return true;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri); // one argument, no shell: the link cannot become a command
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
