using System.Collections.Concurrent;
using System.Reflection;

namespace Crosswind.Engine;

/// <summary>
/// Turns "a component type + an operation name" into a fast delegate once, so calls scheduled by
/// name cost no reflection when they fire.
/// </summary>
internal static class OperationCache
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>?> Cache = new();
    private static readonly MethodInfo WrapMethod = typeof(OperationCache).GetMethod(nameof(Wrap), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo WrapResultMethod = typeof(OperationCache).GetMethod(nameof(WrapResult), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>The parameterless operation of that name, or null when the type has none.</summary>
    public static Action<Component>? Resolve(Type type, string operation) => Cache.GetOrAdd((type, operation), Find);

    private static Action<Component>? Find((Type Type, string Name) key)
    {
        for (var t = key.Type; t != null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(key.Name, Instance | BindingFlags.DeclaredOnly, binder: null, types: Type.EmptyTypes, modifiers: null);
            if (method == null) continue;
            var wrap = method.ReturnType == typeof(void)
                ? WrapMethod.MakeGenericMethod(method.DeclaringType!)
                : WrapResultMethod.MakeGenericMethod(method.DeclaringType!, method.ReturnType);
            return (Action<Component>)wrap.Invoke(null, [method])!;
        }
        return null;
    }

    private static Action<Component> Wrap<T>(MethodInfo method) where T : class
    {
        var typed = method.CreateDelegate<Action<T>>();
        return c => typed((T)(object)c);
    }

    // Operations that return something are called for their effect; the result is dropped.
    private static Action<Component> WrapResult<T, TResult>(MethodInfo method) where T : class
    {
        var typed = method.CreateDelegate<Func<T, TResult>>();
        return c => typed((T)(object)c);
    }
}
