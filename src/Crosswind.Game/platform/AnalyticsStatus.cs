namespace Crosswind.Game.Platform;

/// <summary>What the analytics client's start-up check found; only <see cref="Available"/> lets events through.</summary>
public enum AnalyticsStatus
{
    Available,
    /// <summary>Switched off on purpose (a command-line option, a setting).</summary>
    UnavailableDisabled,
    /// <summary>The client has nowhere to send events (not configured, no data directory).</summary>
    UnavailableMissing,
    /// <summary>The client is present but cannot be used in its current state.</summary>
    UnavailableInvalid,
    /// <summary>The check itself failed.</summary>
    UnavailableOther,
}
