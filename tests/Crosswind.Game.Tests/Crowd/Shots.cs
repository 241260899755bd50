using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Crowd;

/// <summary>Raises the rifle's shot notification as a fired shot does, without a rifle in the scene.</summary>
internal static class Shots
{
    public static void Fire() => Gun.RaiseShot();

    public static int ListenerCount => Gun.ShotListenerCount;
}
