namespace Crosswind.Engine.Device;

/// <summary>
/// What the game may ask of the machine it runs on. The host supplies the real one; tests use
/// <see cref="RecordingDevice"/>.
/// </summary>
public interface IDevice
{
    /// <summary>The <see cref="SleepTimeout"/> value that keeps the screen awake for good.</summary>
    const int SleepTimeoutNever = -1;

    /// <summary>The lowest graphics quality level.</summary>
    const int MinQualityLevel = 0;

    /// <summary>The highest graphics quality level.</summary>
    const int MaxQualityLevel = 5;

    /// <summary>How the internet can be reached right now.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>The identifier of the store build this copy came from; "" when there is none.</summary>
    string StoreIdentifier { get; }

    /// <summary>The screen width in pixels.</summary>
    int ScreenWidth { get; }

    /// <summary>The screen height in pixels.</summary>
    int ScreenHeight { get; }

    /// <summary>Seconds without input before the system may dim the screen, or <see cref="SleepTimeoutNever"/>.</summary>
    int SleepTimeout { get; set; }

    /// <summary>The graphics quality level, from <see cref="MinQualityLevel"/> to <see cref="MaxQualityLevel"/>.</summary>
    int QualityLevel { get; set; }

    /// <summary>
    /// True while the game's window has the keyboard and mouse. A game pauses when it loses them;
    /// devices without windows always report true.
    /// </summary>
    bool HasFocus { get; }

    /// <summary>True in the frame the back key (Escape on the desktop) went down.</summary>
    bool BackKeyPressed { get; }

    /// <summary>Gives a short rumble where the hardware can; does nothing elsewhere.</summary>
    void Vibrate();

    /// <summary>Asks the host to end the game once the current frame is done.</summary>
    void Quit();

    /// <summary>Opens an http or https link in the player's browser; anything else is refused.</summary>
    /// <returns>True when the link was handed to the browser.</returns>
    bool OpenUrl(string url);
}
