/*
 * Enabling the object shows page 0, then a routine steps through the rest at a fixed wait, stores
 * the progress and deactivates the object.
 */
using System.Collections;
using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>A slide show of hint pages that runs each time its object is shown, then hides itself.</summary>
public sealed class Tutorial : Component
{
    public SceneObject?[] tutorials = [];
    public float waitForNextTut = 2f;
    public WhichTutorial type = WhichTutorial.MainMenu;

    protected override void OnEnable()
    {
        if (tutorials.Length == 0)
        {
            // Without pages the guide's own value is stored, not value + 1, and the object stays
            // active.
            PlayerPrefsManager.SetTutorials((int)type);
            return;
        }
        ShowTutorial(0);
        StartRoutine(SlideShow());
    }

    public void ShowTutorial(int index)
    {
        foreach (var page in tutorials) page?.SetActive(false);
        // A null slot gives a blank step.
        tutorials[index]?.SetActive(true);
    }

    private IEnumerator SlideShow()
    {
        yield return Wait.Seconds(waitForNextTut);
        for (int i = 1; i < tutorials.Length; i++)
        {
            ShowTutorial(i);
            yield return Wait.Seconds(waitForNextTut);
        }
        // Three MainMenu pages at 2 s each end after about 6 s and store 1.
        PlayerPrefsManager.SetTutorials((int)type + 1);
        SceneObject.SetActive(false);
    }
}
