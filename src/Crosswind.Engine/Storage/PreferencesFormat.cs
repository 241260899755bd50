using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Crosswind.Engine.Storage;

/// <summary>
/// The preferences file layout: {"version":1,"values":{"Cash":{"t":"i","v":100},...}}.
/// Type tags are "i" (int), "f" (float) and "s" (string).
/// </summary>
internal static class PreferencesFormat
{
    public const int Version = 1;

    private const string IntTag = "i";
    private const string FloatTag = "f";
    private const string StringTag = "s";

    // JSON numbers cannot hold these, so they travel as strings. NaNs other than float.NaN
    // carry their bits ("NaN:7FC00000") so that every float comes back exactly.
    private const string NaNText = "NaN";
    private const string NaNBitsPrefix = "NaN:";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    // Names the newer version whose entries a file carries untouched, so reading it again knows them
    // for what they are rather than as damage.
    private const string CarriedFromMember = "carriedFrom";

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values) =>
        Write(values, new Dictionary<string, string>(), null);

    /// <summary>
    /// Writes <paramref name="values"/> and, beside them, <paramref name="foreign"/> entries of version
    /// <paramref name="foreignVersion"/> as the raw JSON they were read as.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values, IReadOnlyDictionary<string, string> foreign, int? foreignVersion)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            if (foreign.Count > 0 && foreignVersion is { } carried)
                writer.WriteNumber(CarriedFromMember, carried);
            writer.WriteStartObject("values");
            // Sorted so that the same values always give the same file.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                WriteValue(writer, value);
                writer.WriteEndObject();
            }

            foreach (var (key, raw) in foreign.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (values.ContainsKey(key))
                    continue;
                writer.WritePropertyName(key);
                writer.WriteRawValue(raw, skipInputValidation: true);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Reads a file's bytes. Fails only when the file as a whole makes no sense; single bad
    /// entries are counted and skipped.
    /// </summary>
    public static bool TryRead(
        ReadOnlyMemory<byte> bytes,
        [NotNullWhen(true)] out PreferencesReadResult? result,
        [NotNullWhen(false)] out string? failure)
    {
        result = null;
        // Editors that save with a byte order mark should not cost the player their settings.
        if (bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            bytes = bytes[3..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            failure = "not valid JSON: " + e.Message;
            return false;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                failure = "the top level is not an object";
                return false;
            }

            if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                failure = "it has no \"values\" object";
                return false;
            }

            int? version = ReadVersion(root, "version");
            int? foreignVersion = version > Version ? version : ReadVersion(root, CarriedFromMember) is > Version and var carried ? carried : null;

            var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            var foreign = new Dictionary<string, string>(StringComparer.Ordinal);
            var skipped = 0;
            foreach (var entry in entries.EnumerateObject())
            {
                if (TryReadEntry(entry, out var key, out var value))
                {
                    values[key] = value;
                    continue;
                }

                skipped++;
                // A newer build may know what this is; keep it as it stands.
                if (foreignVersion != null && TryRaw(entry, out var name, out var raw))
                    foreign[name] = raw;
            }

            result = new PreferencesReadResult(values, version, skipped, foreign, foreign.Count > 0 ? foreignVersion : null);
            failure = null;
            return true;
        }
    }

    /// <summary>
    /// Replaces unpaired surrogates with U+FFFD. JSON cannot carry them, so doing it up front
    /// keeps what the game reads now the same as what it reads after a restart.
    /// </summary>
    public static string CleanText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogate(text[i]) && !IsPairAt(text, i))
                return ReplaceLoneSurrogates(text);
            if (char.IsHighSurrogate(text[i]))
                i++;
        }

        return text;
    }

    private static void WriteValue(Utf8JsonWriter writer, PreferenceValue value)
    {
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                writer.WriteString("t", IntTag);
                writer.WriteNumber("v", value.Int);
                break;
            case PreferenceKind.Float:
                writer.WriteString("t", FloatTag);
                if (float.IsFinite(value.Float))
                    writer.WriteNumber("v", value.Float); // shortest text that parses back to the same bits
                else
                    writer.WriteString("v", NonFiniteText(value.Float));
                break;
            case PreferenceKind.String:
                writer.WriteString("t", StringTag);
                writer.WriteString("v", value.Text);
                break;
            default:
                throw new InvalidOperationException($"Unknown preference kind {value.Kind}.");
        }
    }

    private static bool TryReadEntry(JsonProperty entry, out string key, out PreferenceValue value)
    {
        key = "";
        value = default;
        try
        {
            key = entry.Name;
            var body = entry.Value;
            if (body.ValueKind != JsonValueKind.Object
                || !body.TryGetProperty("t", out var tag) || tag.ValueKind != JsonValueKind.String
                || !body.TryGetProperty("v", out var raw))
            {
                return false;
            }

            switch (tag.GetString())
            {
                case IntTag when raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out var integer):
                    value = PreferenceValue.Of(integer);
                    return true;
                case FloatTag when TryReadFloat(raw, out var single):
                    value = PreferenceValue.Of(single);
                    return true;
                case StringTag when raw.ValueKind == JsonValueKind.String:
                    value = PreferenceValue.Of(raw.GetString()!);
                    return true;
                default:
                    return false;
            }
        }
        catch (InvalidOperationException)
        {
            // Text that is not valid UTF-8 or holds an escaped lone surrogate only fails when read.
            return false;
        }
    }

    private static int? ReadVersion(JsonElement root, string member) =>
        root.TryGetProperty(member, out var element) && element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number)
            ? number
            : null;

    private static bool TryRaw(JsonProperty entry, out string name, out string raw)
    {
        name = raw = "";
        try
        {
            name = entry.Name;
            raw = entry.Value.GetRawText();
            return CleanText(name) == name; // a key no file can hold again is not carried
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryReadFloat(JsonElement raw, out float value)
    {
        value = 0f;
        if (raw.ValueKind == JsonValueKind.Number)
            return raw.TryGetSingle(out value);
        if (raw.ValueKind != JsonValueKind.String)
            return false;

        var text = raw.GetString()!;
        if (text.StartsWith(NaNBitsPrefix, StringComparison.Ordinal))
            return TryReadNaNBits(text.AsSpan(NaNBitsPrefix.Length), out value);

        switch (text)
        {
            case NaNText:
                value = float.NaN;
                return true;
            case PositiveInfinityText:
                value = float.PositiveInfinity;
                return true;
            case NegativeInfinityText:
                value = float.NegativeInfinity;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadNaNBits(ReadOnlySpan<char> hex, out float value)
    {
        value = 0f;
        if (!int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        value = BitConverter.Int32BitsToSingle(bits);
        return float.IsNaN(value);
    }

    private static string NonFiniteText(float value)
    {
        if (float.IsPositiveInfinity(value))
            return PositiveInfinityText;
        if (float.IsNegativeInfinity(value))
            return NegativeInfinityText;
        var bits = BitConverter.SingleToInt32Bits(value);
        return bits == BitConverter.SingleToInt32Bits(float.NaN)
            ? NaNText
            : NaNBitsPrefix + bits.ToString("X8", CultureInfo.InvariantCulture);
    }

    private static bool IsPairAt(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);

    private static string ReplaceLoneSurrogates(string text)
    {
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (char.IsHighSurrogate(chars[i]) && i + 1 < chars.Length && char.IsLowSurrogate(chars[i + 1]))
                i++;
            else if (char.IsSurrogate(chars[i]))
                chars[i] = '\uFFFD';
        }

        return new string(chars);
    }
}
