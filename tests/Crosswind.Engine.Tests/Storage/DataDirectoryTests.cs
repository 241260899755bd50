/*
 * Checks how the data directory is chosen and that resolving it creates it. Locate gets its
 * variables and home path as arguments, so those cases never touch the real environment.
 */
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// Blank values count as unset and a relative XDG path is passed over. An override or the
    /// variable is used as it stands, while the XDG and home paths get a crosswind folder appended.
    /// </summary>
    [Theory]
    [InlineData("/o", "/env", "/xdg", "/o")]
    [InlineData(null, "/env", "/xdg", "/env")]
    [InlineData(" ", "/env", "/xdg", "/env")]
    [InlineData(null, null, "/xdg", "/xdg/crosswind")]
    [InlineData(null, "", "/xdg", "/xdg/crosswind")]
    [InlineData(null, null, "relative/xdg", "/home/p/.local/share/crosswind")]
    [InlineData(null, null, null, "/home/p/.local/share/crosswind")]
    public void The_first_source_that_is_set_wins(string? overrideDir, string? variable, string? xdg, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataDirectory.EnvironmentVariable] = variable,
            ["XDG_DATA_HOME"] = xdg,
        };

        var located = DataDirectory.Locate(overrideDir, name => environment.GetValueOrDefault(name), "/home/p");

        Assert.Equal(expected, located);
    }

    [Fact]
    public void Resolve_creates_the_directory()
    {
        using var temp = new TempDirectory();
        // Two missing levels, so parents must be created too.
        var wanted = Path.Combine(temp.Path, "a", "b");

        var resolved = DataDirectory.Resolve(wanted);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
    }
}
