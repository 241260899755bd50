using System.Text.Json;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Menus;

/// <summary>
/// The addresses the menus open, read once from the game's links.json (built into the assembly).
/// A broken file leaves an address empty: the button then opens nothing, and the log says why.
/// </summary>
public static class StoreLinks
{
    /// <summary>The name links.json is built in under.</summary>
    public const string ResourceName = "Crosswind.Game.links.json";

    private static readonly Addresses Loaded = Load();

    /// <summary>Followed by an app's store identifier, this is its store page ("Rate", the promotions).</summary>
    public static string StorePagePrefix => Loaded.StorePagePrefix;

    /// <summary>The developer's page with all of its games ("More games").</summary>
    public static string DeveloperPage => Loaded.DeveloperPage;

    /// <summary>The running app's own store page.</summary>
    public static string OwnStorePage(string storeIdentifier) => StorePagePrefix + storeIdentifier;

    /// <summary>The two addresses of a links file.</summary>
    public readonly record struct Addresses(string StorePagePrefix, string DeveloperPage);

    /// <summary>Reads a links file's text; a missing or unreadable entry is logged and left empty.</summary>
    public static Addresses Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Error("The store links file is missing: the rate and more-games buttons open nothing.");
            return new("", "");
        }
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return new(Read(root, "storePagePrefix"), Read(root, "developerPage"));
        }
        catch (JsonException e)
        {
            Log.Error($"The store links file cannot be read ({e.Message}): the rate and more-games buttons open nothing.");
            return new("", "");
        }
    }

    private static string Read(JsonElement root, string key)
    {
        if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        Log.Error($"The store links file has no text under \"{key}\": its button opens nothing.");
        return "";
    }

    private static Addresses Load()
    {
        using var stream = typeof(StoreLinks).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null) return Parse(null);
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }
}
