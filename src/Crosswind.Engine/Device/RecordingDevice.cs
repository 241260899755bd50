namespace Crosswind.Engine.Device;

/// <summary>
/// A device for tests: records what the game asked of it and lets the test set what the
/// machine reports. Starts as a 1920x1080 screen on a local network.
/// </summary>
public sealed class RecordingDevice : DeviceBase
{
    private readonly List<Uri> openedUrls = [];
    private readonly List<string?> refusedUrls = [];

    /// <summary>Creates a device with a 1920x1080 screen on a local network.</summary>
    public RecordingDevice()
    {
        base.ScreenWidth = 1920;
        base.ScreenHeight = 1080;
        base.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    // The members below widen the base's protected setters so a test can stage the machine.

    /// <summary>How the internet can be reached; settable by the test.</summary>
    public new NetworkReachability Reachability
    {
        get => base.Reachability;
        set => base.Reachability = value;
    }

    /// <summary>The store build identifier; settable by the test.</summary>
    public new string StoreIdentifier
    {
        get => base.StoreIdentifier;
        set => base.StoreIdentifier = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The screen width in pixels; settable by the test.</summary>
    public new int ScreenWidth
    {
        get => base.ScreenWidth;
        set => base.ScreenWidth = value;
    }

    /// <summary>The screen height in pixels; settable by the test.</summary>
    public new int ScreenHeight
    {
        get => base.ScreenHeight;
        set => base.ScreenHeight = value;
    }

    /// <summary>Whether the window has the keyboard and mouse; settable by the test.</summary>
    public new bool HasFocus
    {
        get => base.HasFocus;
        set => base.HasFocus = value;
    }

    /// <summary>Whether the back key went down this frame; settable by the test.</summary>
    public new bool BackKeyPressed
    {
        get => base.BackKeyPressed;
        set => base.BackKeyPressed = value;
    }

    /// <summary>When false the pretend browser rejects links, as a missing browser would.</summary>
    public bool LaunchSucceeds { get; set; } = true;

    /// <summary>How many times <see cref="Vibrate"/> was called.</summary>
    public int Vibrations { get; private set; }

    /// <summary>The links handed to the pretend browser, in order.</summary>
    public IReadOnlyList<Uri> OpenedUrls => openedUrls;

    /// <summary>The links the policy refused, in order, exactly as the game passed them.</summary>
    public IReadOnlyList<string?> RefusedUrls => refusedUrls;

    /// <inheritdoc/>
    public override void Vibrate() => Vibrations++;

    /// <inheritdoc/>
    protected override bool Launch(Uri uri)
    {
        if (!LaunchSucceeds)
            return false;
        openedUrls.Add(uri);
        return true;
    }

    /// <inheritdoc/>
    protected override void OnUrlRefused(string? url) => refusedUrls.Add(url);
}
