using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Levels;

/// <summary>
/// Slides a material's texture up and down, a billboard scrolling its poster. The sweep's progress is
/// shared by every instance, so each one advances it.
/// </summary>
public sealed class ImagePingPong : Component
{
    static ImagePingPong() => StaticState.Register(nameof(ImagePingPong), () => t = 0f);

    public const string TextureProperty = "_MainTex";

    public static float t;

    public float value;
    public float minimum = -1f;
    public float maximum = 1f;
    public float lerpSpeed = 0.5f;
    public Material? mat;

    protected override void OnUpdate()
    {
        value = minimum + (maximum - minimum) * Math.Clamp(t, 0f, 1f);
        t += lerpSpeed * Time.DeltaTime;
        if (t > 1f)
        {
            (minimum, maximum) = (maximum, minimum);
            t = 0f;
        }
        mat?.SetTextureOffset(TextureProperty, new Vector2(0f, value));
    }
}
