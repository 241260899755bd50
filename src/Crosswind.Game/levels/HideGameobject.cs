using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>Lets a button or an animation event hide the object it sits on.</summary>
public sealed class HideGameobject : Component
{
    public void HideThis() => SceneObject.SetActive(false);
}
