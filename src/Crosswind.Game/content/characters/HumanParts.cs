using System.Numerics;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// The named parts of every person, shared by the living body and its ragdoll so a copy finds the same
/// names; each part's origin is its joint, so a pose turns it about the hip, shoulder or knee.
/// Proportions are for a person 1.8 units tall standing on the origin.
/// </summary>
public static class HumanParts
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArm.L";
    public const string LowerArmL = "LowerArm.L";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmR = "LowerArm.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string LowerLegL = "LowerLeg.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegR = "LowerLeg.R";
    public const string Vest = "Vest";

    public const float HipHeight = 0.95f;
    public const float ThighLength = 0.46f;
    public const float ShinLength = 0.47f;
    public const float UpperArmLength = 0.3f;
    public const float ForearmLength = 0.3f;

    /// <summary>Where each joint sits in its parent's space.</summary>
    public static readonly Vector3 HipsAt = new(0, HipHeight, 0);
    public static readonly Vector3 ChestAt = new(0, 0.12f, 0);
    public static readonly Vector3 NeckAt = new(0, 0.46f, 0);
    public static readonly Vector3 HeadAt = new(0, 0.08f, 0);
    public static readonly Vector3 ShoulderL = new(-0.25f, 0.42f, 0);
    public static readonly Vector3 ShoulderR = new(0.25f, 0.42f, 0);
    public static readonly Vector3 Elbow = new(0, -UpperArmLength, 0);
    public static readonly Vector3 HipL = new(-0.1f, -0.04f, 0);
    public static readonly Vector3 HipR = new(0.1f, -0.04f, 0);
    public static readonly Vector3 Knee = new(0, -ThighLength, 0);
}
