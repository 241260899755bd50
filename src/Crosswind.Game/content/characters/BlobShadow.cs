using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// A soft dark disc under a person's feet that grounds them on the street; shown only at the
/// qualities whose preset has shadows.
/// </summary>
public sealed class BlobShadow : Component
{
    private static readonly Material Shade = new("blob shadow", new Color(0f, 0f, 0f, 0.32f)) { Transparent = true, Unlit = true };

    public MeshRenderer? disc;

    public static BlobShadow Attach(SceneObject person, float radius)
    {
        var obj = person.CreateChild("Shadow", new Vector3(0, 0.02f, 0));
        obj.Transform.LocalScale = new Vector3(radius * 2f, 0.01f, radius * 2f);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Cylinder;
        renderer.Material = Shade;
        var shadow = person.AddComponent<BlobShadow>();
        shadow.disc = renderer;
        return shadow;
    }

    protected override void OnUpdate()
    {
        if (disc == null) return;
        bool wanted = QualityPresets.For(Runtime.Device.QualityLevel).Shadows;
        if (disc.Enabled != wanted) disc.Enabled = wanted;
    }
}
