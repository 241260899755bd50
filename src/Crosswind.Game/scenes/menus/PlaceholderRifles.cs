/*
 * Builds simple rifles out of cubes and cylinders, with one child object per skin under the given
 * parent. Build makes two materials for each skin and Rifle places the parts, whose sizes grow
 * with the gun index. Box and Tube both go through Piece, which creates the rendered object.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>
/// Plain block rifles for the gun store until the real rifle models are in: a longer barrel and a
/// bigger scope for each better gun, and three finishes per gun as its skins.
/// </summary>
public static class PlaceholderRifles
{
    public static readonly string[] Names = ["KESTREL", "HARRIER", "OSPREY", "PEREGRINE"];

    /// <summary>
    /// Indexed by skin number, so it must hold at least SkinCount entries; raise the constant and
    /// this table together.
    /// </summary>
    private static readonly (Color Body, Color Trim)[] Finishes =
    [
        (new Color(0.18f, 0.19f, 0.2f), new Color(0.45f, 0.3f, 0.18f)),
        (new Color(0.72f, 0.62f, 0.44f), new Color(0.36f, 0.3f, 0.22f)),
        (new Color(0.86f, 0.88f, 0.9f), new Color(0.3f, 0.33f, 0.36f)),
    ];

    public const int SkinCount = 3;

    /// <summary>Builds gun <paramref name="index"/> under <paramref name="parent"/>, one child per skin, and returns the skin objects.</summary>
    public static SceneObject?[] Build(SceneObject parent, int index)
    {
        var skins = new SceneObject?[SkinCount];
        for (int s = 0; s < SkinCount; s++)
        {
            var skin = parent.CreateChild($"Skin {s + 1}");
            // All parts of a skin share these two materials, and no other skin uses them, so
            // recolouring one leaves the rest alone.
            var body = new Material($"gun {index} body {s}", Finishes[s].Body);
            var trim = new Material($"gun {index} trim {s}", Finishes[s].Trim);
            Rifle(skin, index, body, trim);
            // Only the first skin starts active. All skins occupy the same place, so switching
            // means hiding one and showing another.
            skin.SetActive(s == 0);
            skins[s] = skin;
        }
        return skins;
    }

    private static void Rifle(SceneObject skin, int index, Material body, Material trim)
    {
        // Each step adds 0.12: gun 0 has a barrel of 0.55 and gun 3 one of 0.55 + 0.36 = 0.91.
        float barrel = 0.55f + 0.12f * index;
        Box(skin, "Stock", new Vector3(0, -0.02f, -0.46f), new Vector3(0.06f, 0.15f, 0.3f), trim);
        Box(skin, "Receiver", new Vector3(0, 0.01f, -0.12f), new Vector3(0.075f, 0.09f, 0.42f), body);
        Box(skin, "Grip", new Vector3(0, -0.1f, -0.22f), new Vector3(0.045f, 0.13f, 0.06f), trim);
        Box(skin, "Magazine", new Vector3(0, -0.09f, -0.04f), new Vector3(0.045f, 0.11f, 0.09f), body);
        Box(skin, "Fore End", new Vector3(0, 0f, 0.16f), new Vector3(0.065f, 0.07f, 0.2f), trim);
        // Adding half the length to the centre pins the rear end at 0.09, so only the muzzle
        // moves: it ends at 0.64 for gun 0 and at 1.00 for gun 3.
        Tube(skin, "Barrel", new Vector3(0, 0.015f, 0.09f + barrel * 0.5f), 0.016f + 0.002f * index, barrel, body);
        // The centre is fixed, so a longer scope grows equally at both ends, from 0.3 for gun 0 to
        // 0.42 for gun 3.
        Tube(skin, "Scope", new Vector3(0, 0.1f, -0.1f), 0.026f + 0.004f * index, 0.3f + 0.04f * index, body);
        Box(skin, "Scope Mount", new Vector3(0, 0.065f, -0.1f), new Vector3(0.03f, 0.03f, 0.14f), body);
        // Guns 0 and 1 stop here without a bipod; parts meant for every gun must go above this
        // line.
        if (index < 2) return;
        Box(skin, "Bipod L", new Vector3(-0.04f, -0.1f, 0.24f), new Vector3(0.012f, 0.18f, 0.012f), body);
        Box(skin, "Bipod R", new Vector3(0.04f, -0.1f, 0.24f), new Vector3(0.012f, 0.18f, 0.012f), body);
    }

    private static void Box(SceneObject parent, string name, Vector3 at, Vector3 size, Material material) =>
        Piece(parent, name, Meshes.Cube, at, Quaternion.Identity, size, material);

    // A cylinder laid along the rifle's length.
    private static void Tube(SceneObject parent, string name, Vector3 at, float radius, float length, Material material) =>
        Piece(parent, name, Meshes.Cylinder, at, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            new Vector3(radius * 2f, length, radius * 2f), material);

    /// <summary>
    /// Size is in the mesh's own axes, before rotation. A tube therefore has its length in Y, and
    /// the quarter turn about X lays it along Z.
    /// </summary>
    private static void Piece(SceneObject parent, string name, Mesh mesh, Vector3 at, Quaternion rotation, Vector3 size, Material material)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalRotation = rotation;
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
