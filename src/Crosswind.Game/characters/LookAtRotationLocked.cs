using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>Faces a target after the animations have posed the object, turning about the vertical axis only when locked.</summary>
public sealed class LookAtRotationLocked : Component
{
    public Transform? _transf;
    public Transform? lookAtTarget;
    public bool isLockRotation;

    protected override void OnEnable() => _transf = Transform;

    protected override void OnStart() => _transf = Transform;

    protected override void OnLateUpdate()
    {
        if (lookAtTarget == null || _transf == null) return;
        var at = lookAtTarget.Position;
        _transf.LookAt(isLockRotation ? new Vector3(at.X, _transf.Position.Y, at.Z) : at);
    }
}
