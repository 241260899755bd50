/*
 * Assembles the fixed scenery of a walled night yard around bounds worked out once from the
 * level's area, which the walls, fence, towers and lights share. Build appends geometry to one
 * KitLayers object, passing it to WallRun, Fence and Watchtower, and then calls Place to put the
 * result under the patch. The block house and outer houses go straight to the patch after that,
 * and the vantage comes last. Walls and towers pair their visible boxes with a solid, while the
 * fence adds none.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Jailbreak: a prison yard at night. A floodlit concrete yard inside high walls, the cell block behind it,
/// watchtowers with searchlights throwing pools of light, and the broken fence on the east side where the
/// prisoners run for it. The near wall stands far enough out to leave the yard in sight.
/// </summary>
internal static class PrisonYard
{
    private static readonly Color Wall = new(0.62f, 0.6f, 0.56f);
    private static readonly Color Pool = new(0.95f, 0.95f, 0.8f);

    public static void Build(PlaceContext ctx)
    {
        // The near street, the light pools and the buildings draw from this one generator in turn,
        // so an added or reordered draw changes what the later steps receive.
        var r = ctx.Random;
        var area = ctx.Area;
        float floor = area.Floor;
        var c = area.Centre;
        // Three sides follow the area, but the near side is fixed at Z -4, so moving the area
        // along Z makes the yard deeper or shallower instead of shifting it.
        float west = c.X - area.HalfX - 8f, east = c.X + area.HalfX + 6f, far = c.Z + area.HalfZ + 6f, near = -4f;
        var breach = LevelTargets.Goal(area, 6, 0);
        var k = new KitLayers(true);
        CityParts.Ground(k, -0.03f, KitColors.Shade(KitColors.DryGrass, 0.6f));
        CityParts.NearStreet(k, ctx.Patch, -46f, r);
        k.Pavement(new Vector3((west + east) * 0.5f, floor, (near + far) * 0.5f), new Vector3(east - west, 0, far - near), KitColors.Concrete);
        // A basketball court painted on the yard.
        k.Lit.Box(new Vector3(c.X - 8f, floor + 0.01f, c.Z), new Vector3(14f, 0.02f, 0.12f), KitColors.LaneWhite);
        k.Lit.Box(new Vector3(c.X - 8f, floor + 0.01f, c.Z + 7f), new Vector3(14f, 0.02f, 0.12f), KitColors.LaneWhite);
        k.Lit.Box(new Vector3(c.X - 8f, floor + 0.01f, c.Z - 7f), new Vector3(14f, 0.02f, 0.12f), KitColors.LaneWhite);
        WallRun(k, new Vector3(west, floor, near), new Vector3(west, floor, far), 6f);
        WallRun(k, new Vector3(west, floor, far), new Vector3(east, floor, far), 6f);
        WallRun(k, new Vector3(west, floor, near), new Vector3(east, floor, near), 5f);
        // The two runs stop 3 units either side of the breach, leaving a gap of 6: with breach.Z
        // at 20, one ends at 17 and the next starts at 23.
        Fence(k, new Vector3(east, floor, near), new Vector3(east, floor, breach.Z - 3f));
        Fence(k, new Vector3(east, floor, breach.Z + 3f), new Vector3(east, floor, far));
        // The breach: the fence cut open and bent aside.
        k.Lit.Box(new Vector3(east + 1.2f, floor + 1.4f, breach.Z - 2.4f), new Vector3(0.05f, 2.8f, 2f), KitColors.Rust, 50f);
        foreach (var (x, z) in new[] { (west, near), (west, far), (east, far), (east, near) })
            Watchtower(k, new Vector3(x, floor, z), new Vector3(c.X, floor, c.Z));
        for (int i = 0; i < 6; i++)
        {
            // Centres step by 8 from c.X - 20 to c.X + 20 and shift by up to 2, so neighbouring
            // pools may overlap. The small lift keeps the discs off floor level.
            var at = new Vector3(c.X - 20f + i * 8f + r.Range(-2f, 2f), floor + 0.015f, c.Z + r.Range(-10f, 10f));
            k.Glow.Cylinder(at, r.Range(2.5f, 4f), 0.01f, KitColors.Shade(Pool, 0.55f), 12);
        }
        // The spacing is fixed, so the last mast stands at west + 60. The yard is 2 * HalfX + 14
        // wide, so HalfX must be at least 23 to keep it inside.
        for (int i = 0; i < 5; i++) DockParts.Mast(k, new Vector3(west + 8f + i * 13f, floor, far - 2f));
        k.Place(ctx.Patch, "Prison Yard");
        Buildings.Block(ctx.Patch, "Block House", new Vector3(c.X - 4f, floor, far + 10f), new Vector3(52f, 12f, 16f), r, BuildingKind.Shed, 0f, false);
        CityParts.Row(ctx.Patch, "Outer Houses", new Vector3(east + 16f, 0, -20f), Vector3.UnitZ, 120f, 12f, new Vector2(6f, 12f), r, CityParts.FacingWest);
        ctx.Vantage(VantageStyle.Sandbags);
    }

    /// <summary>
    /// Runs must lie along X or Z. The axis on which both ends agree has zero length and is raised
    /// to 0.8, which becomes the wall's thickness; a diagonal run would fill the whole rectangle
    /// between its ends.
    /// </summary>
    private static void WallRun(KitLayers k, Vector3 a, Vector3 b, float height)
    {
        var mid = (a + b) * 0.5f;
        var size = new Vector3(MathF.Max(0.8f, MathF.Abs(b.X - a.X)), height, MathF.Max(0.8f, MathF.Abs(b.Z - a.Z)));
        k.Lit.Box(mid + new Vector3(0, height * 0.5f, 0), size, Wall);
        k.Lit.Cylinder(mid + new Vector3(0, height + 0.3f, 0), 0.3f, 0.05f, KitColors.DarkMetal, 6);
        k.Lit.Box(mid + new Vector3(0, height + 0.35f, 0), size with { Y = 0.5f } + new Vector3(-0.5f, 0, -0.5f) * 0f, KitColors.DarkMetal);
        k.Solid(mid + new Vector3(0, height * 0.5f, 0), size);
    }

    /// <summary>A chain-link fence along Z: posts, rails and a see-through mesh, rounds pass through it.</summary>
    private static void Fence(KitLayers k, Vector3 a, Vector3 b)
    {
        // Needs a.Z no greater than b.Z, or no post is built and the rails get a negative length.
        // Posts start at a, and one lands on b only if the length divides by 3: a run of 10 has
        // posts at 0, 3, 6 and 9.
        for (float z = a.Z; z <= b.Z; z += 3f)
            k.Lit.Box(new Vector3(a.X, a.Y + 1.75f, z), new Vector3(0.1f, 3.5f, 0.1f), KitColors.Metal);
        var mid = (a + b) * 0.5f;
        k.Lit.Box(new Vector3(a.X, a.Y + 3.5f, mid.Z), new Vector3(0.06f, 0.06f, b.Z - a.Z), KitColors.Metal);
        k.Lit.Box(new Vector3(a.X, a.Y + 0.1f, mid.Z), new Vector3(0.06f, 0.06f, b.Z - a.Z), KitColors.Metal);
        k.Glass.Box(new Vector3(a.X, a.Y + 1.75f, mid.Z), new Vector3(0.02f, 3.4f, b.Z - a.Z), Color.White);
        k.Lit.Cylinder(new Vector3(a.X, a.Y + 3.9f, mid.Z), 0.25f, 0.01f, KitColors.DarkMetal, 6);
    }

    /// <summary>A watchtower on legs with a cabin and a searchlight turned toward the yard.</summary>
    private static void Watchtower(KitLayers k, Vector3 foot, Vector3 yard)
    {
        // The leg's parity picks the X side and its half of the count picks the Z side, giving the
        // four corners. Legs end at 9, where the cabin begins.
        for (int leg = 0; leg < 4; leg++)
            k.Lit.Box(foot + new Vector3(leg % 2 == 0 ? -1.2f : 1.2f, 4.5f, leg < 2 ? -1.2f : 1.2f), new Vector3(0.25f, 9f, 0.25f), KitColors.DarkMetal);
        k.Lit.Box(foot + new Vector3(0, 10.2f, 0), new Vector3(3.6f, 2.4f, 3.6f), KitColors.Shade(KitColors.Wood, 0.7f));
        // Slightly wider than the cabin, so the lit band shows 0.025 outside its walls.
        k.Glow.Box(foot + new Vector3(0, 10.5f, 0), new Vector3(3.65f, 0.7f, 3.65f), KitColors.Shade(KitColors.WarmLight, 0.6f));
        k.Lit.Gable(foot + new Vector3(0, 11.4f, 0), new Vector3(4.2f, 1.2f, 4.2f), KitColors.Roof);
        // Height is dropped so the lamp is pushed out level. The foot must not share the yard
        // point's X and Z, since normalizing a zero vector gives NaN.
        var toward = Vector3.Normalize(new Vector3(yard.X - foot.X, 0, yard.Z - foot.Z));
        k.Glow.Sphere(foot + new Vector3(0, 12.2f, 0) + toward * 2.2f, 0.45f, new Color(1f, 1f, 0.9f), 6, 4);
        // One box covers the tower from the ground to 12, so the open space between the legs is
        // solid too.
        k.Solid(foot + new Vector3(0, 6f, 0), new Vector3(3.6f, 12f, 3.6f));
    }
}
