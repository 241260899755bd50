/*
 * Assembles the neon street out of primitive boxes, cylinders and spheres, plus small behaviours
 * that animate them. NightCityCast.Populate calls Build before it places anyone, then ArrowOver
 * for the gangster of slot 0 and AlarmBox while it sets up the alarm. Build dresses seven facades
 * through Signs and Windows, then adds the billboards and lamps. Positions are box centres, and a
 * negative z offset brings a part out of the facade toward the player. The materials are shared
 * static instances, so changing one at run time changes every part that wears it.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Levels;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// What turns the street into the neon district at night: signs on the far row, two billboards on
/// the roofs, lit windows, street lights along the far walk, the alarm box and the arrow that marks
/// the first gangster. Placed in the night-city level object, over the shared street scenery.
/// </summary>
public static class NightCityProps
{
    /// <summary>
    /// Unlit materials ignore the scene's lights, so they keep full colour under the dim night
    /// lighting.
    /// </summary>
    public static readonly Material NeonCyan = new("neon cyan", new Color(0.2f, 0.95f, 1f)) { Unlit = true };
    public static readonly Material NeonGreen = new("neon green", new Color(0.4f, 1f, 0.35f)) { Unlit = true };
    public static readonly Material NeonYellow = new("neon yellow", new Color(1f, 0.9f, 0.25f)) { Unlit = true };
    public static readonly Material Window = new("lit window", new Color(1f, 0.82f, 0.5f)) { Unlit = true };
    public static readonly Material AlarmRed = new("alarm red", new Color(0.85f, 0.08f, 0.06f));
    public static readonly Material Arrow = new("target arrow", new Color(1f, 0.85f, 0.1f)) { Unlit = true };

    public static readonly Material Billboard = new("billboard", Color.White)
    {
        Unlit = true,
        MainTexture = Textures.Stripes(new Color(0.95f, 0.3f, 0.6f), new Color(0.2f, 0.5f, 1f), size: 64, width: 16, vertical: true, name: "billboard"),
    };

    private static readonly Material[] Neons = [Palette.Neon, NeonCyan, NeonGreen, NeonYellow];

    /// <summary>The far row's facades face the player at about this depth.</summary>
    public const float FacadeZ = 12.2f;

    /// <summary>
    /// The generator is the cast's own, and Populate goes on drawing looks and speeds from it
    /// afterwards. Adding, removing or reordering draws here therefore changes the gangsters a
    /// given seed produces.
    /// </summary>
    public static void Build(SceneObject level, GameRandom r)
    {
        var c = Scenery.TargetArea;
        var district = level.CreateChild("Neon District");
        for (int i = 0; i < 7; i++)
        {
            // Seven facades 18 apart, centred on the target area: -54, -36, -18, 0, 18, 36, 54.
            float x = -54 + i * 18;
            Signs(district, i, c + new Vector3(x, 0, FacadeZ), r);
            Windows(district, i, c + new Vector3(x, 0, FacadeZ), r);
        }
        BillboardOn(district, "Billboard West", c + new Vector3(-27, 23, FacadeZ + 4f));
        BillboardOn(district, "Billboard East", c + new Vector3(27, 25, FacadeZ + 4f));
        for (int i = 0; i < 5; i++) StreetLight(district, $"Street Light {i}", c + new Vector3(-40 + i * 20, 0, 11.5f));
    }

    private static void Signs(SceneObject parent, int i, Vector3 facade, GameRandom r)
    {
        var material = Neons[i % Neons.Length];
        // At most 7, so the sign's top edge reaches 7.45 and stays under the lowest windows, which
        // start at 7.7.
        float h = r.Range(4.5f, 7f);
        var sign = Props.Box(parent, $"Neon Sign {i}", facade + new Vector3(r.Range(-2f, 2f), h, -0.2f), new Vector3(r.Range(4f, 7f), 0.9f, 0.15f), material,
            isStatic: false);
        // Every other sign has a loose contact: it flickers now and then.
        if (i % 2 == 0)
        {
            var blink = sign.AddComponent<Blink>();
            // Separate draws for period and delay keep the four blinking signs out of step.
            blink.interval = r.Range(0.6f, 1.4f);
            blink.BeforeStart = r.Range(0f, 3f);
        }
        // The blade spans h + 0.5 to h + 4.5, just clearing the sign's top at h + 0.45. Its colour
        // is the next in the list, so it differs from its sign: facade 3 has a yellow sign and a
        // blade in the first neon.
        if (i % 2 == 1)
            Props.Box(parent, $"Neon Blade {i}", facade + new Vector3(5.2f, h + 2.5f, -0.8f), new Vector3(0.2f, 4f, 1.2f), Neons[(i + 1) % Neons.Length]);
        Props.Box(parent, $"Shop Front {i}", facade + new Vector3(0, 1.5f, -0.15f), new Vector3(7f, 3f, 0.1f), Palette.Glass);
    }

    private static void Windows(SceneObject parent, int i, Vector3 facade, GameRandom r)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // One draw per cell, lit or dark; roughly 55 in 100 windows are lit.
                if (r.Value < 0.45f) continue;
                var at = facade + new Vector3(-4.5f + col * 3f, 8.5f + row * 3.2f, -0.1f);
                Props.Box(parent, $"Window {i}.{row}.{col}", at, new Vector3(1.4f, 1.6f, 0.06f), Window);
            }
        }
    }

    private static void BillboardOn(SceneObject parent, string name, Vector3 at)
    {
        var board = parent.CreateChild(name, at);
        var face = Props.Box(board, "Face", new Vector3(0, 3f, 0), new Vector3(14f, 5f, 0.2f), Billboard, isStatic: false);
        // Both billboards hand over the same material, so whatever is animated on it shows on
        // both.
        face.AddComponent<ImagePingPong>().mat = Billboard;
        // Sits directly behind the face and is 0.6 larger each way, leaving a 0.3 rim.
        Props.Box(board, "Frame", new Vector3(0, 3f, 0.15f), new Vector3(14.6f, 5.6f, 0.1f), Palette.Metal);
        Props.Box(board, "Left Leg", new Vector3(-5f, 0.25f, 0.3f), new Vector3(0.3f, 0.5f, 0.3f), Palette.Metal);
        Props.Box(board, "Right Leg", new Vector3(5f, 0.25f, 0.3f), new Vector3(0.3f, 0.5f, 0.3f), Palette.Metal);
    }

    private static void StreetLight(SceneObject parent, string name, Vector3 foot)
    {
        var post = parent.CreateChild(name, foot);
        Props.Cylinder(post, "Post", new Vector3(0, 3f, 0), 0.12f, 6f, Palette.Metal);
        Props.Box(post, "Arm", new Vector3(0, 6f, -0.8f), new Vector3(0.15f, 0.15f, 1.8f), Palette.Metal);
        var head = Props.Box(post, "Head", new Vector3(0, 5.85f, -1.6f), new Vector3(0.6f, 0.2f, 0.4f), Palette.Lamp);
        var light = head.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.85f, 0.6f);
        light.Range = 14f;
        light.Intensity = 1.2f;
        // Old sodium lamps: a slow hum in their brightness.
        var hum = head.AddComponent<LightBehaviorAuto>();
        hum.lightSource = light;
        // Starts and ends at 1.2, the intensity set above, so a repeat joins without a jump.
        hum.LightCurve = new AnimationCurve(new Keyframe(0f, 1.2f), new Keyframe(0.5f, 0.9f), new Keyframe(1f, 1.2f));
        // Taken from the lamp's position, so neighbours 20 apart differ by 0.2.
        hum.GraphScaleX = 2f + foot.X * 0.01f;
    }

    /// <summary>A red alarm box on a wall, with its beacon; the scene makes it shootable.</summary>
    public static SceneObject AlarmBox(SceneObject parent, Vector3 at)
    {
        var box = parent.CreateChild("Alarm Box", at);
        // NightCityCast puts a collider of this same size on the root, centred on the case; change
        // both together.
        Props.Box(box, "Case", Vector3.Zero, new Vector3(0.8f, 1f, 0.35f), AlarmRed, isStatic: false);
        Props.Box(box, "Bell", new Vector3(0, 0.15f, -0.2f), new Vector3(0.4f, 0.4f, 0.1f), Palette.Metal, isStatic: false);
        Props.Sphere(box, "Beacon", new Vector3(0, 0.75f, 0), 0.2f, Palette.Awning, isStatic: false);
        return box;
    }

    /// <summary>A yellow arrow pointing down at whoever carries it, well above his head.</summary>
    public static SceneObject ArrowOver(SceneObject target)
    {
        var arrow = target.CreateChild("Target Arrow", new Vector3(0, 2.9f, 0));
        Props.Box(arrow, "Shaft", new Vector3(0, 0.45f, 0), new Vector3(0.16f, 0.7f, 0.16f), Arrow, isStatic: false);
        var head = Props.Box(arrow, "Head", new Vector3(0, -0.05f, 0), new Vector3(0.38f, 0.38f, 0.16f), Arrow, isStatic: false);
        // An eighth of a turn stands the square on its corner: the lower corner is the arrow's
        // point, and the shaft covers the upper one.
        head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        arrow.AddComponent<ArrowMovement>().speed = 0.5f;
        return arrow;
    }
}
