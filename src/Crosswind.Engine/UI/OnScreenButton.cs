using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>A button on screen that holds a named input button, an emulated key, or both, for as long as it is pressed.</summary>
public sealed class OnScreenButton : OnScreenControl
{
    /// <summary>The input button held, such as "Jump"; null for none.</summary>
    public string? ButtonName { get; set; }

    /// <summary>The key held; <see cref="Key.None"/> for none.</summary>
    public Key Key { get; set; }

    /// <inheritdoc />
    protected internal override void Contribute(InputFrame frame)
    {
        if (!IsHeld || !Interactable) return;
        if (ButtonName != null) frame.PressButton(ButtonName);
        frame.PressKey(Key);
    }
}
