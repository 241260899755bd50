/*
 * Builds each road vehicle from plain coloured boxes, with a few tilted slabs for raked glass, in
 * a KitMesh the caller owns. VehicleKit.Build calls these methods and caches the finished mesh; it
 * passes wheels as false for a body whose wheels turn as separate pieces. Nothing is cut out of a
 * body: windows, lamps and trim are boxes that stand a centimetre or so proud of the panel behind,
 * which keeps them visible. VehicleKit.Bounds holds collider sizes separately, so a change of body
 * size here needs a matching change there.
 */
using System.Numerics;
using Crosswind.Engine;
using static Crosswind.Game.Content.Kit.Vehicles.VehicleShapes;

namespace Crosswind.Game.Content.Kit.Vehicles;

/// <summary>
/// The road vehicles, front toward +Z, standing on y = 0: a saloon, a police car, a van, a bus and a truck.
/// Each draws bonnet, cabin glass, bumpers, lights and (unless a driven vehicle turns its own) wheels into the given mesh.
/// </summary>
public static class RoadVehicles
{
    /// <summary>
    /// The police version is the same body with a door band and two roof lamps added; VehicleKit
    /// gives it white paint whatever colour was asked for.
    /// </summary>
    public static void Saloon(KitMesh m, Color paint, bool police = false, bool wheels = true)
    {
        m.Box(new Vector3(0, 0.62f, 0), new Vector3(1.8f, 0.62f, 4.5f), paint);
        m.Box(new Vector3(0, 0.45f, 2.27f), new Vector3(1.84f, 0.22f, 0.12f), Trim);
        m.Box(new Vector3(0, 0.45f, -2.27f), new Vector3(1.84f, 0.22f, 0.12f), Trim);
        // The body ends at z = 2.25 and this box spans 2.235 to 2.285, so it is rooted in the
        // panel and shows 3.5 cm. The lamps below work the same way.
        m.Box(new Vector3(0, 0.66f, 2.26f), new Vector3(0.7f, 0.16f, 0.05f), Trim);
        // The sign s mirrors each part across the car's centre line, so one set of numbers serves
        // both sides.
        for (int s = -1; s <= 1; s += 2)
        {
            m.Box(new Vector3(s * 0.62f, 0.76f, 2.26f), new Vector3(0.38f, 0.14f, 0.05f), Headlight);
            m.Box(new Vector3(s * 0.64f, 0.78f, -2.26f), new Vector3(0.34f, 0.14f, 0.05f), Taillight);
            m.Box(new Vector3(s * 0.95f, 1.08f, 0.55f), new Vector3(0.14f, 0.1f, 0.16f), paint);
        }
        // The glasshouse: side glass, a raked windscreen and rear window, and the roof over them.
        m.Box(new Vector3(0, 1.17f, -0.35f), new Vector3(1.62f, 0.48f, 1.7f), Tint);
        // A positive turn about X lowers the front end: the slab runs from about y = 1.48 at the
        // roof to 0.84, just inside the bonnet. The rear window needs the opposite sign to fall
        // toward the tail.
        m.Box(new Vector3(0, 1.16f, 0.78f), new Vector3(1.58f, 0.05f, 0.78f), Tint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.95f));
        m.Box(new Vector3(0, 1.16f, -1.46f), new Vector3(1.58f, 0.05f, 0.7f), Tint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -1.0f));
        m.Box(new Vector3(0, 1.44f, -0.35f), new Vector3(1.56f, 0.07f, 1.72f), paint);
        if (police)
        {
            var blue = new Color(0.1f, 0.2f, 0.55f);
            // At 1.83 wide against the body's 1.8, one box shows as a band on both sides.
            m.Box(new Vector3(0, 0.66f, -0.1f), new Vector3(1.83f, 0.24f, 2.6f), blue);
            // The lamp's underside, 1.54 - 0.065, rests exactly on the roof's top at 1.475; move
            // both together.
            m.Box(new Vector3(-0.3f, 1.54f, -0.2f), new Vector3(0.55f, 0.13f, 0.28f), new Color(0.2f, 0.4f, 1f));
            m.Box(new Vector3(0.3f, 1.54f, -0.2f), new Vector3(0.55f, 0.13f, 0.28f), new Color(1f, 0.15f, 0.12f));
        }
        if (wheels) Wheels(m, 0.86f, 0.34f, 0.24f, 1.45f, -1.45f);
    }

    public static void Van(KitMesh m, Color paint, bool wheels = true)
    {
        // The tall rear box ends at z = 1, where the bonnet box begins; together they span the 5.2
        // m used in VehicleKit.Bounds.
        m.Box(new Vector3(0, 1.33f, -0.8f), new Vector3(2f, 1.76f, 3.6f), paint);
        m.Box(new Vector3(0, 0.86f, 1.8f), new Vector3(2f, 0.82f, 1.6f), paint);
        m.Box(new Vector3(0, 1.68f, 1.55f), new Vector3(1.9f, 0.05f, 1.2f), Tint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.8f));
        // One box right through the cab, 1 cm proud on each side, makes both side windows.
        m.Box(new Vector3(0, 1.7f, 1.2f), new Vector3(2.02f, 0.6f, 0.7f), Tint);
        m.Box(new Vector3(0, 0.48f, 2.62f), new Vector3(2.04f, 0.24f, 0.12f), Trim);
        m.Box(new Vector3(0, 0.48f, -2.62f), new Vector3(2.04f, 0.24f, 0.12f), Trim);
        m.Box(new Vector3(0, 1.3f, -2.61f), new Vector3(0.03f, 1.6f, 0.05f), Trim);
        for (int s = -1; s <= 1; s += 2)
        {
            m.Box(new Vector3(s * 0.7f, 0.92f, 2.61f), new Vector3(0.36f, 0.16f, 0.05f), Headlight);
            m.Box(new Vector3(s * 0.85f, 0.9f, -2.61f), new Vector3(0.2f, 0.3f, 0.05f), Taillight);
        }
        // On the +X side only, so the van is not symmetrical.
        m.Box(new Vector3(1.01f, 1.2f, -0.6f), new Vector3(0.03f, 1.3f, 0.05f), Trim);
        if (wheels) Wheels(m, 0.92f, 0.38f, 0.26f, 1.7f, -1.7f);
    }

    public static void Bus(KitMesh m, Color paint, bool wheels = true)
    {
        m.Box(new Vector3(0, 1.7f, 0), new Vector3(2.55f, 2.6f, 11f), paint);
        m.Box(new Vector3(0, 1.15f, 0), new Vector3(2.57f, 0.3f, 11.02f), KitColors.Shade(paint, 0.6f));
        // Window bands down both sides, a windscreen and the door leaves on the kerb side (+X).
        m.Box(new Vector3(0, 2.3f, -0.4f), new Vector3(2.58f, 1f, 9.4f), Tint);
        m.Box(new Vector3(0, 2.05f, 5.51f), new Vector3(2.3f, 1.4f, 0.04f), Tint);
        m.Box(new Vector3(0, 3.1f, 5.5f), new Vector3(2f, 0.3f, 0.05f), new Color(1f, 0.6f, 0.1f));
        // The doors reach x = 1.305, beyond the window band's 1.29, so they cover the glass where
        // the two overlap.
        m.Box(new Vector3(1.29f, 1.6f, 4.2f), new Vector3(0.03f, 2.2f, 1.1f), Trim);
        m.Box(new Vector3(1.29f, 1.6f, -0.6f), new Vector3(0.03f, 2.2f, 1.1f), Trim);
        // Sunk 3 cm into the roof, whose top is at y = 3, so that no gap shows beneath.
        m.Box(new Vector3(0, 3.08f, -1f), new Vector3(1.6f, 0.22f, 3f), KitColors.Metal);
        m.Box(new Vector3(0, 0.55f, 5.52f), new Vector3(2.58f, 0.3f, 0.1f), Trim);
        for (int s = -1; s <= 1; s += 2)
        {
            m.Box(new Vector3(s * 0.95f, 0.85f, 5.52f), new Vector3(0.34f, 0.18f, 0.05f), Headlight);
            m.Box(new Vector3(s * 1.05f, 0.95f, -5.52f), new Vector3(0.22f, 0.4f, 0.05f), Taillight);
        }
        if (wheels) Wheels(m, 1.18f, 0.5f, 0.3f, 3.6f, -3.4f);
    }

    /// <summary>
    /// The cab and load are painted separately and stand on one chassis box, with a 0.3 m gap
    /// between them.
    /// </summary>
    public static void Truck(KitMesh m, Color cab, Color load, bool wheels = true)
    {
        m.Box(new Vector3(0, 0.75f, -0.3f), new Vector3(2f, 0.4f, 8.6f), Trim);
        m.Box(new Vector3(0, 1.65f, 3.3f), new Vector3(2.5f, 2.2f, 2.2f), cab);
        m.Box(new Vector3(0, 2.1f, 4.41f), new Vector3(2.3f, 0.9f, 0.04f), Tint);
        m.Box(new Vector3(0, 2.15f, 3.5f), new Vector3(2.52f, 0.7f, 1.1f), Tint);
        m.Box(new Vector3(0, 2.95f, 3.1f), new Vector3(2.2f, 0.45f, 1.6f), cab);
        // Its underside at y = 0.9 dips 5 cm into the chassis, whose top is at 0.95.
        m.Box(new Vector3(0, 2.35f, -1.2f), new Vector3(2.5f, 2.9f, 6.2f), load);
        m.Box(new Vector3(0, 0.6f, 4.43f), new Vector3(2.5f, 0.3f, 0.1f), Trim);
        for (int s = -1; s <= 1; s += 2)
        {
            m.Box(new Vector3(s * 0.9f, 0.95f, 4.42f), new Vector3(0.34f, 0.2f, 0.05f), Headlight);
            m.Box(new Vector3(s * 1.05f, 0.9f, -4.32f), new Vector3(0.22f, 0.22f, 0.05f), Taillight);
        }
        if (!wheels) return;
        Wheels(m, 1.08f, 0.5f, 0.34f, 3.2f, -2.2f);
        // Equal front and rear positions ask for a single axle. With the call above, the truck
        // gets three axles and six wheels.
        Wheels(m, 1.08f, 0.5f, 0.34f, -3.4f, -3.4f);
    }

    /// <summary>
    /// Draws a pair of wheels at each of two z positions, x metres either side of the centre line.
    /// The centre height equals the radius, so the tyres touch y = 0.
    /// </summary>
    private static void Wheels(KitMesh m, float x, float radius, float width, float front, float rear)
    {
        for (int s = -1; s <= 1; s += 2)
        {
            Wheel(m, new Vector3(s * x, radius, front), radius, width);
            // Skipped when both positions are the same, or each wheel would be drawn twice in one
            // place.
            if (rear != front) Wheel(m, new Vector3(s * x, radius, rear), radius, width);
        }
    }
}
