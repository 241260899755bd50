/*
 * Finds by reflection the methods of a component that bear the operation's name, invokes at most
 * one per component and returns how many components took the message. Lookups are cached per type
 * and name. A handler that throws is reported and still counts as having received it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Crosswind.Engine;

/// <summary>Delivers a message by operation name to the components of one object.</summary>
internal sealed class MessageDispatcher(Runtime runtime)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public int Send(SceneObject target, string operation, object? argument)
    {
        int received = 0;
        // A handler may add or remove components; walk a copy.
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsRemoved) continue;
            foreach (var method in Cache.GetOrAdd((c.GetType(), operation), Find))
            {
                var ps = method.GetParameters();
                if (ps.Length == 1 && !Fits(ps[0].ParameterType, argument)) continue;
                received++;
                try { method.Invoke(c, ps.Length == 0 ? null : [argument]); }
                catch (TargetInvocationException e) { runtime.Faults.Report(c, operation, e.InnerException ?? e); }
                break;
            }
        }
        return received;
    }

    /// <summary>
    /// Null fits a reference type or a nullable value type, so it reaches a string or int?
    /// parameter but not an int.
    /// </summary>
    private static bool Fits(Type parameter, object? argument) =>
        argument == null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) != null : parameter.IsInstanceOfType(argument);

    /// <summary>
    /// One-parameter methods sort first, so Send falls back to a parameterless one only when the
    /// argument does not fit.
    /// </summary>
    private static MethodInfo[] Find((Type Type, string Name) key) =>
        key.Type.GetMethods(Instance)
            .Where(m => m.Name == key.Name && m.GetParameters().Length <= 1 && !m.IsGenericMethod)
            .OrderByDescending(m => m.GetParameters().Length)
            .ToArray();
}
