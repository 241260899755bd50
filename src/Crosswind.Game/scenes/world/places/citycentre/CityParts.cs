using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>Pieces the centre's places share: the ground under a place, rows of facade buildings, the street below the vantage.</summary>
internal static class CityParts
{
    /// <summary>Yaw that turns a building's front (local −Z) toward +X, for a row on the west side.</summary>
    public const float FacingEast = -90f;

    /// <summary>Yaw that turns a building's front toward −X, for a row on the east side.</summary>
    public const float FacingWest = 90f;

    /// <summary>
    /// The start of a city place: its layers (lamps lit at dusk and night), the ground in <paramref name="ground"/> and
    /// the street below the player's roof.
    /// </summary>
    public static KitLayers Begin(PlaceContext ctx, Color ground)
    {
        var k = new KitLayers(KitLayers.IsNight(ctx.Design.Light));
        Ground(k, -0.03f, ground);
        NearStreet(k, ctx.Patch, -46f, ctx.Random);
        return k;
    }

    /// <summary>The ground under the whole place, its top at <paramref name="top"/>; the far world begins at its edges.</summary>
    public static void Ground(KitLayers k, float top, Color paint, float zFrom = -110f, float zTo = 140f, float halfX = 140f) =>
        k.Lit.Box(new Vector3(0, top - 0.1f, (zFrom + zTo) * 0.5f), new Vector3(halfX * 2f, 0.2f, zTo - zFrom), paint);

    /// <summary>
    /// Facade buildings side by side from <paramref name="start"/> along <paramref name="direction"/>, each
    /// <paramref name="depth"/> deep, widths and heights by seed, fronts turned by <paramref name="yaw"/>.
    /// </summary>
    public static void Row(SceneObject parent, string name, Vector3 start, Vector3 direction, float length, float depth,
        Vector2 heights, GameRandom r, float yaw = 0f, BuildingKind kind = BuildingKind.House, bool shops = true)
    {
        var row = parent.CreateChild(name);
        var dir = Vector3.Normalize(direction);
        float at = 0f;
        for (int i = 0; at < length - 4f; i++)
        {
            float width = MathF.Min(r.Range(9f, 16f), length - at);
            var foot = start + dir * (at + width * 0.5f);
            // In the block's own axes its width lies along local X, whichever way the row runs.
            var size = new Vector3(width, r.Range(heights.X, heights.Y), depth);
            Buildings.Block(row, $"Building {i}", foot, size, r, kind, yaw, shops && r.Value < 0.8f);
            at += width + 0.02f;
        }
    }

    /// <summary>
    /// The street at the foot of the vantage tower: a road along X at <paramref name="z"/>, pavements, lamps and
    /// a few parked cars, so the view down from the parapet starts on a city street.
    /// </summary>
    public static void NearStreet(KitLayers k, SceneObject parent, float z, GameRandom r, int lanes = 2)
    {
        k.Road(new Vector3(0, 0, z), 280f, lanes, 4f, r: r);
        float half = lanes * 1.6f + 2.2f;
        for (int i = -5; i <= 5; i++)
        {
            k.Lamp(new Vector3(i * 24f + 6f, StreetSurfaces.KerbHeight, z - half - 0.4f), 180f);
            k.Lamp(new Vector3(i * 24f - 6f, StreetSurfaces.KerbHeight, z + half + 0.4f));
        }
        for (int i = 0; i < 4; i++)
        {
            float x = -70f + i * 40f + r.Range(-6f, 6f);
            if (MathF.Abs(x) < 12f) x += 24f;
            Cars.Car(parent, $"Parked Car {i}", new Vector3(x, 0, z + (i % 2 == 0 ? -1 : 1) * (lanes * 1.6f - 1.2f)), r.Range(0, 4), 90f);
        }
    }
}
