using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>
/// A warehouse's loading side: a raised dock along its front (local −Z) with roller doors, rubber bumpers, a
/// steel canopy and steps at one end; and whole warehouses with it.
/// </summary>
public static class LoadingBays
{
    public const float DockHeight = 1.2f, DockDepth = 3f;

    /// <summary>
    /// The dock along a front <paramref name="width"/> wide whose wall stands at <paramref name="front"/> (its
    /// middle, at the ground): <paramref name="bays"/> roller doors, open ones dark inside.
    /// </summary>
    public static void Dock(KitMesh m, Vector3 front, float width, int bays, GameRandom r, Color door, float yaw = 0f, float doorHeight = 4f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => front + Vector3.Transform(new Vector3(x, y, z), turn);
        m.Box(At(0, DockHeight * 0.5f, -DockDepth * 0.5f), new Vector3(width, DockHeight, DockDepth), KitColors.Concrete, yaw);
        m.Box(At(0, DockHeight + 0.03f, -DockDepth + 0.1f), new Vector3(width, 0.06f, 0.2f), new Color(0.9f, 0.72f, 0.1f), yaw);
        m.Box(At(-width * 0.5f - 1.2f, DockHeight * 0.25f, -DockDepth * 0.5f), new Vector3(2.4f, DockHeight * 0.5f, DockDepth), KitColors.Concrete, yaw);
        float pitch = width / bays;
        for (int i = 0; i < bays; i++)
        {
            float x = -width * 0.5f + pitch * (i + 0.5f);
            bool open = r.Value < 0.35f;
            float shut = open ? r.Range(0.15f, 0.4f) : 1f;
            var doorColor = open ? new Color(0.05f, 0.05f, 0.06f) : door;
            m.Box(At(x, DockHeight + doorHeight * 0.5f, -0.04f), new Vector3(pitch * 0.7f, doorHeight, 0.08f), new Color(0.05f, 0.05f, 0.06f), yaw);
            if (open) m.Box(At(x, DockHeight + doorHeight * (1f - shut * 0.5f), -0.08f), new Vector3(pitch * 0.7f, doorHeight * shut, 0.08f), door, yaw);
            else m.Box(At(x, DockHeight + doorHeight * 0.5f, -0.08f), new Vector3(pitch * 0.7f, doorHeight, 0.08f), doorColor, yaw);
            m.Box(At(x, DockHeight + doorHeight + 0.15f, -0.12f), new Vector3(pitch * 0.74f, 0.3f, 0.2f), KitColors.DarkMetal, yaw);
            foreach (var s in new[] { -0.3f, 0.3f })
                m.Box(At(x + s * pitch, DockHeight * 0.55f, -DockDepth - 0.1f), new Vector3(0.3f, 0.5f, 0.2f), new Color(0.08f, 0.08f, 0.08f), yaw);
        }
        // The canopy on its brackets.
        m.Box(At(0, DockHeight + doorHeight + 1f, -DockDepth * 0.5f), new Vector3(width, 0.15f, DockDepth + 0.4f), KitColors.Metal, yaw);
        for (int i = 0; i <= bays; i++)
            Pipes.Tube(m, At(-width * 0.5f + pitch * i, DockHeight + doorHeight + 0.2f, 0), At(-width * 0.5f + pitch * i, DockHeight + doorHeight + 0.95f, -DockDepth), 0.06f, KitColors.DarkMetal, 4);
    }

    /// <summary>
    /// A warehouse (a shed building) with a loading dock along its front, standing on <paramref name="foot"/>
    /// (the middle of its footprint), front toward local −Z. The dock is solid too.
    /// </summary>
    public static SceneObject Warehouse(SceneObject parent, string name, Vector3 foot, Vector3 size, int bays, GameRandom r, float yaw = 0f)
    {
        var building = Buildings.Block(parent, name, foot, size, r, BuildingKind.Shed, yaw, shopFront: false);
        var m = new KitMesh();
        Dock(m, new Vector3(0, 0, -size.Z * 0.5f), size.X * 0.9f, bays, r, KitColors.Pick(Containers.Paints, r));
        var dock = KitPiece.Place(building, "Loading Dock", m.Build(name + " dock"), Vector3.Zero);
        KitPiece.Solid(dock, new Vector3(0, DockHeight * 0.5f, -size.Z * 0.5f - DockDepth * 0.5f), new Vector3(size.X * 0.9f, DockHeight, DockDepth));
        return building;
    }
}
