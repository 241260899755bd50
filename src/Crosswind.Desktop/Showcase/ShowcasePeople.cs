/*
 * Fills both sidewalks with walking figures while the scene is built. Build chooses a kind, a set
 * of materials, a place, a heading and a speed for each person from the scene's random stream, and
 * Person assembles the body under one root. The root's ShowcaseWalker then moves it and swings the
 * four limbs, whose meshes hang from their joints for that purpose. Cars are drawn from the same
 * stream afterwards, so a changed number of draws here alters them as well.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Showcase;

/// <summary>80 people of 10 parts on the sidewalks: dark figures with red accents, bright civilians, police in blue with caps.</summary>
internal static class ShowcasePeople
{
    /// <summary>
    /// Built on first use, then shared by all people, and kept for later builds of the scene
    /// because the field is static.
    /// </summary>
    private static readonly Lazy<Mesh> Arm = new(() => Limb(new Vector3(0.13f, 0.62f, 0.13f)));
    private static readonly Lazy<Mesh> Leg = new(() => Limb(new Vector3(0.17f, 0.86f, 0.19f)));

    private static readonly string[] Clothes = ["#E4572E", "#F3A712", "#29A36A", "#2E86AB", "#A23B72", "#F4D35E", "#EE964B", "#7BC950", "#E36588", "#5BC0EB"];
    private static readonly string[] Trousers = ["#3D405B", "#6B4F3A", "#2F3E46", "#8D7B68", "#354F52"];
    private static readonly string[] Skins = ["#F1C27D", "#E0AC69", "#C68642", "#8D5524", "#FFDBAC"];

    public static void Build(Runtime runtime, GameRandom random)
    {
        var materials = new Dictionary<string, Material>();
        // Caches materials by colour for this build, so people who draw the same colour share one
        // instance, even for different body parts.
        Material M(string hex) => materials.TryGetValue(hex, out var m) ? m : materials[hex] = new Material(hex, Color.FromHex(hex));
        for (int i = 0; i < ShowcaseScene.People; i++)
        {
            // Kind 2 is police, 0 the dark figures, 1 civilians. The test for 8 comes first, so 0
            // and 40, divisible by both, become police; 80 people split into 10, 14 and 56.
            int kind = i % 8 == 0 ? 2 : i % 5 == 0 ? 0 : 1;
            var look = kind switch
            {
                0 => new Look(M("#2B2C31"), M("#1E1F23"), M("#C0262D"), M("#C0262D"), M(Pick(Skins, random))),
                2 => new Look(M("#2D5DA8"), M("#1F2F4F"), M("#1F3E73"), M("#E8C547"), M(Pick(Skins, random))),
                _ => new Look(M(Pick(Clothes, random)), M(Pick(Trousers, random)), M(Pick(["#3A2A1E", "#E8D5A9", "#5A3825", "#121212"], random)), M(Pick(Clothes, random)), M(Pick(Skins, random))),
            };
            int side = random.Value < 0.5f ? -1 : 1;
            // Stays 0.8 m clear of both sidewalk edges: 7.8 to 10.2 m from the middle of the
            // avenue.
            float x = side * (ShowcaseCity.AvenueHalfWidth + random.Range(0.8f, ShowcaseCity.SidewalkWidth - 0.8f));
            var pos = new Vector3(x, 0.2f, random.Range(-130f, 130f));
            Person(runtime, $"Person {i}", pos, look, kind, random.Value < 0.5f ? 1f : -1f, random.Range(1.1f, 1.7f));
        }
    }

    /// <summary>
    /// Head colours the cap, bandana or hair; the head itself and the neck use Skin.
    /// </summary>
    private readonly record struct Look(Material Top, Material Legs, Material Head, Material Accent, Material Skin);

    private static void Person(Runtime runtime, string name, Vector3 position, Look look, int kind, float direction, float speed)
    {
        var root = runtime.CreateObject(name);
        root.Transform.Position = position;
        root.Transform.Rotation = MathUtil.Euler(0, direction > 0 ? 0 : 180, 0);
        var t = root.Transform;
        var one = Vector3.One;
        // Limb meshes already have their real size, so they are scaled by one, and the position is
        // the joint. A hip at 0.9 with a 0.86 leg puts the sole 0.04 above the root.
        var legL = ShowcaseScene.Part(runtime, t, "Leg L", Leg.Value, look.Legs, new(-0.1f, 0.9f, 0), one);
        var legR = ShowcaseScene.Part(runtime, t, "Leg R", Leg.Value, look.Legs, new(0.1f, 0.9f, 0), one);
        ShowcaseScene.Part(runtime, t, "Hips", Meshes.Cube, look.Legs, new(0, 0.98f, 0), new(0.38f, 0.2f, 0.22f));
        ShowcaseScene.Part(runtime, t, "Torso", Meshes.Cube, look.Top, new(0, 1.3f, 0), new(0.44f, 0.5f, 0.25f));
        var armL = ShowcaseScene.Part(runtime, t, "Arm L", Arm.Value, look.Top, new(-0.29f, 1.52f, 0), one);
        var armR = ShowcaseScene.Part(runtime, t, "Arm R", Arm.Value, look.Top, new(0.29f, 1.52f, 0), one);
        ShowcaseScene.Part(runtime, t, "Neck", Meshes.Cylinder, look.Skin, new(0, 1.59f, 0), new(0.12f, 0.1f, 0.12f));
        ShowcaseScene.Part(runtime, t, "Head", Meshes.Sphere, look.Skin, new(0, 1.74f, 0), new(0.27f, 0.29f, 0.27f));
        // Either branch adds one part, as does the choice below, which keeps each person at ten
        // parts.
        if (kind == 2) ShowcaseScene.Part(runtime, t, "Cap", Meshes.Cylinder, look.Head, new(0, 1.88f, 0.02f), new(0.3f, 0.08f, 0.34f));
        else ShowcaseScene.Part(runtime, t, kind == 0 ? "Bandana" : "Hair", Meshes.Cube, look.Head, new(0, 1.84f, -0.02f), new(0.29f, 0.12f, 0.29f));
        // Enemies wear a red band across the chest, police a badge, civilians carry a bag.
        if (kind == 1) ShowcaseScene.Part(runtime, t, "Bag", Meshes.Cube, look.Accent, new(0, 1.3f, -0.2f), new(0.32f, 0.36f, 0.14f));
        else ShowcaseScene.Part(runtime, t, "Accent", Meshes.Cube, look.Accent, new(kind == 2 ? -0.1f : 0, kind == 2 ? 1.42f : 1.28f, 0.13f), kind == 2 ? new(0.09f, 0.09f, 0.02f) : new(0.45f, 0.08f, 0.02f));
        var walker = root.AddComponent<ShowcaseWalker>();
        // The walker follows world Z whatever the rotation, so the sign must match the heading set
        // above.
        walker.Speed = speed * direction;
        // The order matters: the walker swings entries 0 and 3 one way and 1 and 2 the other, so
        // each arm opposes the leg on its side. With fewer than four entries nothing swings.
        walker.Limbs = [legL.Transform, legR.Transform, armL.Transform, armR.Transform];
    }

    /// <summary>A limb hanging from its joint at the origin, with a darker end (shoe or hand).</summary>
    private static Mesh Limb(Vector3 size)
    {
        var b = new MeshBuilder();
        // Covers the top 90 percent, from the origin down; the second box fills the last tenth.
        // Rotating the object therefore turns the limb about its upper end.
        b.AddBox(new Vector3(0, -size.Y * 0.45f, 0), new Vector3(size.X, size.Y * 0.9f, size.Z));
        // Set between the two boxes so that only the end piece is darkened.
        b.VertexColor = new Color(0.35f, 0.32f, 0.3f);
        // Spans -0.5 to 0.8 of the depth: flush at the back and jutting out in front like a toe.
        b.AddBox(new Vector3(0, -size.Y * 0.95f, size.Z * 0.15f), new Vector3(size.X * 1.05f, size.Y * 0.1f, size.Z * 1.3f));
        return b.ToMesh("limb");
    }

    /// <summary>
    /// Relies on Range leaving out its upper bound, and on a list that is not empty.
    /// </summary>
    private static string Pick(string[] options, GameRandom random) => options[random.Range(0, options.Length)];
}
