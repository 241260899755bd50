/*
 * Builds the container terminal in a single pass over the place's context. Boxes, vehicles and
 * colliders gather in two KitLayers, one for the stacks and one for everything else, and each is
 * handed to the patch by its own Place call, so additions must come before it. Cranes and sheds go
 * directly under scene objects instead. The steps share one random stream, so adding or reordering
 * a draw changes the scenery after it.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Industry;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Container Deal: a container terminal by day. Stacks in blocks to both sides of the open lane where the dealers
/// meet under their crane, ship-to-shore cranes along the quay's edge with their booms over the water, lorries.
/// </summary>
internal static class ContainerDeal
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers();
        Quayside.Build(ctx, k, new Color(0.5f, 0.5f, 0.49f));
        // Painted lanes on the terminal's paving.
        for (float x = -150f; x < 150f; x += 12f) k.Lit.Box(new Vector3(x, Quayside.Top + 0.01f, 55f), new Vector3(6f, 0.02f, 0.25f), new Color(0.9f, 0.75f, 0.2f));
        // The stacks get their own layers, which keeps their vertices out of the terminal's mesh;
        // a mesh holds at most 65,535.
        var stacks = new KitLayers();
        foreach (var (at, rows, cols) in new[] { (new Vector3(-66, 0, 40), 6, 4), (new Vector3(66, 0, 40), 6, 4), (new Vector3(-66, 0, 5), 5, 4), (new Vector3(66, 0, 5), 5, 4),
                     (new Vector3(-120, 0, 30), 8, 3), (new Vector3(120, 0, 30), 8, 3), (new Vector3(0, 0, -30), 3, 3) })
        {
            var foot = at + new Vector3(0, Quayside.Top, 0);
            // Only the block at Z = -30 passes 2 here; the other six pass 4.
            var (size, top) = Containers.Block(stacks.Lit, foot, rows, cols, at.Z < -10f ? 2 : 4, r);
            stacks.Solid(foot + new Vector3(0, top * 0.5f, 0), size, SurfaceKind.Metal);
        }
        stacks.Place(ctx.Patch, "Container Stacks");
        for (int i = 0; i < 4; i++)
        {
            // Gives X = -95, -61, 61 and 95, mirrored about the lane.
            float x = i < 2 ? -95f + i * 34f : 61f + (i - 2) * 34f;
            Cranes.QuayCrane(ctx.Patch, $"Ship Crane {i}", new Vector3(x, Quayside.Top, 66f), Cranes.Paints[i % 2]);
        }
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(i < 2 ? -40f - i * 8f : 40f + (i - 2) * 8f, Quayside.Top, r.Range(-10f, 20f));
            VehicleKit.Into(k.Lit, VehicleModel.Truck, KitColors.Pick(KitColors.Paints, r), at, r.Value < 0.5f ? 0f : 180f);
            // Needs no yaw: a lorry turned 0 or 180 degrees fills the same box.
            k.Solid(at + new Vector3(0, 1.9f, 0), new Vector3(2.5f, 3.2f, 8.8f), SurfaceKind.Metal);
        }
        CoastScenery.FarShore(k, r, 450f, 45f);
        k.Place(ctx.Patch, "Terminal");
        var sheds = ctx.Group("Terminal Sheds");
        // Direction -1 runs this row west from X = -20 while the next runs east from 20, leaving
        // 40 between them.
        CoastScenery.Row(sheds, "Sheds West", new Vector3(-20, Quayside.Top, -45), 5, 24, new Vector2(9, 14), r, BuildingKind.Shed, direction: -1f, shops: false);
        CoastScenery.Row(sheds, "Sheds East", new Vector3(20, Quayside.Top, -45), 5, 24, new Vector2(9, 14), r, BuildingKind.Shed, shops: false);
        ctx.Vantage(VantageStyle.SafetyRail);
    }
}
