using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Light for the night places: the unlit glow stands in for lamplight, as a pool on the ground under a lamp,
/// a streak on the water under a light, or a floodlight's cone onto a deck.
/// </summary>
internal static class NightLamps
{
    private static readonly Color PoolColour = new(0.46f, 0.4f, 0.28f);

    /// <summary>A lamp on a post and the pool of light it throws round its foot.</summary>
    public static void Pool(Coast k, Vector3 foot, float height = 4.5f, float radius = 3.2f)
    {
        k.Lamp(foot, height);
        k.Glow.Cylinder(foot + new Vector3(0, 0.03f, 0), radius, 0.02f, PoolColour, 14);
        k.Glow.Cylinder(foot + new Vector3(0, 0.04f, 0), radius * 0.55f, 0.02f, KitColors.Shade(PoolColour, 1.35f), 12);
    }

    /// <summary>A light's reflection on calm water: a broken streak running from under it toward the viewer.</summary>
    public static void Streak(Coast k, Vector3 light, float length, Color colour, GameRandom r)
    {
        for (int i = 0; i < 6; i++)
        {
            float t = i / 6f;
            var at = new Vector3(light.X + r.Range(-0.4f, 0.4f), 0.02f, light.Z - t * length);
            k.Glow.Box(at, new Vector3(r.Range(0.4f, 1.2f) * (1f - t * 0.5f), 0.02f, length / 8f), KitColors.Shade(colour, 0.75f - t * 0.4f));
        }
    }

    /// <summary>A floodlight's cone from <paramref name="lamp"/> onto <paramref name="spot"/>, with its lit disc.</summary>
    public static void Flood(KitMesh beams, Coast k, Vector3 lamp, Vector3 spot, float spread = 4f) =>
        PrisonParts.Beam(beams, k.Glow, lamp, spot, spread);
}
