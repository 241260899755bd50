/*
 * Gives a test a preferences store in a folder of its own, named by a fresh GUID so that tests do
 * not share files; Reopen imitates a restart by flushing and reading that folder again.
 */
using Crosswind.Engine.Storage;

namespace Crosswind.Game.Tests;

/// <summary>A preferences store in a fresh temporary folder, removed again on dispose.</summary>
public sealed class TempStore : IDisposable
{
    public TempStore()
    {
        Directory = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
        Store = PreferencesStore.Open(Directory);
    }

    public string Directory { get; }

    public PreferencesStore Store { get; }

    public PreferencesStore Reopen()
    {
        Store.Flush();
        return PreferencesStore.Open(Directory);
    }

    public void Dispose()
    {
        // Needs the full name, because the Directory property hides the class here.
        try { System.IO.Directory.Delete(Directory, recursive: true); }
        catch (IOException) { }
    }
}
