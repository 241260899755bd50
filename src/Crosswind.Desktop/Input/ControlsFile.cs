/*
 * Turns a set of bindings into JSON text and back, and keeps that text on disk. Reading starts
 * from the defaults, overlays the slots the text names, then checks the finished set for two
 * actions on one input; a single problem rejects the whole text. Loading answers a rejected file
 * by trying to move it aside and returning the defaults, while a direct call to TryRead only
 * reports the reason. Inputs are spelled and parsed through PhysicalNames, so both directions must
 * agree on its names.
 */
using System.Text;
using System.Text.Json;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Input;

/// <summary>
/// The player's bindings in a file of their own beside the preferences, written atomically. A file this
/// build cannot trust in full (unreadable, hand-edited into a clash, unknown names) is set aside as
/// "controls.json.corrupt-N" and the game's own bindings are used, so a bad edit never locks anyone out.
/// </summary>
public static class ControlsFile
{
    public const string FileName = "controls.json";
    /// <summary>
    /// Read accepts exactly this number, so raising it makes Load set existing files aside and fall
    /// back to the defaults.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// The position is the numeric value of BindingDevice: Write indexes with it and Read casts the
    /// index back, so the order must follow the enum.
    /// </summary>
    private static readonly string[] DeviceNames = ["keyboard", "mouse", "gamepad"];
    private const string NoneName = "none";

    /// <summary>The bindings kept in <paramref name="directory"/>, or the defaults; never throws over the file.</summary>
    public static BindingSet Load(string directory)
    {
        string path = Path.Combine(directory, FileName);
        // A temporary file still here belongs to a write that did not finish; it is removed, and
        // only the real file is read.
        if (File.Exists(path + AtomicFile.TempSuffix)) AtomicFile.TryDelete(path + AtomicFile.TempSuffix);
        if (!File.Exists(path)) return BindingSet.Defaults();
        string? problem;
        try
        {
            if (TryRead(File.ReadAllText(path), out var set, out problem)) return set;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it could not be read: " + e.Message;
        }
        SetAside(path, problem);
        return BindingSet.Defaults();
    }

    /// <summary>Writes the bindings; false (with a warning) when the disk refuses, the bindings stay in force.</summary>
    public static bool Save(string directory, BindingSet set)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            // Does nothing when the directory exists, so a first save needs no setup.
            Directory.CreateDirectory(directory);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(Write(set)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the controls to '{path}' ({e.Message}); they stay as set until the game closes.");
            return false;
        }
    }

    public static string Write(BindingSet set)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer, which must happen before the buffer is read below.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("bindings");
            foreach (var group in set.Slots().GroupBy(s => s.Id))
            {
                json.WriteStartObject(group.Key);
                // An empty slot is written as "none" rather than left out: a missing slot would
                // come back as its default binding.
                foreach (var (_, device, input) in group)
                    json.WriteString(DeviceNames[(int)device], input is { } bound ? PhysicalNames.FileName(bound) : NoneName);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>Reads a whole file's text; false with the reason when any part of it cannot be trusted.</summary>
    public static bool TryRead(string text, out BindingSet set, out string? problem)
    {
        set = BindingSet.Defaults();
        problem = null;
        try
        {
            using var document = JsonDocument.Parse(text);
            // The clash check waits for the whole file. If two actions have swapped keys, the set
            // holds one key twice after the first entry and is sound again after the second.
            problem = Read(document.RootElement, set) ?? Clash(set);
        }
        catch (JsonException e)
        {
            problem = "it is not valid JSON: " + e.Message;
        }
        // Read may have changed some slots before it met the problem, so the half-filled set is
        // replaced.
        if (problem != null) set = BindingSet.Defaults();
        return problem == null;
    }

    /// <summary>
    /// Overlays the file's slots on the given set and returns the first problem, or null. Actions
    /// and devices the file omits keep what the set already held.
    /// </summary>
    private static string? Read(JsonElement root, BindingSet set)
    {
        if (root.ValueKind != JsonValueKind.Object) return "it is not an object";
        // The kind is tested first because TryGetInt32 throws on a value that is not a number; for
        // a number such as 1.5 it returns false.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v != Version)
            return $"it is not version {Version}";
        if (!root.TryGetProperty("bindings", out var bindings) || bindings.ValueKind != JsonValueKind.Object) return "it has no bindings";
        foreach (var entry in bindings.EnumerateObject())
        {
            var action = PlayerActions.Find(entry.Name);
            if (action == null) return $"there is no action '{entry.Name}'";
            if (entry.Value.ValueKind != JsonValueKind.Object) return $"'{entry.Name}' is not an object";
            foreach (var slot in entry.Value.EnumerateObject())
            {
                // The match is exact: "Keyboard" gives -1 and is refused.
                int device = Array.IndexOf(DeviceNames, slot.Name);
                if (device < 0) return $"'{entry.Name}' names no device '{slot.Name}'";
                if (action.Slot((BindingDevice)device).Use != SlotUse.Rebindable) return $"'{entry.Name}' cannot be bound on the {slot.Name}";
                if (slot.Value.ValueKind != JsonValueKind.String) return $"'{entry.Name}' {slot.Name} is not a name";
                string name = slot.Value.GetString()!;
                if (name == NoneName)
                {
                    set.Set(action.Id, (BindingDevice)device, null);
                    continue;
                }
                if (!PhysicalNames.TryParse((BindingDevice)device, name, out var input)) return $"'{name}' is no {slot.Name} input";
                if (BindingTable.IsReserved(input)) return $"'{name}' is kept for the menus";
                set.Set(action.Id, (BindingDevice)device, input);
            }
        }
        return null;
    }

    /// <summary>Two actions on one input: a hand edit, since the game swaps rather than doubles.</summary>
    private static string? Clash(BindingSet set)
    {
        // Keyed by device and code together, so a key and a mouse button with the same number do
        // not clash.
        var seen = new Dictionary<PhysicalInput, string>();
        foreach (var action in PlayerActions.All)
        {
            foreach (var device in Enum.GetValues<BindingDevice>())
            {
                // Empty slots are skipped, so any number of actions may be unbound.
                if (set.Get(action.Id, device) is not { } input) continue;
                if (seen.TryGetValue(input, out var other)) return $"'{PhysicalNames.FileName(input)}' is bound to both '{other}' and '{action.Id}'";
                seen[input] = action.Id;
            }
        }

        return null;
    }

    /// <summary>
    /// A failed move is logged and not thrown, so Load still goes on to return the defaults; the
    /// file then stays where it was.
    /// </summary>
    private static void SetAside(string path, string? problem)
    {
        try
        {
            string aside = AtomicFile.SetAside(path);
            Log.Warning($"Controls file '{path}' was set aside as '{aside}' ({problem}); the game's own controls are used.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Controls file '{path}' cannot be used ({problem}) nor set aside ({e.Message}); the game's own controls are used.");
        }
    }
}
