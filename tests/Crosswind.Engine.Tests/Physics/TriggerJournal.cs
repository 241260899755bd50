using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

/// <summary>Writes each trigger entry and exit it hears, as "enter other" / "exit other", into a shared list.</summary>
internal sealed class TriggerJournal : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public List<string> Lines { get; set; } = [];

    public void OnTriggerEnter(Collider other) => Lines.Add($"{Name}: enter {other.Name}");

    public void OnTriggerExit(Collider other) => Lines.Add($"{Name}: exit {other.Name}");
}
