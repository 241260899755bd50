using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Content;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The background of one level's place: a quiet looping source on its patch, so it sounds only while
/// the loader shows that level and stops when the patch hides. The clip is fetched the first time the
/// patch shows (the loops are made once per process), and the sound setting silences it as it does
/// the other sounds.
/// </summary>
public sealed class PlaceSound : Component
{
    /// <summary>How loud the place plays under the music and the shots.</summary>
    public const float Volume = 0.22f;

    public Ambience ambience;

    public AudioSource? source;

    /// <summary>Gives <paramref name="patch"/> the ambience its level's title calls for.</summary>
    public static PlaceSound Add(SceneObject patch, LevelDesign design)
    {
        var obj = patch.CreateChild("Ambience");
        // The source comes first, so it is live when this component starts it on the patch's showing.
        var source = obj.AddComponent<AudioSource>();
        source.Loop = true;
        source.Volume = Volume;
        var sound = obj.AddComponent<PlaceSound>();
        sound.ambience = PlaceAmbiences.For(design.Title);
        sound.source = source;
        return sound;
    }

    protected override void OnEnable()
    {
        if (source == null) return;
        source.Clip ??= AmbientSounds.For(ambience);
        Follow();
        if (!source.IsPlaying) source.Play();
    }

    protected override void OnUpdate() => Follow();

    // The pause screen's sound toggle writes the store; the place follows it on the next frame.
    private void Follow()
    {
        if (source != null) source.Mute = !PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientSound());
    }
}
