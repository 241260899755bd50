using Crosswind.Engine;
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Levels;

/// <summary>Interface buttons that show or hide another object, with the click sound first.</summary>
public sealed class OnOffManager : Component
{
    public AudioSource? buttonAudioSource;

    public void SetActive(SceneObject? g)
    {
        buttonAudioSource?.Play();
        g?.SetActive(true);
    }

    public void SetFasle(SceneObject? g)
    {
        buttonAudioSource?.Play();
        g?.SetActive(false);
    }
}
