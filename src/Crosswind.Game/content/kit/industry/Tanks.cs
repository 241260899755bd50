using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>Fuel storage: big round tanks with a domed roof, a stair round them and a rail on top; oil drums, alone or on pallets.</summary>
public static class Tanks
{
    /// <summary>Drum paints: blue, red, yellow, green, black.</summary>
    public static readonly Color[] DrumPaints =
        [new(0.16f, 0.3f, 0.62f), new(0.7f, 0.14f, 0.12f), new(0.9f, 0.7f, 0.12f), new(0.2f, 0.46f, 0.24f), new(0.14f, 0.14f, 0.15f)];

    public const float DrumRadius = 0.3f, DrumHeight = 0.9f;

    /// <summary>
    /// A storage tank into <paramref name="m"/>, standing on <paramref name="foot"/>: shell, low dome, bund
    /// footing, a stair climbing a quarter of the way round and a rail round the roof's edge.
    /// </summary>
    public static void Storage(KitMesh m, Vector3 foot, float radius, float height, Color shell)
    {
        m.Cylinder(foot + new Vector3(0, 0.2f, 0), radius + 0.5f, 0.4f, KitColors.Concrete, 16);
        m.Cylinder(foot + new Vector3(0, height * 0.5f + 0.4f, 0), radius, height, shell, 16);
        // A painted band and the dome.
        m.Cylinder(foot + new Vector3(0, height * 0.72f, 0), radius + 0.04f, 1.2f, KitColors.Shade(shell, 0.82f), 16);
        m.Cone(foot + new Vector3(0, height + 0.4f, 0), radius, radius * 0.25f, radius * 0.18f, KitColors.Shade(shell, 0.94f), 16);
        m.Cylinder(foot + new Vector3(0, height + 0.4f + radius * 0.18f + 0.3f, 0), radius * 0.14f, 0.6f, KitColors.Metal, 8);
        // The stair: flights climbing round the shell.
        int flights = 4;
        for (int i = 0; i < flights; i++)
        {
            float a0 = -0.3f + i * 0.45f, a1 = a0 + 0.45f;
            float y0 = 0.4f + height * i / flights, y1 = 0.4f + height * (i + 1) / flights;
            var p0 = foot + new Vector3(MathF.Cos(a0) * (radius + 0.6f), y0, MathF.Sin(a0) * (radius + 0.6f));
            var p1 = foot + new Vector3(MathF.Cos(a1) * (radius + 0.6f), y1, MathF.Sin(a1) * (radius + 0.6f));
            Pipes.Tube(m, p0, p1, 0.35f, KitColors.DarkMetal, 4);
            Pipes.Tube(m, p0 + new Vector3(0, 1f, 0), p1 + new Vector3(0, 1f, 0), 0.04f, KitColors.Metal, 4);
        }
        // The roof rail on posts.
        int posts = 12;
        for (int i = 0; i < posts; i++)
        {
            float a = i * MathF.Tau / posts, b = (i + 1) * MathF.Tau / posts;
            var p = foot + new Vector3(MathF.Cos(a) * (radius - 0.1f), height + 1.5f, MathF.Sin(a) * (radius - 0.1f));
            var q = foot + new Vector3(MathF.Cos(b) * (radius - 0.1f), height + 1.5f, MathF.Sin(b) * (radius - 0.1f));
            Pipes.Tube(m, p, q, 0.05f, KitColors.Metal, 4);
            m.Box(p - new Vector3(0, 0.55f, 0), new Vector3(0.06f, 1.1f, 0.06f), KitColors.Metal);
        }
    }

    /// <summary>A storage tank as its own metal piece with a box collider round its shell.</summary>
    public static SceneObject StorageTank(SceneObject parent, string name, Vector3 foot, float radius, float height, Color shell)
    {
        var m = new KitMesh();
        Storage(m, Vector3.Zero, radius, height, shell);
        var piece = KitPiece.Place(parent, name, m.Build(name), foot);
        // A box a little inside the round shell: rounds meet it at about the shell's face.
        float side = radius * 1.7f;
        return KitPiece.Solid(piece, new Vector3(0, height * 0.5f + 0.4f, 0), new Vector3(side, height, side), SurfaceKind.Metal);
    }

    /// <summary>One oil drum on <paramref name="foot"/>, with its two rolling hoops.</summary>
    public static void Drum(KitMesh m, Vector3 foot, Color paint)
    {
        m.Cylinder(foot + new Vector3(0, DrumHeight * 0.5f, 0), DrumRadius, DrumHeight, paint, 10);
        m.Cylinder(foot + new Vector3(0, DrumHeight * 0.33f, 0), DrumRadius + 0.015f, 0.04f, KitColors.Shade(paint, 0.7f), 10);
        m.Cylinder(foot + new Vector3(0, DrumHeight * 0.66f, 0), DrumRadius + 0.015f, 0.04f, KitColors.Shade(paint, 0.7f), 10);
    }

    /// <summary>
    /// Drums on a wooden pallet, 2 × 2 per pallet, <paramref name="layers"/> high; one paint per pallet by seed.
    /// Returns the pallet's size, for a collider.
    /// </summary>
    public static Vector3 Pallet(KitMesh m, Vector3 foot, GameRandom r, int layers = 1, float yaw = 0f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        m.Box(foot + new Vector3(0, 0.07f, 0), new Vector3(1.3f, 0.14f, 1.3f), KitColors.Wood, yaw);
        var paint = KitColors.Pick(DrumPaints, r);
        for (int layer = 0; layer < layers; layer++)
        {
            for (int i = 0; i < 4; i++)
            {
                var local = new Vector3(i % 2 == 0 ? -0.32f : 0.32f, 0.14f + layer * DrumHeight, i < 2 ? -0.32f : 0.32f);
                Drum(m, foot + Vector3.Transform(local, turn), paint);
            }
        }

        return new Vector3(1.3f, 0.14f + layers * DrumHeight, 1.3f);
    }
}
