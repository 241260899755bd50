/*
 * Turns preferences and key bindings into checksummed JSON bytes and reads them back. Write has
 * Payload build the progress object, hashes it and embeds those same bytes in the outer object.
 * TryRead parses the bytes and passes the root to Read, which tests format, version and checksum
 * before it decodes entries and builds a snapshot. WriteValue and ReadValue share one tagging
 * scheme and must change together. Reading problems come back as clauses starting with "it" or
 * naming a setting, which ProgressTransfer sets into its message to the player.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Crosswind.Game.Store;

/// <summary>
/// The progress file a player carries between machines:
/// {"format":"crosswind-progress","version":1,"checksum":"sha256:…","progress":{"exported":…,"preferences":{…},"controls":{…}}}.
/// The checksum is the SHA-256 of the "progress" object's bytes exactly as they stand in the file, so any
/// change to them, by a bad copy or a hand edit, is caught. Preferences are tagged "i", "f" or "s".
/// </summary>
public static class ProgressFile
{
    public const string Format = "crosswind-progress";
    /// <summary>
    /// Read accepts exactly this number, so raising it makes files exported earlier unreadable
    /// unless Read learns to handle them too.
    /// </summary>
    public const int Version = 1;
    public const string ChecksumPrefix = "sha256:";

    /// <summary>A progress file is a few kilobytes; anything far larger is not one.</summary>
    public const int MaximumBytes = 1 << 20;

    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>The file's bytes for these preferences and bindings (null for none), exported on <paramref name="exported"/>.</summary>
    public static byte[] Write(IReadOnlyList<KeyValuePair<string, object>> preferences, string? controls, string exported)
    {
        byte[] payload = Payload(preferences, controls, exported);
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteString("format", Format);
            json.WriteNumber("version", Version);
            json.WriteString("checksum", Checksum(payload));
            json.WritePropertyName("progress");
            // Copied raw because the checksum covers these exact bytes. Writing the object through
            // the outer writer would indent it one level deeper, and Read would then find a
            // different hash. Validation can be skipped as Payload's own writer has just produced
            // the JSON.
            json.WriteRawValue(payload, skipInputValidation: true);
            json.WriteEndObject();
        }
        return [.. buffer.WrittenSpan, (byte)'\n'];
    }

    /// <summary>True when the bytes at least claim to be a progress file (so writing over them loses nothing foreign).</summary>
    public static bool LooksLikeOne(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            // Only the format is compared, not the version or checksum, so an export may replace a
            // progress file of another version or one whose contents were altered.
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("format", out var format) && format.ValueKind == JsonValueKind.String
                && format.GetString() == Format;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads a whole file, or says why it cannot be trusted: not JSON, not a progress file, another version,
    /// a checksum that does not match, or entries the game cannot read. Values are checked by <see cref="ProgressChecks"/>.
    /// </summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, out ProgressSnapshot? snapshot, out string? problem)
    {
        snapshot = null;
        // Checked before parsing, so oversized input costs no parse; exactly 1,048,576 bytes still
        // passes.
        if (bytes.Length > MaximumBytes) return Fail("it is far too large to be a progress file", out problem);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            problem = Read(document.RootElement, out snapshot);
        }
        catch (JsonException)
        {
            problem = "it is not a whole progress file (damaged or cut short)";
        }
        catch (InvalidOperationException)
        {
            // JsonElement throws this when a string cannot be turned into text, for example one
            // holding a lone surrogate escape, which parsing alone lets through.
            problem = "it holds text that cannot be read";
        }
        // Callers rely on getting either a snapshot or a problem, not both.
        if (problem != null) snapshot = null;
        return problem == null;
    }

    /// <summary>
    /// Returns the problem, or null on success. The order gives the most useful answer: a foreign
    /// file or another version is reported as such before its checksum is considered.
    /// </summary>
    private static string? Read(JsonElement root, out ProgressSnapshot? snapshot)
    {
        snapshot = null;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String
            || format.GetString() != Format)
        {
            return "it is not a Crosswind progress file";
        }

        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out int v) || v != Version)
            return $"it was made by another version of the game (this one reads version {Version})";
        if (!root.TryGetProperty("checksum", out var checksum) || checksum.ValueKind != JsonValueKind.String
            || !root.TryGetProperty("progress", out var progress) || progress.ValueKind != JsonValueKind.Object)
        {
            return "it is missing its checksum or its progress";
        }

        // GetRawText gives the object's text as it stands in the file, whitespace included, so
        // even converting its line endings from LF to CRLF fails here.
        if (checksum.GetString() != Checksum(Encoding.UTF8.GetBytes(progress.GetRawText())))
            return "it was changed or damaged since it was exported (its checksum does not match)";

        // A missing date is no reason to refuse; the fallback is worded to follow "Exported" in
        // the snapshot's summary.
        string exported = progress.TryGetProperty("exported", out var day) && day.ValueKind == JsonValueKind.String ? day.GetString()! : "on an unknown day";
        if (!progress.TryGetProperty("preferences", out var entries) || entries.ValueKind != JsonValueKind.Object) return "it holds no preferences";
        var preferences = new List<KeyValuePair<string, object>>();
        foreach (var entry in entries.EnumerateObject())
        {
            // One undecodable entry refuses the whole file, so an import is not applied in part.
            if (ReadValue(entry.Value) is not { } value) return $"the setting \"{entry.Name}\" cannot be read";
            preferences.Add(new(entry.Name, value));
        }
        if (ProgressChecks.Check(preferences) is { } bad) return bad;

        string? controls = null;
        // Missing and null both mean no bindings, and the import then leaves the player's own in
        // place. Only the object shape is checked here; ProgressTransfer.Read has the contents
        // checked.
        if (progress.TryGetProperty("controls", out var bindings) && bindings.ValueKind != JsonValueKind.Null)
        {
            if (bindings.ValueKind != JsonValueKind.Object) return "its key bindings cannot be read";
            controls = bindings.GetRawText();
        }
        snapshot = new ProgressSnapshot(preferences, controls, exported);
        return null;
    }

    private static byte[] Payload(IReadOnlyList<KeyValuePair<string, object>> preferences, string? controls, string exported)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteString("exported", exported);
            json.WriteStartObject("preferences");
            foreach (var (key, value) in preferences)
            {
                json.WriteStartObject(key);
                WriteValue(json, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WritePropertyName("controls");
            if (controls == null)
            {
                json.WriteNullValue();
            }
            else
            {
                // Parsing and rewriting nests the bindings as JSON rather than as a quoted string,
                // so Read can take them back with GetRawText. The text must be valid JSON, or
                // Parse throws.
                using var bindings = JsonDocument.Parse(controls);
                bindings.RootElement.WriteTo(json);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        // The tag keeps int and float apart, which JSON numbers do not: an int 250 becomes
        // {"t":"i","v":250} and a float 250 becomes {"t":"f","v":250}. The finite case must stand
        // before the general float case.
        switch (value)
        {
            case int number:
                json.WriteString("t", "i");
                json.WriteNumber("v", number);
                break;
            case float single when float.IsFinite(single):
                json.WriteString("t", "f");
                json.WriteNumber("v", single);
                break;
            case float single:
                // JSON has no NaN or infinity; such a value travels as text and is refused where it matters.
                json.WriteString("t", "f");
                json.WriteString("v", single.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString("t", "s");
                json.WriteString("v", value as string ?? "");
                break;
        }
    }

    /// <summary>
    /// Null means unreadable. Tag and JSON kind must agree: tag "i" with 2.5 or 3000000000 fails
    /// TryGetInt32 and falls through to null. Tag "f" also accepts text, which brings back the NaN
    /// and infinities WriteValue stores that way; ProgressChecks then refuses them for settings
    /// with a float range, as NaN fails both comparisons.
    /// </summary>
    private static object? ReadValue(JsonElement body)
    {
        if (body.ValueKind != JsonValueKind.Object || !body.TryGetProperty("t", out var tag) || tag.ValueKind != JsonValueKind.String
            || !body.TryGetProperty("v", out var raw))
        {
            return null;
        }

        return tag.GetString() switch
        {
            "i" when raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out int number) => number,
            "f" when raw.ValueKind == JsonValueKind.Number && raw.TryGetSingle(out float single) && float.IsFinite(single) => single,
            "f" when raw.ValueKind == JsonValueKind.String && float.TryParse(raw.GetString(), System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out float special) => special,
            "s" when raw.ValueKind == JsonValueKind.String => raw.GetString()!,
            _ => null,
        };
    }

    /// <summary>
    /// Read compares this string exactly, so the prefix and the lower-case hex digits are part of
    /// the file format.
    /// </summary>
    private static string Checksum(ReadOnlySpan<byte> payload) => ChecksumPrefix + Convert.ToHexStringLower(SHA256.HashData(payload));

    /// <summary>
    /// Sets the reason and returns false together, so TryRead can refuse in a single return
    /// statement.
    /// </summary>
    private static bool Fail(string reason, out string? problem)
    {
        problem = reason;
        return false;
    }
}
