namespace Crosswind.Engine.UI;

/// <summary>The look a control is in, from what the pointer is doing to it.</summary>
public enum SelectionState
{
    /// <summary>Nothing is happening to the control.</summary>
    Normal,

    /// <summary>The pointer is over the control, or it has the focus.</summary>
    Highlighted,

    /// <summary>The control is held down.</summary>
    Pressed,

    /// <summary>The control does not take presses.</summary>
    Disabled,
}

/// <summary>The tint a control puts on its target graphic in each state.</summary>
public readonly record struct ColorTints(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>The tints of an ordinary button.</summary>
    public static readonly ColorTints Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>No tint in any state, for controls that show their state some other way.</summary>
    public static readonly ColorTints None = new(Color.White, Color.White, Color.White, Color.White);

    /// <summary>The tint of a state.</summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
