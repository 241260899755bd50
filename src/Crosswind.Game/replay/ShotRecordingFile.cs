using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Crosswind.Engine;
using Crosswind.Engine.Input;

namespace Crosswind.Game.Replay;

/// <summary>
/// A recording on disk: one text line naming the format, its version and the SHA-256 of what follows,
/// then the recording as compressed JSON. A file that is cut short, altered or of another kind is refused.
/// </summary>
public static class ShotRecordingFile
{
    /// <summary>The first word of every recording file.</summary>
    public const string Magic = "CROSSWIND-SHOT";

    /// <summary>The version this build writes and reads.</summary>
    public const int Version = 1;

    /// <summary>The ending of recording files.</summary>
    public const string Extension = ".shot";

    /// <summary>The file's bytes for <paramref name="recording"/>.</summary>
    public static byte[] Write(ShotRecording recording)
    {
        var body = Compress(JsonSerializer.SerializeToUtf8Bytes(Stored.From(recording), ShotRecordingJson.Default.Stored));
        var header = Encoding.ASCII.GetBytes($"{Magic} {Version} {Convert.ToHexString(SHA256.HashData(body))}\n");
        return [.. header, .. body];
    }

    /// <summary>Reads a recording back; null with <paramref name="error"/> saying why when the bytes are not a sound recording.</summary>
    public static ShotRecording? Read(byte[] bytes, out string? error)
    {
        int end = Array.IndexOf(bytes, (byte)'\n');
        var words = end > 0 && end < 200 ? Encoding.ASCII.GetString(bytes, 0, end).Split(' ') : [];
        if (words.Length != 3 || words[0] != Magic) return Fail("it is not a recorded shot", out error);
        if (words[1] != Version.ToString(System.Globalization.CultureInfo.InvariantCulture))
            return Fail($"it was recorded by another version of the game (format {words[1]}, this one reads {Version})", out error);
        var body = bytes.AsSpan(end + 1);
        if (!string.Equals(Convert.ToHexString(SHA256.HashData(body)), words[2], StringComparison.OrdinalIgnoreCase))
            return Fail("it is damaged (its checksum does not match)", out error);
        try
        {
            var stored = JsonSerializer.Deserialize(Decompress(body.ToArray()), ShotRecordingJson.Default.Stored);
            error = null;
            return stored?.ToRecording() ?? Fail("it is empty", out error);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or NotSupportedException or NullReferenceException)
        {
            return Fail($"it cannot be read ({e.Message})", out error);
        }
    }

    private static ShotRecording? Fail(string why, out string error)
    {
        error = why;
        return null;
    }

    private static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        using (var zip = new GZipStream(output, CompressionLevel.Optimal)) zip.Write(data);
        return output.ToArray();
    }

    private static byte[] Decompress(byte[] data)
    {
        using var input = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output);
        return output.ToArray();
    }

    // The shape on disk: stored values keep their type by a letter, floats by their bits.
    internal sealed record Stored(
        string Scene, int[]? TestLevel, string Title, uint[] Random, ClockState Clock, InputState Input, Vector2 Screen,
        StoredValue[] Preferences, InputSample[] Frames, int[] ShotFrames, Checkpoint[] Checkpoints, bool Won)
    {
        public static Stored From(ShotRecording r) => new(
            r.Scene, r.TestLevel is { } t ? [t.Map, t.Level] : null, r.Title, r.Random, r.Clock, r.Input, r.Screen,
            [.. r.Preferences.Select(StoredValue.From)], [.. r.Frames], [.. r.ShotFrames], [.. r.Checkpoints], r.Won);

        public ShotRecording ToRecording() => new()
        {
            Scene = Scene,
            TestLevel = TestLevel is [int map, int level] ? (map, level) : null,
            Title = Title,
            Random = Random,
            Clock = Clock,
            Input = Input,
            Screen = Screen,
            Preferences = [.. Preferences.Select(p => p.ToEntry())],
            Frames = [.. Frames],
            ShotFrames = [.. ShotFrames],
            Checkpoints = [.. Checkpoints],
            Won = Won,
        };
    }

    internal sealed record StoredValue(string Key, char Kind, int Int, string Text)
    {
        public static StoredValue From(KeyValuePair<string, object> entry) => entry.Value switch
        {
            int i => new(entry.Key, 'i', i, ""),
            float f => new(entry.Key, 'f', BitConverter.SingleToInt32Bits(f), ""),
            _ => new(entry.Key, 's', 0, entry.Value as string ?? ""),
        };

        public KeyValuePair<string, object> ToEntry() => new(Key, Kind switch
        {
            'i' => Int,
            'f' => BitConverter.Int32BitsToSingle(Int),
            _ => Text,
        });
    }
}

/// <summary>The recording's JSON, worked out when the game is built, so a trimmed release reads and writes it the same.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ShotRecordingFile.Stored))]
internal sealed partial class ShotRecordingJson : JsonSerializerContext;
