/*
 * Checks the three outcomes of taking a data directory: held, busy and unavailable. Take reports
 * failure through State and Problem instead of throwing, and disposing the result is what frees
 * the directory.
 */
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>One copy of the game per data directory.</summary>
public sealed class DataDirectoryLockTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_second_taker_finds_it_busy_until_the_first_lets_go()
    {
        using (var first = DataDirectoryLock.Take(dir.Path))
        {
            Assert.Equal(DataDirectoryLockState.Held, first.State);
            // Disposed before first at the end of the block, so the directory is released by its
            // holder last.
            using var second = DataDirectoryLock.Take(dir.Path);
            Assert.Equal(DataDirectoryLockState.Busy, second.State);
            Assert.Contains("already running with the data directory", second.Problem);
        }

        using var again = DataDirectoryLock.Take(dir.Path);
        Assert.Equal(DataDirectoryLockState.Held, again.State);
    }

    [Fact]
    public void A_directory_that_cannot_be_made_is_unavailable_not_busy()
    {
        var blocker = dir.File("a file");
        File.WriteAllText(blocker, "");

        // The parent of this path is a file, so no directory can be created below it, whatever the
        // user's rights.
        using var taken = DataDirectoryLock.Take(Path.Combine(blocker, "data"));

        Assert.Equal(DataDirectoryLockState.Unavailable, taken.State);
        Assert.Contains("cannot be written", taken.Problem);
    }
}
