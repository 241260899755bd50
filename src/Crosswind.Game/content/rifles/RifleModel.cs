/*
 * Builds a rifle out of boxes, tubes and a sphere, coloured per vertex from its RifleTuning. Build
 * makes the "Model" pivot and hangs the parts on it through Part, each with its own mesh from one
 * of the mesh methods. Bolt, magazine and hands are separate objects because RifleMotion moves
 * them; it finds them by name and poses them relative to the rest positions here, so names, rest
 * positions and mesh pivots have to change together with it.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Rifles;

/// <summary>
/// The procedural rifle: a "Model" pivot holding the body (stock, receiver, barrel, scope), the bolt,
/// the magazine and, for the first-person rifle, the two hands. +Z runs along the barrel.
/// </summary>
public static class RifleModel
{
    /// <summary>
    /// Rest positions in the Model pivot's frame. Build places the parts here and RifleMotion adds
    /// its offsets to the same values, so a part at rest in an animation sits where it was built.
    /// </summary>
    public static readonly Vector3 BoltRest = new(0.03f, 0.012f, -0.04f);
    public static readonly Vector3 MagazineRest = new(0f, -0.05f, 0.07f);
    public static readonly Vector3 RightHandRest = new(0.005f, -0.085f, -0.11f);
    public static readonly Vector3 LeftHandRest = new(0f, -0.05f, 0.26f);

    private static readonly Color Skin = new(0.78f, 0.6f, 0.48f);
    private static readonly Color Sleeve = new(0.16f, 0.19f, 0.17f);
    private static readonly Color Glove = new(0.12f, 0.12f, 0.13f);

    /// <summary>Builds the model under <paramref name="rifle"/>; returns the body's renderer (the one skins dress).</summary>
    public static MeshRenderer Build(SceneObject rifle, RifleTuning tuning, Material body, bool withHands, int layer)
    {
        var model = rifle.CreateChild("Model");
        var renderer = Part(model, "Body", Vector3.Zero, BodyMesh(tuning), body, layer);
        // White, so the vertex colours show unchanged. It is made anew for each rifle, which lets
        // HeldRifleLight switch it to unlit without touching another rifle's parts.
        var parts = new Material("rifle parts", Color.White);
        Part(model, "Bolt", BoltRest, BoltMesh(tuning), parts, layer);
        Part(model, "Magazine", MagazineRest, MagazineMesh(tuning), parts, layer);
        if (withHands)
        {
            var hands = new Material("hands", Color.White);
            Part(model, "RightHand", RightHandRest, HandMesh(right: true), hands, layer);
            Part(model, "LeftHand", LeftHandRest, HandMesh(right: false), hands, layer);
        }
        return renderer;
    }

    private static MeshRenderer Part(SceneObject parent, string name, Vector3 at, Mesh mesh, Material material, int layer)
    {
        var part = parent.CreateChild(name, at);
        part.Layer = layer;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }

    private static Mesh BodyMesh(RifleTuning t)
    {
        // The builder's colour applies to the shapes added after it is set: the first four boxes
        // take the furniture colour, the rest metal.
        var b = new MeshBuilder { VertexColor = t.Furniture };
        b.AddBox(new Vector3(0, -0.035f, -0.3f), new Vector3(0.045f, 0.11f, 0.28f));
        b.AddBox(new Vector3(0, 0.005f, -0.2f), new Vector3(0.04f, 0.03f, 0.12f));
        b.AddBox(new Vector3(0, -0.085f, -0.12f), new Vector3(0.035f, 0.1f, 0.045f), MathUtil.Euler(-18f, 0, 0));
        b.AddBox(new Vector3(0, -0.015f, 0.24f), new Vector3(0.048f, 0.05f, 0.3f));
        b.VertexColor = t.Metal;
        b.AddBox(new Vector3(0, 0.005f, 0.0f), new Vector3(0.052f, 0.055f, 0.24f));
        b.AddBox(new Vector3(0, -0.05f, -0.1f), new Vector3(0.012f, 0.03f, 0.06f));
        // The front face of the receiver box, which is 0.24 long and centred on zero. The barrel
        // tube is centred half its length further on, so it starts here and ends at muzzle.
        float barrelStart = 0.12f;
        Tube(b, new Vector3(0, 0.008f, barrelStart + t.Barrel * 0.5f), t.BarrelRadius, t.Barrel);
        float muzzle = barrelStart + t.Barrel;
        // Reaches from 0.01 behind the muzzle to 0.19 past it, so it overlaps the barrel and
        // leaves no gap. RifleBuilder's muzzle point relies on these lengths.
        if (t.Suppressor) Tube(b, new Vector3(0, 0.008f, muzzle + 0.09f), t.BarrelRadius * 2f, 0.2f);
        else Tube(b, new Vector3(0, 0.008f, muzzle + 0.02f), t.BarrelRadius * 1.5f, 0.05f);
        Scope(b, t);
        if (t.Bipod) Bipod(b);
        return b.ToMesh(t.Name + " body");
    }

    private static void Scope(MeshBuilder b, RifleTuning t)
    {
        float y = 0.075f, r = t.ScopeRadius;
        Tube(b, new Vector3(0, y, 0.02f), r, t.Scope);
        // The wider front and rear ends are centred on the ends of the main tube, so they follow
        // the scope's length.
        Tube(b, new Vector3(0, y, 0.02f + t.Scope * 0.5f), r * 1.5f, 0.07f);
        Tube(b, new Vector3(0, y, 0.02f - t.Scope * 0.5f), r * 1.25f, 0.05f);
        b.AddBox(new Vector3(0, y + r + 0.01f, 0.02f), new Vector3(0.014f, 0.02f, 0.02f));
        b.AddBox(new Vector3(r + 0.01f, y, 0.02f), new Vector3(0.02f, 0.014f, 0.02f));
        b.AddBox(new Vector3(0, 0.045f, -0.06f), new Vector3(0.02f, 0.03f, 0.02f));
        b.AddBox(new Vector3(0, 0.045f, 0.1f), new Vector3(0.02f, 0.03f, 0.02f));
        b.VertexColor = new Color(0.25f, 0.45f, 0.6f);
        // The front glass stands slightly proud of the rim so that it isn't hidden inside it: with
        // a scope of 0.28 the front end stops at 0.195 and the glass spans 0.194 to 0.198.
        Tube(b, new Vector3(0, y, 0.02f + t.Scope * 0.5f + 0.036f), r * 1.3f, 0.004f);
        // Back to metal, because the bipod is added to the same builder next.
        b.VertexColor = t.Metal;
    }

    private static void Bipod(MeshBuilder b)
    {
        b.AddBox(new Vector3(0.018f, -0.05f, 0.3f), new Vector3(0.008f, 0.008f, 0.2f));
        b.AddBox(new Vector3(-0.018f, -0.05f, 0.3f), new Vector3(0.008f, 0.008f, 0.2f));
    }

    private static Mesh BoltMesh(RifleTuning t)
    {
        var b = new MeshBuilder { VertexColor = t.Metal };
        // The handle starts at the pivot and runs out along +X, so a turn about Z swings the knob
        // up around the bolt's axis. RifleMotion's knob offset of 0.06 matches this length.
        b.AddBox(new Vector3(0.03f, 0f, 0f), new Vector3(0.06f, 0.01f, 0.01f));
        b.AddSphere(new Vector3(0.062f, 0f, 0f), 0.012f, 8, 5);
        return b.ToMesh(t.Name + " bolt");
    }

    private static Mesh MagazineMesh(RifleTuning t)
    {
        var b = new MeshBuilder { VertexColor = t.Metal };
        float height = t.SemiAuto ? 0.12f : 0.08f;
        // Centred half its height down, so the pivot is at the top and the magazine tilts about
        // the end that meets the rifle.
        b.AddBox(new Vector3(0, -height * 0.5f, 0), new Vector3(0.034f, height, 0.075f));
        return b.ToMesh(t.Name + " magazine");
    }

    private static Mesh HandMesh(bool right)
    {
        var b = new MeshBuilder { VertexColor = Glove };
        float side = right ? 1f : -1f;
        b.AddBox(new Vector3(0, -0.01f, 0), new Vector3(0.042f, 0.04f, 0.075f));
        // The thumb lies on the inner side: at negative X for the right hand, positive X for the
        // left.
        b.AddBox(new Vector3(-side * 0.02f, 0.02f, 0.02f), new Vector3(0.015f, 0.03f, 0.05f));
        b.VertexColor = Skin;
        b.AddBox(new Vector3(0, -0.01f, -0.05f), new Vector3(0.036f, 0.036f, 0.03f));
        b.VertexColor = Sleeve;
        var sleeve = MathUtil.Euler(25f, -side * 18f, 0f);
        // The centre is turned by the same rotation as the box, so the sleeve extends backwards
        // from the wrist along its own axis. It begins 0.06 behind the turning point, overlapping
        // the skin box that ends at 0.065; turning the box alone would spin it about its middle.
        b.AddBox(Vector3.Transform(new Vector3(0, 0, -0.2f), sleeve) + new Vector3(0, -0.02f, 0), new Vector3(0.07f, 0.07f, 0.28f), sleeve);
        return b.ToMesh(right ? "right hand" : "left hand");
    }

    /// <summary>A cylinder along +Z.</summary>
    private static void Tube(MeshBuilder b, Vector3 center, float radius, float length)
    {
        // The order counts: scale the Y-aligned cylinder to its diameter and length, turn Y onto
        // Z, then move it. Scaling after the turn would stretch the wrong axis.
        var m = Matrix4x4.CreateScale(radius * 2f, length, radius * 2f) * Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(center);
        b.Append(Meshes.Cylinder, m);
    }
}
