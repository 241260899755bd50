using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// The coast road the two road levels share: four lanes along X whose near lane carries the level's vehicle
/// (z ≈ 47.5), a raised walk on the near side where the cast stands, and scrub ground round them.
/// </summary>
internal static class CoastRoadSide
{
    public const float RoadY = 0.06f, WalkY = 0.2f, RoadZ = 48f;

    public static void Road(KitLayers k, GameRandom r, Color ground, float length = 340f)
    {
        Ground.Slab(k.Lit, new Vector3(0, WalkY - 0.02f, 40), new Vector2(400, 320), ground);
        Ground.Road(k.Lit, new Vector3(-length * 0.5f, RoadY, RoadZ), new Vector3(length * 0.5f, RoadY, RoadZ), 13f, 0f);
        // The walk the cast stands on, with a kerb to the road.
        Ground.Paving(k.Lit, new Vector3(0, WalkY, 36.5f), new Vector2(length, 7f), KitColors.Pavement, 3f);
        k.Lit.Box(new Vector3(0, WalkY - 0.05f, 40.6f), new Vector3(length, 0.1f, 1.2f), KitColors.Shade(KitColors.Asphalt, 1.15f));
        for (float x = -length * 0.5f + 6f; x < length * 0.5f; x += 24f) k.Lamp(new Vector3(x + r.Range(-1f, 1f), WalkY, 40.2f), 0f, 7f);
    }

    /// <summary>Rocks and scrub over the ground between the vantage point and the walk, kept low so the view stays open.</summary>
    public static void Scrub(KitLayers k, GameRandom r, float fromZ, float toZ, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(r.Range(-150f, 150f), WalkY, r.Range(fromZ, toZ));
            if (MathF.Abs(at.X) < 12f && at.Z < -40f) continue;
            if (r.Value < 0.5f) Rocks.Rock(k.Lit, at, r.Range(0.6f, 2.2f), r);
            else k.Shrub(at + new Vector3(0, 0.4f, 0), r.Range(0.5f, 1.2f), r);
        }
    }
}
