using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;

namespace Crosswind.Game.Run;

/// <summary>
/// The message dialog of a screen. Objects handed over with a message are hidden when the player
/// closes the dialog; extras registered by earlier messages stay registered until then.
/// </summary>
public sealed class InfoDialoge : Component
{
    public Label? infoText;
    public SceneObject? infoDialogeMenu;
    public SceneObject? extraDialogeToHide;
    public List<SceneObject?> extraDialogesToHide = [];

    public void ShowInformation(string msg)
    {
        if (infoText != null) infoText.Text = msg;
        infoDialogeMenu?.SetActive(true);
    }

    public void ShowInformation(string msg, SceneObject? extraObj)
    {
        ShowInformation(msg);
        extraDialogeToHide = extraObj;
    }

    /// <summary>Keeps the caller's own list: closing the dialog empties it in place.</summary>
    public void ShowInformation(string msg, List<SceneObject?> extraObjs)
    {
        ShowInformation(msg);
        extraDialogesToHide = extraObjs;
    }

    public void HideDialoges()
    {
        infoDialogeMenu?.SetActive(false);
        extraDialogeToHide?.SetActive(false);
        foreach (var o in extraDialogesToHide) o?.SetActive(false);
        extraDialogeToHide = null;
        extraDialogesToHide.Clear();
        Runtime.FindComponent<Splash>()?.ContinueLoading();
    }
}
