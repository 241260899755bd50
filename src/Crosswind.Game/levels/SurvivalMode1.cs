using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>The alarm's switch: when it is turned off, two more gangsters come into play.</summary>
public sealed class SurvivalMode1 : Component
{
    public SceneObject[] EenemieToActive = [];

    protected override void OnDisable()
    {
        EenemieToActive[0].SetActive(true);
        EenemieToActive[1].SetActive(true);
    }
}
