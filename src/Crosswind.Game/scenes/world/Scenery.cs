/*
 * Build is the entry point: a custom place from Places.For takes over entirely, otherwise it lays
 * the ground, runs one setting's builder and ends with the player's own building. Positions are in
 * the patch's local space, with the player near z = -57 looking toward +Z at TargetArea. One
 * seeded generator is handed down through the builders, so adding, removing or reordering a draw
 * changes the details that are drawn after it. LighthouseFoot, GalleryHeight and WarehouseFront
 * are shared with the code that places gunmen and flames, so the geometry here has to agree with
 * them.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Builds the place of one level around its objective area, which lies about a hundred metres in
/// front of the player's vantage point. Each setting has its own landmarks; a seed per level varies
/// the details so no two levels look alike.
/// </summary>
public static class Scenery
{
    /// <summary>The centre of the objective area, in the level's own space.</summary>
    public static readonly Vector3 TargetArea = new(0, 0, 45);

    /// <summary>The foot of the lighthouse on the water levels' headland, and the height of its gallery's floor.</summary>
    public static readonly Vector3 LighthouseFoot = TargetArea + new Vector3(60, 0, 30);
    /// <summary>
    /// The tower is 18 m high, so the gallery sits 1.8 m below its top. This is the top of the
    /// floor: the 0.3 m slab is centred 0.15 lower, and PlayerShooters places the spotter's feet
    /// and his floor collider by the same sum.
    /// </summary>
    public const float GalleryHeight = 16.2f;

    /// <summary>The foot of the harbour warehouse's face toward the vantage point, at its middle.</summary>
    public static readonly Vector3 WarehouseFront = TargetArea + new Vector3(-48, 0.8f, -20f);

    /// <summary>Height of the roof the player shoots from: the rooftop levels look across from a taller tower.</summary>
    public static float VantageHeight(Setting setting) => setting == Setting.Rooftop ? 34f : 20f;

    /// <summary>Where the player stands on the vantage roof.</summary>
    public static Vector3 StandAt(Setting setting) => new(0, VantageHeight(setting), -57f);

    /// <summary>
    /// The same design and seed repeat the same draws, as the generator is made afresh on each
    /// call.
    /// </summary>
    public static void Build(SceneObject patch, LevelDesign design, int seed)
    {
        // A custom place replaces the whole routine, so it gets neither the ground nor the Vantage
        // building from here and has to supply what it needs. A null result falls through to the
        // setting's builder.
        if (Places.Places.For(design) is { } place)
        {
            place(new Places.PlaceContext(patch, design, seed));
            return;
        }
        // The multiplier spreads neighbouring levels' seeds apart: seed 1 gives 7936 and seed 2
        // gives 15855. The added 17 keeps seed 0 from starting the generator at 0.
        var random = new GameRandom(seed * 7919 + 17);
        // Harbour ground stops at the quay's back, so the harbour water beyond it shows.
        if (design.Setting == Setting.Harbour)
            Props.Box(patch, "Ground", new Vector3(0, -0.05f, -7.5f), new Vector3(260, 0.1f, 165), Palette.Asphalt);
        else if (design.Setting != Setting.Water)
            Props.Box(patch, "Ground", new Vector3(0, -0.05f, 20), new Vector3(260, 0.1f, 220), Palette.Asphalt);
        // Water got no ground slab above, because its builder lays a sea and a shore instead. A
        // setting without a case of its own is built as a rooftop.
        switch (design.Setting)
        {
            case Setting.Plaza: Plaza(patch, random); break;
            case Setting.Street: Street(patch, random); break;
            case Setting.Harbour: Harbour(patch, random); break;
            case Setting.Water: Water(patch, random); break;
            case Setting.Compound: Compound(patch, random); break;
            default: Rooftop(patch, random); break;
        }
        // StandAt uses the same VantageHeight, which keeps the player's feet level with this roof;
        // pass another height and he floats or sinks.
        Vantage(patch, VantageHeight(design.Setting));
    }

    /// <summary>The building the player shoots from, with a parapet in front of the rifle; every place needs one.</summary>
    public static void Vantage(SceneObject patch, float height)
    {
        // The building spans z -69 to -55, so StandAt's z of -57 is two metres behind the front
        // edge. The parts below are children placed from the building's foot, which is why their
        // heights start from the roof height.
        var v = Props.Building(patch, "Vantage", new Vector3(0, 0, -62), new Vector3(16, height, 14), 2);
        // The parapet's top is 0.8 m above the roof. With a 20 m roof that is 20.8, below the 21.7
        // eye height that PlayerShooters aims at.
        Props.Box(v, "Parapet", new Vector3(0, height + 0.4f, 6.6f), new Vector3(16, 0.8f, 0.5f), Palette.Roof);
        Props.Box(v, "Water Tank", new Vector3(-5, height + 1.6f, -3), new Vector3(2.5f, 3f, 2.5f), Palette.Rust);
    }

    /// <summary>Water a round can land on: a thin collider at its surface, tagged to splash.</summary>
    private static void WaterSurface(SceneObject water)
    {
        // The collider is a box even where the water is drawn as a cylinder, as in the fountain.
        water.AddComponent<BoxCollider>();
        Weapon.ImpactSurface.Tag(water, Weapon.SurfaceKind.Water);
    }

    private static void Plaza(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        Props.Box(patch, "Square", c + new Vector3(0, 0.05f, 0), new Vector3(64, 0.1f, 56), Palette.Pavement);
        // The basin is a low rim round the water; a box would cover the water.
        Props.Cylinder(patch, "Fountain Basin", c + new Vector3(0, 0.4f, 0), 5f, 0.8f, Palette.Concrete);
        WaterSurface(Props.Cylinder(patch, "Fountain Water", c + new Vector3(0, 0.75f, 0), 4.5f, 0.1f, Palette.Water));
        // The column runs from 0.3 to 3.3 m, so its foot is hidden in the basin and its head
        // inside the sphere on top.
        Props.Solid(Props.Cylinder(patch, "Fountain Column", c + new Vector3(0, 1.8f, 0), 0.6f, 3f, Palette.Stucco));
        Props.Solid(Props.Sphere(patch, "Fountain Top", c + new Vector3(0, 3.5f, 0), 0.9f, Palette.Stucco));
        for (int i = 0; i < 8; i++)
        {
            // Eight spots, 45 degrees apart, lie on an ellipse 13 m by 11 m round the fountain.
            // Even ones get trees and odd ones benches; 57.3 turns the angle into the degrees that
            // Box takes for its yaw.
            float angle = i * MathF.PI / 4f;
            var at = c + new Vector3(MathF.Cos(angle) * 13f, 0, MathF.Sin(angle) * 11f);
            if (i % 2 == 0) Tree(patch, $"Tree {i}", at, r);
            else Props.Solid(Props.Box(patch, $"Bench {i}", at + new Vector3(0, 0.25f, 0), new Vector3(2f, 0.5f, 0.6f), Palette.Wood, angle * 57.3f));
        }
        for (int i = 0; i < 3; i++)
        {
            // Centres 20 m apart with 18 m fronts leave 2 m gaps. The front wall is 5 m before the
            // foot, so an awning 2.4 m deep centred at -5.8 sticks out 2 m and is rooted 0.4 m
            // into the wall.
            var foot = c + new Vector3(-20 + i * 20, 0, 24);
            Props.Building(patch, $"Arcade {i}", foot, new Vector3(18, r.Range(10f, 18f), 10), i + 1);
            Awning(patch, $"Awning {i}", foot + new Vector3(0, 3.2f, -5.8f), 14f, i % 2 == 0);
        }
        // The widest building Row can draw is 16 m, so at 40 m out its inner face just meets the
        // square's edge at 32 m.
        Row(patch, "West Row", c + new Vector3(-40, 0, -10), new Vector3(0, 0, 14), 4, r);
        Row(patch, "East Row", c + new Vector3(40, 0, -10), new Vector3(0, 0, 14), 4, r);
    }

    private static void Street(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        // The strips meet edge to edge: the road covers z -6 to 6 and each walk the next 6 m.
        // Their tops differ (road 0.06, walks 0.2), and the lane marks rest on the road's top.
        Props.Box(patch, "Road", c + new Vector3(0, 0.03f, 0), new Vector3(160, 0.06f, 12), Palette.Asphalt);
        Props.Box(patch, "Near Walk", c + new Vector3(0, 0.1f, -9), new Vector3(160, 0.2f, 6), Palette.Pavement);
        Props.Box(patch, "Far Walk", c + new Vector3(0, 0.1f, 9), new Vector3(160, 0.2f, 6), Palette.Pavement);
        for (int i = 0; i < 7; i++)
            Props.Box(patch, $"Lane Mark {i}", c + new Vector3(-60 + i * 20, 0.07f, 0), new Vector3(6, 0.02f, 0.3f), Palette.Lamp);
        Row(patch, "Far Row", c + new Vector3(-54, 0, 20), new Vector3(18, 0, 0), 7, r);
        for (int i = 0; i < 6; i++)
        {
            var at = c + new Vector3(-25 + i * 10, 0, 8.5f);
            Props.Solid(Props.Box(patch, $"Stall {i}", at + new Vector3(0, 0.5f, 0), new Vector3(3f, 1f, 1.6f), Palette.Wood));
            Awning(patch, $"Stall Awning {i}", at + new Vector3(0, 2.4f, 0), 3.4f, i % 2 == 0);
            Lamp(patch, $"Lamp {i}", c + new Vector3(-30 + i * 12, 0, -11));
        }
        // Cars are 22 m apart and shift by up to 3 m, so two neighbours' centres stay at least 16
        // m apart. The side of the road and the heading alternate together.
        for (int i = 0; i < 4; i++)
            Cars.Car(patch, $"Parked Car {i}", c + new Vector3(-40 + i * 22 + r.Range(-3f, 3f), 0, i % 2 == 0 ? -3.5f : 3.5f), r.Range(0, 4), i % 2 == 0 ? 90f : -90f);
    }

    private static void Harbour(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        // The quay's top is at 0.8, the height from which the warehouse, cranes and WarehouseFront
        // start. Its far edge, z 75 in patch space, is where the ground ends and the harbour water
        // begins.
        Props.Box(patch, "Quay", c + new Vector3(0, 0.4f, 0), new Vector3(140, 0.8f, 60), Palette.Concrete);
        // Above the far ground (whose top is at -0.2), from the quay's edge out to the fog.
        WaterSurface(Props.Box(patch, "Harbour Water", c + new Vector3(0, -0.15f, 110), new Vector3(400, 0.1f, 160), Palette.Water));
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five stacks. Columns are 24 m apart and containers 12 m long, so even
            // with both shifts of 2 m a gap of at least 8 m remains.
            float x = -50 + (i % 5) * 24 + r.Range(-2f, 2f);
            float z = i < 5 ? 10 : 22;
            int stack = r.Range(1, 4);
            for (int level = 0; level < stack; level++)
            {
                // The lowest centre, 2.1, is the quay's 0.8 plus half a container; each level adds
                // a full 2.6, so the second is at 4.7.
                Props.Solid(Props.Box(patch, $"Container {i}.{level}", c + new Vector3(x, 2.1f + level * 2.6f, z), new Vector3(12, 2.6f, 2.5f),
                    Palette.Container(r.Range(0, 4))), Weapon.SurfaceKind.Metal);
            }
        }
        for (int i = 0; i < 2; i++)
            Crane(patch, $"Crane {i}", c + new Vector3(-30 + i * 60, 0.8f, 28));
        // Half the 16 m depth puts the front face at z -20 from the centre, matching
        // WarehouseFront. Move or resize this and the gunmen and flames no longer line up with it.
        Props.Building(patch, "Warehouse", c + new Vector3(-48, 0.8f, -12), new Vector3(30, 9, 16), 1);
        Props.Solid(Props.Box(patch, "Warehouse Door", c + new Vector3(-48, 3.3f, -3.9f), new Vector3(8, 5, 0.2f), Palette.Metal), Weapon.SurfaceKind.Metal);
        Boat(patch, "Moored Boat", c + new Vector3(20, 0, 40), 0f);
    }

    private static void Water(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        // The sea's top is at -0.1, as is the harbour's, and a boat's hull reaches down to -0.1,
        // so boats placed at height 0 sit on the surface.
        WaterSurface(Props.Box(patch, "Sea", c + new Vector3(0, -0.2f, 60), new Vector3(400, 0.2f, 260), Palette.Water));
        Props.Solid(Props.Box(patch, "Shore", c + new Vector3(0, 0.2f, -40), new Vector3(200, 0.6f, 40), Palette.Sand));
        Props.Box(patch, "Pier", c + new Vector3(-10, 0.8f, -5), new Vector3(6, 0.4f, 40), Palette.Wood);
        // The remainder picks the side and the whole division the pair along the pier: pile 3
        // stands at x -7.4, z -6.
        for (int i = 0; i < 6; i++)
            Props.Cylinder(patch, $"Pile {i}", c + new Vector3(-12.6f + (i % 2) * 5.2f, 0.2f, -20 + (i / 2) * 14), 0.3f, 1.6f, Palette.Wood);
        for (int i = 0; i < 3; i++)
            Boat(patch, $"Boat {i}", c + new Vector3(8 + i * 18, 0, 10 + r.Range(-6f, 12f)), r.Range(-30f, 30f));
        // The 60 and 30 here repeat LighthouseFoot's offset, while the gallery and rail use the
        // constant; change them together or the tower parts from its gallery and the spotter.
        Props.Solid(Props.Cylinder(patch, "Lighthouse", c + new Vector3(60, 9, 30), 3f, 18f, Palette.Hull));
        Props.Cylinder(patch, "Lighthouse Band", c + new Vector3(60, 12, 30), 3.05f, 2f, Palette.Awning);
        Props.Cylinder(patch, "Lighthouse Lamp", c + new Vector3(60, 19, 30), 2f, 2f, Palette.Lamp);
        // Its radius leaves 1.3 m of floor round the 3 m tower, and the spotter stands within
        // that, at 3.7 m.
        Props.Cylinder(patch, "Lighthouse Gallery", LighthouseFoot + new Vector3(0, GalleryHeight - 0.15f, 0), 4.3f, 0.3f, Palette.Metal);
        Props.Cylinder(patch, "Gallery Rail", LighthouseFoot + new Vector3(0, GalleryHeight + 0.5f, 0), 4.35f, 0.06f, Palette.Asphalt);
    }

    private static void Compound(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        Props.Box(patch, "Yard", c + new Vector3(0, 0.05f, 0), new Vector3(70, 0.1f, 56), Palette.Concrete);
        // Walls close the far, west and east sides only; the near side stays open to the player's
        // view.
        Props.Solid(Props.Box(patch, "Far Wall", c + new Vector3(0, 3, 28), new Vector3(70, 6, 1.2f), Palette.Stucco));
        Props.Solid(Props.Box(patch, "West Wall", c + new Vector3(-35, 3, 0), new Vector3(1.2f, 6, 56), Palette.Stucco));
        Props.Solid(Props.Box(patch, "East Wall", c + new Vector3(35, 3, 0), new Vector3(1.2f, 6, 56), Palette.Stucco));
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks west or east and the first two take the near corners, so tower 2
            // is the far west one.
            var at = c + new Vector3(i % 2 == 0 ? -34 : 34, 0, i < 2 ? -27 : 27);
            Props.Solid(Props.Box(patch, $"Tower {i} Legs", at + new Vector3(0, 5, 0), new Vector3(2.5f, 10, 2.5f), Palette.Metal), Weapon.SurfaceKind.Metal);
            Props.Solid(Props.Box(patch, $"Tower {i} Cab", at + new Vector3(0, 11, 0), new Vector3(4, 2.4f, 4), Palette.Wood));
            Props.Cylinder(patch, $"Tower {i} Light", at + new Vector3(0, 12.6f, 0), 0.6f, 0.8f, Palette.Lamp);
        }
        Props.Building(patch, "Block House", c + new Vector3(0, 0, 16), new Vector3(26, 8, 10), 2);
        for (int i = 0; i < 5; i++)
            Props.Solid(Props.Box(patch, $"Crate {i}", c + new Vector3(r.Range(-25f, 25f), 0.6f, r.Range(-15f, 5f)), new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood, r.Range(0f, 90f)));
        Props.Solid(Props.Box(patch, "Fence Breach", c + new Vector3(-20, 1.5f, 28.5f), new Vector3(6, 3, 0.3f), Palette.Rust));
    }

    private static void Rooftop(SceneObject patch, GameRandom r)
    {
        var c = TargetArea;
        // No plant room, and the AC units along the back edge: seen from a little above, anything on the
        // roof throws a long blind spot behind it, and the people walk the roof's front two thirds.
        var tower = Props.Building(patch, "Target Tower", c + new Vector3(0, 0, 10), new Vector3(36, 28, 26), 4);
        for (int i = 0; i < 4; i++)
            Props.Solid(Props.Box(tower, $"AC Unit {i}", new Vector3(-12 + i * 8, 29, 11.5f), new Vector3(3, 1.6f, 2), Palette.Metal), Weapon.SurfaceKind.Metal);
        Props.Box(tower, "Sign", new Vector3(0, 31.5f, 12.8f), new Vector3(14, 3, 0.4f), Palette.Neon);
        Props.Solid(Props.Box(tower, "Lift House", new Vector3(10, 30, -6), new Vector3(6, 4, 5), Palette.Concrete));
        // Tall rows run from 24 to 44 m, so some end below the 28 m target roof and others rise
        // above the player's 34 m one.
        Row(patch, "Left Towers", c + new Vector3(-44, 0, 0), new Vector3(0, 0, 20), 3, r, tall: true);
        Row(patch, "Right Towers", c + new Vector3(44, 0, 0), new Vector3(0, 0, 20), 3, r, tall: true);
        Props.Box(patch, "Street Below", c + new Vector3(0, 0.03f, -14), new Vector3(140, 0.06f, 10), Palette.Asphalt);
    }

    private static void Row(SceneObject patch, string name, Vector3 start, Vector3 step, int count, GameRandom r, bool tall = false)
    {
        // Each building takes four draws in order: height, width, depth and style. The step must
        // exceed the largest size along its axis, 16 m in x or 14 m in z, or neighbours can touch.
        var row = patch.CreateChild(name);
        for (int i = 0; i < count; i++)
        {
            float height = tall ? r.Range(24f, 44f) : r.Range(8f, 20f);
            Props.Building(row, $"Building {i}", start + step * i, new Vector3(r.Range(12f, 16f), height, r.Range(10f, 14f)), r.Range(0, 4));
        }
    }

    private static void Tree(SceneObject parent, string name, Vector3 at, GameRandom r)
    {
        float h = r.Range(3f, 4.5f);
        Props.Cylinder(parent, name + " Trunk", at + new Vector3(0, h * 0.5f, 0), 0.22f, h, Palette.Wood);
        // The crown's centre is 0.8 m above the trunk and its radius at least 1.4, so the two
        // overlap whatever is drawn.
        Props.Sphere(parent, name + " Crown", at + new Vector3(0, h + 0.8f, 0), r.Range(1.4f, 2f), Palette.Foliage);
    }

    private static void Awning(SceneObject parent, string name, Vector3 at, float width, bool red) =>
        Props.Box(parent, name, at, new Vector3(width, 0.2f, 2.4f), red ? Palette.Awning : Palette.AwningBlue);

    private static void Lamp(SceneObject parent, string name, Vector3 at)
    {
        Props.Cylinder(parent, name + " Post", at + new Vector3(0, 2.5f, 0), 0.1f, 5f, Palette.Metal);
        Props.Sphere(parent, name + " Globe", at + new Vector3(0, 5.1f, 0), 0.3f, Palette.Lamp);
    }

    private static void Boat(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var boat = parent.CreateChild(name);
        boat.Transform.LocalPosition = at;
        // Yaw comes in degrees and the quaternion needs radians: 30 becomes about 0.52. The parts
        // are children of the boat, so they turn with it.
        boat.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Props.Solid(Props.Box(boat, "Hull", new Vector3(0, 0.5f, 0), new Vector3(3.2f, 1.2f, 9f), Palette.Hull), Weapon.SurfaceKind.Metal);
        Props.Solid(Props.Box(boat, "Cabin", new Vector3(0, 1.6f, -1f), new Vector3(2.4f, 1.2f, 3f), Palette.Glass), Weapon.SurfaceKind.Metal);
        // The stripe is 0.05 m wider and longer than the hull, so it shows on the sides rather
        // than being hidden inside.
        Props.Box(boat, "Stripe", new Vector3(0, 0.7f, 0), new Vector3(3.25f, 0.2f, 9.05f), Palette.AwningBlue);
    }

    /// <summary>A quay crane: two legs, a cab and a long beam out over the water.</summary>
    public static void Crane(SceneObject parent, string name, Vector3 at)
    {
        var crane = parent.CreateChild(name);
        crane.Transform.LocalPosition = at;
        Props.Solid(Props.Box(crane, "Leg West", new Vector3(-5, 12, 0), new Vector3(1, 24, 1), Palette.Awning), Weapon.SurfaceKind.Metal);
        Props.Solid(Props.Box(crane, "Leg East", new Vector3(5, 12, 0), new Vector3(1, 24, 1), Palette.Awning), Weapon.SurfaceKind.Metal);
        // Centred 8 m forward and 40 m long, the beam reaches 28 m past the legs. For the
        // harbour's cranes, 2 m from the quay's edge, that is 26 m over the water.
        Props.Box(crane, "Beam", new Vector3(0, 24.5f, 8), new Vector3(1.4f, 1.4f, 40), Palette.Awning);
        Props.Solid(Props.Box(crane, "Cab", new Vector3(0, 22.8f, 2), new Vector3(3, 2, 3), Palette.Metal), Weapon.SurfaceKind.Metal);
    }

    /// <summary>The harbour warehouse on fire: flames along its roof and smoke above them.</summary>
    public static void WarehouseFlames(SceneObject level)
    {
        // The height comes to 10.0, just above the warehouse roof at 9.8, and the 8 m step back is
        // half the building's depth, so the flames run along the roof's middle.
        var roof = WarehouseFront + new Vector3(0, 9.2f, 8f);
        for (int i = 0; i < 4; i++)
        {
            // Flames stand at x -11, -3.7, 3.6 and 10.9, within the 30 m roof, and zigzag 1.5 m to
            // either side of its middle line.
            var flame = level.CreateChild($"Warehouse Fire {i}", roof + new Vector3(-11f + i * 7.3f, 0, (i % 2) * 3f - 1.5f));
            Blasts.Fireball(flame, 1.6f + (i % 2) * 0.7f);
        }
    }
}
