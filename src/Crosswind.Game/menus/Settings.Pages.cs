using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

// The panel has more than fits on one page at 720 lines: a general page, a comfort page, the progress
// page (export and import) and the privacy page behind four tabs, and the controls in a panel of their own.
public sealed partial class Settings
{
    public const int GeneralPage = 0;
    public const int ComfortPage = 1;
    public const int ProgressPage = 2;
    public const int PrivacyPage = 3;

    public SceneObject? generalPage;
    public SceneObject? comfortPage;
    public SceneObject? progressPage;
    public SceneObject? privacyPage;
    public Toggle? generalTab;
    public Toggle? comfortTab;
    public Toggle? progressTab;
    public Toggle? privacyTab;
    public SceneObject? controlsPanel;

    /// <summary>The page on show: <see cref="GeneralPage"/>, <see cref="ComfortPage"/>, <see cref="ProgressPage"/> or <see cref="PrivacyPage"/>.</summary>
    public int Page { get; private set; }

    public void ShowPage(int page)
    {
        Page = page is ComfortPage or ProgressPage or PrivacyPage ? page : GeneralPage;
        Show(generalPage, generalTab, GeneralPage);
        Show(comfortPage, comfortTab, ComfortPage);
        Show(progressPage, progressTab, ProgressPage);
        Show(privacyPage, privacyTab, PrivacyPage);
        if (Page == PrivacyPage) RefreshPrivacy();
    }

    public void SelectPage(int page)
    {
        PlayClick();
        ShowPage(page);
    }

    public void OpenControls()
    {
        PlayClick();
        controlsPanel?.SetActive(true);
    }

    private void Show(SceneObject? content, Toggle? tab, int page)
    {
        content?.SetActive(Page == page);
        tab?.SetIsOnWithoutNotify(Page == page);
    }
}
