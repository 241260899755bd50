using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// What the far coast's places share: water surfaces and the colliders rounds splash on, land masses and rocks,
/// pines, and the pieces a place is drawn as (lit, glowing, water), gathered so each place is a few meshes.
/// </summary>
internal sealed class Coast(PlaceContext ctx)
{
    /// <summary>Lit, opaque scenery: ground, buildings' trim, props.</summary>
    public readonly KitMesh Lit = new();

    /// <summary>Lamps, fire, lit windows: drawn unlit.</summary>
    public readonly KitMesh Glow = new();

    /// <summary>Water surfaces.</summary>
    public readonly KitMesh Water = new() { MetreUVs = true };

    /// <summary>Far land, hills and rocks: a mesh of its own, so no single mesh grows past its vertex limit.</summary>
    public readonly KitMesh Land = new();

    public PlaceContext Ctx => ctx;

    public GameRandom R => ctx.Random;

    /// <summary>Places the gathered meshes under the patch. Call once, last.</summary>
    public void Finish(string place)
    {
        Put(place + " Scenery", Lit, KitMaterials.Lit);
        Put(place + " Land", Land, KitMaterials.Lit);
        Put(place + " Lights", Glow, KitMaterials.Glow, occlusion: false);
        Put(place + " Water", Water, KitMaterials.Water, occlusion: false);
    }

    public void Put(string name, KitMesh mesh, Material material, bool occlusion = true, float groundY = 0f)
    {
        if (mesh.VertexCount == 0) return;
        KitPiece.Place(ctx.Patch, name, mesh.Build(name, groundY, occlusion), Vector3.Zero, 0f, material);
    }

    /// <summary>A flat sheet of water from (x0, z0) to (x1, z1) at height <paramref name="y"/>.</summary>
    public void Sheet(float x0, float z0, float x1, float z1, float y, Color color) =>
        Water.Quad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0), color);

    /// <summary>A flat ground slab whose top is at <paramref name="top"/>, 0.4 m thick.</summary>
    public void Slab(KitMesh m, float x0, float z0, float x1, float z1, float top, Color color) =>
        m.Box(new Vector3((x0 + x1) * 0.5f, top - 0.2f, (z0 + z1) * 0.5f), new Vector3(x1 - x0, 0.4f, z1 - z0), color);

    /// <summary>A collider rounds splash on, its top at <paramref name="top"/>, over a rectangle of water.</summary>
    public void Splash(string name, float x0, float z0, float x1, float z1, float top)
    {
        var water = ctx.Patch.CreateChild(name, new Vector3((x0 + x1) * 0.5f, top - 0.1f, (z0 + z1) * 0.5f));
        water.AddComponent<BoxCollider>().Size = new Vector3(x1 - x0, 0.2f, z1 - z0);
        ImpactSurface.Tag(water, SurfaceKind.Water);
    }

    /// <summary>A solid box (stone, earth, timber) rounds stop at, in patch space.</summary>
    public SceneObject Solid(string name, Vector3 centre, Vector3 size, SurfaceKind surface = SurfaceKind.Dust)
    {
        var obj = ctx.Patch.CreateChild(name, centre);
        obj.AddComponent<BoxCollider>().Size = size;
        if (surface != SurfaceKind.Dust) ImpactSurface.Tag(obj, surface);
        return obj;
    }

    /// <summary>A hill or a rock: a squashed dome of <paramref name="radiusX"/> × <paramref name="height"/> × <paramref name="radiusZ"/> on <paramref name="foot"/>.</summary>
    public void Hill(KitMesh m, Vector3 foot, float radiusX, float height, float radiusZ, Color color, int segments = 9)
    {
        var dome = KitPiece.Cached($"coast dome {segments}", () => new KitMesh().Sphere(Vector3.Zero, 1f, Color.White, segments, 5).Build("dome", occlusion: false));
        m.Append(dome, Matrix4x4.CreateScale(radiusX, height, radiusZ) * Matrix4x4.CreateRotationY(R.Range(0f, 3f)) * Matrix4x4.CreateTranslation(foot), color);
    }

    /// <summary>A mountain: a rock dome with a snow cap and a darker flank of forest.</summary>
    public void Mountain(Vector3 foot, float radius, float height, bool snow)
    {
        var rock = KitColors.Shade(KitColors.Rock, R.Range(0.8f, 1.05f));
        Land.Cone(foot, radius, radius * 0.08f, height, rock, 9);
        Land.Cone(foot, radius * 1.02f, radius * 0.6f, height * 0.4f, KitColors.Shade(KitColors.DarkLeaves, R.Range(0.8f, 1.1f)), 9);
        if (snow) Land.Cone(foot + new Vector3(0, height * 0.7f, 0), radius * 0.3f, radius * 0.08f * 0.9f, height * 0.3f + 0.5f, new Color(0.94f, 0.95f, 0.97f), 9);
    }

    /// <summary>A pine: a trunk and two stacked cones.</summary>
    public void Pine(KitMesh m, Vector3 foot, float height)
    {
        var leaves = KitColors.Shade(KitColors.DarkLeaves, R.Range(0.85f, 1.2f));
        m.Box(foot + new Vector3(0, height * 0.2f, 0), new Vector3(0.3f, height * 0.4f, 0.3f), KitColors.Bark);
        m.Cone(foot + new Vector3(0, height * 0.2f, 0), height * 0.28f, 0f, height * 0.55f, leaves, 6);
        m.Cone(foot + new Vector3(0, height * 0.5f, 0), height * 0.2f, 0f, height * 0.5f, KitColors.Shade(leaves, 1.1f), 6);
    }

    /// <summary>A round-crowned tree: a trunk and a sphere.</summary>
    public void Tree(KitMesh m, Vector3 foot, float height)
    {
        m.Box(foot + new Vector3(0, height * 0.3f, 0), new Vector3(0.3f, height * 0.6f, 0.3f), KitColors.Bark);
        m.Sphere(foot + new Vector3(0, height * 0.7f, 0), height * 0.32f, KitColors.Shade(KitColors.Leaves, R.Range(0.8f, 1.2f)), 7, 5);
    }

    /// <summary>A wooden jetty along Z at x = <paramref name="x"/>, deck top at <paramref name="top"/>, on piles down into the water.</summary>
    public void Jetty(float x, float z0, float z1, float width, float top, Color deck)
    {
        Lit.Box(new Vector3(x, top - 0.15f, (z0 + z1) * 0.5f), new Vector3(width, 0.3f, z1 - z0), deck);
        for (float z = z0 + 0.3f; z < z1; z += 3.5f)
        {
            for (int s = -1; s <= 1; s += 2)
                Lit.Cylinder(new Vector3(x + s * (width * 0.5f - 0.1f), top * 0.5f - 0.6f, z), 0.16f, top + 1.2f, KitColors.Shade(KitColors.Wood, 0.7f), 6);
        }
        // Planks read as thin dark seams across the deck.
        for (float z = z0 + 1f; z < z1; z += 2f)
            Lit.Box(new Vector3(x, top + 0.005f, z), new Vector3(width, 0.01f, 0.06f), KitColors.Shade(deck, 0.7f));
        Solid("Jetty Deck", new Vector3(x, top - 0.15f, (z0 + z1) * 0.5f), new Vector3(width, 0.3f, z1 - z0));
    }

    /// <summary>A small boat of the coast (a fishing boat or a launch): hull, wheelhouse, mast.</summary>
    public void FishingBoat(Vector3 at, float yaw, Color hull, float length = 9f)
    {
        Content.Kit.Ships.Hulls.Hull(Lit, at + new Vector3(0, -0.8f, 0), length, length * 0.34f, 2f, 0.8f, hull, Content.Kit.Ships.Hulls.BottomRed,
            KitColors.Wood, yaw, rail: false);
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z), turn);
        Lit.Box(At(0, 2f, -length * 0.15f), new Vector3(length * 0.24f, 1.6f, length * 0.22f), KitColors.Kerb, yaw);
        Lit.Box(At(0, 2.85f, -length * 0.15f), new Vector3(length * 0.26f, 0.12f, length * 0.24f), hull, yaw);
        Lit.Box(At(0, 3.2f, length * 0.15f), new Vector3(0.1f, 4f, 0.1f), KitColors.Wood, yaw);
    }

    /// <summary>A lamp on a post with its glowing head.</summary>
    public void Lamp(Vector3 foot, float height = 5f)
    {
        Lit.Box(foot + new Vector3(0, height * 0.5f, 0), new Vector3(0.12f, height, 0.12f), KitColors.DarkMetal);
        Glow.Sphere(foot + new Vector3(0, height + 0.15f, 0), 0.28f, KitColors.WarmLight, 6, 4);
    }
}
