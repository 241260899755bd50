using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

// The panel has more than fits on one page at 720 lines: a general page and a comfort page behind two
// tabs, and the controls in a panel of their own.
public sealed partial class Settings
{
    public const int GeneralPage = 0;
    public const int ComfortPage = 1;

    public SceneObject? generalPage;
    public SceneObject? comfortPage;
    public Toggle? generalTab;
    public Toggle? comfortTab;
    public SceneObject? controlsPanel;

    /// <summary>The page on show: <see cref="GeneralPage"/> or <see cref="ComfortPage"/>.</summary>
    public int Page { get; private set; }

    public void ShowPage(int page)
    {
        Page = page == ComfortPage ? ComfortPage : GeneralPage;
        generalPage?.SetActive(Page == GeneralPage);
        comfortPage?.SetActive(Page == ComfortPage);
        generalTab?.SetIsOnWithoutNotify(Page == GeneralPage);
        comfortTab?.SetIsOnWithoutNotify(Page == ComfortPage);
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
}
