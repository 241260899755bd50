using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

/// <summary>
/// The controls panel of the settings: every action with its keyboard, mouse and gamepad binding. Clicking a
/// binding waits for the new key or button (clicking it again, or Esc, cancels); the host's bindings do the
/// rest. Without bindings from the host (tests, headless tools) the panel only says the controls are fixed.
/// </summary>
public sealed class SettingsControlsPanel : Component
{
    public const string WaitingText = "press…";

    /// <summary>One action's row: the action's id and its three binding buttons (face and caption) in device order.</summary>
    public sealed record Row(string ActionId, Button[] Slots, UIImage[] Faces, Label[] Captions);

    public readonly List<Row> rows = [];
    public Label? messageText;
    public SceneObject? fixedNotice;
    public SceneObject? resetButton;
    public AudioSource? buttonAudioSource;

    /// <summary>The faces of a binding that can change, of the one waiting for a key, and the text colours of changeable and fixed ones.</summary>
    public Color slotColor = Color.Gray;
    public Color waitingColor = Color.Yellow;
    public Color textColor = Color.White;
    public Color fixedTextColor = Color.Gray;

    private IControlBindings? bindings;
    private int shownRevision = -1;

    protected override void OnEnable()
    {
        bindings = Runtime.GetSystem<IControlBindings>();
        fixedNotice?.SetActive(bindings == null);
        resetButton?.SetActive(bindings != null);
        shownRevision = -1;
        Refresh();
    }

    // Leaving the panel leaves no binding waiting for a key.
    protected override void OnDisable() => bindings?.CancelRebinding();

    protected override void OnUpdate()
    {
        if (bindings != null && bindings.Revision != shownRevision) Refresh();
    }

    /// <summary>Starts waiting for a new input for that binding, or stops when it was already waiting.</summary>
    public void Rebind(string actionId, BindingDevice device)
    {
        if (bindings == null) return;
        buttonAudioSource?.Play();
        if (bindings.Rebinding == (actionId, device)) bindings.CancelRebinding();
        else bindings.BeginRebinding(actionId, device);
        Refresh();
    }

    public void ResetToDefaults()
    {
        buttonAudioSource?.Play();
        bindings?.ResetToDefaults();
        Refresh();
    }

    public void Close()
    {
        buttonAudioSource?.Play();
        SceneObject.SetActive(false);
    }

    private void Refresh()
    {
        if (messageText != null) messageText.Text = bindings?.Message ?? "";
        if (bindings == null) return;
        shownRevision = bindings.Revision;
        var waiting = bindings.Rebinding;
        foreach (var row in rows)
        {
            for (int d = 0; d < row.Slots.Length; d++)
            {
                var device = (BindingDevice)d;
                bool canRebind = bindings.CanRebind(row.ActionId, device), isWaiting = waiting == (row.ActionId, device);
                row.Slots[d].Interactable = canRebind;
                // A fixed binding is plain text: only what can change looks like a button.
                row.Faces[d].Color = isWaiting ? waitingColor : canRebind ? slotColor : Color.Clear;
                row.Captions[d].Color = isWaiting ? Color.Black : canRebind ? textColor : fixedTextColor;
                row.Captions[d].Text = isWaiting ? WaitingText : bindings.BindingText(row.ActionId, device);
            }
        }
    }
}
