using System.Numerics;
using Crosswind.Engine;
using static Crosswind.Game.Content.Kit.Vehicles.VehicleShapes;

namespace Crosswind.Game.Content.Kit.Vehicles;

/// <summary>The helicopter, nose toward +Z, skids on y = 0; its cabin's sides stand at x = ±0.95 (a door on −X).</summary>
public static class Aircraft
{
    public static void Helicopter(KitMesh m, Color paint)
    {
        m.Box(new Vector3(0, 1.45f, 0.3f), new Vector3(1.9f, 1.7f, 2.8f), paint);
        m.Sphere(new Vector3(0, 1.35f, 1.75f), 0.95f, Tint, 8, 5);
        m.Box(new Vector3(0, 2.42f, 0f), new Vector3(1.3f, 0.3f, 1.8f), KitColors.Shade(paint, 0.8f));
        TubeZ(m, new Vector3(0, 1.85f, -3.4f), 0.26f, 4.6f, paint, 6);
        m.Box(new Vector3(0, 2.4f, -5.6f), new Vector3(0.1f, 1.3f, 0.8f), paint);
        m.Box(new Vector3(0.14f, 2.35f, -5.7f), new Vector3(0.04f, 1.3f, 0.14f), Trim);
        m.Box(new Vector3(1.0f, 1.55f, 0.9f), new Vector3(0.03f, 0.7f, 0.9f), Tint);
        // The rotor: a mast and two long blades crossed over the cabin.
        m.Cylinder(new Vector3(0, 2.75f, 0f), 0.1f, 0.5f, Trim, 6);
        m.Box(new Vector3(0, 3.02f, 0f), new Vector3(10f, 0.05f, 0.3f), Trim, 20f);
        m.Box(new Vector3(0, 3.02f, 0f), new Vector3(10f, 0.05f, 0.3f), Trim, 110f);
        for (int s = -1; s <= 1; s += 2)
        {
            TubeZ(m, new Vector3(s * 0.9f, 0.07f, 0.4f), 0.06f, 3.2f, KitColors.Metal, 5);
            m.Box(new Vector3(s * 0.8f, 0.35f, 1.2f), new Vector3(0.06f, 0.6f, 0.06f), KitColors.Metal);
            m.Box(new Vector3(s * 0.8f, 0.35f, -0.5f), new Vector3(0.06f, 0.6f, 0.06f), KitColors.Metal);
        }
    }
}
