using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

/// <summary>A camera preset that lets its dummy gun go and slows time to 0.05 while it is on.</summary>
public sealed class CustomActionCamera : Component
{
    public SceneObject? dummyGun;

    protected override void OnEnable()
    {
        dummyGun?.Transform.SetParent(null, keepWorldPose: true);
        Time.TimeScale = 0.05f;
    }

    protected override void OnDisable() => Time.TimeScale = 1f;
}
