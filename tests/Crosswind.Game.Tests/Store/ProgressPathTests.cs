/*
 * Tests ProgressPath.Resolve, which turns what a player typed into a full path. It returns null
 * when the name is usable and otherwise a message to show. Each test gets its own folder holding a
 * "backups" subfolder, which serves as the base for relative names and as an example of a name
 * that is already a folder.
 */
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Store;

/// <summary>The file name a player types: what it resolves to, and the names that are refused.</summary>
public sealed class ProgressPathTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));

    public ProgressPathTests() => Directory.CreateDirectory(Path.Combine(folder, "backups"));

    /// <summary>
    /// Spaces around the name are trimmed, the extension may be in any case, and ".." is resolved:
    /// "backups/../mine.json" ends up directly in the base.
    /// </summary>
    [Theory]
    [InlineData("mine.json", "mine.json")]
    [InlineData("  mine.json  ", "mine.json")]
    [InlineData("backups/old.JSON", "backups/old.JSON")]
    [InlineData("backups/../mine.json", "mine.json")]
    public void A_name_alone_or_a_folder_under_the_base_resolves_inside_it(string typed, string expected)
    {
        Assert.Null(ProgressPath.Resolve(typed, folder, mustExist: false, out string path));
        Assert.Equal(Path.Combine(folder, expected), path);
    }

    [Fact]
    public void A_full_path_is_taken_as_typed()
    {
        string full = Path.Combine(folder, "backups", "x.json");
        // The base given here has nothing to do with the typed path, so a result built from it
        // would differ.
        Assert.Null(ProgressPath.Resolve(full, "/somewhere/else", mustExist: false, out string path));
        Assert.Equal(full, path);
    }

    /// <summary>
    /// Some of these would be legal names on a Unix file system, such as those with | or ?, yet
    /// they are refused on any system. "COM1.backup.json" shows that a device name counts even with
    /// more dots after it, and ".json" that an extension alone is no name.
    /// </summary>
    [Theory]
    [InlineData("", "Type the name")]
    [InlineData("notes.txt", "ends in .json")]
    [InlineData(".json", "ends in .json")]
    [InlineData("backups", "names a folder")]
    [InlineData("backups/", "names a folder")]
    [InlineData("a|b.json", "may not hold")]
    [InlineData("what?.json", "may not hold")]
    [InlineData("nul.json", "name of a device")]
    [InlineData("COM1.backup.json", "name of a device")]
    [InlineData("-rf.json", "Start the name")]
    [InlineData(".hidden.json", "Start the name")]
    [InlineData("/dev/null.json", "system folder")]
    [InlineData("/proc/self/x.json", "system folder")]
    [InlineData("nowhere/x.json", "There is no folder")]
    [InlineData("tab\there.json", "cannot be in a file name")]
    public void Odd_names_devices_and_system_folders_are_refused_with_a_message(string typed, string message)
    {
        // The file need not exist, so a refusal comes from the name or its folder and not from a
        // missing file.
        string? problem = ProgressPath.Resolve(typed, folder, mustExist: false, out _);
        Assert.NotNull(problem);
        Assert.Contains(message, problem);
    }

    [Fact]
    public void An_import_needs_the_file_to_be_there()
    {
        Assert.Contains("There is no file", ProgressPath.Resolve("missing.json", folder, mustExist: true, out _));
        File.WriteAllText(Path.Combine(folder, "here.json"), "{}");
        Assert.Null(ProgressPath.Resolve("here.json", folder, mustExist: true, out _));
    }

    [Fact]
    public void A_link_that_leads_to_a_device_is_refused()
    {
        // The typed name is harmless in itself; only following the link reveals the device behind
        // it.
        string link = Path.Combine(folder, "sneaky.json");
        File.CreateSymbolicLink(link, "/dev/null");
        Assert.Contains("system file", ProgressPath.Resolve("sneaky.json", folder, mustExist: false, out _));
    }

    [Fact]
    public void The_default_name_carries_the_day()
    {
        Assert.Equal("crosswind-progress-2026-12-24.json", ProgressPath.DefaultFileName(new DateTime(2026, 12, 24)));
    }

    public void Dispose()
    {
        // A folder that is still in use or already gone must not fail a test that passed.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
