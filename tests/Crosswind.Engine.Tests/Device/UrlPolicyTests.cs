/*
 * Checks which links UrlPolicy.IsAllowed accepts: absolute http and https links with a host, free
 * of raw spaces, control characters and invisible formatting. A refused text also gives a null
 * uri.
 */
using Crosswind.Engine.Device;

namespace Crosswind.Engine.Tests.Device;

public sealed class UrlPolicyTests
{
    /// <summary>
    /// Upper case, a port, an IPv6 host, a non-ASCII host and an escaped space must not lead to a
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData("http://example.com")]
    [InlineData("https://example.com/path?q=1&r=%20#top")]
    [InlineData("HTTPS://Example.COM/")]
    [InlineData("http://localhost:8080/")]
    [InlineData("https://[::1]/")]
    [InlineData("https://例え.jp/")]
    public void Absolute_http_and_https_links_are_allowed(string url)
    {
        Assert.True(UrlPolicy.IsAllowed(url, out var uri));
        Assert.True(uri.IsAbsoluteUri);
        // Uri turns the scheme into lower case, so the "HTTPS" row matches as well.
        Assert.Contains(uri.Scheme, new[] { "http", "https" });
    }

    /// <summary>
    /// Uri parsing trims outer spaces and can read a rooted Unix path as a file link, so a
    /// successful parse alone is not enough to accept a text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("about:blank")]
    [InlineData("crosswind://launch")]
    [InlineData("relative/page.html")]
    [InlineData("//example.com/no-scheme")]
    [InlineData("http://")]
    [InlineData("https://")]
    [InlineData("http:example.com")]
    [InlineData("http://exa mple.com")]
    [InlineData(" http://example.com")]
    [InlineData("http://example.com/ ")]
    [InlineData("http://example.com/\n")]
    [InlineData("http://exam\u0000ple.com")]
    [InlineData("http://example.com/\u0007")]
    [InlineData("http://example.com/\u202Etxt.exe")]
    [InlineData("http://example.com/\u200B")]
    [InlineData("https://\u00A0example.com")]
    public void Everything_else_is_refused(string? url)
    {
        Assert.False(UrlPolicy.IsAllowed(url, out var uri));
        Assert.Null(uri);
    }
}
