using System.Numerics;
using Crosswind.Engine;
using static Crosswind.Game.Content.Kit.Vehicles.VehicleShapes;

namespace Crosswind.Game.Content.Kit.Vehicles;

/// <summary>
/// The boats, bow toward +Z, the waterline at y = 0: a speedboat, a sailing yacht, a motor yacht, a trawler
/// and a ferry. Hulls narrow to the keel and come to a point at the bow.
/// </summary>
public static class Boats
{
    public static readonly Color Teak = new(0.62f, 0.45f, 0.28f);
    public static readonly Color White = new(0.93f, 0.94f, 0.95f);

    /// <summary>7.6 m long; the pilot stands at the helm behind the console, at (0, 1, −1.4).</summary>
    public static void Speedboat(KitMesh m, Color paint)
    {
        Hull(m, 2.5f, 7.6f, -0.2f, 0.95f, 2.4f, White, Teak, paint);
        m.Box(new Vector3(0, 1.25f, -0.5f), new Vector3(1.3f, 0.6f, 0.8f), White);
        m.Box(new Vector3(0, 1.7f, -0.2f), new Vector3(1.3f, 0.05f, 0.5f), Tint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.7f));
        m.Box(new Vector3(0, 1.1f, -2.6f), new Vector3(2f, 0.3f, 0.8f), paint);
        m.Box(new Vector3(0, 0.8f, -3.95f), new Vector3(0.55f, 1.1f, 0.5f), Trim);
        m.Box(new Vector3(0, 1.25f, -3.9f), new Vector3(0.6f, 0.4f, 0.7f), KitColors.DarkMetal);
    }

    /// <summary>A sailing yacht at her mooring, 12 m: a low coachroof, a mast with the sail furled on its boom.</summary>
    public static void SailingYacht(KitMesh m, Color hull, Color cover)
    {
        Hull(m, 3.8f, 12f, -0.7f, 1.2f, 4f, hull, Teak, KitColors.Shade(hull, 0.5f));
        m.Box(new Vector3(0, 1.6f, 0f), new Vector3(2.4f, 0.8f, 4.6f), White);
        m.Box(new Vector3(0, 1.65f, 0f), new Vector3(2.44f, 0.22f, 3.6f), Tint);
        m.Cylinder(new Vector3(0, 8.2f, 1.4f), 0.09f, 14f, KitColors.Metal, 6);
        TubeZ(m, new Vector3(0, 2.7f, -1.3f), 0.07f, 5.4f, KitColors.Metal, 5);
        TubeZ(m, new Vector3(0, 2.85f, -1.2f), 0.2f, 4.8f, cover, 6);
        m.Box(new Vector3(0, 1.6f, -4.2f), new Vector3(3f, 0.06f, 1.6f), KitColors.Metal);
        m.Box(new Vector3(0, 8.2f, 1.4f), new Vector3(1.8f, 0.05f, 0.05f), KitColors.Metal);
    }

    /// <summary>A motor yacht, 14 m: two decks of white superstructure with dark glass, a flybridge on top.</summary>
    public static void MotorYacht(KitMesh m, Color accent)
    {
        Hull(m, 4.4f, 14f, -0.8f, 1.4f, 4.6f, White, Teak, accent);
        m.Box(new Vector3(0, 2.3f, -1f), new Vector3(3.6f, 1.8f, 7.2f), White);
        m.Box(new Vector3(0, 2.35f, -0.8f), new Vector3(3.64f, 0.8f, 6.2f), Tint);
        m.Box(new Vector3(0, 2.3f, 2.7f), new Vector3(3.2f, 1.2f, 0.6f), Tint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));
        m.Box(new Vector3(0, 3.5f, -1.6f), new Vector3(3f, 0.6f, 4.2f), White);
        m.Box(new Vector3(0, 4.3f, -1.9f), new Vector3(2.6f, 0.08f, 3f), KitColors.Shade(accent, 0.7f));
        m.Cylinder(new Vector3(0, 4.8f, -1.2f), 0.05f, 2f, KitColors.Metal, 5);
    }

    /// <summary>
    /// A fishing trawler, 20 m, 6 m wide: a wheelhouse forward with the captain's foredeck before it, a mast with
    /// outrigger booms and a gantry with the net drum over the working deck aft. Her deck is at y = 1.9.
    /// </summary>
    public static void Trawler(KitMesh m, Color hull)
    {
        var red = new Color(0.6f, 0.16f, 0.12f);
        Hull(m, 6f, 20f, -1.2f, 1.9f, 6f, hull, KitColors.Shade(KitColors.Wood, 0.8f), red);
        // Bulwarks round the deck, open toward the stern.
        for (int s = -1; s <= 1; s += 2)
            m.Box(new Vector3(s * 2.9f, 2.35f, -1.5f), new Vector3(0.15f, 0.9f, 13f), hull);
        m.Box(new Vector3(0, 4f, 2.2f), new Vector3(3.8f, 3.2f, 3.8f), White);
        m.Box(new Vector3(0, 4.8f, 2.2f), new Vector3(3.84f, 0.8f, 3.84f), Tint);
        m.Box(new Vector3(0, 5.7f, 2.2f), new Vector3(4.2f, 0.15f, 4.2f), red);
        m.Cylinder(new Vector3(0, 9f, 0.5f), 0.14f, 8f, KitColors.Metal, 6);
        m.Box(new Vector3(0, 9.8f, 0.5f), new Vector3(12f, 0.1f, 0.1f), KitColors.Metal, 0f);
        m.Box(new Vector3(1.2f, 5.9f, 1.6f), new Vector3(0.15f, 0.8f, 0.15f), KitColors.DarkMetal);
        // The stern gantry and net drum.
        for (int s = -1; s <= 1; s += 2)
            m.Box(new Vector3(s * 2.4f, 4.6f, -8.6f), new Vector3(0.3f, 5.4f, 0.3f), KitColors.Rust);
        m.Box(new Vector3(0, 7.2f, -8.6f), new Vector3(5.1f, 0.35f, 0.35f), KitColors.Rust);
        TubeX(m, new Vector3(0, 2.9f, -6.2f), 0.9f, 3.4f, new Color(0.2f, 0.45f, 0.3f), 8);
        m.Box(new Vector3(1.2f, 2.3f, -3f), new Vector3(1.4f, 0.8f, 1.2f), new Color(0.3f, 0.55f, 0.75f));
    }

    /// <summary>
    /// A car and passenger ferry, 64 m by 16: an open deck along its starboard half (+X) at y = 1, the passenger
    /// cabins, bridge and funnel along the port half (−X), low ramps at bow and stern.
    /// </summary>
    public static void Ferry(KitMesh m, Color band)
    {
        Hull(m, 16f, 64f, -2.5f, 1f, 10f, White, new Color(0.55f, 0.58f, 0.6f), band);
        m.Box(new Vector3(7.9f, 1.5f, 0f), new Vector3(0.12f, 1f, 40f), White);
        for (int i = 0; i < 14; i++) m.Box(new Vector3(7.9f, 1.5f, -19.5f + i * 3f), new Vector3(0.12f, 1f, 0.12f), KitColors.Metal);
        // Superstructure: two cabin decks with window bands, the bridge on top, the funnel behind it.
        m.Box(new Vector3(-4.4f, 3.2f, -2f), new Vector3(6.6f, 4.4f, 40f), White);
        m.Box(new Vector3(-1.08f, 3.6f, -2f), new Vector3(0.05f, 0.9f, 38f), Tint);
        m.Box(new Vector3(-1.08f, 2f, -2f), new Vector3(0.05f, 0.7f, 38f), Tint);
        m.Box(new Vector3(-4.4f, 5.8f, -2f), new Vector3(7f, 0.2f, 41f), band);
        m.Box(new Vector3(-4.8f, 7f, 12f), new Vector3(5.4f, 2.2f, 4f), White);
        m.Box(new Vector3(-4.8f, 7.2f, 14.02f), new Vector3(5f, 0.8f, 0.05f), Tint);
        m.Box(new Vector3(-4.8f, 8.3f, -6f), new Vector3(2.6f, 4.6f, 3.4f), band);
        m.Box(new Vector3(-4.8f, 10.7f, -6f), new Vector3(2.7f, 0.4f, 3.5f), Trim);
        for (int i = 0; i < 4; i++)
            m.Box(new Vector3(-7.75f, 4.6f, -16f + i * 8f), new Vector3(0.9f, 1f, 3.6f), new Color(0.95f, 0.45f, 0.1f));
        m.Box(new Vector3(2.6f, 1.4f, -31f), new Vector3(9f, 0.2f, 3f), KitColors.Metal);
    }
}
