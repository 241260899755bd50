namespace Crosswind.Engine.Input;

/// <summary>Which device a binding is on.</summary>
public enum BindingDevice
{
    /// <summary>Keys on the keyboard.</summary>
    Keyboard,
    /// <summary>Mouse buttons.</summary>
    Mouse,
    /// <summary>Gamepad buttons.</summary>
    Gamepad,
}

/// <summary>One thing the player can do, as a controls screen lists it.</summary>
/// <param name="Id">The name it is kept under.</param>
/// <param name="DisplayName">What the player reads.</param>
public sealed record ControlAction(string Id, string DisplayName);

/// <summary>
/// The player's own bindings of physical keys, buttons and sticks to the game's actions, as the host
/// offers them to a controls screen. The names the game reads (axes, buttons, keys) never change; only
/// which physical input produces them does. Hosts without configurable controls register none.
/// </summary>
public interface IControlBindings : IRuntimeSystem
{
    /// <summary>Every action, in the order a controls screen shows them.</summary>
    IReadOnlyList<ControlAction> Actions { get; }

    /// <summary>What is bound on <paramref name="device"/> for the action, as the player reads it; "—" for nothing.</summary>
    string BindingText(string actionId, BindingDevice device);

    /// <summary>Whether the player may change that binding (some are fixed, like the pointer's look).</summary>
    bool CanRebind(string actionId, BindingDevice device);

    /// <summary>The binding waiting for the player's next key or button, if any.</summary>
    (string ActionId, BindingDevice Device)? Rebinding { get; }

    /// <summary>Waits for the next input on <paramref name="device"/> and binds it to the action; Escape cancels.</summary>
    void BeginRebinding(string actionId, BindingDevice device);

    /// <summary>Stops waiting; the binding stays as it was.</summary>
    void CancelRebinding();

    /// <summary>Puts every binding back to the game's own and saves that.</summary>
    void ResetToDefaults();

    /// <summary>What the last change did ("Q was on Switch rifle; ..."), or why it was refused; "" when there is nothing to say.</summary>
    string Message { get; }

    /// <summary>Goes up whenever a binding, the waiting state or the message changes, so a screen knows to redraw.</summary>
    int Revision { get; }
}
