using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Device;

/// <summary>
/// The parts every device shares: the link policy, the quality range, the quit request and the
/// state the host refreshes each frame through the protected setters.
/// </summary>
public abstract class DeviceBase : IDevice
{
    private int sleepTimeout = IDevice.SleepTimeoutNever; // players hold still behind a scope for a long time
    private int qualityLevel = IDevice.MaxQualityLevel;

    /// <inheritdoc/>
    public NetworkReachability Reachability { get; protected set; } = NetworkReachability.NotReachable;

    /// <inheritdoc/>
    public string StoreIdentifier { get; protected set; } = "";

    /// <inheritdoc/>
    public int ScreenWidth { get; protected set; }

    /// <inheritdoc/>
    public int ScreenHeight { get; protected set; }

    /// <inheritdoc/>
    public bool HasFocus { get; protected set; } = true;

    /// <inheritdoc/>
    public bool BackKeyPressed { get; protected set; }

    /// <summary>True once <see cref="Quit"/> was called; the host ends the loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <inheritdoc/>
    /// <remarks>Values below <see cref="IDevice.SleepTimeoutNever"/> are refused with a warning.</remarks>
    public int SleepTimeout
    {
        get => sleepTimeout;
        set
        {
            if (value < IDevice.SleepTimeoutNever)
            {
                Log.Warning($"Sleep timeout {value} is not a number of seconds nor SleepTimeoutNever; keeping {sleepTimeout}.");
                return;
            }

            if (value == sleepTimeout)
                return;
            sleepTimeout = value;
            OnSleepTimeoutChanged(value);
        }
    }

    /// <inheritdoc/>
    /// <remarks>Values out of range are clamped into it with a warning.</remarks>
    public int QualityLevel
    {
        get => qualityLevel;
        set
        {
            var clamped = Math.Clamp(value, IDevice.MinQualityLevel, IDevice.MaxQualityLevel);
            if (clamped != value)
                Log.Warning($"Quality level {value} is outside {IDevice.MinQualityLevel}..{IDevice.MaxQualityLevel}; using {clamped}.");
            if (clamped == qualityLevel)
                return;
            qualityLevel = clamped;
            OnQualityLevelChanged(clamped);
        }
    }

    /// <inheritdoc/>
    public abstract void Vibrate();

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;

    /// <inheritdoc/>
    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            Log.Warning($"Refused to open {UrlPolicy.Describe(url)}: only http and https links are opened.");
            OnUrlRefused(url);
            return false;
        }

        return Launch(uri);
    }

    /// <summary>Hands a link that passed <see cref="UrlPolicy"/> to the system browser.</summary>
    /// <returns>True when the browser took it.</returns>
    protected abstract bool Launch(Uri uri);

    /// <summary>Called after a link was refused and the refusal logged.</summary>
    protected virtual void OnUrlRefused(string? url)
    {
    }

    /// <summary>Called when <see cref="SleepTimeout"/> changes, so the host can tell the system.</summary>
    protected virtual void OnSleepTimeoutChanged(int seconds)
    {
    }

    /// <summary>Called when <see cref="QualityLevel"/> changes, so the host can apply it.</summary>
    protected virtual void OnQualityLevelChanged(int level)
    {
    }
}
