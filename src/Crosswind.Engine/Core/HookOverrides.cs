/*
 * Tells which per-frame hooks a component type overrides, by reflecting on the type once and
 * caching the flags that Lifecycle reads to choose its call lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Crosswind.Engine;

/// <summary>Which per-frame hooks a component type overrides, found once per type.</summary>
internal static class HookOverrides
{
    private static readonly ConcurrentDictionary<Type, bool[]> Cache = new();

    private static readonly (CallbackKind Kind, string Method)[] Hooks =
    [
        (CallbackKind.PhysicsStep, nameof(Component.OnPhysicsStep)),
        (CallbackKind.Update, nameof(Component.OnUpdate)),
        (CallbackKind.LateUpdate, nameof(Component.OnLateUpdate)),
        (CallbackKind.Overlay, nameof(Component.OnOverlay)),
    ];

    public static bool[] For(Type type) => Cache.GetOrAdd(type, Find);

    private static bool[] Find(Type type)
    {
        var result = new bool[Hooks.Length];
        foreach (var (kind, name) in Hooks)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // A hook left alone resolves to Component itself. An override in a base class counts
            // too: a type deriving from one that overrides OnUpdate gets true at index 1.
            result[(int)kind] = method != null && method.DeclaringType != typeof(Component);
        }
        return result;
    }
}
