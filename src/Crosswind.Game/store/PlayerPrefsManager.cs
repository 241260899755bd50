using Crosswind.Engine.Storage;

namespace Crosswind.Game.Store;

/// <summary>
/// The only door to the game's persistent state. Every operation reads or writes one entry of the
/// preferences store at the moment it is called; nothing is cached, so a value written by one
/// screen is seen at once by every other. Yes/no flags are stored as 3 (yes) and 0 (no).
/// </summary>
public static partial class PlayerPrefsManager
{
    /// <summary>The stored value that reads as yes for the integer flags.</summary>
    public const int True = 3;

    /// <summary>The stored value that reads as no for the integer flags.</summary>
    public const int False = 0;

    private static PreferencesStore? store;

    /// <summary>The preferences store the game reads and writes; the host hands it over at start-up.</summary>
    public static PreferencesStore Store
    {
        get => store ?? throw new InvalidOperationException("The preferences store has not been handed to PlayerPrefsManager.Store yet.");
        set => store = value;
    }

    /// <summary>Whether a store has been handed over yet.</summary>
    public static bool HasStore => store != null;

    /// <summary>True when a flag's stored value means yes (exactly 3).</summary>
    public static bool IsTrue(int storedFlag) => storedFlag == True;

    private static int GetInt(string key) => Store.GetInt(key);

    private static void SetInt(string key, int value) => Store.SetInt(key, value);

    // Counters stop at the ends of their range: a wrap would turn a rich player's cash into a debt.
    private static void AddInt(string key, long amount) => Store.SetInt(key, (int)Math.Clamp(Store.GetInt(key) + amount, int.MinValue, int.MaxValue));

    public static void DeleteAllData() => Store.DeleteAll();
}
