/*
 * Checks how player names are cleaned, shortened and displayed, whether they come from the save or
 * from the keyboard. Saved names are put in the store before the menu loads and read back from the
 * top bar and the entry field's placeholder. Typed names go through the name panel and are
 * compared with both the store and the top bar.
 */
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>Player names in any script, typed or taken from a hand-edited save, shown on one line in the name chip.</summary>
public sealed class PlayerNameTests : StaticStateReset
{
    /// <summary>
    /// Removed characters leave no gap, so the two words join up. U+2028 goes too, being a line
    /// separator, while right-to-left letters and emoji with a skin-tone modifier stay intact.
    /// </summary>
    [Theory]
    [InlineData("Vee\nMarlow", "VeeMarlow")]               // a newline split the chip in two
    [InlineData("Ghost\u0000\t\u001b\u2028", "Ghost")]
    [InlineData("Łukasz", "Łukasz")]
    [InlineData("שלום עולם", "שלום עולם")]
    [InlineData("صقر", "صقر")]
    [InlineData("Kestrel 🙂👍🏽", "Kestrel 🙂👍🏽")]
    public void A_name_from_the_save_is_shown_without_control_characters(string stored, string shown)
    {
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetPlayerName(stored); });

        Assert.Equal(shown, rig.Find<TopBarScript>().nameText!.Text);
        rig.Click(rig.Named("NameChip"));
        Assert.Equal(shown, rig.Find<NameManager>().nameInput!.Placeholder);
    }

    [Fact]
    public void A_name_of_ten_thousand_characters_from_the_save_is_cut_to_the_limit_and_fits_its_chip()
    {
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetPlayerName(new string('W', 10_000)); });
        var label = rig.Find<TopBarScript>().nameText!;

        Assert.Equal(new string('W', NameManager.MaxNameLength), label.Text); // drawn in full, it ran over the cash counter
        Assert.True(label.Ellipsis);
        Assert.False(label.Wrap);
    }

    /// <summary>
    /// Seventeen characters plus an emoji, which takes two UTF-16 units, make 19 and fit. Eighteen
    /// plus the emoji would make 20, so the emoji is dropped whole and no half of a surrogate pair
    /// is stored.
    /// </summary>
    [Theory]
    [InlineData("Seventeen letters🙂", "Seventeen letters🙂")]
    [InlineData("Eighteen letters!!🙂", "Eighteen letters!!")]
    [InlineData("Łódź ✈ שלום", "Łódź ✈ שלום")]
    public void A_typed_name_is_stored_whole_up_to_the_limit(string typed, string stored)
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Named("NameChip"));
        var names = rig.Find<NameManager>();
        rig.Seconds(2.1f);
        rig.Click(names.nameInput!);
        rig.Script.Type(typed);
        rig.Host.Step();
        rig.Click(names.okButton);

        Assert.Equal(stored, PlayerPrefsManager.GetPlayerName());
        Assert.Equal(stored, rig.Find<TopBarScript>().nameText!.Text);
    }
}
