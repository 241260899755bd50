namespace Crosswind.Engine.UI;

/// <summary>
/// A control the pointer can work: the <see cref="UISystem"/> sends it press, drag and release while it
/// is shown, enabled and <see cref="Interactable"/>. It takes the pointer over its own rectangle and
/// over any raycast-target graphic on it or below it that has no control of its own.
/// </summary>
public abstract class Selectable : Component
{
    /// <summary>Whether the control responds; a control that is not still blocks the pointer but ignores it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The colours of each state.</summary>
    public ColorTints Tints { get; set; } = ColorTints.Default;

    /// <summary>The graphic tinted by state; null for the first graphic on this object.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The pointer is over this control (and no other control holds the press).</summary>
    public bool IsPointerOver { get; internal set; }

    /// <summary>A press began on this control and the button is still held.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Has the keyboard focus.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>The state the control shows now.</summary>
    public SelectionState State =>
        !Interactable ? SelectionState.Disabled
        : IsHeld && IsPointerOver ? SelectionState.Pressed
        : IsPointerOver ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Whether a press on this control takes the keyboard focus.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>The primary button went down over this control.</summary>
    protected internal virtual void OnPointerDown(in PointerEvent e) { }

    /// <summary>Each later frame the press is held, moved or not.</summary>
    protected internal virtual void OnPointerDrag(in PointerEvent e) { }

    /// <summary>The press ended; <see cref="PointerEvent.IsOverTarget"/> tells whether over this control (false when cancelled).</summary>
    protected internal virtual void OnPointerUp(in PointerEvent e) { }

    /// <summary>Runs when the control takes the keyboard focus.</summary>
    protected internal virtual void OnFocusGained() { }

    /// <summary>Runs when the control loses the keyboard focus.</summary>
    protected internal virtual void OnFocusLost() { }

    /// <summary>Each frame while focused, after the pointer has been routed: read the keyboard here.</summary>
    protected internal virtual void OnFocusedFrame() { }

    internal Graphic? ResolveTarget() => TargetGraphic ?? SceneObject.GetComponent<Graphic>();
}
