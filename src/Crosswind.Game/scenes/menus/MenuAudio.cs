using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The menu's click and music sources, each on an object of its own so the settings can silence it by hiding it; the typing tick goes with the clicks.</summary>
public static class MenuAudio
{
    public static (AudioSource Click, AudioSource Music, AudioSource Typing) Build(Runtime runtime)
    {
        var root = runtime.CreateObject("Menu Audio");
        var click = root.CreateChild("Button Sound").AddComponent<AudioSource>();
        click.Clip = GameSounds.Click;
        var music = root.CreateChild("Music").AddComponent<AudioSource>();
        music.Clip = GameSounds.Music;
        music.Loop = true;
        music.PlayOnAwake = true;
        music.Volume = 0.5f;
        var typing = click.SceneObject.CreateChild("Typing").AddComponent<AudioSource>();
        typing.Volume = 0.25f;
        typing.Pitch = 1.6f;
        return (click, music, typing);
    }
}
