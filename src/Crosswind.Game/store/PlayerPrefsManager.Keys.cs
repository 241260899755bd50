/*
 * Fixes the strings under which the game's basic preferences are stored. The same strings travel
 * in exported progress files and select the import rules in ProgressChecks, so changing one leaves
 * values saved under the old string out of reach. Two constants with the same string would share
 * one stored entry.
 */
namespace Crosswind.Game.Store;

public static partial class PlayerPrefsManager
{
    public const string FirstRunPref = "FirstRun";
    public const string IsGDPRSetPref = "IsGDPRSet";
    public const string GDPRValuePref = "GDPRValue";
    public const string AmbientSoundPref = "AmbientSound";
    public const string AmbientMusicPref = "AmbientMusic";
    public const string AmbientColorPref = "AmbientColor";
    public const string QualityPref = "Quality";
    public const string ResolutionPref = "Resolution";
    public const string IsPlayerNameSetPref = "IsPlayerNameSet";
    public const string PlayerNamePref = "PlayerName";
    public const string CashPref = "Cash";
    public const string HeadshotPref = "Headshot";
    public const string MapPref = "Map";
    public const string CurrentLevelOfStoryOnePref = "CurrentLevelOfStoryOne";
    public const string CurrentLevelOfStoryTwoPref = "CurrentLevelOfStoryTwo";
    public const string CurrentLevelOfStoryThreePref = "CurrentLevelOfStoryThree";
    /// <summary>
    /// Counts the levels open, 0 to 20 on import. The CurrentLevelOfStory keys are separate entries
    /// with import ranges of their own, 0 to 21 for story one and 0 to 19 for story two.
    /// </summary>
    public const string LevelsOfStoryOnePref = "LevelsOfStory_One";
    public const string LevelsOfStoryTwoPref = "LevelsOfStory_Two";
    public const string NightModePref = "NightMode";
    public const string CurrentlySelectedPlayerPref = "CurrentlySelectedPlayer";
    public const string CurrentlySelectedSkinPref = "CurrentlySelectedSkin";

    /// <summary>Prefix of the per-gun unlock flags: the gun's index follows in decimal digits.</summary>
    public const string UnlockPlayerPref = "UnlockPlayer";
    public const string RateGamePref = "RateGame";
    public const string SensitivityPref = "Sensitivity";
    public const string EnemyKilledPred = "EnemyKilled";
    /// <summary>
    /// The stored key differs from the constant's name; the string is what appears in the store.
    /// </summary>
    public const string TutorialPref = "SwipeTut";
    public const string NextPref = "Next";
}
