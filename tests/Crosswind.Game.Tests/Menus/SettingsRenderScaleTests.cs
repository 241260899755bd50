/*
 * Checks the render scale slider from both ends: a pointer drag must reach the store as a multiple
 * of five, and a bad stored number must be corrected in the store and on the slider when the page
 * opens. Each test opens the comfort page through a menu rig with first-run values, which a test
 * may override before the menu starts.
 */
using System.Numerics;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The render scale slider on the comfort page: stored in whole steps as it moves, shown again, and a bad stored value mended.</summary>
public sealed class SettingsRenderScaleTests : StaticStateReset
{
    private static MenuRig OpenComfort(Action? more = null)
    {
        var rig = new MenuRig(() => { FirstRun.Write(); more?.Invoke(); });
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ComfortTab");
        return rig;
    }

    [Fact]
    public void A_fresh_store_draws_at_full_scale_and_a_drag_stores_a_step_of_five()
    {
        using var rig = OpenComfort();
        var slider = rig.Settings.renderScale!;
        Assert.Equal(100, PlayerPrefsManager.GetRenderScale());
        Assert.Equal(100f, slider.Value);

        rig.Runtime.UI.Layout();
        var rect = slider.GetComponent<UIRect>()!.ScreenRect;
        // On a linear bar from 50 to 100, three tenths of the way is 50 + 0.3 × 50 = 65, the
        // middle of the range accepted below.
        rig.Script.PressPointer(new Vector2(rect.X + rect.Width * 0.3f, rect.Center.Y));
        rig.Host.Step();
        rig.Script.ReleasePointer();
        rig.Host.Step();

        int stored = PlayerPrefsManager.GetRenderScale();
        Assert.InRange(stored, 55, 75);
        Assert.Equal(0, stored % 5);
        Assert.Equal(stored, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.RenderScalePref));
    }

    /// <summary>
    /// Values are clamped to the nearer end: 20 and -5 rise to 50, 140 drops to 100. The log is
    /// opened before the rig so that it catches the warning given on opening.
    /// </summary>
    [Theory]
    [InlineData(20, 50)]
    [InlineData(140, 100)]
    [InlineData(-5, 50)]
    public void A_stored_scale_outside_50_to_100_is_mended_with_a_warning(int stored, int mended)
    {
        using var log = new LogCapture();
        using var rig = OpenComfort(() => PlayerPrefsManager.Store.SetInt(PlayerPrefsManager.RenderScalePref, stored));

        Assert.Equal(mended, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.RenderScalePref));
        Assert.Equal(mended, rig.Settings.renderScale!.Value);
        Assert.Contains(log.Warnings, w => w.Contains("render scale"));
    }
}
