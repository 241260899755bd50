namespace Crosswind.Game.Platform;

// Which character a receiver belongs to, settled when it wakes.
public partial class HitReceiver
{
    protected override void OnCreate() => ResolveRootObject();

    /// <summary>Leaves a scene-set root alone; otherwise the nearest damage component's object, or the top of the hierarchy.</summary>
    protected void ResolveRootObject()
    {
        if (RootObject != null) return;
        RootObject = SceneObject.GetComponentInParent<IStruckCharacter>()?.SceneObject ?? Transform.Root.SceneObject;
    }
}
