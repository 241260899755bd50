using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>Turns the virtual input into look, movement and weapon requests of the player.</summary>
public sealed partial class FPSInputController : Component
{
    /// <summary>Look factor: the stored sensitivity divided by 5.</summary>
    public float sensitivityVariable;

    protected override void OnCreate() => sensitivityVariable = PlayerPrefsManager.GetSensitivity() / 5f;

    public void SetSensitivity(float value) => sensitivityVariable = value / 5f;
}
