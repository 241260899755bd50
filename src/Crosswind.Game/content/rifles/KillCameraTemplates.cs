using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The final camera of the kill camera and the point it turns to.</summary>
public static class KillCameraTemplates
{
    /// <summary>
    /// Placed at the struck point; it turns towards the follow point 4 m along −x, and its lens sits a
    /// few metres out on that side looking back, so the target falls in the frame.
    /// </summary>
    public static readonly ObjectTemplate FinalCamera = new("FinalCamera", root =>
    {
        root.AddComponent<SmoothFollow>();
        root.AddComponent<PlayerViewReturn>();
        // It looks a little below the struck point, so a body that falls stays in the frame.
        var lens = root.CreateChild("Lens", new Vector3(1.3f, 0.9f, 3.3f));
        lens.Transform.LocalRotation = MathUtil.LookRotation(new Vector3(-1.3f, -1.8f, -3.3f));
        // The shake moves its own object about its parent, so the camera rides on a child of the lens.
        var shaker = lens.CreateChild("Shaker");
        var camera = shaker.AddComponent<Camera>();
        camera.Depth = 6f;
        camera.FieldOfView = 45f;
        camera.NearClip = 0.1f;
        camera.FarClip = 900f;
        shaker.AddComponent<CamShake>();
    });

    public static readonly ObjectTemplate FollowPoint = new("FinalTransform", _ => { });

    /// <summary>The scene's final camera effect, with its sound.</summary>
    public static FinalCameraEffect Build(SceneObject parent)
    {
        var obj = parent.CreateChild("FinalCameraEffect");
        var effect = obj.AddComponent<FinalCameraEffect>();
        effect.finalCamera = FinalCamera;
        effect.finalTransform = FollowPoint;
        var source = obj.AddComponent<Engine.Audio.AudioSource>();
        source.Clip = RifleSounds.FinalCamera;
        effect.audioSource = source;
        obj.AddComponent<AS_Environment>();
        return effect;
    }
}
