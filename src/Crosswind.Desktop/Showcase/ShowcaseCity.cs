/*
 * Builds the non-moving part of the scene from box, plane, cylinder and sphere meshes sized in
 * metres. Build lays the ground and streets first, then a grid of 10 rows by 12 columns of
 * buildings, then the landmark, with Static turning each finished mesh into a rendered object. One
 * MeshBuilder is passed through it all and must be cleared before each new mesh. The random stream
 * is shared with the people and cars built later, so an extra draw here changes them too.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Showcase;

/// <summary>The static city: ground, avenue and cross streets, 120 buildings and a red landmark tower on the left.</summary>
internal static class ShowcaseCity
{
    /// <summary>
    /// Metres. ShowcasePeople places its walkers with the first two, so changing them moves the
    /// people along with the street.
    /// </summary>
    public const float AvenueHalfWidth = 7f, SidewalkWidth = 4f, RowSpacing = 26f;

    public static void Build(Runtime runtime, ShowcasePalette palette, GameRandom random)
    {
        // Texture coordinates in metres let the palette's per-metre texture scales hold on a box
        // of any size.
        var builder = new MeshBuilder { MetreUVs = true };
        Static(runtime, "Ground", builder.Clear().AddPlane(new Vector3(0, 0, 0), new Vector2(900, 900), 6).ToMesh("ground"), palette.Ground);
        Static(runtime, "Avenue", builder.Clear().AddBox(new Vector3(0, 0.02f, 0), new Vector3(AvenueHalfWidth * 2, 0.04f, 600)).ToMesh("avenue"), palette.Road);
        for (int side = -1; side <= 1; side += 2)
        {
            // Centre of the strip: 7 + 2 = 9 m, so it spans 7 to 11 m from the middle. Its top
            // lies at 0.2, the height at which people are placed.
            float x = side * (AvenueHalfWidth + SidewalkWidth * 0.5f);
            Static(runtime, "Sidewalk", builder.Clear().AddBox(new Vector3(x, 0.1f, 0), new Vector3(SidewalkWidth, 0.2f, 600)).ToMesh("sidewalk"), palette.Sidewalk);
        }
        for (int k = -14; k <= 14; k++)
            Static(runtime, "Lane mark", builder.Clear().AddBox(new Vector3(0, 0.05f, k * 20f), new Vector3(0.3f, 0.02f, 8f)).ToMesh("mark"), palette.Marking);
        for (int j = 0; j < 10; j++)
        {
            // Shifts each street half a row past its buildings. Rows are 26 m apart and blocks at
            // most 16 m deep, which leaves at least 10 m for the 8 m street.
            float z = (j - 4.5f) * RowSpacing + RowSpacing * 0.5f;
            // The top is at 0.03, just under the avenue's 0.04, so the two surfaces do not flicker
            // where they cross.
            Static(runtime, "Cross street", builder.Clear().AddBox(new Vector3(0, 0.015f, z), new Vector3(600, 0.03f, 8f)).ToMesh("street"), palette.Road);
        }
        int count = 0;
        for (int j = 0; j < 10; j++)
        {
            for (int i = 0; i < 12; i++)
                AddBuilding(runtime, palette, random, builder, i, j, count++);
        }

        AddLandmark(runtime, palette, builder);
    }

    private static void AddBuilding(Runtime runtime, ShowcasePalette palette, GameRandom random, MeshBuilder builder, int i, int j, int index)
    {
        int side = i < 6 ? -1 : 1;
        // Counts columns outwards from the avenue: i = 5 and i = 6 both give k = 0. Columns 0 and
        // 1 draw a second random height, reaching 15 to 54 m, while the others stay at 9 to 24 m.
        int k = i < 6 ? 5 - i : i - 6;
        float width = random.Range(10f, 16f), depth = random.Range(10f, 16f);
        // Taller towards the far end of the avenue and near it, low houses further out.
        float height = MathF.Round(random.Range(9f, 24f) + (k < 2 ? random.Range(6f, 30f) : 0f), 0);
        // Adding half the width pins the inner face at 14 + 22k metres whatever the width; a 16 m
        // block still leaves 6 m before the next column.
        float x = side * (AvenueHalfWidth + SidewalkWidth + 3f + k * 22f + width * 0.5f);
        float z = (j - 4.5f) * RowSpacing;
        // With six walls this comes to (i + j) % 6, so direct neighbours in a row or column
        // differ: i = 2, j = 3 has index 38, and 269 % 6 = 5.
        var wall = palette.Walls[(index * 7 + j) % palette.Walls.Length];
        var root = runtime.CreateObject($"Building {index}");
        root.Transform.Position = new Vector3(x, 0, z);
        Static(runtime, "Block", builder.Clear().AddBox(new Vector3(0, height * 0.5f, 0), new Vector3(width, height, depth)).ToMesh("block"), wall, root.Transform);
        Static(runtime, "Roof", builder.Clear().AddBox(new Vector3(0, height + 0.4f, 0), new Vector3(width + 0.6f, 0.8f, depth + 0.6f)).ToMesh("roof"), palette.Roof, root.Transform);
        // Rows 1, 4 and 7 on both sides give six emitters. The offset moves a quarter width
        // towards the avenue, and height + 0.8 is the top of the roof slab.
        if (k == 0 && j % 3 == 1) AddSmoke(runtime, root.Transform, new Vector3(-side * width * 0.25f, height + 0.8f, 0));
    }

    /// <summary>A chimney puffing smoke: a looping particle emitter on the roof.</summary>
    private static void AddSmoke(Runtime runtime, Transform building, Vector3 at)
    {
        var obj = runtime.CreateObject("Smoke", building);
        obj.Transform.LocalPosition = at;
        obj.Transform.Forward = Vector3.UnitY;
        var emitter = obj.AddComponent<ParticleEmitter>();
        // The with expression changes a copy of the preset. At 14 particles a second living up to
        // 4.5 s, about 63 are alive at once, below the cap of 80.
        emitter.Settings = ParticleSettings.For(ParticlePreset.Dust) with
        {
            Looping = true,
            Rate = 14f,
            MaxParticles = 80,
            MinLifetime = 3f,
            MaxLifetime = 4.5f,
            MinSpeed = 1f,
            MaxSpeed = 2f,
            SpreadAngle = 15f,
            StartSize = 0.9f,
            EndSize = 3.2f,
            Drag = 0.4f,
            Gravity = -0.03f,
            StartColor = new Color(0.82f, 0.82f, 0.84f, 0.55f),
            EndColor = new Color(0.9f, 0.9f, 0.92f, 0f),
        };
        emitter.PlayOnEnable = true;
    }

    private static void AddLandmark(Runtime runtime, ShowcasePalette palette, MeshBuilder builder)
    {
        // Only on the left of the avenue: a screenshot shows at once whether left and right are swapped.
        var root = runtime.CreateObject("Landmark");
        root.Transform.Position = new Vector3(-(AvenueHalfWidth + SidewalkWidth + 1.5f), 0, 40f);
        // The shaft ends at 24 m and the ball, centred at 25.5 m with radius 2.4, dips into it, so
        // no gap shows. All three shapes become one mesh.
        builder.Clear()
            .AddCylinder(new Vector3(0, 12f, 0), 1.6f, 24f)
            .AddSphere(new Vector3(0, 25.5f, 0), 2.4f)
            .AddBox(new Vector3(0, 0.5f, 0), new Vector3(5f, 1f, 5f));
        Static(runtime, "Tower", builder.ToMesh("tower"), palette.Tower, root.Transform);
    }

    private static void Static(Runtime runtime, string name, Mesh mesh, Material material, Transform? parent = null)
    {
        var obj = runtime.CreateObject(name, parent);
        var r = obj.AddComponent<MeshRenderer>();
        r.IsStatic = true;
        r.Mesh = mesh;
        r.Material = material;
    }
}
