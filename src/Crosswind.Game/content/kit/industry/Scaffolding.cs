using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>Tube-and-board scaffolding in front of a wall or round a hull: standards, ledgers, boards and braces.</summary>
public static class Scaffolding
{
    public static readonly Color Tube = new(0.62f, 0.64f, 0.66f);
    public static readonly Color Board = new(0.66f, 0.52f, 0.32f);

    /// <summary>
    /// A face of scaffolding <paramref name="width"/> wide (local X) and <paramref name="height"/> high, standing on
    /// <paramref name="foot"/> (the middle of its front), <paramref name="depth"/> deep toward local +Z, with
    /// working lifts every 2 m and a brace across each end.
    /// </summary>
    public static void Face(KitMesh m, Vector3 foot, float width, float height, float yaw = 0f, float depth = 1.3f, float bay = 2.4f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        int bays = Math.Max(1, (int)MathF.Round(width / bay));
        float step = width / bays, hx = width * 0.5f;
        for (int i = 0; i <= bays; i++)
        {
            float x = -hx + i * step;
            m.Box(At(x, height * 0.5f, 0), new Vector3(0.07f, height, 0.07f), Tube, yaw);
            m.Box(At(x, height * 0.5f, depth), new Vector3(0.07f, height, 0.07f), Tube, yaw);
        }
        for (float y = 2f; y <= height + 0.01f; y += 2f)
        {
            m.Box(At(0, y, 0), new Vector3(width, 0.06f, 0.06f), Tube, yaw);
            m.Box(At(0, y + 1f, 0), new Vector3(width, 0.05f, 0.05f), Tube, yaw);   // the guard rail
            m.Box(At(0, y - 0.03f, depth * 0.5f), new Vector3(width, 0.05f, depth - 0.1f), Board, yaw);
        }
        Pipes.Tube(m, At(-hx, 0, 0), At(-hx + step, height, 0), 0.04f, Tube, 4);
        Pipes.Tube(m, At(hx, 0, 0), At(hx - step, height, 0), 0.04f, Tube, 4);
    }
}
