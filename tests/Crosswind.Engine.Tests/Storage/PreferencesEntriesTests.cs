/*
 * Checks that the entry list survives a write and a reload with its keys, order and value types
 * intact.
 */
using Crosswind.Engine.Storage;

namespace Crosswind.Engine.Tests.Storage;

/// <summary>The whole store as one list, which a copy of the player's progress is made from.</summary>
public sealed class PreferencesEntriesTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void Entries_hold_every_key_with_its_own_type_in_key_order_after_a_restart()
    {
        var store = PreferencesStore.Open(dir.Path);
        // Keys are set out of order, so the sorted result cannot be mere insertion order.
        store.SetString("b", "text");
        store.SetFloat("a", 0.5f);
        store.SetInt("c", 3);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Flush();

        // A second store reads the file, so types must come from what was saved, not from memory.
        var entries = PreferencesStore.Open(dir.Path).Entries();

        Assert.Equal(["a", "b", "c"], entries.Select(e => e.Key));
        Assert.Equal([0.5f, (object)"text", 3], entries.Select(e => e.Value));
        Assert.IsType<float>(entries[0].Value);
        Assert.IsType<int>(entries[2].Value);
    }
}
