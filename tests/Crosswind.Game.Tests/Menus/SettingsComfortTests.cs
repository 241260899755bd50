/*
 * Drives the settings panel through a menu rig, as a player would with clicks and a pointer, and
 * checks what is shown against what is stored. The tests open the main menu, click through to a
 * page, then compare the toggles and sliders with the PlayerPrefsManager getters. The last two
 * theories leave storage alone and compare screen rectangles, so that controls stay inside their
 * panel and apart from each other at two resolutions. Preferences are static state, which is why
 * the class derives from StaticStateReset and each rig is disposed by the test that opened it.
 */
using System.Numerics;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The settings' comfort page and the fit of both pages on the screen sizes players use.</summary>
public sealed class SettingsComfortTests : StaticStateReset
{
    /// <summary>
    /// Runs FirstRun.Write before the extra set-up, so a value set by the caller wins over the
    /// first-run one. Both belong to the rig's set-up and so come before the clicks that open the
    /// page. The caller owns the returned rig and must dispose it.
    /// </summary>
    private static MenuRig OpenComfort(Action? more = null)
    {
        var rig = new MenuRig(() => { FirstRun.Write(); more?.Invoke(); });
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ComfortTab");
        return rig;
    }

    [Fact]
    public void The_panel_opens_on_the_general_page_and_the_tab_shows_the_comfort_page()
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        Assert.True(MenuRig.Shown(rig.Settings.generalPage));
        Assert.False(MenuRig.Shown(rig.Settings.comfortPage));

        rig.Click(rig.Settings.SceneObject, "ComfortTab");
        Assert.False(MenuRig.Shown(rig.Settings.generalPage));
        Assert.True(MenuRig.Shown(rig.Settings.scopedSensitivity!.SceneObject));
        Assert.True(rig.Settings.comfortTab!.IsOn);
        Assert.False(rig.Settings.generalTab!.IsOn);
    }

    /// <summary>
    /// Only the aim sensitivity is set to 7 here, so a scoped slider that reads 7 must have fallen
    /// back on it. The other asserts pin one lit toggle in each group of choices: hold the breath,
    /// full kill camera, captured aim.
    /// </summary>
    [Fact]
    public void A_fresh_store_shows_the_defaults_with_scoped_sensitivity_following_the_aim_sensitivity()
    {
        using var rig = OpenComfort(() => PlayerPrefsManager.SetSensitivity(7f));
        var s = rig.Settings;
        Assert.Equal(7f, s.scopedSensitivity!.Value);
        Assert.True(s.breathHoldToggle!.IsOn);
        Assert.False(s.breathToggleToggle!.IsOn);
        Assert.True(s.killCameraFullToggle!.IsOn);
        Assert.False(s.reduceShake!.IsOn);
        Assert.True(s.aimCapturedToggle!.IsOn);
        Assert.False(s.aimHoldToggle!.IsOn);
    }

    /// <summary>
    /// Each control is clicked once from its first-run state, then the panel is closed and opened
    /// again before anything is checked. The toggles are therefore read after a reopening, while
    /// the getter shows that the click reached the store.
    /// </summary>
    [Theory]
    [InlineData("BreathToggle")]
    [InlineData("KillCameraShort")]
    [InlineData("KillCameraOff")]
    [InlineData("AimHold")]
    [InlineData("ReduceShakeToggle")]
    public void Each_choice_is_stored_when_clicked_and_shown_again_when_the_panel_reopens(string control)
    {
        using var rig = OpenComfort();
        rig.Click(rig.Settings.SceneObject, control);
        rig.Click(rig.Settings.SceneObject, "CloseButton");
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ComfortTab");
        var s = rig.Settings;

        switch (control)
        {
            case "BreathToggle":
                Assert.Equal(BreathMode.Toggle, PlayerPrefsManager.GetBreathMode());
                Assert.True(s.breathToggleToggle!.IsOn);
                Assert.False(s.breathHoldToggle!.IsOn);
                break;
            // Two controls share this branch, and the expected mode comes from the name. For
            // "KillCameraShort" the mode is Short, so the short toggle must be on, the off toggle
            // off, and the full toggle, lit at first run, must have gone out.
            case "KillCameraShort" or "KillCameraOff":
                var mode = control == "KillCameraShort" ? KillCameraMode.Short : KillCameraMode.Off;
                Assert.Equal(mode, PlayerPrefsManager.GetKillCamera());
                Assert.Equal(mode == KillCameraMode.Short, s.killCameraShortToggle!.IsOn);
                Assert.Equal(mode == KillCameraMode.Off, s.killCameraOffToggle!.IsOn);
                Assert.False(s.killCameraFullToggle!.IsOn);
                break;
            case "AimHold":
                Assert.Equal(AimMode.HoldToAim, PlayerPrefsManager.GetAimMode());
                Assert.True(s.aimHoldToggle!.IsOn);
                Assert.False(s.aimCapturedToggle!.IsOn);
                break;
            // Reached by "ReduceShakeToggle" alone. It is a single on/off switch, so there is no
            // partner toggle to check.
            default:
                Assert.True(PlayerPrefsManager.GetReduceShake());
                Assert.True(s.reduceShake!.IsOn);
                break;
        }
    }

    /// <summary>
    /// Hold is already lit on a fresh store. A click on a lit member of a group must not switch it
    /// off, or the group would be left with no choice at all.
    /// </summary>
    [Fact]
    public void Clicking_the_lit_choice_keeps_it_lit_and_stored()
    {
        using var rig = OpenComfort();
        rig.Click(rig.Settings.SceneObject, "BreathHold");
        Assert.True(rig.Settings.breathHoldToggle!.IsOn);
        Assert.Equal(BreathMode.Hold, PlayerPrefsManager.GetBreathMode());
    }

    [Fact]
    public void The_scoped_sensitivity_slider_is_stored_as_it_moves()
    {
        using var rig = OpenComfort();
        var slider = rig.Settings.scopedSensitivity!;
        // The rectangle read next is only meaningful once the layout has been worked out for the
        // page just opened.
        rig.Runtime.UI.Layout();
        var rect = slider.GetComponent<UIRect>()!.ScreenRect;
        // A press a quarter of the way along a linear bar from 1 to 10 would give 1 + 0.25 × 9 =
        // 3.25, inside the 2.5 to 4.5 accepted below. The press and the release each get a host
        // step of their own, so that the UI handles them as separate input.
        rig.Script.PressPointer(new Vector2(rect.X + rect.Width * 0.25f, rect.Center.Y));
        rig.Host.Step();
        rig.Script.ReleasePointer();
        rig.Host.Step();

        Assert.InRange(PlayerPrefsManager.GetScopedSensitivity(), 2.5f, 4.5f);
        // Still the first-run value: moving the scoped slider must not write the aim sensitivity,
        // although the scoped one follows it while unset.
        Assert.Equal(5f, PlayerPrefsManager.GetSensitivity());
    }

    [Fact]
    public void Stored_values_no_choice_offers_are_brought_into_range_with_a_warning()
    {
        // Opened before the rig, because the warnings are raised while the menu and its panel come
        // up.
        using var log = new LogCapture();
        using var rig = OpenComfort(() =>
        {
            PlayerPrefsManager.SetScopedSensitivity(40f);
            PlayerPrefsManager.SetSensitivity(-2f);
            // These numbers go straight into the store under their keys, so that values matching
            // no choice, such as 7 or -1, are really there when the settings are read.
            PlayerPrefsManager.Store.SetInt(PlayerPrefsManager.BreathModePref, 7);
            PlayerPrefsManager.Store.SetInt(PlayerPrefsManager.KillCameraPref, -1);
            PlayerPrefsManager.Store.SetInt(PlayerPrefsManager.AimModePref, 9);
            PlayerPrefsManager.Store.SetInt(PlayerPrefsManager.ReduceShakePref, 1);
        });

        // Sensitivities are clamped to the nearest end (40 becomes 10, -2 becomes 1), whereas the
        // choices and the shake flag fall back to 0. The store itself is read for those, which
        // proves that the mended value was written back and not merely shown.
        Assert.Equal(10f, PlayerPrefsManager.GetScopedSensitivity());
        Assert.Equal(10f, rig.Settings.scopedSensitivity!.Value);
        Assert.Equal(1f, PlayerPrefsManager.GetSensitivity());
        Assert.Equal(0, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.BreathModePref));
        Assert.Equal(0, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.KillCameraPref));
        Assert.Equal(0, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.AimModePref));
        Assert.Equal(0, PlayerPrefsManager.Store.GetInt(PlayerPrefsManager.ReduceShakePref));
        Assert.True(rig.Settings.breathHoldToggle!.IsOn);
        // Six bad values were stored, so six warnings are due: one for each, with no repeat when a
        // value is read again.
        Assert.Equal(6, log.Warnings.Count(w => w.Contains("Stored")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_control_of_every_page_lies_inside_the_panel_and_clear_of_the_others(int width, int height)
    {
        using var rig = new MenuRig(FirstRun.Write);
        // The size is set and stepped before the panel opens, so the panel is laid out for this
        // screen from the start.
        rig.Runtime.UI.ScreenSize = new Vector2(width, height);
        rig.Host.Step();
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        foreach (var tab in new[] { "GeneralTab", "ComfortTab", "ProgressTab", "PrivacyTab" })
        {
            rig.Click(rig.Settings.SceneObject, tab);
            rig.Runtime.UI.Layout();
            var panel = rig.Settings.SceneObject.Transform.FindDeep("Panel")!.SceneObject.GetComponent<UIRect>()!.ScreenRect;
            // Inactive controls are left out because the pages share one panel: those of a hidden
            // page may lie in the same place as the ones on show.
            var controls = rig.Settings.SceneObject.GetComponentsInChildren<Selectable>()
                .Where(c => c.SceneObject.ActiveInHierarchy).Select(c => (c.SceneObject.Name, Rect: Bounds(c))).ToList();
            // Guards the loops below, which would pass without checking anything if the list came
            // back empty.
            Assert.True(controls.Count >= 7, $"{tab}: only {controls.Count} controls on show");
            Assert.True(panel.Y >= 0 && panel.Y + panel.Height <= height, $"the panel runs off a {width}x{height} screen");
            foreach (var (name, rect) in controls)
            {
                Assert.True(rect.X >= panel.X && rect.Y >= panel.Y && rect.X + rect.Width <= panel.X + panel.Width
                    && rect.Y + rect.Height <= panel.Y + panel.Height, $"{tab}: {name} sticks out of the panel at {width}x{height}");
                // Every pair is compared, and the name keeps a control from being tested against
                // itself. Controls therefore need distinct names for their overlap to count.
                foreach (var (other, otherRect) in controls)
                    Assert.False(other != name && Overlap(rect, otherRect), $"{tab}: {name} overlaps {other} at {width}x{height}");
            }
        }
    }

    [Theory]
    [InlineData(1280, 720, "ExportButton")]
    [InlineData(1280, 720, "ImportButton")]
    [InlineData(1920, 1080, "ImportButton")]
    public void The_progress_dialog_fits_the_screen_with_its_field_and_buttons_clear_of_each_other(int width, int height, string opener)
    {
        using var rig = new MenuRig(FirstRun.Write);
        rig.Runtime.UI.ScreenSize = new Vector2(width, height);
        rig.Host.Step();
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ProgressTab");
        rig.Click(rig.Settings.SceneObject, opener);
        var dialog = rig.Find<ProgressDialog>();
        rig.Runtime.UI.Layout();
        var panel = dialog.SceneObject.Transform.FindDeep("Panel")!.SceneObject.GetComponent<UIRect>()!.ScreenRect;
        Assert.True(panel.Y >= 0 && panel.Y + panel.Height <= height && panel.X >= 0 && panel.X + panel.Width <= width);
        // The selectable controls are joined by the two text areas, which are added by hand so
        // that long wording cannot run under a button unnoticed.
        var parts = dialog.SceneObject.GetComponentsInChildren<Selectable>().Where(c => c.SceneObject.ActiveInHierarchy)
            .Select(c => (c.SceneObject.Name, Rect: Bounds(c)))
            .Concat([("Message", dialog.messageText!.GetComponent<UIRect>()!.ScreenRect), ("Summary", dialog.summaryText!.GetComponent<UIRect>()!.ScreenRect)])
            .ToList();
        // The exact count also proves that the dialog shows a single action for the button that
        // opened it, not export and import together.
        Assert.Equal(5, parts.Count); // field, one action, close, message, summary
        foreach (var (name, rect) in parts)
        {
            Assert.True(rect.X >= panel.X && rect.Y >= panel.Y && rect.X + rect.Width <= panel.X + panel.Width
                && rect.Y + rect.Height <= panel.Y + panel.Height, $"{name} sticks out of the dialog at {width}x{height}");
            foreach (var (other, otherRect) in parts)
                Assert.False(other != name && Overlap(rect, otherRect), $"{name} overlaps {other} at {width}x{height}");
        }
    }

    // A slider's own rectangle is its bar; its caption above is a label, not in the way of a click.
    private static Rect Bounds(Selectable control) => control.SceneObject.GetComponent<UIRect>()!.ScreenRect;

    /// <summary>
    /// Two rectangles overlap only if they do so on both axes, and by more than half a unit, so
    /// edges that touch or differ by rounding pass. With a from 0 to 100, a b starting at 99.6 is
    /// clear because 99.6 is not below 99.5, while one starting at 99 overlaps on that axis.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
