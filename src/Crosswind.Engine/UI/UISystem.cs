using System.Numerics;
using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>
/// Lays out every canvas, routes the pointer to the topmost control under it and keeps the list the
/// renderer draws from. The pointer is routed while the input system polls its pointer stage, so the
/// on-screen controls feed the same frame's axes and buttons, and clicks fire before the updates.
/// </summary>
public sealed class UISystem : IRuntimeSystem
{
    private readonly InputSystem input;
    private readonly List<Canvas> canvases = [];
    private readonly List<OnScreenControl> onScreenControls = [];
    private readonly UILayout layout = new();
    private Vector2 pressPosition;
    private float pressScale = 1f;

    /// <summary>The interface of one runtime, pressed through <paramref name="input"/>.</summary>
    public UISystem(InputSystem input)
    {
        this.input = input;
        input.AddSource(new UIPointerSource(this), InputStage.Pointer);
    }

    /// <summary>The screen in pixels; the desktop host sets it each frame.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.DefaultReferenceResolution;

    /// <summary>The shown canvases, in the order they were shown.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Every shown graphic in draw order (canvases by sort order, then hierarchy depth first), laid out at the end of the frame.</summary>
    public IReadOnlyList<UIDrawItem> DrawList => layout.DrawList;

    /// <summary>The pointer is over an interface element this frame: the game should leave the click alone.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>A control holds the current press (a dragged slider or joystick), wherever the pointer is now.</summary>
    public bool IsPointerCaptured => Pressed != null;

    /// <summary>The control under the pointer, if it may take the pointer now.</summary>
    public Selectable? Hovered { get; private set; }

    /// <summary>The control the held press began on.</summary>
    public Selectable? Pressed { get; private set; }

    /// <summary>The control with the keyboard focus.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>A text field has the keyboard: the game should not read typing as commands.</summary>
    public bool IsTextInputFocused => Focused is TextInput;

    /// <summary>
    /// When set, only the canvases it accepts are drawn; the others still lay out and take the pointer
    /// (a replay shows its own controls alone while the replayed interface goes on working unseen).
    /// </summary>
    public Predicate<Canvas>? Drawn { get; set; }

    /// <summary>Lays out again now; the renderer may call this after late changes.</summary>
    public void Layout()
    {
        layout.Build(canvases, ScreenSize, Drawn);
        ApplyTints();
    }

    /// <summary>Whether any interface element lies under <paramref name="screenPoint"/> (as laid out last), and the control that answers there.</summary>
    public bool Raycast(Vector2 screenPoint, out Selectable? control) => layout.Raycast(screenPoint, out control);

    /// <summary>Gives the keyboard focus to <paramref name="control"/> (null clears it).</summary>
    public void SetFocus(Selectable? control)
    {
        if (control == Focused) return;
        var old = Focused;
        Focused = control;
        if (old != null)
        {
            old.IsFocused = false;
            if (!old.IsRemoved) Call(old, static c => c.OnFocusLost(), nameof(Selectable.OnFocusLost));
        }
        if (control != null)
        {
            control.IsFocused = true;
            Call(control, static c => c.OnFocusGained(), nameof(Selectable.OnFocusGained));
        }
    }

    void IRuntimeSystem.EndOfFrame() => Layout();

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Register(OnScreenControl control)
    {
        if (!onScreenControls.Contains(control)) onScreenControls.Add(control);
    }

    internal void Unregister(OnScreenControl control) => onScreenControls.Remove(control);

    internal void Contribute(InputFrame frame)
    {
        foreach (var control in onScreenControls)
        {
            try { control.Contribute(frame); }
            catch (Exception e) { control.Runtime.Faults.Report(control, nameof(OnScreenControl.Contribute), e); }
        }
    }

    /// <summary>This frame's pointer work: lay out, find what is under the pointer, send press, drag and release.</summary>
    internal void RoutePointer()
    {
        layout.Build(canvases, ScreenSize, Drawn);
        Vector2 pos = input.PointerPosition;
        Vector2 delta = input.PointerDelta;
        bool held = input.PointerHeld;
        bool down = held && !input.PointerWasHeld;

        IsPointerOverUI = layout.Raycast(pos, out var top);
        if (top != null && !CanTakeEvents(top)) top = null;
        if (Pressed != null && !CanTakeEvents(Pressed)) Release(pos, delta, over: false);
        if (Focused != null && !CanTakeEvents(Focused)) SetFocus(null);

        if (down && Pressed == null)
        {
            SetFocus(top is { TakesFocus: true } ? top : null);
            if (top != null)
            {
                Pressed = top;
                top.IsHeld = true;
                pressPosition = pos;
                pressScale = ScaleOf(top);
                var e = new PointerEvent(pos, delta, pos, true, pressScale);
                Call(top, in e, static (c, in ev) => c.OnPointerDown(in ev), nameof(Selectable.OnPointerDown));
            }
        }
        else if (held && Pressed != null)
        {
            var e = new PointerEvent(pos, delta, pressPosition, top == Pressed, pressScale);
            Call(Pressed, in e, static (c, in ev) => c.OnPointerDrag(in ev), nameof(Selectable.OnPointerDrag));
        }
        else if (!held && Pressed != null)
        {
            Release(pos, delta, over: top == Pressed);
        }

        SetHovered(Pressed == null || Pressed == top ? top : null);
        if (Focused != null) Call(Focused, static c => c.OnFocusedFrame(), nameof(Selectable.OnFocusedFrame));
        ApplyTints();
    }

    private void Release(Vector2 pos, Vector2 delta, bool over)
    {
        var control = Pressed!;
        Pressed = null;
        control.IsHeld = false;
        // A control removed mid-press (a scene change) gets no more calls.
        if (control.IsRemoved) return;
        var e = new PointerEvent(pos, delta, pressPosition, over, pressScale);
        Call(control, in e, static (c, in ev) => c.OnPointerUp(in ev), nameof(Selectable.OnPointerUp));
    }

    private void SetHovered(Selectable? control)
    {
        if (Hovered == control) return;
        if (Hovered != null) Hovered.IsPointerOver = false;
        Hovered = control;
        if (control != null) control.IsPointerOver = true;
    }

    private static bool CanTakeEvents(Selectable c) => c.IsActiveAndEnabled && c.Interactable;

    private float ScaleOf(Selectable control) =>
        control.SceneObject.GetComponentInParent<Canvas>()?.ScaleFor(ScreenSize) ?? 1f;

    private void ApplyTints()
    {
        foreach (var control in layout.Controls)
        {
            var target = control.ResolveTarget();
            if (target != null) target.StateTint = control.Tints.For(control.State);
        }
    }

    private delegate void EventCall(Selectable control, in PointerEvent e);

    private static void Call(Selectable control, in PointerEvent e, EventCall call, string hook)
    {
        try { call(control, in e); }
        catch (Exception ex) { control.Runtime.Faults.Report(control, hook, ex); }
    }

    private static void Call(Selectable control, Action<Selectable> call, string hook)
    {
        try { call(control); }
        catch (Exception ex) { control.Runtime.Faults.Report(control, hook, ex); }
    }
}
