namespace Crosswind.Engine.Physics;

/// <summary>A ball joint for ragdoll limbs: the anchor points stay together, the limbs turn freely about them.</summary>
public sealed class CharacterJoint : Joint
{
}
