using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>
/// The export and import dialog of the settings. Export: a file name (the data directory and the day's date
/// until the player types another) and SAVE. Import: a file name and READ, which shows what the file holds;
/// only then does REPLACE MY PROGRESS appear, and editing the name takes it away again.
/// </summary>
public sealed class ProgressDialog : Component
{
    public const string ExportTitle = "EXPORT PROGRESS";
    public const string ImportTitle = "IMPORT PROGRESS";

    public Label? titleText;
    public TextInput? pathInput;
    public Label? messageText;
    public Label? summaryText;
    public SceneObject? saveButton;
    public SceneObject? readButton;
    public SceneObject? replaceButton;
    public AudioSource? buttonAudioSource;
    public Settings? settings;
    public TopBarScript? topBar;

    /// <summary>The day an export is stamped and named with.</summary>
    public Func<DateTime> today = () => DateTime.Today;

    private ProgressSnapshot? pending;

    public bool Exporting { get; private set; }

    /// <summary>The file read and waiting for the player's yes; null when nothing is.</summary>
    public ProgressSnapshot? Pending => pending;

    public void OpenExport()
    {
        Open(ExportTitle, exporting: true, Transfer().DefaultExportPath(today()),
            "Your progress and key bindings go into this one file. A name alone goes in the game's data folder.");
    }

    public void OpenImport()
    {
        Open(ImportTitle, exporting: false, LatestExport() ?? "",
            "Type the progress file to read. You will see what it holds before anything changes.");
    }

    public void Save()
    {
        Click();
        if (Resolve(mustExist: false) is not { } path) return;
        Say(Transfer().Export(path, today()).Message);
    }

    public void ReadFile()
    {
        Click();
        Forget();
        if (Resolve(mustExist: true) is not { } path) return;
        var (snapshot, problem) = Transfer().Read(path);
        if (snapshot == null)
        {
            Say(problem!);
            return;
        }
        pending = snapshot;
        if (summaryText != null) summaryText.Text = snapshot.Summary();
        readButton?.SetActive(false);
        replaceButton?.SetActive(true);
        Say("Replace your progress with this? Yours is kept aside first, never deleted.");
    }

    public void Replace()
    {
        Click();
        if (pending is not { } snapshot) return;
        var result = Transfer().Replace(snapshot);
        Forget();
        Say(result.Message);
        if (!result.Succeeded) return;
        // Every screen reads the store afresh; the open ones are told to show the new values now.
        Settings.ApplyStored(Runtime);
        if (settings != null)
        {
            int page = settings.Page;
            settings.Initialization();
            settings.ShowPage(page);
        }
        topBar?.Initialization();
    }

    public void Close()
    {
        Click();
        SceneObject.SetActive(false);
    }

    /// <summary>A changed name means the file read before is no longer the one named.</summary>
    public void OnPathEdited()
    {
        if (pending != null) Forget();
    }

    private void Open(string title, bool exporting, string path, string message)
    {
        Exporting = exporting;
        if (titleText != null) titleText.Text = title;
        pathInput?.SetTextWithoutNotify(path);
        Forget();
        saveButton?.SetActive(exporting);
        Say(message);
        SceneObject.SetActive(true);
    }

    private void Forget()
    {
        pending = null;
        if (summaryText != null) summaryText.Text = "";
        replaceButton?.SetActive(false);
        readButton?.SetActive(!Exporting);
    }

    private string? Resolve(bool mustExist)
    {
        string? problem = ProgressPath.Resolve(pathInput?.Text ?? "", PlayerPrefsManager.Store.DirectoryPath, mustExist, out string path);
        if (problem == null) return path;
        Say(problem);
        return null;
    }

    private ProgressTransfer Transfer() => new(PlayerPrefsManager.Store, Runtime.GetSystem<IControlsTransfer>());

    /// <summary>The newest export in the data folder, so a player who exported here finds it ready to read.</summary>
    private static string? LatestExport()
    {
        try
        {
            return new DirectoryInfo(PlayerPrefsManager.Store.DirectoryPath).EnumerateFiles("crosswind-progress-*" + ProgressPath.Extension)
                .OrderByDescending(f => f.LastWriteTimeUtc).FirstOrDefault()?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Say(string text)
    {
        if (messageText != null) messageText.Text = text;
    }

    private void Click() => buttonAudioSource?.Play();
}
