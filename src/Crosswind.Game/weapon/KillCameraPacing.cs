using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>
/// How much of the kill camera the player's comfort setting keeps: all of it, a cut-short one (faster
/// easing out of the slow motion, a brief final camera), or none, the decisive bullet flying as a
/// plain one. The shot's rules are the same in every mode; only the show differs.
/// </summary>
public static class KillCameraPacing
{
    /// <summary>Seconds of game time the final camera holds in the short mode.</summary>
    public const float ShortHoldSeconds = 0.75f;

    /// <summary>How many times faster the bullet's slow motion eases up in the short mode.</summary>
    public const float ShortEaseFactor = 4f;

    /// <summary>The stored setting, read afresh each time.</summary>
    public static KillCameraMode Mode => PlayerPrefsManager.GetKillCamera();

    /// <summary>Seconds of game time the final camera holds before play comes back.</summary>
    public static float HoldSeconds(KillCameraMode mode) => mode == KillCameraMode.Short ? ShortHoldSeconds : FinalCameraEffect.HoldSeconds;

    /// <summary>Factor on the easing rate of the bullet's slow motion.</summary>
    public static float EaseFactor(KillCameraMode mode) => mode == KillCameraMode.Short ? ShortEaseFactor : 1f;
}
