using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// A touch-style control that feeds the virtual input layer. The <see cref="UISystem"/> asks every shown
/// one to write its input right after routing the pointer, so the game reads it in the same frame.
/// </summary>
public abstract class OnScreenControl : Selectable
{
    protected OnScreenControl() => Tints = ColorTints.None;

    /// <summary>Writes this frame's axes, buttons or keys.</summary>
    protected internal abstract void Contribute(InputFrame frame);

    protected internal override void OnEnable() => Runtime.UI.Register(this);

    protected internal override void OnDisable()
    {
        Runtime.UI.Unregister(this);
        Recentre();
    }

    /// <summary>Back to rest, as when the press ends.</summary>
    protected virtual void Recentre() { }

    protected internal override void OnPointerUp(in PointerEvent e) => Recentre();
}
