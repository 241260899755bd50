namespace Crosswind.Game.Tests.Layers;

/// <summary>
/// Which areas of an assembly use which: an area is the first namespace segment below the root
/// (Crosswind.Game.Content.Kit belongs to Content). Each use keeps one example for the message.
/// </summary>
public sealed class NamespaceGraph
{
    private readonly Dictionary<string, Dictionary<string, string>> uses = [];

    private NamespaceGraph() { }

    /// <summary>The graph of <paramref name="types"/> below <paramref name="root"/>; types elsewhere are left out.</summary>
    public static NamespaceGraph Of(IEnumerable<Type> types, string root)
    {
        var graph = new NamespaceGraph();
        foreach (var type in types)
        {
            if (AreaOf(type.Namespace, root) is not { } from) continue;
            foreach (var (where, used) in TypeReferences.Of(type))
            {
                foreach (var ns in TypeReferences.Namespaces(used))
                {
                    if (AreaOf(ns, root) is not { } to || to == from) continue;
                    var targets = graph.Targets(from);
                    targets.TryAdd(to, $"{type.FullName} {where}: {used}");
                }
            }
        }
        return graph;
    }

    /// <summary>The areas <paramref name="area"/> uses directly.</summary>
    public IReadOnlyCollection<string> Uses(string area) => Targets(area).Keys;

    /// <summary>A chain of uses from one area to another, each step with its example, or null when there is none.</summary>
    public IReadOnlyList<string>? Path(string from, string to)
    {
        var cameFrom = new Dictionary<string, string> { [from] = from };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            foreach (var next in Uses(at))
            {
                if (!cameFrom.TryAdd(next, at)) continue;
                if (next == to) return Steps(cameFrom, from, to);
                queue.Enqueue(next);
            }
        }
        return null;
    }

    private List<string> Steps(Dictionary<string, string> cameFrom, string from, string to)
    {
        var steps = new List<string>();
        for (var at = to; at != from; at = cameFrom[at])
            steps.Insert(0, $"{cameFrom[at]} -> {at} ({uses[cameFrom[at]][at]})");
        return steps;
    }

    private Dictionary<string, string> Targets(string area)
    {
        if (!uses.TryGetValue(area, out var targets)) uses[area] = targets = [];
        return targets;
    }

    private static string? AreaOf(string? ns, string root)
    {
        if (ns == null) return null;
        if (ns == root) return "";
        if (!ns.StartsWith(root + ".", StringComparison.Ordinal)) return null;
        var rest = ns[(root.Length + 1)..];
        int dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }
}
