using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>The quay the harbour levels stand on: paving at y = 0.8 out to its edge at z = 75, the harbour water beyond.</summary>
internal static class Quayside
{
    public const float Top = 0.8f, Edge = 75f, WaterY = 0.25f;

    public static void Build(PlaceContext ctx, KitLayers k, Color paving)
    {
        Ground.Paving(k.Lit, new Vector3(0, Top, 5), new Vector2(320, 140), paving, 6f);
        Shore.QuayEdge(k.Lit, new Vector3(-160, Top, Edge), new Vector3(160, Top, Edge), WaterY, ctx.Random);
        CoastScenery.OpenSea(ctx, Edge, WaterY, 100f);
        CoastScenery.SplashLid(ctx, new Vector3(0, 0.81f, 115f), new Vector3(260, 0.04f, 80));
    }
}
