/*
 * Runs the static PlayerPrefsManager against a temporary store and checks how its values add up,
 * which keys they use and how flags are read. The manager's Store property is shared by the whole
 * class, so the constructor must point it at this test's own store before any call. Some tests
 * read that store directly, to check the stored key and not just that getter and setter agree.
 */
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Store;

public sealed class PlayerPrefsManagerTests : IDisposable
{
    private readonly TempStore temp = new();

    public PlayerPrefsManagerTests() => PlayerPrefsManager.Store = temp.Store;

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_fresh_store_reads_zero_and_empty()
    {
        Assert.Equal(0, PlayerPrefsManager.GetMap());
        Assert.Equal(0f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal("", PlayerPrefsManager.GetPlayerName());
        Assert.Equal(0, PlayerPrefsManager.GetFirstRun());
    }

    [Fact]
    public void Cash_is_only_ever_added_to_or_deducted_without_a_floor()
    {
        // SetCash adds to what is stored, so 100 and then 50 read back as 150. Deducting has no
        // floor at zero either: 0 less 10 is -10.
        PlayerPrefsManager.SetCash(100);
        Assert.Equal(100, PlayerPrefsManager.GetCash());
        PlayerPrefsManager.SetCash(50);
        Assert.Equal(150, PlayerPrefsManager.GetCash());
        PlayerPrefsManager.DeductCash(150);
        Assert.Equal(0, PlayerPrefsManager.GetCash());
        PlayerPrefsManager.DeductCash(10);
        Assert.Equal(-10, PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void Lifetime_counters_add_up()
    {
        PlayerPrefsManager.SetHeadshot(1);
        PlayerPrefsManager.SetHeadshot(1);
        PlayerPrefsManager.SetEnemyKilled(2);
        PlayerPrefsManager.SetEnemyKilled(2);
        Assert.Equal(2, PlayerPrefsManager.GetHeadshot());
        Assert.Equal(4, PlayerPrefsManager.GetEnemyKilled());
    }

    [Theory]
    [InlineData(0, "UnlockPlayer0")]
    [InlineData(3, "UnlockPlayer3")]
    [InlineData(12, "UnlockPlayer12")]
    public void The_unlock_key_is_the_prefix_followed_by_the_index(int gun, string key)
    {
        PlayerPrefsManager.SetUnlockPlayer(gun, 3);
        // Reads the raw key, because a setter and getter sharing the same wrong key would still
        // agree with each other. Existing saves depend on this spelling.
        Assert.Equal(3, temp.Store.GetInt(key));
        Assert.Equal(3, PlayerPrefsManager.GetUnlockPlayer(gun));
    }

    [Fact]
    public void Gun_1_stays_locked_when_only_gun_12_is_unlocked()
    {
        // "UnlockPlayer1" is also the beginning of "UnlockPlayer12", so a lookup by prefix would
        // wrongly report gun 1 as unlocked.
        PlayerPrefsManager.SetUnlockPlayer(12, 3);
        Assert.Equal(0, PlayerPrefsManager.GetUnlockPlayer(1));
    }

    /// <summary>
    /// A yes is stored as 3. Even 1 reads as no, so code that writes a flag has to use 3.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    public void Only_exactly_3_reads_as_yes(int stored, bool yes)
    {
        PlayerPrefsManager.SetIsPlayerNameSet(stored);
        Assert.Equal(yes, PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetIsPlayerNameSet()));
    }

    [Fact]
    public void First_run_is_done_for_any_value_but_0_and_delete_all_starts_it_again()
    {
        // This flag follows another rule than IsTrue: 1 would read as no there, but here it
        // already counts as done.
        PlayerPrefsManager.SetFirstRun(1);
        Assert.NotEqual(0, PlayerPrefsManager.GetFirstRun());
        PlayerPrefsManager.DeleteAllData();
        Assert.Equal(0, PlayerPrefsManager.GetFirstRun());
    }

    [Fact]
    public void Every_key_lands_under_its_own_name_and_survives_a_restart()
    {
        PlayerPrefsManager.SetSMap(2);
        PlayerPrefsManager.SetTutorials(4);
        PlayerPrefsManager.SetSensitivity(5f);
        // Quotes and letters outside ASCII exercise the escaping and encoding of the file.
        PlayerPrefsManager.SetPlayerName("Ana \"Ace\" Ñúñez");
        PlayerPrefsManager.SetLevelsOfStory_One(7);
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(2);
        // Reopening flushes and reads the folder again, so the values below come from disk and not
        // from memory.
        PlayerPrefsManager.Store = temp.Reopen();

        // The stored keys do not follow the method names: SetSMap writes "Map" and SetTutorials
        // writes "SwipeTut". Renaming a key would orphan the progress already saved under it.
        Assert.Equal(2, PlayerPrefsManager.Store.GetInt("Map"));
        Assert.Equal(4, PlayerPrefsManager.Store.GetInt("SwipeTut"));
        Assert.Equal(7, PlayerPrefsManager.Store.GetInt("LevelsOfStory_One"));
        Assert.Equal(2, PlayerPrefsManager.Store.GetInt("CurrentlySelectedSkin"));
        Assert.Equal(5f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal("Ana \"Ace\" Ñúñez", PlayerPrefsManager.GetPlayerName());
    }
}
