/*
 * Spawns the cars once while the scene is built. Build tints the shared glass and tyre materials,
 * draws place, paint and speed from the scene's random stream, and Car puts the parts under one
 * root. From then on the ShowcaseWalker on that root does the driving.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Showcase;

/// <summary>20 cars of 6 parts driving both ways down the avenue.</summary>
internal static class ShowcaseCars
{
    private static readonly string[] Paints = ["#D7263D", "#F4F4F4", "#1B998B", "#2E294E", "#F46036", "#C5D86D", "#3C6E71", "#FFD23F", "#1F1F1F", "#5C80BC"];

    public static void Build(Runtime runtime, ShowcasePalette palette, GameRandom random)
    {
        palette.Glass.Color = Color.FromHex("#2A3A4A");
        palette.Tyre.Color = Color.FromHex("#1C1C1C");
        var paints = Paints.Select(h => new Material($"paint {h}", Color.FromHex(h))).ToArray();
        for (int i = 0; i < ShowcaseScene.Cars; i++)
        {
            float dir = i % 2 == 0 ? 1f : -1f;
            // Even cars take the lane at x = 3.2 and head towards +Z, odd ones the opposite. With
            // 20 cars Z runs from -133 to 120, inside the walker's wrap limit of 135.
            var pos = new Vector3(dir * 3.2f, 0, -130f + i * 13f + random.Range(-3f, 3f));
            Car(runtime, $"Car {i}", pos, dir, paints[random.Range(0, paints.Length)], palette, random.Range(6f, 11f));
        }
    }

    private static void Car(Runtime runtime, string name, Vector3 position, float dir, Material paint, ShowcasePalette palette, float speed)
    {
        var root = runtime.CreateObject(name);
        root.Transform.Position = position;
        root.Transform.Rotation = MathUtil.Euler(0, dir > 0 ? 0 : 180, 0);
        var t = root.Transform;
        ShowcaseScene.Part(runtime, t, "Body", Meshes.Cube, paint, new(0, 0.68f, 0), new(1.9f, 0.7f, 4.3f));
        ShowcaseScene.Part(runtime, t, "Cabin", Meshes.Cube, palette.Glass, new(0, 1.3f, -0.25f), new(1.65f, 0.6f, 2.2f));
        var wheel = new Vector3(0.72f, 0.28f, 0.72f);
        // Tips the cylinder so its axis runs across the car. The wheel centre at 0.36 is half the
        // 0.72 diameter, so the wheel reaches down to the root's height.
        var onSide = MathUtil.Euler(0, 0, 90);
        foreach (var (x, z) in new[] { (-0.9f, 1.35f), (0.9f, 1.35f), (-0.9f, -1.35f), (0.9f, -1.35f) })
            ShowcaseScene.Part(runtime, t, "Wheel", Meshes.Cylinder, palette.Tyre, new(x, 0.36f, z), wheel, onSide);
        // The walker moves along world Z and ignores rotation, so this sign must agree with the
        // heading set above.
        root.AddComponent<ShowcaseWalker>().Speed = speed * dir;
    }
}
