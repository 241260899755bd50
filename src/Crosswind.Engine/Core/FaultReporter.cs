using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine;

/// <summary>
/// Logs an exception thrown from a component's callback with the object's path and the callback's
/// name. Each callback of each component is logged in full once; repeats are only counted, so a
/// prop that throws every frame cannot flood the log.
/// </summary>
internal sealed class FaultReporter
{
    private readonly Dictionary<(Component, string), int> seen = [];

    public int FaultCount { get; private set; }

    public void Report(Component component, string callback, Exception error)
    {
        FaultCount++;
        var key = (component, callback);
        seen.TryGetValue(key, out int times);
        seen[key] = times + 1;
        if (times > 0) return;
        var path = component.SceneObject?.Path ?? "(detached)";
        Log.Error($"{callback} of {component.GetType().Name} on '{path}' threw {error.GetType().Name}: {error.Message}; " +
                  $"the frame goes on (further faults of this callback are not logged)\n{error.StackTrace}");
    }

    public void Forget(Component component)
    {
        if (seen.Count == 0) return;
        foreach (var key in seen.Keys.Where(k => k.Item1 == component).ToList()) seen.Remove(key);
    }
}
