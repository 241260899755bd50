using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>Keeps its object facing a target, and shows or hides a few effect objects on events.</summary>
public sealed class LookAt : Component
{
    public Transform? lookObject;
    public SceneObject? particalObject;
    public SceneObject? disableObject;

    protected override void OnUpdate()
    {
        if (lookObject != null) Transform.LookAt(lookObject);
    }

    public void SetLookObject(Transform node) => lookObject = node;

    public void EnableMotionBlur() { }

    public void EnableParticals() => particalObject?.SetActive(true);

    public void DisableTrail() => disableObject?.SetActive(false);
}
