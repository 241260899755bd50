using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The muzzle flash's flare shows for its first frames only, then shrinks away while the sparks fly on.</summary>
public sealed class FlashFade : Component
{
    public float Seconds = 0.06f;
    private float age;
    private bool drawn;
    private Light? light;

    protected override void OnCreate() => light = GetComponent<Light>();

    protected override void OnLateUpdate()
    {
        // The frame it appears in shows the whole flare.
        if (drawn) age += Time.FrameDelta;
        drawn = true;
        float left = MathF.Max(0f, 1f - age / Seconds);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).LocalScale = Scale(i) * left;
        if (light != null) light.Intensity = 2f * left;
    }

    private static Vector3 Scale(int part) => part switch
    {
        0 => new Vector3(0.07f, 0.07f, 0.16f),
        1 => new Vector3(0.16f, 0.02f, 0.02f),
        _ => new Vector3(0.02f, 0.16f, 0.02f),
    };
}
