using System.Collections;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Levels;

/// <summary>
/// A sign that flickers into life when it is shown: after a short random pause it flickers ever
/// faster for a random while and settles lit. The graphic is the object's own interface image or,
/// for a neon tube in the world, its mesh renderer; shown means enabled.
/// </summary>
public sealed class Blink : Component
{
    public const float SlowestRate = 15f;
    public const float RateRise = 20f;

    public Component? imageToToggle;
    public float interval = 1f;
    public bool defaultState = true;
    public float BeforeStart;
    public AudioClip? clip;

    protected override void OnEnable()
    {
        BeforeStart = Random.Range(0f, 0.5f);
        interval = Random.Range(0.5f, 1.2f);
        imageToToggle = (Component?)SceneObject.GetComponent<Graphic>() ?? SceneObject.GetComponent<MeshRenderer>();
        if (imageToToggle != null) imageToToggle.Enabled = defaultState;
        StartRoutine(Flicker());
    }

    private IEnumerator Flicker()
    {
        yield return Wait.Seconds(BeforeStart);
        if (clip != null) Runtime.Audio.PlayClipAtPoint(clip, Vector3.Zero);
        if (imageToToggle == null) yield break;
        imageToToggle.Enabled = !imageToToggle.Enabled;
        float p = 0f;
        while (p < interval)
        {
            float a = Math.Clamp(1f - MathF.Cos(p * MathF.PI * 0.5f), 0f, 1f);
            float rate = SlowestRate + RateRise * a;
            imageToToggle.Enabled = MathF.Sin(rate * Time.Time) > 0f;
            yield return null;
            p += Time.DeltaTime * 0.5f;
        }
        imageToToggle.Enabled = true;
    }
}
