using System.Numerics;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Input;

/// <summary>
/// The virtual input layer: named axes and buttons, emulated keys and the pointer, merged from every
/// source once per frame. Went-down and went-up compare this frame's held state with the last one's,
/// so a press shows as went-down for exactly one frame whoever made it.
/// </summary>
public sealed partial class InputSystem : IRuntimeSystem
{
    private static readonly int KeyCount = (int)Enum.GetValues<Key>().Max() + 1;

    private readonly GameTime time;
    private readonly List<(IInputSource Source, InputStage Stage)> sources = [];
    private readonly HashSet<IInputSource> faultySources = [];
    private readonly Dictionary<string, AxisState> axes = [];
    private readonly List<AxisState> axisList = [];
    private readonly Dictionary<string, ButtonState> buttons = [];
    private readonly List<ButtonState> buttonList = [];
    private readonly HashSet<(string Kind, string Name)> warnedNames = [];
    private bool[] keys = new bool[KeyCount];
    private bool[] previousKeys = new bool[KeyCount];
    private readonly InputFrame frame;

    /// <summary>Horizontal look from a stick, in the same units as "Mouse X".</summary>
    public const string LookX = "Look X";

    /// <summary>Vertical look from a stick, in the same units as "Mouse Y".</summary>
    public const string LookY = "Look Y";

    /// <summary>An input system timed by <paramref name="time"/>.</summary>
    public InputSystem(GameTime time)
    {
        this.time = time;
        frame = new InputFrame(this);
        DefineAxis(new AxisDefinition("Horizontal", Clamped: true, [Key.D, Key.Right], [Key.A, Key.Left], Sensitivity: 3f, Gravity: 3f, Snap: true));
        DefineAxis(new AxisDefinition("Vertical", Clamped: true, [Key.W, Key.Up], [Key.S, Key.Down], Sensitivity: 3f, Gravity: 3f, Snap: true));
        DefineAxis(new AxisDefinition("Mouse X", Clamped: false));
        DefineAxis(new AxisDefinition("Mouse Y", Clamped: false));
        DefineAxis(new AxisDefinition("Mouse ScrollWheel", Clamped: false));
        // Look from a stick: it aims whether or not the mouse does (a freed cursor, hold-to-aim).
        DefineAxis(new AxisDefinition(LookX, Clamped: false));
        DefineAxis(new AxisDefinition(LookY, Clamped: false));
        DefineButton(new ButtonDefinition("Fire1", Key.MouseLeft));
        DefineButton(new ButtonDefinition("Jump", Key.Space));
    }

    // ----- set-up -----------------------------------------------------------------------------

    /// <summary>Adds a source, polled every frame in <paramref name="stage"/> (in the order added within a stage).</summary>
    public void AddSource(IInputSource source, InputStage stage = InputStage.Devices)
    {
        int at = sources.Count;
        while (at > 0 && sources[at - 1].Stage > stage) at--;
        sources.Insert(at, (source, stage));
    }

    /// <summary>Stops reading a source.</summary>
    public void RemoveSource(IInputSource source) => sources.RemoveAll(s => s.Source == source);

    /// <summary>Adds an axis, or replaces the one of the same name.</summary>
    public void DefineAxis(AxisDefinition definition)
    {
        if (axes.TryGetValue(definition.Name, out var existing))
        {
            existing.Definition = definition;
            return;
        }
        var state = new AxisState(definition);
        axes.Add(definition.Name, state);
        axisList.Add(state);
    }

    /// <summary>Adds a button, or replaces the one of the same name.</summary>
    public void DefineButton(ButtonDefinition definition)
    {
        if (buttons.TryGetValue(definition.Name, out var existing))
        {
            existing.Definition = definition;
            return;
        }
        var state = new ButtonState(definition);
        buttons.Add(definition.Name, state);
        buttonList.Add(state);
    }

    /// <summary>Whether an axis of that name is defined.</summary>
    public bool HasAxis(string name) => axes.ContainsKey(name);

    /// <summary>Whether a button of that name is defined.</summary>
    public bool HasButton(string name) => buttons.ContainsKey(name);

    // ----- reading ------------------------------------------------------------------------------

    /// <summary>The axis with smoothing applied where its definition asks for it; 0 for an unknown name.</summary>
    public float GetAxis(string name)
    {
        if (!axes.TryGetValue(name, out var a)) return WarnUnknown(name, "axis", 0f);
        return a.Definition.Sensitivity > 0f ? a.Smoothed : a.Raw;
    }

    /// <summary>The axis as the sources gave it this frame (summed, clamped if the axis is); 0 for an unknown name.</summary>
    public float GetAxisRaw(string name) =>
        axes.TryGetValue(name, out var a) ? a.Raw : WarnUnknown(name, "axis", 0f);

    /// <summary>Whether the named button is held this frame.</summary>
    public bool GetButton(string name) =>
        buttons.TryGetValue(name, out var b) ? b.Held : WarnUnknown(name, "button", false);

    /// <summary>True on the one frame the button became held.</summary>
    public bool GetButtonDown(string name) =>
        buttons.TryGetValue(name, out var b) ? b.Held && !b.WasHeld : WarnUnknown(name, "button", false);

    /// <summary>True on the one frame the button was let go.</summary>
    public bool GetButtonUp(string name) =>
        buttons.TryGetValue(name, out var b) ? !b.Held && b.WasHeld : WarnUnknown(name, "button", false);

    /// <summary>Whether the key is held this frame.</summary>
    public bool GetKey(Key key) => keys[(int)key];

    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(Key key) => keys[(int)key] && !previousKeys[(int)key];

    /// <summary>Whether the key came up this frame.</summary>
    public bool GetKeyUp(Key key) => !keys[(int)key] && previousKeys[(int)key];

    /// <summary>
    /// The game wants the mouse captured (hidden and held in the window, reporting only motion), as
    /// while aiming; false leaves the pointer free for menus. The host applies it after each frame.
    /// </summary>
    public bool CursorLocked { get; set; }

    /// <summary>True when any key or mouse button went down this frame.</summary>
    public bool AnyKeyDown { get; private set; }

    /// <summary>Pointer position in screen pixels, top-left origin.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer's position, for code that thinks of it as the mouse.</summary>
    public Vector2 MousePosition => PointerPosition;

    /// <summary>How far the pointer moved since the last frame, in screen pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>The primary pointer button (<see cref="Key.MouseLeft"/>) as the devices report it.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer went down this frame.</summary>
    public bool PointerDown => PointerHeld && !PointerWasHeld;

    /// <summary>Whether the pointer came up this frame.</summary>
    public bool PointerUp => !PointerHeld && PointerWasHeld;

    internal bool PointerWasHeld { get; private set; }

    private T WarnUnknown<T>(string name, string kind, T value)
    {
        if (warnedNames.Add((kind, name)))
            Log.Warning($"No input {kind} named '{name}'; it reads as {value}.");
        return value;
    }

    private sealed class AxisState(AxisDefinition definition)
    {
        public AxisDefinition Definition = definition;
        public float Sum;
        public float Raw;
        public float Smoothed;
    }

    private sealed class ButtonState(ButtonDefinition definition)
    {
        public ButtonDefinition Definition = definition;
        public bool Held;
        public bool WasHeld;
    }
}
