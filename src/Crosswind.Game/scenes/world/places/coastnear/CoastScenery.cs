using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>What the places of the near coast share: the far shore and islands, open water, quays and rows of buildings.</summary>
internal static class CoastScenery
{
    /// <summary>The far side of the bay: a line of hills with islands before it, so no view ends in a blank sea.</summary>
    public static void FarShore(KitLayers k, GameRandom r, float z = 430f, float height = 45f, Color? hills = null, int islands = 3)
    {
        var green = hills ?? new Color(0.36f, 0.45f, 0.34f);
        Rocks.Ridge(k.Lit, new Vector3(-520, -1, z), new Vector3(520, -1, z + r.Range(-30f, 30f)), height, r, green, 45f);
        Rocks.Ridge(k.Lit, new Vector3(-600, -1, z + 90), new Vector3(600, -1, z + 70), height * 1.6f, r, KitColors.Shade(green, 0.8f), 70f);
        for (int i = 0; i < islands; i++)
            Rocks.Island(k.Lit, new Vector3(r.Range(-260f, 260f), 0, r.Range(z * 0.55f, z * 0.85f)), r.Range(14f, 30f), r.Range(6f, 16f), r);
    }

    /// <summary>Sea from <paramref name="shoreZ"/> out, its shallows by the shore, surface at <paramref name="y"/>.</summary>
    public static SceneObject OpenSea(PlaceContext ctx, float shoreZ, float y, float deepAt = 70f, float halfWidth = 420f) =>
        Sea.Surface(ctx.Patch, "Sea", new Vector3(0, y, shoreZ + 280f), new Vector2(halfWidth * 2f, 560f), (x, z) => z - shoreZ, 20f, deepAt);

    /// <summary>
    /// The cast's floor collider lies under the whole level; over open water a thin lid just above it lets a round
    /// that lands on the water splash instead of raising dust from nothing.
    /// </summary>
    public static void SplashLid(PlaceContext ctx, Vector3 centre, Vector3 size)
    {
        var lid = ctx.Patch.CreateChild("Water Lid");
        KitPiece.Solid(lid, centre, size, SurfaceKind.Water);
    }

    /// <summary>A row of buildings along X from <paramref name="start"/>, each <paramref name="kind"/>, heights and widths by seed.</summary>
    public static void Row(SceneObject parent, string name, Vector3 start, int count, float depth, Vector2 heights, GameRandom r,
        BuildingKind kind = BuildingKind.House, float yaw = 0f, float direction = 1f, bool shops = true)
    {
        var row = parent.CreateChild(name);
        float x = 0f;
        for (int i = 0; i < count; i++)
        {
            float w = r.Range(9f, 15f);
            var foot = start + new Vector3((x + w * 0.5f) * direction, 0, r.Range(-1f, 1f));
            Buildings.Block(row, $"{name} {i}", foot, new Vector3(w, r.Range(heights.X, heights.Y), depth), r, kind, yaw, shops && r.Value < 0.7f);
            x += w + r.Range(0.2f, 2.5f);
        }
    }

    /// <summary>Moored boats side by side along a pontoon: yachts and motor yachts, bows toward the pontoon.</summary>
    public static void MooredBoats(KitLayers k, Vector3 first, Vector3 step, int count, float yaw, GameRandom r, bool withSolids = true)
    {
        Color[] covers = [new(0.12f, 0.24f, 0.5f), new(0.62f, 0.12f, 0.12f), new(0.2f, 0.45f, 0.45f), new(0.85f, 0.85f, 0.8f)];
        for (int i = 0; i < count; i++)
        {
            if (r.Value < 0.15f) continue;
            var model = r.Value < 0.6f ? VehicleModel.SailingYacht : VehicleModel.MotorYacht;
            var at = first + step * i + new Vector3(r.Range(-0.3f, 0.3f), 0, r.Range(-0.3f, 0.3f));
            float turn = yaw + r.Range(-4f, 4f);
            VehicleKit.Into(k.Lit, model, KitColors.Pick(covers, r), at, turn);
            if (withSolids)
            {
                var (centre, size) = VehicleKit.Bounds(model);
                k.Solid(at + centre, size, turn, SurfaceKind.Metal);
            }
        }
    }
}
