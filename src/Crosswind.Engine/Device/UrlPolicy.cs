using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Crosswind.Engine.Device;

/// <summary>
/// Decides which links the game may hand to the system. Only absolute http and https links
/// pass: other schemes can run programs or open local files.
/// </summary>
public static class UrlPolicy
{
    private const int DescribedLength = 200;

    /// <summary>True when <paramref name="url"/> is an absolute http or https link.</summary>
    /// <param name="url">The link as the game has it.</param>
    /// <param name="uri">The parsed link when allowed; otherwise null.</param>
    public static bool IsAllowed([NotNullWhen(true)] string? url, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(url) || url.Any(IsSuspicious))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (string.IsNullOrEmpty(parsed.Host))
            return false;

        uri = parsed;
        return true;
    }

    /// <summary>The link quoted for a log line, with control characters escaped and long links cut.</summary>
    internal static string Describe(string? url)
    {
        if (url is null)
            return "(null)";

        var text = new StringBuilder("'");
        foreach (var c in url.Length > DescribedLength ? url[..DescribedLength] : url)
        {
            if (IsSuspicious(c) && c != ' ')
                text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else
                text.Append(c);
        }

        text.Append(url.Length > DescribedLength ? "'..." : "'");
        return text.ToString();
    }

    // Whitespace, control and invisible formatting characters are how links hide what they are;
    // the parser would quietly trim or escape them, so they are refused outright.
    private static bool IsSuspicious(char c) =>
        char.IsWhiteSpace(c)
        || char.IsControl(c)
        || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
