namespace Crosswind.Game.Store;

/// <summary>How the hold-breath control works: held down, or pressed once to start and again to stop.</summary>
public enum BreathMode
{
    Hold = 0,
    Toggle = 1,
}

/// <summary>How much of the slow-motion kill camera a decisive shot shows.</summary>
public enum KillCameraMode
{
    Full = 0,
    Short = 1,
    Off = 2,
}

/// <summary>How the mouse aims in play: captured (the mouse always turns the view) or only while the right button is held.</summary>
public enum AimMode
{
    CapturedMouse = 0,
    HoldToAim = 1,
}

// Comfort settings of the desktop game. Each has a key of its own, so the older keys keep their
// meanings; a store without them (or with a value out of range) gives the defaults below.
public static partial class PlayerPrefsManager
{
    public const string BreathModePref = "BreathMode";
    public const string ScopedSensitivityPref = "ScopedSensitivity";
    public const string KillCameraPref = "KillCamera";
    public const string ReduceShakePref = "ReduceShake";
    public const string AimModePref = "AimMode";

    public static BreathMode GetBreathMode() => GetInt(BreathModePref) == (int)BreathMode.Toggle ? BreathMode.Toggle : BreathMode.Hold;
    public static void SetBreathMode(BreathMode value) => SetInt(BreathModePref, (int)value);

    /// <summary>Look sensitivity while scoped, 1..10; until the player sets it, the same as the unscoped one.</summary>
    public static float GetScopedSensitivity()
    {
        float scoped = Store.GetFloat(ScopedSensitivityPref);
        return scoped > 0f && !float.IsNaN(scoped) ? scoped : GetSensitivity();
    }
    public static void SetScopedSensitivity(float value) => Store.SetFloat(ScopedSensitivityPref, value);

    public static KillCameraMode GetKillCamera() => GetInt(KillCameraPref) switch
    {
        (int)KillCameraMode.Short => KillCameraMode.Short,
        (int)KillCameraMode.Off => KillCameraMode.Off,
        _ => KillCameraMode.Full,
    };
    public static void SetKillCamera(KillCameraMode value) => SetInt(KillCameraPref, (int)value);

    /// <summary>Truth value 3: camera and screen shakes are toned down.</summary>
    public static bool GetReduceShake() => IsTrue(GetInt(ReduceShakePref));
    public static void SetReduceShake(bool value) => SetInt(ReduceShakePref, value ? True : False);

    public static AimMode GetAimMode() => GetInt(AimModePref) == (int)AimMode.HoldToAim ? AimMode.HoldToAim : AimMode.CapturedMouse;
    public static void SetAimMode(AimMode value) => SetInt(AimModePref, (int)value);
}
