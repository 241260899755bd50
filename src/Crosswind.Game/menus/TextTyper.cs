using System.Collections;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

/// <summary>Types a text into a label letter by letter, with a tick per letter; switches itself off a second after it is done.</summary>
public sealed class TextTyper : Component
{
    public const float DefaultStartDelay = 0.5f;
    private const string SwitchOffCall = nameof(SwitchOff);

    public Label? textt;
    public float letterPause = 0.03f;
    public AudioSource? audioSource;
    public AudioClip? typingSound;
    public string myText = "";

    private Routine? typing;

    /// <summary>Stops any typing of this typer, clears the label and types <paramref name="s"/> after <paramref name="startDelay"/> seconds.</summary>
    public void StartTexting(string s, float startDelay)
    {
        StopTexting();
        Begin(s, startDelay);
    }

    /// <summary>Types <paramref name="s"/> after half a second; a typing already running goes on alongside.</summary>
    public void StartTexting(string s) => Begin(s, DefaultStartDelay);

    public void StopTexting()
    {
        StopRoutine(typing);
        typing = null;
    }

    private void Begin(string s, float startDelay)
    {
        // A typer that finished earlier has switched itself off; a new text wakes it.
        Enabled = true;
        CancelCall(SwitchOffCall);
        myText = s ?? "";
        if (textt != null) textt.Text = "";
        if (IsActiveAndEnabled) typing = StartRoutine(Type(myText, startDelay));
    }

    private IEnumerator Type(string text, float startDelay)
    {
        if (startDelay > 0f) yield return Wait.Seconds(startDelay);
        foreach (char c in text)
        {
            if (textt != null) textt.Text += c;
            if (typingSound != null) audioSource?.PlayOneShot(typingSound);
            yield return Wait.Seconds(letterPause);
        }
    }

    protected override void OnUpdate()
    {
        if (textt == null || IsCallPending(SwitchOffCall)) return;
        if (textt.Text == myText) ScheduleCall(SwitchOffCall, 1f);
    }

    public void SwitchOff() => Enabled = false;
}
