/*
 * Pins the behaviour of the saved counters at the limits of int, through the paths that change
 * them: a watched free-cash video, a head-shot kill on a stage, and a direct deduction. The
 * setters add to the stored value, so tests reach a starting amount by passing the difference from
 * the current one.
 */
using System.Globalization;
using Crosswind.Game.Characters;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Characters;
using Crosswind.Game.Tests.Menus;

namespace Crosswind.Game.Tests.Store;

/// <summary>Cash, kills and head shots stop at the ends of their range instead of wrapping round to the other end.</summary>
public sealed class CounterSaturationTests : StaticStateReset
{
    /// <summary>
    /// The video pays 200: from 201 below the top it lands one short, from 200 below exactly on it,
    /// and from nearer it is held there.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 48, int.MaxValue)] // stored -2147483496 before
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue - 200, int.MaxValue)]
    [InlineData(int.MaxValue - 201, int.MaxValue - 1)]
    public void Free_cash_near_the_top_stops_at_the_top(int before, int after)
    {
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetCash(before - PlayerPrefsManager.GetCash()); });
        rig.WaitForVideo();
        rig.Click(rig.Main.SceneObject, "FreeCashButton");
        rig.WatchVideo();

        Assert.Equal(after, PlayerPrefsManager.GetCash());
        Assert.Equal(after.ToString(CultureInfo.InvariantCulture), rig.Find<TopBarScript>().cashText!.Text);
    }

    [Fact]
    public void Kills_and_head_shots_near_the_top_stop_at_the_top()
    {
        using var stage = new Stage();
        var person = stage.Person(NPCType.Enemy);
        stage.LetRegister();
        // One kill takes this counter from one below the top to the top, while the head-shot
        // counter is already full and has to stay put.
        PlayerPrefsManager.SetEnemyKilled(int.MaxValue - 1);
        PlayerPrefsManager.SetHeadshot(int.MaxValue);

        stage.Kill(person, zone: "Head");
        stage.Host.Step();

        Assert.True(person.isDead);
        Assert.Equal(int.MaxValue, PlayerPrefsManager.GetEnemyKilled());
        Assert.Equal(int.MaxValue, PlayerPrefsManager.GetHeadshot());
    }

    /// <summary>
    /// The first row would end 90 below the bottom. In the second, 0 minus int.MinValue is
    /// 2147483648, one more than int can hold.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue + 10, 100, int.MinValue)]
    [InlineData(0, int.MinValue, int.MaxValue)] // taking off the most negative amount adds, and saturates too
    [InlineData(500, 200, 300)]
    public void Taking_cash_off_stops_at_the_bottom(int before, int taken, int after)
    {
        using var stage = new Stage();
        PlayerPrefsManager.SetCash(before - PlayerPrefsManager.GetCash());
        PlayerPrefsManager.DeductCash(taken);
        Assert.Equal(after, PlayerPrefsManager.GetCash());
    }
}
