/*
 * Checks the Unix file modes the store leaves behind after a flush: an existing file keeps its
 * mode, and new files and partial copies are open to their owner alone. On Windows the tests
 * return at once and pass, since these modes do not exist there.
 */
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>Saving never loosens who may read the player's progress.</summary>
public sealed class PreferencesPermissionTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private string PrefsFile => dir.File(PreferencesStore.FileName);

    /// <summary>
    /// The modes are 600, 640 and 666. The last guards the other direction: under a common umask of
    /// 022 a newly created file would come out as 644, so the mode has to be carried over
    /// explicitly.
    /// </summary>
    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite)]
    public void A_saved_file_keeps_the_mode_it_had(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return;
        var first = PreferencesStore.Open(dir.Path);
        first.SetInt("Cash", 100);
        Assert.True(first.Flush());
        // Set after the first flush, because the file must exist, and before the second, which has
        // to preserve it.
        File.SetUnixFileMode(PrefsFile, mode);

        var store = PreferencesStore.Open(dir.Path);
        store.SetInt("Cash", 200);
        Assert.True(store.Flush());

        Assert.Equal(mode, File.GetUnixFileMode(PrefsFile)); // a 600 file came back 644
        Assert.Equal(200, PreferencesStore.Open(dir.Path).GetInt("Cash"));
    }

    [Fact]
    public void New_files_are_readable_by_their_owner_only()
    {
        if (OperatingSystem.IsWindows()) return;
        // The text in an int entry makes this a partial read, so the flush below also creates a
        // copy.
        File.WriteAllText(PrefsFile, """{"version":1,"values":{"Cash":{"t":"i","v":"abc"}}}""");
        File.SetUnixFileMode(PrefsFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var fresh = Path.Combine(dir.Path, "fresh");

        var store = PreferencesStore.Open(fresh);
        store.SetInt("Cash", 1);
        Assert.True(store.Flush());
        var partial = PreferencesStore.Open(dir.Path);
        partial.SetInt("Cash", 1);
        Assert.True(partial.Flush());

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(fresh, PreferencesStore.FileName)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsFile + ".partial-1"));
    }
}
