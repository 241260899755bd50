using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// The state of a full-screen sponsored video; it draws nothing itself. A view shows it while
/// <see cref="IsShowing"/> is true: full screen over everything, a progress bar from
/// <see cref="Progress"/> (0 → 1), a countdown from <see cref="SecondsLeft"/>, and a close button
/// that calls <see cref="Close"/>. It counts real (unscaled) time, because the result screens that
/// offer videos run the game at a time scale of 1e-7.
/// </summary>
public sealed class SponsoredVideo : Component
{
    public bool IsShowing { get; private set; }

    /// <summary>Length of the video being shown, in real seconds.</summary>
    public float Duration { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>0 when it starts, 1 at the end.</summary>
    public float Progress => Duration > 0f ? 1f - SecondsLeft / Duration : (IsShowing ? 0f : 1f);

    /// <summary>Raised when the video has played to its end, just before it closes.</summary>
    public event Action? WatchedToEnd;

    /// <summary>Raised whenever the video leaves the screen, at the end or closed early.</summary>
    public event Action? Closed;

    /// <summary>Puts the video on screen for <paramref name="seconds"/> of real time.</summary>
    public void Play(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        SecondsLeft = Duration;
        IsShowing = true;
    }

    /// <summary>Takes the video off screen; before its end this forfeits the reward.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        IsShowing = false;
        Closed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsShowing) return;
        SecondsLeft = MathF.Max(0f, SecondsLeft - Time.UnscaledDeltaTime);
        if (SecondsLeft > 0f) return;
        WatchedToEnd?.Invoke();
        Close();
    }
}
