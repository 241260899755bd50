/*
 * Checks the test device by what it records: links opened or refused, vibrations, a quit request
 * and clamped or rejected settings. Tests act on the device, then read its lists and properties
 * and the warnings caught by a log capture. xUnit builds a new instance for each test and disposes
 * it afterwards, so records do not carry over and the capture ends with its test.
 */
using Crosswind.Engine.Device;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Tests.Device;

public sealed class RecordingDeviceTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the capture is in place before the device is
    /// created.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly RecordingDevice device = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Filters by the start of the message, so warnings about other things do not upset the counts.
    /// </summary>
    private string[] Warnings(string prefix) =>
        log.Warnings.Where(w => w.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void An_allowed_link_is_launched_and_recorded()
    {
        Assert.True(device.OpenUrl("https://example.com/news"));

        Assert.Equal(new Uri("https://example.com/news"), Assert.Single(device.OpenedUrls));
        Assert.Empty(device.RefusedUrls);
        Assert.Empty(Warnings("Refused to open"));
    }

    /// <summary>
    /// The row with a line break shows the split: the refused list keeps the text exactly as it was
    /// passed, while the log entry must stay on one line.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///home/player/.ssh/id_rsa")]
    [InlineData("mailto:a@example.com\nFAKE: forged log line")]
    [InlineData("")]
    public void A_refused_link_is_not_launched_and_is_logged_on_one_line(string url)
    {
        Assert.False(device.OpenUrl(url));

        Assert.Empty(device.OpenedUrls);
        Assert.Equal(url, Assert.Single(device.RefusedUrls));
        var warning = Assert.Single(Warnings("Refused to open"));
        Assert.EndsWith("only http and https links are opened.", warning, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', warning);
    }

    [Fact]
    public void A_browser_that_fails_makes_open_report_false()
    {
        // The link passes the policy but the launch fails, so it belongs in neither list: it was
        // not opened and not refused.
        device.LaunchSucceeds = false;

        Assert.False(device.OpenUrl("https://example.com"));
        Assert.Empty(device.OpenedUrls);
        Assert.Empty(device.RefusedUrls);
    }

    /// <summary>
    /// The range is 0 to 5 with both ends valid, so -1 becomes 0 and 6 becomes 5, each with a
    /// warning. The extreme int values would expose a clamp whose arithmetic overflows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(5, 5, false)]
    [InlineData(-1, 0, true)]
    [InlineData(6, 5, true)]
    [InlineData(int.MinValue, 0, true)]
    [InlineData(int.MaxValue, 5, true)]
    public void Quality_is_clamped_to_its_range_with_a_warning(int asked, int expected, bool warns)
    {
        device.QualityLevel = asked;

        Assert.Equal(expected, device.QualityLevel);
        Assert.Equal(warns ? 1 : 0, Warnings("Quality level").Length);
    }

    [Fact]
    public void Sleep_timeout_starts_at_never_and_refuses_meaningless_values()
    {
        Assert.Equal(IDevice.SleepTimeoutNever, device.SleepTimeout);

        device.SleepTimeout = 30;
        // Unlike the quality level, a bad timeout is not clamped: it is dropped with a warning and
        // the earlier 30 stays.
        device.SleepTimeout = -5;

        Assert.Equal(30, device.SleepTimeout);
        Assert.Single(Warnings("Sleep timeout"));
    }

    [Fact]
    public void Vibrations_and_quit_are_recorded()
    {
        Assert.False(device.QuitRequested);

        device.Vibrate();
        device.Vibrate();
        device.Quit();

        Assert.Equal(2, device.Vibrations);
        Assert.True(device.QuitRequested);
    }

    [Fact]
    public void Staged_state_is_what_the_game_sees_through_the_interface()
    {
        device.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        device.StoreIdentifier = "test-store";
        device.ScreenWidth = 1280;
        device.ScreenHeight = 720;
        device.BackKeyPressed = true;

        // The values are set on the class but read through the interface, which is the view that
        // game code has.
        IDevice seen = device;

        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, seen.Reachability);
        Assert.Equal("test-store", seen.StoreIdentifier);
        Assert.Equal(1280, seen.ScreenWidth);
        Assert.Equal(720, seen.ScreenHeight);
        Assert.True(seen.BackKeyPressed);
    }
}
