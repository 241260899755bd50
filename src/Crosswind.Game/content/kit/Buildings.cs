using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Kit;

/// <summary>What a building is, which sets its windows, trim and roof.</summary>
public enum BuildingKind
{
    /// <summary>An old-town house: wide windows, a cornice, a pitched or flat roof, often a shop below.</summary>
    House,

    /// <summary>An office block: a tight window grid, a plant room and antennas on the roof.</summary>
    Office,

    /// <summary>A shed or warehouse: big bays, a low pitched roof, a loading door.</summary>
    Shed,
}

/// <summary>
/// Buildings with facades: window rows drawn by the facade material, a plinth, ledges between storeys, a
/// parapet, roof furniture and (for houses) a shop front with a sign and an awning on the front (local −Z).
/// The body is one solid box, so a round meeting a building stops at its face.
/// </summary>
public static class Buildings
{
    public static SceneObject Block(SceneObject parent, string name, Vector3 foot, Vector3 size, GameRandom r,
        BuildingKind kind = BuildingKind.House, float yaw = 0f, bool shopFront = true)
    {
        var root = parent.CreateChild(name);
        root.Transform.LocalPosition = foot;
        if (yaw != 0f) root.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
        var wall = KitColors.Shade(KitColors.Pick(KitColors.Walls, r), r.Range(0.9f, 1.08f));
        if (kind == BuildingKind.Office) wall = KitColors.Shade(new Color(0.55f, 0.6f, 0.66f), r.Range(0.85f, 1.1f));

        var facade = new KitMesh { MetreUVs = true };
        facade.Box(new Vector3(0, size.Y * 0.5f, 0), size, KitColors.WithSeed(wall, r.Value));
        KitPiece.Draw(root, facade.Build(name + " facade"), FacadeFor(kind));

        var trim = new KitMesh();
        Details(trim, size, wall, kind, shopFront && kind == BuildingKind.House, r);
        KitPiece.Draw(root.CreateChild("Trim"), trim.Build(name + " trim"));
        KitPiece.Solid(root, new Vector3(0, size.Y * 0.5f + 0.15f, 0), size + new Vector3(0, 0.3f, 0));
        return root;
    }

    private static Material FacadeFor(BuildingKind kind) => kind switch
    {
        BuildingKind.Office => KitMaterials.OfficeFacade,
        BuildingKind.Shed => KitMaterials.ShedFacade,
        _ => KitMaterials.HouseFacade,
    };

    private static void Details(KitMesh m, Vector3 size, Color wall, BuildingKind kind, bool shop, GameRandom r)
    {
        var trimColor = KitColors.Shade(wall, 0.78f);
        float hx = size.X * 0.5f, hz = size.Z * 0.5f;
        // A plinth round the foot and ledges between storeys break the wall up as real buildings do.
        m.Box(new Vector3(0, 0.45f, 0), new Vector3(size.X + 0.12f, 0.9f, size.Z + 0.12f), KitColors.Shade(KitColors.Concrete, 0.85f));
        float storey = kind == BuildingKind.Office ? 3.6f : kind == BuildingKind.Shed ? 5f : 3.4f;
        int every = kind == BuildingKind.Office ? 4 : 1;
        for (float y = storey * every; y < size.Y - 1f; y += storey * every)
            m.Box(new Vector3(0, y, 0), new Vector3(size.X + 0.24f, 0.18f, size.Z + 0.24f), trimColor);
        Roof(m, size, trimColor, kind, r);
        if (shop) ShopFront(m, hx, hz, size.X, r);
        if (kind == BuildingKind.Shed)
            m.Box(new Vector3(r.Range(-hx * 0.5f, hx * 0.5f), 2.4f, -hz - 0.06f), new Vector3(MathF.Min(6f, size.X * 0.4f), 4.6f, 0.12f), KitColors.DarkMetal);
        else
            m.Box(new Vector3(shop ? hx * 0.7f : 0, 1.2f, -hz - 0.06f), new Vector3(1.3f, 2.3f, 0.12f), KitColors.Wood);
    }

    private static void Roof(KitMesh m, Vector3 size, Color trim, BuildingKind kind, GameRandom r)
    {
        float hx = size.X * 0.5f, hz = size.Z * 0.5f, top = size.Y;
        if (kind == BuildingKind.Shed || (kind == BuildingKind.House && r.Value < 0.35f))
        {
            var tiles = kind == BuildingKind.Shed ? KitColors.Metal : KitColors.Tiles;
            m.Gable(new Vector3(0, top, 0), new Vector3(size.X + 0.6f, MathF.Min(size.Z * 0.35f, 4f), size.Z + 0.6f), tiles);
            return;
        }
        m.Box(new Vector3(0, top + 0.05f, 0), new Vector3(size.X, 0.1f, size.Z), KitColors.Roof);
        // The parapet: four low walls round the flat roof.
        m.Box(new Vector3(0, top + 0.45f, -hz), new Vector3(size.X + 0.3f, 0.9f, 0.3f), trim);
        m.Box(new Vector3(0, top + 0.45f, hz), new Vector3(size.X + 0.3f, 0.9f, 0.3f), trim);
        m.Box(new Vector3(-hx, top + 0.45f, 0), new Vector3(0.3f, 0.9f, size.Z), trim);
        m.Box(new Vector3(hx, top + 0.45f, 0), new Vector3(0.3f, 0.9f, size.Z), trim);
        int units = r.Range(1, 4);
        for (int i = 0; i < units; i++)
            m.Box(new Vector3(r.Range(-hx + 1.5f, hx - 1.5f), top + 0.6f, r.Range(-hz + 1.5f, hz - 1.5f)), new Vector3(1.6f, 1.1f, 1.1f), KitColors.Metal);
        if (r.Value < 0.5f)
        {
            var at = new Vector3(r.Range(-hx * 0.5f, hx * 0.5f), top, r.Range(-hz * 0.4f, hz * 0.4f));
            for (int leg = 0; leg < 4; leg++)
                m.Box(at + new Vector3(leg % 2 == 0 ? -0.8f : 0.8f, 0.8f, leg < 2 ? -0.8f : 0.8f), new Vector3(0.12f, 1.6f, 0.12f), KitColors.DarkMetal);
            m.Cylinder(at + new Vector3(0, 2.6f, 0), 1.2f, 2.2f, KitColors.Wood);
            m.Cone(at + new Vector3(0, 3.7f, 0), 1.3f, 0f, 0.8f, KitColors.Roof);
        }
        if (kind == BuildingKind.Office)
        {
            m.Box(new Vector3(hx * 0.3f, top + 1.4f, hz * 0.2f), new Vector3(size.X * 0.3f, 2.8f, size.Z * 0.3f), KitColors.Concrete);
            m.Box(new Vector3(-hx * 0.5f, top + 4f, 0), new Vector3(0.12f, 8f, 0.12f), KitColors.DarkMetal);
        }
    }

    private static void ShopFront(KitMesh m, float hx, float hz, float width, GameRandom r)
    {
        var sign = KitColors.Pick(KitColors.Signs, r);
        float front = -hz - 0.05f;
        m.Box(new Vector3(-hx * 0.15f, 1.6f, front), new Vector3(width * 0.6f, 2.4f, 0.1f), KitColors.Glass);
        m.Box(new Vector3(-hx * 0.15f, 3.15f, front - 0.05f), new Vector3(width * 0.64f, 0.55f, 0.12f), sign);
        if (r.Value < 0.7f)
            m.Box(new Vector3(-hx * 0.15f, 2.95f, front - 0.9f), new Vector3(width * 0.62f, 0.08f, 1.8f), KitColors.Shade(sign, 1.1f), 0f);
    }
}
