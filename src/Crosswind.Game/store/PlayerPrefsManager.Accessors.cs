/*
 * Gives the rest of the game typed access to the player's saved settings and progress, one key per
 * value. Most integers go through the class's GetInt and SetInt, while the player name and
 * sensitivity go straight to Store because they are a string and a float. No getter here passes a
 * fallback, so what a missing key yields is decided further down, and the setters add no range
 * check of their own. Cash, headshots and kills differ from the rest: their Set methods add to the
 * stored value through AddInt, so calling one twice counts twice.
 */
using System.Globalization;

namespace Crosswind.Game.Store;

public static partial class PlayerPrefsManager
{
    public static int GetFirstRun() => GetInt(FirstRunPref);
    public static void SetFirstRun(int value) => SetInt(FirstRunPref, value);

    /// <summary>
    /// Kept under a different key from the GDPR value itself. Neither setter touches the other key,
    /// so code that records a choice and marks it as made needs both calls.
    /// </summary>
    public static int GetIsGDPRSet() => GetInt(IsGDPRSetPref);
    public static void SetIsGDPRSet(int value) => SetInt(IsGDPRSetPref, value);

    public static int GetGDPRValue() => GetInt(GDPRValuePref);
    public static void SetGDPRValue(int value) => SetInt(GDPRValuePref, value);

    public static int GetAmbientSound() => GetInt(AmbientSoundPref);
    public static void SetAmbientSound(int value) => SetInt(AmbientSoundPref, value);

    public static int GetAmbientMusic() => GetInt(AmbientMusicPref);
    public static void SetAmbientMusic(int value) => SetInt(AmbientMusicPref, value);

    public static int GetAmbientColor() => GetInt(AmbientColorPref);
    public static void SetAmbientColor(int value) => SetInt(AmbientColorPref, value);

    public static int GetQuality() => GetInt(QualityPref);
    public static void SetQuality(int value) => SetInt(QualityPref, value);

    public static int GetResolution() => GetInt(ResolutionPref);
    public static void SetResolution(int value) => SetInt(ResolutionPref, value);

    public static string GetPlayerName() => Store.GetString(PlayerNamePref);
    public static void SetPlayerName(string value) => Store.SetString(PlayerNamePref, value);

    /// <summary>
    /// SetPlayerName does not raise this flag; a caller that stores a name has to set it
    /// separately.
    /// </summary>
    public static int GetIsPlayerNameSet() => GetInt(IsPlayerNameSetPref);
    public static void SetIsPlayerNameSet(int value) => SetInt(IsPlayerNameSetPref, value);

    /// <summary>
    /// Can be negative, since DeductCash has no floor: from 500, SetCash(200) gives 700, and
    /// DeductCash(900) then leaves -200.
    /// </summary>
    public static int GetCash() => GetInt(CashPref);

    /// <summary>Adds <paramref name="value"/> to the stored cash; nothing overwrites cash outright.</summary>
    public static void SetCash(int value) => AddInt(CashPref, value);

    /// <summary>Takes <paramref name="value"/> off the stored cash, with no floor: callers check the balance first.</summary>
    public static void DeductCash(int value) => AddInt(CashPref, -(long)value);

    public static int GetHeadshot() => GetInt(HeadshotPref);

    /// <summary>Adds to the lifetime count of head hits.</summary>
    public static void SetHeadshot(int value) => AddInt(HeadshotPref, value);

    public static int GetEnemyKilled() => GetInt(EnemyKilledPred);

    /// <summary>Adds to the lifetime count of kills.</summary>
    public static void SetEnemyKilled(int value) => AddInt(EnemyKilledPred, value);

    /// <summary>
    /// The setter that pairs with this getter is SetSMap; both use MapPref.
    /// </summary>
    public static int GetMap() => GetInt(MapPref);
    public static void SetSMap(int value) => SetInt(MapPref, value);

    /// <summary>
    /// Each of the three stories keeps its current level under its own key, so writing one, or
    /// changing the map, leaves the others as they were.
    /// </summary>
    public static int GetCurrentLevelOfStoryOne() => GetInt(CurrentLevelOfStoryOnePref);
    public static void SetCurrentLevelOfStoryOne(int value) => SetInt(CurrentLevelOfStoryOnePref, value);

    public static int GetCurrentLevelOfStoryTwo() => GetInt(CurrentLevelOfStoryTwoPref);
    public static void SetCurrentLevelOfStoryTwo(int value) => SetInt(CurrentLevelOfStoryTwoPref, value);

    public static int GetCurrentLevelOfStoryThree() => GetInt(CurrentLevelOfStoryThreePref);
    public static void SetCurrentLevelOfStoryThree(int value) => SetInt(CurrentLevelOfStoryThreePref, value);

    public static int GetLevelsOfStory_One() => GetInt(LevelsOfStoryOnePref);
    public static void SetLevelsOfStory_One(int value) => SetInt(LevelsOfStoryOnePref, value);

    public static int GetLevelsOfStory_Two() => GetInt(LevelsOfStoryTwoPref);
    public static void SetLevelsOfStory_Two(int value) => SetInt(LevelsOfStoryTwoPref, value);

    public static int GetNightMode() => GetInt(NightModePref);
    public static void SetNightMode(int value) => SetInt(NightModePref, value);

    public static int GetCurrentlySelectedPlayer() => GetInt(CurrentlySelectedPlayerPref);
    public static void SetCurrentlySelectedPlayer(int value) => SetInt(CurrentlySelectedPlayerPref, value);

    /// <summary>
    /// Returns the stored number, not the key, despite the ending of its name.
    /// </summary>
    public static int GetCurrentlySelectedSkinPref() => GetInt(CurrentlySelectedSkinPref);
    public static void SetCurrentlySelectedSkinPref(int value) => SetInt(CurrentlySelectedSkinPref, value);

    /// <summary>The unlock flag of gun <paramref name="index"/>, under "UnlockPlayer" followed by the index.</summary>
    public static int GetUnlockPlayer(int index) => GetInt(UnlockPlayerKey(index));
    /// <summary>
    /// Builds its key with the same UnlockPlayerKey as the getter, so the two cannot drift apart.
    /// The index is not checked: any integer, even a negative one, names a key.
    /// </summary>
    public static void SetUnlockPlayer(int index, int value) => SetInt(UnlockPlayerKey(index), value);

    public static int GetRateGame() => GetInt(RateGamePref);
    public static void SetRateGame(int value) => SetInt(RateGamePref, value);

    /// <summary>
    /// GetScopedSensitivity returns this value while its own is zero, negative or NaN. With 0
    /// stored there and 5 here, scoped aim also uses 5, so changing this one moves both until a
    /// positive scoped value is saved.
    /// </summary>
    public static float GetSensitivity() => Store.GetFloat(SensitivityPref);
    public static void SetSensitivity(float value) => Store.SetFloat(SensitivityPref, value);

    public static int GetTutorials() => GetInt(TutorialPref);
    public static void SetTutorials(int value) => SetInt(TutorialPref, value);

    public static int GetNext() => GetInt(NextPref);
    public static void SetNext(int value) => SetInt(NextPref, value);

    /// <summary>"UnlockPlayer" directly followed by the index in plain decimal digits.</summary>
    public static string UnlockPlayerKey(int index) => UnlockPlayerPref + index.ToString(CultureInfo.InvariantCulture);
}
