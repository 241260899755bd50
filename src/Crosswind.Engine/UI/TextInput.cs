using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// A one-line text field. A click focuses it and a click elsewhere takes the focus away; while focused
/// it takes the characters typed each frame (control characters are refused), Backspace and Delete,
/// the arrow keys, Home and End. Enter submits and Escape leaves.
/// </summary>
public sealed class TextInput : Selectable
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.05f;

    private string text = string.Empty;
    private int characterLimit;
    private string placeholder = string.Empty;
    private Label? textLabel;
    private Label? placeholderLabel;
    private Key repeatKey;
    private float repeatTimer;

    /// <summary>The text; what is set is cleaned of control characters and cut to the limit.</summary>
    public string Text
    {
        get => text;
        set => Apply(value, notify: true);
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get => placeholder;
        set { placeholder = value ?? string.Empty; UpdateLabels(); }
    }

    /// <summary>The longest text allowed, in text elements (what the player counts as characters); 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set { characterLimit = Math.Max(0, value); Apply(text, notify: true); }
    }

    /// <summary>Where typing goes, as a character index into <see cref="Text"/>.</summary>
    public int CaretPosition { get; private set; }

    /// <summary>Kept showing the text.</summary>
    public Label? TextLabel
    {
        get => textLabel;
        set { textLabel = value; UpdateLabels(); }
    }

    /// <summary>Kept showing the placeholder, enabled only while the field is empty.</summary>
    public Label? PlaceholderLabel
    {
        get => placeholderLabel;
        set { placeholderLabel = value; UpdateLabels(); }
    }

    /// <summary>Called with the new text on every change.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Called with the text when Enter is pressed.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    /// <summary>Sets the text without raising the change event.</summary>
    public void SetTextWithoutNotify(string value) => Apply(value, notify: false);

    /// <inheritdoc />
    protected internal override bool TakesFocus => true;

    /// <inheritdoc />
    protected internal override void OnEnable() => UpdateLabels();

    /// <inheritdoc />
    protected internal override void OnFocusGained() => CaretPosition = text.Length;

    /// <inheritdoc />
    protected internal override void OnFocusedFrame()
    {
        var input = Runtime.Input;
        var typedText = input.TypedText;
        if (typedText.Length > 0) Insert(typedText);
        // Editing steps over whole text elements: an emoji or an accented letter goes as one.
        if (Repeats(input, Key.Backspace) && CaretPosition > 0) EditElement(TextElements.Previous(text, CaretPosition), CaretPosition);
        if (Repeats(input, Key.Delete) && CaretPosition < text.Length) EditElement(CaretPosition, TextElements.Next(text, CaretPosition));
        if (Repeats(input, Key.Left)) CaretPosition = TextElements.Previous(text, CaretPosition);
        if (Repeats(input, Key.Right)) CaretPosition = TextElements.Next(text, CaretPosition);
        if (input.GetKeyDown(Key.Home)) CaretPosition = 0;
        if (input.GetKeyDown(Key.End)) CaretPosition = text.Length;
        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(text);
            Runtime.UI.SetFocus(null);
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            Runtime.UI.SetFocus(null);
        }
    }

    /// <summary>Went down this frame, or held long enough to repeat, as editing keys do.</summary>
    private bool Repeats(InputSystem input, Key key)
    {
        if (input.GetKeyDown(key))
        {
            repeatKey = key;
            repeatTimer = RepeatDelay;
            return true;
        }
        if (repeatKey != key || !input.GetKey(key)) return false;
        repeatTimer -= Time.UnscaledDeltaTime;
        if (repeatTimer > 0f) return false;
        repeatTimer += RepeatInterval;
        return true;
    }

    private void Insert(string typed)
    {
        // The limit counts text elements, so a character typed as a surrogate pair is taken whole or not at all.
        int room = characterLimit > 0 ? characterLimit - TextElements.Count(text) : int.MaxValue;
        string taken = TextElements.Clean(typed, Math.Max(0, room));
        if (room <= 0 || taken.Length == 0) return;
        int caret = CaretPosition;
        Commit(text.Insert(caret, taken), notify: true);
        CaretPosition = caret + taken.Length;
    }

    private void EditElement(int start, int end)
    {
        if (end > start) Edit(start, end - start);
    }

    private void Edit(int start, int count)
    {
        var caret = start;
        Commit(text.Remove(start, count), notify: true);
        CaretPosition = caret;
    }

    private void Apply(string? value, bool notify)
    {
        Commit(TextElements.Clean(value ?? string.Empty, characterLimit), notify);
        CaretPosition = text.Length;
    }

    private void Commit(string value, bool notify)
    {
        if (value == text)
        {
            UpdateLabels();
            return;
        }
        text = value;
        CaretPosition = Math.Min(CaretPosition, text.Length);
        UpdateLabels();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void UpdateLabels()
    {
        if (textLabel != null) textLabel.Text = text;
        if (placeholderLabel != null)
        {
            placeholderLabel.Text = placeholder;
            placeholderLabel.Enabled = text.Length == 0;
        }
    }
}
