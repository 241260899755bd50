using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>The name panel: types its prompt, then offers the field and its buttons; OK stores a non-empty name.</summary>
public sealed class NameManager : Component
{
    /// <summary>The longest name, in text elements (an emoji counts as one).</summary>
    public const int MaxNameLength = 18;

    public SceneObject? namePanel;
    public TextTyper? nameText;
    public TextInput? nameInput;
    public SceneObject? okButton;
    public Label? placeholderText;
    public SceneObject? cancelButton;
    public SceneObject? required;
    public string name = "";
    public AudioSource? buttonAudioSource;

    protected override void OnCreate() => namePanel ??= SceneObject;

    protected override void OnEnable()
    {
        if (nameText?.textt != null)
        {
            nameText.textt.SceneObject.SetActive(true);
            nameText.textt.Text = "";
        }
        string stored = ShownName(PlayerPrefsManager.GetPlayerName());
        if (nameInput != null) nameInput.Placeholder = stored;
        if (placeholderText != null) placeholderText.Text = stored;
        nameInput?.SceneObject.SetActive(false);
        okButton?.SetActive(false);
        cancelButton?.SetActive(false);
        required?.SetActive(false);
        ScheduleCall(nameof(EnterNameMethod), 0.1f);
        ScheduleCall(nameof(ActiveButtons), 2f);
    }

    public void EnterNameMethod() => nameText?.StartTexting(MenuMessages.NamePrompt);

    public void ActiveButtons()
    {
        nameInput?.SceneObject.SetActive(true);
        okButton?.SetActive(true);
        cancelButton?.SetActive(true);
    }

    public void SetName()
    {
        buttonAudioSource?.Play();
        string typed = TextElements.Clean(nameInput?.Text ?? "", MaxNameLength);
        if (typed.Length == 0)
        {
            Runtime.Device.Vibrate();
            required?.SetActive(true);
            return;
        }
        name = typed;
        PlayerPrefsManager.SetPlayerName(typed);
        PlayerPrefsManager.SetIsPlayerNameSet(PlayerPrefsManager.True);
        namePanel?.SetActive(false);
        required?.SetActive(false);
        foreach (var bar in Runtime.FindComponents<TopBarScript>(includeHidden: true)) bar.Initialization();
    }

    public void Cancell() => namePanel?.SetActive(false);

    /// <summary>A name as it may be shown: a hand-edited save can hold line breaks, control characters or thousands of letters.</summary>
    public static string ShownName(string stored) => TextElements.Clean(stored, MaxNameLength);
}
