/*
 * Builds two object templates in code, each through a callback that fills in the root it is given.
 * Both callbacks leave the visible parts to one helper, which puts a mesh on a child object, and
 * add the behaviour (particles, light and fading, or physics) to the root itself.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The small copies a shot leaves: the muzzle flash and the spent cartridge.</summary>
public static class ShotEffects
{
    /// <summary>The layer the first-person rifle and its flash are drawn on (by the rifle's own camera).</summary>
    public const int GunLayer = 8;

    /// <summary>
    /// Static fields are set in the order they are written, so the materials stand before the
    /// templates whose callbacks use them.
    /// </summary>
    private static readonly Material FlashMaterial = new("muzzle flash", new Color(1f, 0.85f, 0.45f, 0.9f)) { Unlit = true, Transparent = true };
    private static readonly Material BrassMaterial = new("brass", new Color(0.85f, 0.65f, 0.25f));

    public static readonly ObjectTemplate MuzzleFlash = new("MuzzleFlash", root =>
    {
        root.Layer = GunLayer;
        Piece(root, "Flare", Meshes.Sphere, new Vector3(0, 0, 0.06f), new Vector3(0.07f, 0.07f, 0.16f), FlashMaterial, GunLayer);
        // The two bars swap their x and y sizes, 0.16 by 0.02 and 0.02 by 0.16, around the same
        // point, which makes a cross.
        Piece(root, "Star", Meshes.Cube, new Vector3(0, 0, 0.03f), new Vector3(0.16f, 0.02f, 0.02f), FlashMaterial, GunLayer);
        Piece(root, "Star2", Meshes.Cube, new Vector3(0, 0, 0.03f), new Vector3(0.02f, 0.16f, 0.02f), FlashMaterial, GunLayer);
        var sparks = root.AddComponent<ParticleEmitter>();
        sparks.UsePreset(ParticlePreset.MuzzleFlash);
        sparks.PlayOnEnable = true;
        var light = root.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.8f, 0.5f);
        light.Intensity = 2f;
        light.Range = 6f;
        root.AddComponent<FlashFade>();
    });

    public static readonly ObjectTemplate Shell = new("Shell", root =>
    {
        root.Layer = LayerMask.IgnoreRaycastLayer;
        // The scale is longest on y (0.05 against 0.012); the quarter turn about x lays that
        // length along z.
        Piece(root, "Case", Meshes.Cylinder, Vector3.Zero, new Vector3(0.012f, 0.05f, 0.012f), BrassMaterial, LayerMask.IgnoreRaycastLayer,
            MathUtil.Euler(90f, 0f, 0f));
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 0.01f;
        body.Drag = 0.1f;
    });

    /// <summary>
    /// Sets the layer on the child itself, so callers pass the one they gave the root; a null
    /// rotation leaves the child as created.
    /// </summary>
    internal static SceneObject Piece(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 size, Material material, int layer,
        Quaternion? rotation = null)
    {
        var obj = parent.CreateChild(name, at);
        obj.Layer = layer;
        obj.Transform.LocalScale = size;
        if (rotation is { } r) obj.Transform.LocalRotation = r;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }
}
