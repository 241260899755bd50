/*
 * Works the progress dialog from the settings page and checks its messages, its buttons and the
 * files in the data folder. Open brings a new rig to the dialog in export or import mode, and
 * TypeInto replaces the offered path. An import takes two steps: reading fills the summary and
 * shows the replace button, and only that button changes the store, after the old preferences have
 * been kept in a separate file. WriteOtherProgress supplies the file to import, and KeptCash looks
 * inside the kept copy.
 */
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>Export and import from the settings' progress page, by clicks and typing as a player does.</summary>
public sealed class ProgressDialogTests : StaticStateReset
{
    /// <summary>
    /// A fixed day makes the dated export name predictable.
    /// </summary>
    private static readonly DateTime Day = new(2026, 12, 24);

    /// <summary>
    /// Hands back a live rig, which the caller must dispose. The extra set-up runs after
    /// FirstRun.Write, so it can override the first-run values.
    /// </summary>
    private static (MenuRig Rig, ProgressDialog Dialog) Open(string button, Action? more = null)
    {
        var rig = new MenuRig(() => { FirstRun.Write(); more?.Invoke(); });
        var dialog = rig.Find<ProgressDialog>();
        // Replaced before the button is clicked, because the offered path already carries the date
        // when the dialog opens.
        dialog.today = () => Day;
        rig.Click(rig.Main.SceneObject, "SettingsButton");
        rig.Click(rig.Settings.SceneObject, "ProgressTab");
        rig.Click(rig.Settings.SceneObject, button);
        Assert.True(MenuRig.Shown(dialog.SceneObject));
        return (rig, dialog);
    }

    /// <summary>Clicks the field, rubs out what is there with Backspace and types <paramref name="text"/>.</summary>
    private static void TypeInto(MenuRig rig, TextInput field, string text)
    {
        rig.Click(field);
        // The count is taken once, before anything is deleted. Each tap gets two frames so that
        // the next Backspace registers as a new press, and the final assertion catches any
        // leftover text.
        for (int i = field.Text.Length; i > 0; i--)
        {
            rig.Script.Tap(Key.Backspace);
            rig.Host.Step();
            rig.Host.Step();
        }
        rig.Script.Type(text);
        rig.Host.Step();
        Assert.Equal(text, field.Text);
    }

    private static string Message(ProgressDialog dialog) => dialog.messageText!.Text;

    [Fact]
    public void Export_offers_the_data_folder_with_the_date_and_save_writes_the_file_there()
    {
        var (rig, dialog) = Open("ExportButton");
        using (rig)
        {
            string expected = Path.Combine(rig.Store.Directory, "crosswind-progress-2026-12-24.json");
            Assert.Equal(expected, dialog.pathInput!.Text);
            Assert.False(MenuRig.Shown(dialog.readButton));
            rig.Click(dialog.saveButton);

            Assert.StartsWith("Progress saved to", Message(dialog));
            // Reading the file back through ProgressFile shows that it is a valid export, and 100
            // is the first-run cash.
            Assert.True(ProgressFile.TryRead(File.ReadAllBytes(expected), out var snapshot, out _));
            Assert.Equal(100, snapshot!.Cash);
        }
    }

    /// <summary>
    /// Each name fails a different rule: the extension, a system folder, a reserved Windows device
    /// name, and a folder that does not exist.
    /// </summary>
    [Theory]
    [InlineData("notes.txt", "ends in .json")]
    [InlineData("/dev/progress.json", "system folder")]
    [InlineData("con.json", "name of a device")]
    [InlineData("gone/away.json", "There is no folder")]
    public void Export_to_a_name_the_game_may_not_write_says_why_and_writes_nothing(string typed, string message)
    {
        var (rig, dialog) = Open("ExportButton");
        using (rig)
        {
            // Comparing the folder's listing before and after shows that a refused save leaves no
            // new file behind, not even a partial one.
            var before = Directory.GetFiles(rig.Store.Directory);
            TypeInto(rig, dialog.pathInput!, typed);
            rig.Click(dialog.saveButton);
            Assert.Contains(message, Message(dialog));
            Assert.Equal(before, Directory.GetFiles(rig.Store.Directory));
        }
    }

    [Fact]
    public void Import_shows_what_the_file_holds_asks_first_and_replaces_only_on_yes_keeping_the_old_aside()
    {
        // Ambient music starts switched on because the imported file holds 0 for it, so the toggle
        // has to change visibly.
        var (rig, dialog) = Open("ImportButton", () => PlayerPrefsManager.SetAmbientMusic(PlayerPrefsManager.True));
        using (rig)
        {
            string file = WriteOtherProgress(rig.Store.Directory);
            // A bare file name is looked up in the data folder, where the helper has just written
            // it.
            TypeInto(rig, dialog.pathInput!, "theirs.json");
            Assert.False(MenuRig.Shown(dialog.replaceButton));
            rig.Click(dialog.readButton);

            Assert.Contains("Cash: 5,000", dialog.summaryText!.Text);
            Assert.Contains("Story one: 9 of 20", dialog.summaryText.Text);
            Assert.Contains("Longreach", dialog.summaryText.Text);
            Assert.StartsWith("Replace your progress", Message(dialog));
            Assert.Equal(100, PlayerPrefsManager.GetCash()); // nothing yet
            rig.Click(dialog.replaceButton);

            // The store, the kept copy and the top bar are checked separately: 5000 is now live,
            // the old 100 survives in the kept file, and the label has refreshed without the menu
            // being reloaded.
            Assert.Equal(5000, PlayerPrefsManager.GetCash());
            Assert.Equal(9, PlayerPrefsManager.GetLevelsOfStory_One());
            Assert.Contains("prefs.json.before-import-1", Message(dialog));
            Assert.Equal(100, KeptCash(rig));
            Assert.False(MenuRig.Shown(dialog.replaceButton));
            Assert.Equal("5000", rig.Find<TopBarScript>().cashText!.Text);
            Assert.False(rig.Settings.AmbientMusic!.IsOn); // the open settings show the imported choices
            // Importing only reads the file, so it is still there afterwards.
            Assert.True(File.Exists(file));

            rig.Click(dialog.SceneObject, "CloseButton");
            Assert.False(MenuRig.Shown(dialog.SceneObject));
            Assert.True(MenuRig.Shown(rig.Settings.SceneObject));
        }
    }

    [Fact]
    public void Import_offers_the_newest_export_in_the_data_folder()
    {
        var (rig, dialog) = Open("ExportButton");
        using (rig)
        {
            rig.Click(dialog.saveButton);
            rig.Click(dialog.SceneObject, "CloseButton");
            rig.Click(rig.Settings.SceneObject, "ImportButton");
            Assert.Equal(Path.Combine(rig.Store.Directory, "crosswind-progress-2026-12-24.json"), dialog.pathInput!.Text);
            Assert.True(MenuRig.Shown(dialog.readButton));
        }
    }

    [Fact]
    public void A_damaged_file_is_refused_on_reading_and_offers_no_replace()
    {
        var (rig, dialog) = Open("ImportButton");
        using (rig)
        {
            string file = WriteOtherProgress(rig.Store.Directory);
            // Turning 5000 into 50000 leaves the file readable as text but no longer matching its
            // checksum, which is the reason the dialog must give.
            File.WriteAllText(file, File.ReadAllText(file).Replace("5000", "50000"));
            TypeInto(rig, dialog.pathInput!, "theirs.json");
            rig.Click(dialog.readButton);

            Assert.Contains("cannot be imported", Message(dialog));
            Assert.Contains("checksum", Message(dialog));
            Assert.False(MenuRig.Shown(dialog.replaceButton));
            Assert.Equal(100, PlayerPrefsManager.GetCash());
            // No copy is set aside either, since the old preferences are kept only when a
            // replacement goes ahead.
            Assert.Empty(Directory.GetFiles(rig.Store.Directory, "*.before-import-*"));
        }
    }

    [Fact]
    public void Editing_the_name_after_reading_takes_the_replace_button_away()
    {
        var (rig, dialog) = Open("ImportButton");
        using (rig)
        {
            WriteOtherProgress(rig.Store.Directory);
            TypeInto(rig, dialog.pathInput!, "theirs.json");
            rig.Click(dialog.readButton);
            Assert.True(MenuRig.Shown(dialog.replaceButton));
            // Typing one more character means the path no longer names the file that was read. The
            // pending snapshot must go with the button, or Replace would import something other
            // than what the field shows.
            rig.Click(dialog.pathInput!);
            rig.Script.Type("x");
            rig.Host.Step();

            Assert.False(MenuRig.Shown(dialog.replaceButton));
            Assert.True(MenuRig.Shown(dialog.readButton));
            Assert.Null(dialog.Pending);
        }
    }

    private static int KeptCash(MenuRig rig)
    {
        // The copy kept aside is the whole old preferences file: open it as one to read the old cash.
        string aside = Path.Combine(rig.Store.Directory, "aside");
        // The store opens a folder and expects its own file name inside, so the copy is renamed
        // into a separate folder, away from the live preferences.
        Directory.CreateDirectory(aside);
        File.Copy(Path.Combine(rig.Store.Directory, "prefs.json.before-import-1"), Path.Combine(aside, PreferencesStore.FileName));
        return PreferencesStore.Open(aside).GetInt(PlayerPrefsManager.CashPref);
    }

    /// <summary>Someone else's progress, exported on their machine and copied into this data folder.</summary>
    private static string WriteOtherProgress(string directory)
    {
        // Cash 5000, nine levels and music off all differ from what the importing player has, so
        // each assertion can tell the imported value from the old one.
        var values = new List<KeyValuePair<string, object>>
        {
            new(PlayerPrefsManager.CashPref, 5000),
            new(PlayerPrefsManager.LevelsOfStoryOnePref, 9),
            new(PlayerPrefsManager.UnlockPlayerKey(0), 3),
            new(PlayerPrefsManager.UnlockPlayerKey(1), 3),
            new(PlayerPrefsManager.AmbientMusicPref, 0),
            new(PlayerPrefsManager.FirstRunPref, 3),
        };
        string file = Path.Combine(directory, "theirs.json");
        File.WriteAllBytes(file, ProgressFile.Write(values, null, "2026-11-02"));
        return file;
    }
}
