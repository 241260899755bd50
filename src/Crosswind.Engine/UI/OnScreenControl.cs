using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// A touch-style control that feeds the virtual input layer. The <see cref="UISystem"/> asks every shown
/// one to write its input right after routing the pointer, so the game reads it in the same frame.
/// </summary>
public abstract class OnScreenControl : Selectable
{
    /// <summary>A control that keeps its own colour in every state.</summary>
    protected OnScreenControl() => Tints = ColorTints.None;

    /// <summary>Writes this frame's axes, buttons or keys.</summary>
    protected internal abstract void Contribute(InputFrame frame);

    /// <inheritdoc />
    protected internal override void OnEnable() => Runtime.UI.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Runtime.UI.Unregister(this);
        Recentre();
    }

    /// <summary>Back to rest, as when the press ends.</summary>
    protected virtual void Recentre() { }

    /// <inheritdoc />
    protected internal override void OnPointerUp(in PointerEvent e) => Recentre();
}
