/*
 * Sets up two data folders with different progress, carries one into the other through an exported
 * file, and reads the target folder back from disk to see what arrived. The constructor gives each
 * test its own pair of folders and Dispose removes them. The import tests also check what happens
 * to the progress already in the target: kept aside on success, untouched on refusal. The last
 * test skips the command line and feeds the same bindings to a live input rig.
 */
using Crosswind.Desktop.Host;
using Crosswind.Desktop.Input;
using Crosswind.Desktop.Tests.Input;
using Crosswind.Engine.Input;
using Crosswind.Engine.Storage;
using Crosswind.Game.Store;
using Raylib_cs;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>--export and --import: progress and key bindings carried between two data folders without a window.</summary>
public sealed class ProgressCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a fresh folder name and no test sees
    /// another's files.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));
    private string Home => Path.Combine(root, "home");
    private string Away => Path.Combine(root, "away");
    private string File_ => Path.Combine(root, "carried.json");

    public ProgressCommandTests()
    {
        Directory.CreateDirectory(root);
        var home = PreferencesStore.Open(Home);
        // The two folders differ on purpose: 900 cash, 6 levels and Reload on T here, 5 cash in
        // the other, so a value read later tells which folder it came from.
        home.SetInt(PlayerPrefsManager.CashPref, 900);
        home.SetInt(PlayerPrefsManager.LevelsOfStoryOnePref, 6);
        home.Flush();
        var set = BindingSet.Defaults();
        set.Set("Reload", BindingDevice.Keyboard, new PhysicalInput(BindingDevice.Keyboard, (int)KeyboardKey.T));
        ControlsFile.Save(Home, set);
        var away = PreferencesStore.Open(Away);
        away.SetInt(PlayerPrefsManager.CashPref, 5);
        away.Flush();
    }

    public void Dispose()
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void Export_then_import_carries_cash_levels_and_bindings_and_keeps_the_replaced_progress_aside()
    {
        var output = new StringWriter();
        Assert.Equal(0, ProgressCommand.Export(File_, Home, output));
        Assert.Equal(0, ProgressCommand.Import(File_, Away, output));

        string said = output.ToString();
        Assert.Contains("Cash: 900", said);
        Assert.Contains("Story one: 6 of 20", said);
        Assert.Contains("prefs.json.before-import-1", said);
        var away = PreferencesStore.Open(Away);
        Assert.Equal((900, 6), (away.GetInt(PlayerPrefsManager.CashPref), away.GetInt(PlayerPrefsManager.LevelsOfStoryOnePref)));
        Assert.Equal(KeyboardKey.T, (KeyboardKey)ControlsFile.Load(Away).Get("Reload", BindingDevice.Keyboard)!.Value.Code);
        Assert.Equal(5, PreferencesStore.Open(Aside()).GetInt(PlayerPrefsManager.CashPref));
    }

    [Fact]
    public void A_damaged_file_on_the_command_line_is_refused_and_the_data_folder_is_left_as_it_was()
    {
        Assert.Equal(0, ProgressCommand.Export(File_, Home, new StringWriter()));
        // Keeping only the first 200 characters cuts the JSON off midway. The range throws if the
        // export is ever shorter than that.
        File.WriteAllText(File_, File.ReadAllText(File_)[..200]);
        // Directory.GetFiles promises no order, hence the sort. Only names are compared, so the
        // cash is read separately below.
        var before = Directory.GetFiles(Away).Order().ToArray();
        var output = new StringWriter();

        Assert.Equal(ProgressCommand.Refused, ProgressCommand.Import(File_, Away, output));

        Assert.Contains("cannot be imported", output.ToString());
        Assert.Equal(before, Directory.GetFiles(Away).Order().ToArray());
        Assert.Equal(5, PreferencesStore.Open(Away).GetInt(PlayerPrefsManager.CashPref));
    }

    [Fact]
    public void Imported_bindings_act_at_once_in_a_running_game()
    {
        var rig = new InputRig();
        var bindings = new ControlBindings(rig.Input, Away);
        rig.Source.Bindings = bindings;
        Assert.True(bindings.ImportControls(ControlsFile.Write(ControlsFile.Load(Home))));

        rig.Devices.Keys.Add(KeyboardKey.T);
        rig.Step();
        // The game asks for reload as Key.R whatever the player has bound, so the physical T must
        // arrive as R.
        Assert.True(rig.Input.GetKeyDown(Key.R));
        Assert.Equal("T", bindings.BindingText("Reload", BindingDevice.Keyboard));
        Assert.Null(bindings.CheckControls(bindings.ExportControls()));
        Assert.NotNull(bindings.CheckControls("""{"version":1,"bindings":{"Nothing":{}}}"""));
    }

    /// <summary>The kept copy, opened as a preferences folder of its own.</summary>
    private string Aside()
    {
        // PreferencesStore.Open takes a folder and looks for its own file name there, so the kept
        // copy is renamed into a separate folder.
        string folder = Path.Combine(root, "aside");
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(Away, "prefs.json.before-import-1"), Path.Combine(folder, PreferencesStore.FileName));
        return folder;
    }
}
