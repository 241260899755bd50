using Crosswind.Engine.Input;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Input;

/// <summary>
/// The player's bindings, offered to the game's controls screen: read from the controls file at start,
/// changed one slot at a time (a taken input swaps places, one kept for the menus is refused), and saved
/// after every change. The input source reads <see cref="Table"/> and feeds the next press to a waiting slot.
/// </summary>
public sealed class ControlBindings : IControlBindings, IControlsTransfer
{
    public const string Unbound = "—";

    private readonly string directory;
    private BindingSet set;

    /// <param name="input">The input layer; its "Fire1" is left to the bindings, so fire can leave the left button.</param>
    /// <param name="directory">The data directory the controls file lives in.</param>
    public ControlBindings(InputSystem input, string directory)
    {
        this.directory = directory;
        set = ControlsFile.Load(directory);
        Table = BindingTable.Build(set);
        input.DefineButton(new ButtonDefinition("Fire1"));
        Actions = [.. PlayerActions.All.Select(a => new ControlAction(a.Id, a.DisplayName))];
    }

    /// <summary>The bindings as the input source reads them.</summary>
    public BindingTable Table { get; private set; }

    public IReadOnlyList<ControlAction> Actions { get; }

    public (string ActionId, BindingDevice Device)? Rebinding { get; private set; }

    public string Message { get; private set; } = "";

    public int Revision { get; private set; }

    public string BindingText(string actionId, BindingDevice device)
    {
        var slot = Definition(actionId).Slot(device);
        if (slot.Use == SlotUse.Fixed) return slot.FixedText ?? Unbound;
        return set.Get(actionId, device) is { } input ? PhysicalNames.Display(input) : Unbound;
    }

    public bool CanRebind(string actionId, BindingDevice device) => PlayerActions.Find(actionId)?.Slot(device).Use == SlotUse.Rebindable;

    public void BeginRebinding(string actionId, BindingDevice device)
    {
        if (!CanRebind(actionId, device)) return;
        Rebinding = (actionId, device);
        string what = device switch { BindingDevice.Keyboard => "a key", BindingDevice.Mouse => "a mouse button or turn the wheel", _ => "a gamepad button" };
        Changed($"{Definition(actionId).DisplayName}: press {what} (Esc cancels).");
    }

    public void CancelRebinding()
    {
        if (Rebinding == null) return;
        Rebinding = null;
        Changed("");
    }

    public void ResetToDefaults()
    {
        Rebinding = null;
        set = BindingSet.Defaults();
        Apply();
        Changed("Controls are back to the game's own.");
    }

    /// <summary>Binds <paramref name="input"/> to the waiting slot; refused inputs leave the slot waiting.</summary>
    public void Complete(PhysicalInput input)
    {
        if (Rebinding is not { } slot || input.Device != slot.Device) return;
        string name = Definition(slot.ActionId).DisplayName, text = PhysicalNames.Display(input);
        if (BindingTable.IsReserved(input))
        {
            Changed($"{text} is kept for the menus; press another (Esc cancels).");
            return;
        }
        Rebinding = null;
        var old = set.Get(slot.ActionId, slot.Device);
        string? other = set.UserOf(input);
        if (other == slot.ActionId)
        {
            Changed($"{name} stays on {text}.");
            return;
        }
        string message = $"{name}: {text}.";
        if (other != null)
        {
            set.Set(other, slot.Device, old);
            string otherName = Definition(other).DisplayName;
            message = $"{text} was on {otherName}; {otherName} now uses {(old is { } o ? PhysicalNames.Display(o) : "nothing")}.";
        }
        set.Set(slot.ActionId, slot.Device, input);
        Apply();
        Changed(message);
    }

    public string ControlsFilePath => Path.Combine(directory, ControlsFile.FileName);

    public string ExportControls() => ControlsFile.Write(set);

    public string? CheckControls(string json) => ControlsFile.TryRead(json, out _, out var problem) ? null : problem;

    /// <summary>Puts imported bindings in force at once, as a change on the controls screen would.</summary>
    public bool ImportControls(string json)
    {
        if (!ControlsFile.TryRead(json, out var imported, out _)) return false;
        Rebinding = null;
        set = imported;
        Apply();
        Changed("Controls imported.");
        return true;
    }

    private void Apply()
    {
        Table = BindingTable.Build(set);
        ControlsFile.Save(directory, set);
    }

    private void Changed(string message)
    {
        Message = message;
        Revision++;
    }

    private static ActionDefinition Definition(string id) =>
        PlayerActions.Find(id) ?? throw new ArgumentException($"There is no action '{id}'.", nameof(id));
}
