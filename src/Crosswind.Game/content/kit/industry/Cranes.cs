using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>
/// Harbour cranes: the ship-to-shore quay crane (a portal on four legs with a boom out over the water, local
/// +Z) and the gantry crane that spans a dry dock or a container yard (its girder along local X).
/// </summary>
public static class Cranes
{
    /// <summary>Quay-crane paints: harbour red, safety orange, port blue, white.</summary>
    public static readonly Color[] Paints = [new(0.72f, 0.16f, 0.12f), new(0.9f, 0.46f, 0.1f), new(0.18f, 0.36f, 0.62f), new(0.86f, 0.86f, 0.84f)];

    /// <summary>
    /// A quay crane's lines into <paramref name="m"/> at <paramref name="foot"/> (local frame of the mesh): legs
    /// <paramref name="gauge"/> apart along Z, portal at <paramref name="height"/>, boom reaching
    /// <paramref name="reach"/> metres out along +Z (turned by <paramref name="yaw"/>).
    /// </summary>
    public static void Quay(KitMesh m, Vector3 foot, Color paint, float yaw = 0f, float height = 32f, float gauge = 16f, float reach = 42f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        float hx = 7f, hz = gauge * 0.5f, beam = height + 6f;
        foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz) })
        {
            m.Box(At(x, height * 0.5f, z), new Vector3(1.1f, height, 1.1f), paint, yaw);
            m.Box(At(x, 0.6f, z), new Vector3(1.8f, 1.2f, 2.4f), KitColors.DarkMetal, yaw);   // the bogie on the rail
        }
        // Sill beams tie the legs; the portal carries the machinery house.
        m.Box(At(-hx, height - 1f, 0), new Vector3(1f, 1.4f, gauge + 1f), paint, yaw);
        m.Box(At(hx, height - 1f, 0), new Vector3(1f, 1.4f, gauge + 1f), paint, yaw);
        m.Box(At(0, 9f, -hz), new Vector3(hx * 2f, 0.9f, 0.9f), paint, yaw);
        m.Box(At(0, 9f, hz), new Vector3(hx * 2f, 0.9f, 0.9f), paint, yaw);
        Pipes.Tube(m, At(-hx, 9f, -hz), At(-hx, height - 1.5f, hz), 0.3f, paint, 6);
        Pipes.Tube(m, At(hx, 9f, -hz), At(hx, height - 1.5f, hz), 0.3f, paint, 6);
        // The boom (forward over the water) and the back-reach with its counterweight house.
        float back = 18f;
        m.Box(At(-2.2f, height + 1f, (reach - back) * 0.5f), new Vector3(0.8f, 1.6f, reach + back), paint, yaw);
        m.Box(At(2.2f, height + 1f, (reach - back) * 0.5f), new Vector3(0.8f, 1.6f, reach + back), paint, yaw);
        m.Box(At(0, height + 3.4f, -back + 5f), new Vector3(7f, 3.6f, 8f), KitColors.Concrete, yaw);
        // The A-frame apex and its stays to the boom's tip and the back-reach's end.
        m.Box(At(-2.6f, beam + 2f, 0), new Vector3(0.7f, 10f, 0.7f), paint, yaw);
        m.Box(At(2.6f, beam + 2f, 0), new Vector3(0.7f, 10f, 0.7f), paint, yaw);
        m.Box(At(0, beam + 7f, 0), new Vector3(6f, 0.8f, 0.8f), paint, yaw);
        Pipes.Tube(m, At(0, beam + 7f, 0), At(0, height + 1.8f, reach - 2f), 0.12f, KitColors.DarkMetal, 4);
        Pipes.Tube(m, At(0, beam + 7f, 0), At(0, height + 1.8f, -back + 1f), 0.12f, KitColors.DarkMetal, 4);
        // The trolley and driver's cab hang under the boom; the spreader waits on its ropes.
        float trolley = reach * 0.45f;
        m.Box(At(0, height - 0.4f, trolley), new Vector3(3.4f, 1.6f, 3f), KitColors.Metal, yaw);
        m.Box(At(0, height - 2f, trolley + 1.2f), new Vector3(2.2f, 2f, 2f), KitColors.Glass, yaw);
        m.Box(At(0, height * 0.55f, trolley), new Vector3(0.08f, height * 0.85f, 0.08f), KitColors.DarkMetal, yaw);
        m.Box(At(0, height * 0.12f + 0.5f, trolley), new Vector3(2.6f, 0.5f, 12f), KitColors.Shade(Paints[1], 0.9f), yaw + 90f);
    }

    /// <summary>A quay crane as its own metal piece, with colliders on its legs and boom.</summary>
    public static SceneObject QuayCrane(SceneObject parent, string name, Vector3 foot, Color paint, float yaw = 0f, float height = 32f)
    {
        var m = new KitMesh();
        Quay(m, Vector3.Zero, paint, 0f, height);
        var piece = KitPiece.Place(parent, name, m.Build(name), foot, yaw);
        foreach (var x in new[] { -7f, 7f })
        {
            foreach (var z in new[] { -8f, 8f })
                KitPiece.Solid(piece, new Vector3(x, height * 0.5f, z), new Vector3(1.1f, height, 1.1f), SurfaceKind.Metal);
        }

        return KitPiece.Solid(piece, new Vector3(0, height + 1f, 12f), new Vector3(5.2f, 1.6f, 60f), SurfaceKind.Metal);
    }

    /// <summary>
    /// A gantry (goliath) crane into <paramref name="m"/>: two A-legs <paramref name="span"/> apart along X, a
    /// box girder at <paramref name="height"/> with a trolley and a hook block hanging <paramref name="hookDrop"/> below it.
    /// </summary>
    public static void Gantry(KitMesh m, Vector3 foot, float span, float height, Color paint, float yaw = 0f, float trolleyAt = 0.3f, float hookDrop = 10f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        float hx = span * 0.5f;
        foreach (var x in new[] { -hx, hx })
        {
            Pipes.Tube(m, At(x, 0.8f, -5f), At(x, height - 1f, -0.8f), 0.6f, paint, 6);
            Pipes.Tube(m, At(x, 0.8f, 5f), At(x, height - 1f, 0.8f), 0.6f, paint, 6);
            m.Box(At(x, 0.5f, 0), new Vector3(2f, 1f, 12f), KitColors.DarkMetal, yaw);
            m.Box(At(x, height - 0.5f, 0), new Vector3(2.4f, 1.6f, 3f), paint, yaw);
        }
        m.Box(At(0, height + 1f, 0), new Vector3(span + 6f, 2.6f, 2.2f), paint, yaw);
        m.Box(At(0, height + 2.5f, 0), new Vector3(span + 6.2f, 0.3f, 2.6f), KitColors.Shade(paint, 0.8f), yaw);
        var trolley = At(-hx + span * trolleyAt, height + 2.9f, 0);
        m.Box(trolley + new Vector3(0, 0.5f, 0), new Vector3(4f, 1.6f, 3f), KitColors.Concrete, yaw);
        m.Box(trolley - new Vector3(0, 2.9f + hookDrop * 0.5f, 0), new Vector3(0.06f, hookDrop, 0.06f), KitColors.DarkMetal, yaw);
        m.Box(trolley - new Vector3(0, 3.2f + hookDrop, 0), new Vector3(0.8f, 0.9f, 0.5f), Paints[1], yaw);
    }
}
