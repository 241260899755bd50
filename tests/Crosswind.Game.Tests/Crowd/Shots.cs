using System.Reflection;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>Raises the rifle's shot notification as a fired shot does, without a rifle in the scene.</summary>
internal static class Shots
{
    private static readonly FieldInfo Listeners = typeof(Gun).GetField(nameof(Gun.onShootBullet), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static void Fire() => ((Action?)Listeners.GetValue(null))?.Invoke();

    public static int ListenerCount => ((Action?)Listeners.GetValue(null))?.GetInvocationList().Length ?? 0;
}
