using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>The harbour's common ground: the quay slab, its edge with bollards and lamps, the water beyond, containers and cranes.</summary>
internal static class DockParts
{
    /// <summary>The quay's seaward edge, beyond the objective area.</summary>
    public const float QuayEdge = 88f;

    /// <summary>The quay at <paramref name="top"/> out to <see cref="QuayEdge"/>, with the harbour water beyond it.</summary>
    public static void Quay(KitLayers k, SceneObject patch, float top, GameRandom r)
    {
        k.Lit.Box(new Vector3(0, top * 0.5f - 0.05f, (QuayEdge - 110f) * 0.5f), new Vector3(280f, top + 0.1f, QuayEdge + 110f), KitColors.Shade(KitColors.Concrete, 0.9f));
        k.Lit.Box(new Vector3(0, top - 0.4f, QuayEdge + 0.3f), new Vector3(280f, 1.2f, 0.6f), KitColors.Shade(KitColors.Concrete, 0.7f));
        for (float x = -130f; x <= 130f; x += 9f)
        {
            k.Lit.Cylinder(new Vector3(x, top + 0.3f, QuayEdge - 0.8f), 0.28f, 0.6f, KitColors.DarkMetal, 8);
            k.Lit.Box(new Vector3(x + 4.5f, top + 0.01f, QuayEdge - 1.5f), new Vector3(9f, 0.02f, 0.2f), new Color(0.9f, 0.75f, 0.2f));
        }
        var water = new KitMesh { MetreUVs = true };
        water.Box(Vector3.Zero, new Vector3(420f, 0.1f, 200f), KitColors.Shade(KitColors.DeepWater, 1.2f));
        var sea = KitPiece.Place(patch, "Harbour Water", water.Build("harbour water", occlusion: false), new Vector3(0, -0.15f, QuayEdge + 100f), material: KitMaterials.Water);
        KitPiece.Solid(sea, Vector3.Zero, new Vector3(420f, 0.1f, 200f), SurfaceKind.Water);
    }

    /// <summary>A shipping container 12 m long (along X unless turned) standing on <paramref name="foot"/>; solid and metal.</summary>
    public static void Container(KitLayers k, Vector3 foot, GameRandom r, float yaw = 0f)
    {
        Color[] paints = [new(0.72f, 0.22f, 0.16f), new(0.16f, 0.36f, 0.62f), new(0.2f, 0.5f, 0.3f), new(0.85f, 0.6f, 0.15f), new(0.55f, 0.56f, 0.58f)];
        var paint = KitColors.Shade(paints[r.Range(0, paints.Length)], r.Range(0.85f, 1.1f));
        var size = new Vector3(12f, 2.6f, 2.45f);
        k.Lit.Box(foot + new Vector3(0, 1.3f, 0), size, paint, yaw);
        for (int rib = -5; rib <= 5; rib++)
            k.Lit.Box(foot + StreetFurniture.Turn(new Vector3(rib * 1.05f, 1.3f, 0), yaw), new Vector3(0.08f, 2.5f, 2.5f), KitColors.Shade(paint, 0.8f), yaw);
        k.Solid(foot + new Vector3(0, 1.3f, 0), size, yaw, SurfaceKind.Metal);
    }

    /// <summary>A stack of <paramref name="high"/> containers.</summary>
    public static void Stack(KitLayers k, Vector3 foot, int high, GameRandom r, float yaw = 0f)
    {
        for (int i = 0; i < high; i++) Container(k, foot + new Vector3(0, i * 2.6f, 0), r, yaw);
    }

    /// <summary>A dock lamp mast with a head of floodlights, shining at dusk and night.</summary>
    public static void Mast(KitLayers k, Vector3 foot)
    {
        k.Lit.Cylinder(foot + new Vector3(0, 6f, 0), 0.15f, 12f, KitColors.Metal, 6);
        k.Lit.Box(foot + new Vector3(0, 12f, 0), new Vector3(1.6f, 0.15f, 0.4f), KitColors.DarkMetal);
        k.Lamp.Box(foot + new Vector3(0, 11.8f, -0.15f), new Vector3(1.4f, 0.3f, 0.2f), k.Night ? KitColors.WarmLight : new Color(0.85f, 0.85f, 0.8f));
    }
}
