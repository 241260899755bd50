using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.World.Places;

/// <summary>
/// The builder of each level's place, by the level's title. Each family of places keeps its own table
/// (a file per family); a level without one gets the plain layout of its setting.
/// </summary>
public static partial class Places
{
    // Gathered on first use: the family tables are fields of other files, whose initialisers run in no fixed order.
    private static Dictionary<string, Action<PlaceContext>>? byTitle;

    /// <summary>The builder for <paramref name="design"/>, or null when the level has no place of its own yet.</summary>
    public static Action<PlaceContext>? For(LevelDesign design) => (byTitle ??= Collect()).GetValueOrDefault(design.Title);

    private static Dictionary<string, Action<PlaceContext>> Collect()
    {
        var all = new Dictionary<string, Action<PlaceContext>>();
        foreach (var table in new[] { CityCentre, CityEdge, CoastNear, CoastFar })
        {
            foreach (var (title, build) in table)
                if (!all.TryAdd(title, build)) throw new InvalidOperationException($"Two places are built for the level \"{title}\".");
        }

        return all;
    }
}
