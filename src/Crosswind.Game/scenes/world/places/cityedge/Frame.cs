using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>What frames a place: its ground and the rows of facade buildings round it, varied by seed.</summary>
internal static class Frame
{
    /// <summary>A flat slab of ground, its top at <paramref name="top"/>.</summary>
    public static void Ground(KitMesh m, Vector3 centre, Vector2 size, Color color, float top = 0f) =>
        m.Box(new Vector3(centre.X, top - 0.05f, centre.Z), new Vector3(size.X, 0.1f, size.Y), color);

    /// <summary>
    /// A row of buildings from <paramref name="start"/> along <paramref name="along"/> (a unit direction), their fronts
    /// turned by <paramref name="yaw"/> (0 faces the player, −90 faces +X, 90 faces −X), until <paramref name="length"/> is filled.
    /// </summary>
    public static void Row(SceneObject parent, string name, Vector3 start, Vector3 along, float length, GameRandom r,
        float minHeight, float maxHeight, BuildingKind kind = BuildingKind.House, float yaw = 0f, float depth = 12f, bool shops = true, bool offices = true)
    {
        var row = parent.CreateChild(name);
        float run = 0f;
        int i = 0;
        while (run < length - 4f)
        {
            float width = MathF.Min(r.Range(9f, 16f), length - run);
            var foot = start + along * (run + width * 0.5f);
            var pick = kind;
            if (offices && kind == BuildingKind.House && r.Value < 0.25f) pick = BuildingKind.Office;
            float height = pick == BuildingKind.Office ? r.Range(minHeight + 4f, maxHeight + 10f) : r.Range(minHeight, maxHeight);
            Buildings.Block(row, $"Building {i++}", foot, new Vector3(width - 0.4f, height, depth * r.Range(0.85f, 1.1f)), r, pick, yaw, shops);
            run += width;
        }
    }

    /// <summary>Towers filling the far view behind a place, in two staggered ranks.</summary>
    public static void FarRanks(SceneObject parent, float z, float halfWidth, GameRandom r, float minHeight = 18f, float maxHeight = 46f)
    {
        Row(parent, "Far Rank", new Vector3(-halfWidth, 0, z), Vector3.UnitX, halfWidth * 2f, r, minHeight, maxHeight, BuildingKind.Office, 0f, 14f, false);
        Row(parent, "Farther Rank", new Vector3(-halfWidth + 7f, 0, z + 22f), Vector3.UnitX, halfWidth * 2f - 14f, r, minHeight + 10f, maxHeight + 20f,
            BuildingKind.Office, 0f, 16f, false);
    }
}
