/*
 * Turns lifecycle hooks into "label.hook" entries, so a test can compare a whole run as one
 * ordered list. Probes given the same Journal share that order, while one without an assigned
 * Journal writes to a list of its own.
 */
using Crosswind.Engine;

namespace Crosswind.Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "probe";

    public Action? OnUpdateAction { get; set; }

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected internal override void OnCreate() => Note("created");

    protected internal override void OnEnable() => Note("enabled");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnPhysicsStep() => Note("physics");

    protected internal override void OnUpdate()
    {
        Note("update");
        // Runs after the entry is written, so the update is on record even when the action throws.
        OnUpdateAction?.Invoke();
    }

    protected internal override void OnLateUpdate() => Note("late");

    protected internal override void OnDisable() => Note("disabled");

    protected internal override void OnRemove() => Note("removed");

    public void Ping() => Note("ping");
}
