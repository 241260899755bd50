namespace Crosswind.Engine.UI;

/// <summary>
/// A push button. It looks pressed while held with the pointer over it, and clicks when the press is
/// let go over the same button.
/// </summary>
public sealed class Button : Selectable
{
    /// <summary>Handlers called on each click.</summary>
    public UIEvent OnClick { get; } = new();

    /// <inheritdoc />
    protected internal override void OnPointerUp(in PointerEvent e)
    {
        if (e.IsOverTarget && Interactable) OnClick.Invoke();
    }
}
