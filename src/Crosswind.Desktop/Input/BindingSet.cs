using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Input;

/// <summary>Which physical input each action has on each device: the player's choices over the defaults.</summary>
public sealed class BindingSet
{
    private readonly Dictionary<(string Id, BindingDevice Device), PhysicalInput> bound = [];

    /// <summary>The game's own bindings.</summary>
    public static BindingSet Defaults()
    {
        var set = new BindingSet();
        foreach (var action in PlayerActions.All)
        {
            foreach (var device in Enum.GetValues<BindingDevice>())
                if (action.Slot(device).Input is { } input) set.bound[(action.Id, device)] = input;
        }

        return set;
    }

    public PhysicalInput? Get(string id, BindingDevice device) => bound.TryGetValue((id, device), out var input) ? input : null;

    public void Set(string id, BindingDevice device, PhysicalInput? input)
    {
        if (input is { } value) bound[(id, device)] = value;
        else bound.Remove((id, device));
    }

    /// <summary>The action that <paramref name="input"/> is bound to, if any.</summary>
    public string? UserOf(PhysicalInput input)
    {
        foreach (var (slot, value) in bound)
            if (value == input) return slot.Id;
        return null;
    }

    public BindingSet Copy()
    {
        var copy = new BindingSet();
        foreach (var (slot, value) in bound) copy.bound[slot] = value;
        return copy;
    }

    /// <summary>The bindings that differ from the defaults' (a slot cleared counts), for saving.</summary>
    public IEnumerable<(string Id, BindingDevice Device, PhysicalInput? Input)> Slots()
    {
        foreach (var action in PlayerActions.All)
        {
            foreach (var device in Enum.GetValues<BindingDevice>())
                if (action.Slot(device).Use == SlotUse.Rebindable) yield return (action.Id, device, Get(action.Id, device));
        }
    }
}
