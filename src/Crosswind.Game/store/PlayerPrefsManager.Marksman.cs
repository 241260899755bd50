namespace Crosswind.Game.Store;

// Marksman mode: rounds drop with range and drift with the level's wind, and the scope shows range, wind and
// mil-dots. Off by default, so the plain rules of the rifle hold until a player asks for the harder ones.
public static partial class PlayerPrefsManager
{
    public const string MarksmanModePref = "MarksmanMode";

    public static bool GetMarksmanMode() => IsTrue(GetInt(MarksmanModePref));

    public static void SetMarksmanMode(bool value) => SetInt(MarksmanModePref, value ? True : False);
}
