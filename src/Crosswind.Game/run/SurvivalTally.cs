using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Levels;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

/// <summary>The HUD's count of prisoners stopped in a survival run; hides itself in every other run.</summary>
public sealed class SurvivalTally : Component
{
    public Label? valueText;

    private int shown = -1;

    protected override void OnStart()
    {
        if (PlayerPrefsManager.GetMap() != Story.Survival) SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        int stopped = SurvivalMode.instance?.PrisonerCounter ?? 0;
        if (stopped == shown || valueText == null) return;
        shown = stopped;
        valueText.Text = stopped.ToString(CultureInfo.InvariantCulture);
    }
}
