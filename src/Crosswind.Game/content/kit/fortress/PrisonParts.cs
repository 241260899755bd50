using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Industry;

namespace Crosswind.Game.Content.Kit.Fortress;

/// <summary>
/// The hardware of prisons and guarded posts: cell blocks with barred windows, chain-link fences with razor
/// wire, watch towers and searchlight towers with a lamp and (at night) a glowing beam.
/// </summary>
public static class PrisonParts
{
    public static readonly Color BlockWall = new(0.72f, 0.7f, 0.64f);
    public static readonly Color Bars = new(0.14f, 0.15f, 0.16f);
    public static readonly Color FenceGrey = new(0.55f, 0.58f, 0.6f);
    public static readonly Color Lamp = new(1f, 0.96f, 0.8f);

    /// <summary>Light in the air: unlit and faint, for searchlight beams (draw <see cref="Beam"/>'s cone mesh with it).</summary>
    public static readonly Engine.Rendering.Material LightBeam = new("kit light beam", new Color(1f, 0.97f, 0.85f, 0.16f)) { Unlit = true, Transparent = true };

    /// <summary>
    /// A cell block on <paramref name="foot"/> (the middle of its footprint), front toward local −Z:
    /// <paramref name="storeys"/> rows of small barred windows, a flat roof with a parapet, a door with a light over it.
    /// </summary>
    public static void CellBlock(KitMesh m, Vector3 foot, Vector3 size, int storeys, float yaw = 0f, Color? wall = null)
    {
        var paint = wall ?? BlockWall;
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        float hx = size.X * 0.5f, hz = size.Z * 0.5f, storey = size.Y / storeys;
        m.Box(At(0, size.Y * 0.5f, 0), size, paint, yaw);
        m.Box(At(0, 0.5f, 0), new Vector3(size.X + 0.2f, 1f, size.Z + 0.2f), KitColors.Shade(paint, 0.75f), yaw);
        m.Box(At(0, size.Y + 0.4f, -hz + 0.15f), new Vector3(size.X + 0.2f, 0.8f, 0.3f), KitColors.Shade(paint, 0.85f), yaw);
        m.Box(At(0, size.Y + 0.4f, hz - 0.15f), new Vector3(size.X + 0.2f, 0.8f, 0.3f), KitColors.Shade(paint, 0.85f), yaw);
        int across = Math.Max(2, (int)(size.X / 3f));
        for (int s = 0; s < storeys; s++)
        {
            float y = storey * (s + 0.62f);
            for (int i = 0; i < across; i++)
            {
                float x = -hx + (i + 0.5f) * size.X / across;
                m.Box(At(x, y, -hz - 0.03f), new Vector3(0.9f, 1f, 0.06f), new Color(0.08f, 0.08f, 0.09f), yaw);
                for (int b = -1; b <= 1; b++) m.Box(At(x + b * 0.25f, y, -hz - 0.07f), new Vector3(0.05f, 1f, 0.05f), Bars, yaw);
            }
            if (s > 0) m.Box(At(0, storey * s, 0), new Vector3(size.X + 0.12f, 0.15f, size.Z + 0.12f), KitColors.Shade(paint, 0.85f), yaw);
        }
    }

    /// <summary>
    /// A chain-link fence from <paramref name="from"/> to <paramref name="to"/>, <paramref name="height"/> high:
    /// posts every 3 m, a see-through mesh (drawn faint), outriggers and coils of razor wire on top.
    /// </summary>
    public static void Fence(KitMesh m, Vector3 from, Vector3 to, float height, bool wire = true)
    {
        var run = to - from;
        float length = run.Length();
        if (length < 0.5f) return;
        var along = run / length;
        var outward = new Vector3(-along.Z, 0, along.X);
        int posts = Math.Max(1, (int)(length / 3f));
        for (int i = 0; i <= posts; i++)
        {
            var at = from + along * (i * length / posts);
            m.Box(at + new Vector3(0, height * 0.5f, 0), new Vector3(0.09f, height, 0.09f), FenceGrey);
            if (wire) Pipes.Tube(m, at + new Vector3(0, height, 0), at + new Vector3(0, height + 0.6f, 0) + outward * 0.45f, 0.03f, FenceGrey, 4);
        }
        Pipes.Tube(m, from + new Vector3(0, height, 0), to + new Vector3(0, height, 0), 0.04f, FenceGrey, 4);
        Pipes.Tube(m, from + new Vector3(0, 0.1f, 0), to + new Vector3(0, 0.1f, 0), 0.03f, FenceGrey, 4);
        // The mesh as thin horizontal wires: reads as chain link from afar and hides nobody behind it.
        for (float y = 0.5f; y < height; y += 0.5f)
            Pipes.Tube(m, from + new Vector3(0, y, 0), to + new Vector3(0, y, 0), 0.012f, FenceGrey, 3);
        if (wire)
        {
            for (int c = 0; c < 2; c++)
            {
                Pipes.Tube(m, from + new Vector3(0, height + 0.35f + c * 0.25f, 0) + outward * (0.2f + c * 0.2f),
                    to + new Vector3(0, height + 0.35f + c * 0.25f, 0) + outward * (0.2f + c * 0.2f), 0.09f, new Color(0.4f, 0.42f, 0.44f), 5);
            }
        }
    }

    /// <summary>
    /// A watch tower on <paramref name="foot"/>: four steel legs with cross braces, a cabin with windows at
    /// <paramref name="height"/>, a roof and a searchlight on its rail. Returns the searchlight's position.
    /// </summary>
    public static Vector3 WatchTower(KitMesh m, Vector3 foot, float height, Color cabin)
    {
        const float h = 1.4f;
        for (int leg = 0; leg < 4; leg++)
        {
            float x = leg % 2 == 0 ? -h : h, z = leg < 2 ? -h : h;
            Pipes.Tube(m, foot + new Vector3(x * 1.3f, 0, z * 1.3f), foot + new Vector3(x, height, z), 0.14f, KitColors.DarkMetal, 4);
        }
        for (float y = height * 0.3f; y < height; y += height * 0.35f)
        {
            Pipes.Tube(m, foot + new Vector3(-h * 1.2f, y - 2f, -h * 1.2f), foot + new Vector3(h * 1.1f, y, -h * 1.1f), 0.06f, KitColors.DarkMetal, 4);
            Pipes.Tube(m, foot + new Vector3(h * 1.2f, y - 2f, h * 1.2f), foot + new Vector3(-h * 1.1f, y, h * 1.1f), 0.06f, KitColors.DarkMetal, 4);
        }
        m.Box(foot + new Vector3(0, height + 0.1f, 0), new Vector3(4f, 0.2f, 4f), KitColors.DarkMetal);
        m.Box(foot + new Vector3(0, height + 0.6f, 0), new Vector3(3.4f, 1f, 3.4f), cabin);
        m.Box(foot + new Vector3(0, height + 1.5f, 0), new Vector3(3.3f, 0.8f, 3.3f), KitColors.Glass);
        m.Box(foot + new Vector3(0, height + 2.05f, 0), new Vector3(4f, 0.3f, 4f), KitColors.Roof);
        var lamp = foot + new Vector3(0, height + 2.5f, -1.2f);
        m.Cylinder(lamp, 0.35f, 0.5f, KitColors.DarkMetal, 8);
        return lamp;
    }

    /// <summary>
    /// A searchlight's beam from <paramref name="lamp"/> to where it lights the ground, <paramref name="spot"/>:
    /// a cone into <paramref name="beams"/> (draw it with <see cref="LightBeam"/>), the lit disc on the ground and the
    /// lamp's face into <paramref name="glow"/> (draw it with the glow material). Meant for the night.
    /// </summary>
    public static void Beam(KitMesh beams, KitMesh glow, Vector3 lamp, Vector3 spot, float spread = 3f)
    {
        var dir = spot - lamp;
        float length = dir.Length();
        var turn = Pipes.FromUp(-dir / length);
        // The cone's wide end sits on the spot, its narrow end at the lamp.
        var beam = new KitMesh();
        beam.Cone(Vector3.Zero, spread, 0.3f, length, Color.White, 10);
        beams.Append(beam.Build("beam", occlusion: false), Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(spot));
        glow.Cylinder(spot + new Vector3(0, 0.04f, 0), spread * 1.1f, 0.04f, new Color(0.62f, 0.6f, 0.5f), 14);
        glow.Cylinder(lamp, 0.3f, 0.3f, Lamp, 8);
    }
}
