using Crosswind.Engine;
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Weapon;

/// <summary>Plays one random impact sound when its object comes into the scene.</summary>
public sealed class AS_SoundOnHit : Component
{
    public AudioSource? audiosource;
    public AudioClip[] Sounds = [];

    protected override void OnCreate() => audiosource = GetComponent<AudioSource>();

    protected override void OnStart()
    {
        if (audiosource == null || Sounds.Length == 0) return;
        audiosource.PlayOneShot(Sounds[Random.Range(0, Sounds.Length)]);
    }
}
