namespace Crosswind.Game.Store;

// The settings a desktop player expects beside the phone-era ones. Each has a key of its own, so the
// older keys keep their meanings; the fallbacks are what a player who never touched them gets.
public static partial class PlayerPrefsManager
{
    public const string MasterVolumePref = "MasterVolume";
    public const string InvertLookPref = "InvertLook";
    public const string FullScreenPref = "FullScreen";

    /// <summary>Master volume 0..1; full volume until the player sets it.</summary>
    public static float GetMasterVolume() => Store.GetFloat(MasterVolumePref, 1f);
    public static void SetMasterVolume(float value) => Store.SetFloat(MasterVolumePref, value);

    /// <summary>Truth value 3: vertical look is inverted.</summary>
    public static int GetInvertLook() => GetInt(InvertLookPref);
    public static void SetInvertLook(int value) => SetInt(InvertLookPref, value);

    /// <summary>Truth value 3: the window fills the screen.</summary>
    public static int GetFullScreen() => GetInt(FullScreenPref);
    public static void SetFullScreen(int value) => SetInt(FullScreenPref, value);

    /// <summary>Whether the player ever chose a window mode; until then the command line decides.</summary>
    public static bool HasFullScreen() => Store.HasKey(FullScreenPref);
}
