using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// The joints of one person, found once, so the shared poses can turn them every frame without
/// looking anything up by name.
/// </summary>
public sealed class HumanRig : Component
{
    public Transform Hips = null!;
    public Transform Chest = null!;
    public Transform Neck = null!;
    public Transform Head = null!;
    public Transform UpperArmL = null!;
    public Transform LowerArmL = null!;
    public Transform UpperArmR = null!;
    public Transform LowerArmR = null!;
    public Transform UpperLegL = null!;
    public Transform LowerLegL = null!;
    public Transform UpperLegR = null!;
    public Transform LowerLegR = null!;

    /// <summary>Where the hips rest when standing.</summary>
    public Vector3 hipsRest = HumanParts.HipsAt;

    /// <summary>Finds the joints under <paramref name="root"/> by their part names.</summary>
    public void Bind(Transform root)
    {
        Hips = root.FindDeep(HumanParts.Hips)!;
        Chest = root.FindDeep(HumanParts.Chest)!;
        Neck = root.FindDeep(HumanParts.Neck)!;
        Head = root.FindDeep(HumanParts.Head)!;
        UpperArmL = root.FindDeep(HumanParts.UpperArmL)!;
        LowerArmL = root.FindDeep(HumanParts.LowerArmL)!;
        UpperArmR = root.FindDeep(HumanParts.UpperArmR)!;
        LowerArmR = root.FindDeep(HumanParts.LowerArmR)!;
        UpperLegL = root.FindDeep(HumanParts.UpperLegL)!;
        LowerLegL = root.FindDeep(HumanParts.LowerLegL)!;
        UpperLegR = root.FindDeep(HumanParts.UpperLegR)!;
        LowerLegR = root.FindDeep(HumanParts.LowerLegR)!;
        hipsRest = Hips.LocalPosition;
    }

    /// <summary>Sets the rest of the pose: every joint straight, the hips at rest height.</summary>
    public void Straighten()
    {
        Hips.SetLocalPose(hipsRest, Quaternion.Identity);
        Chest.LocalRotation = Quaternion.Identity;
        Neck.LocalRotation = Quaternion.Identity;
        Head.LocalRotation = Quaternion.Identity;
        UpperArmL.LocalRotation = Quaternion.Identity;
        LowerArmL.LocalRotation = Quaternion.Identity;
        UpperArmR.LocalRotation = Quaternion.Identity;
        LowerArmR.LocalRotation = Quaternion.Identity;
        UpperLegL.LocalRotation = Quaternion.Identity;
        LowerLegL.LocalRotation = Quaternion.Identity;
        UpperLegR.LocalRotation = Quaternion.Identity;
        LowerLegR.LocalRotation = Quaternion.Identity;
    }
}
