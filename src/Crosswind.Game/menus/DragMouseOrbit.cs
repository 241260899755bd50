using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Menus;

/// <summary>
/// The gun store's viewing camera: circles its target while the player drags, and moves nearer or
/// farther with the scroll wheel. Drags that start on a control belong to the control.
/// </summary>
public sealed class DragMouseOrbit : Component
{
    public Transform? targetToLook;
    public float distance = 1.6f;
    public float xSpeed = 6f;
    public float ySpeed = 4f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 60f;
    public float distanceMin = 0.9f;
    public float distanceMax = 3.5f;
    public float scrollSpeed = 0.6f;

    private float yaw;
    private float pitch = 12f;
    private bool placed;

    protected override void OnLateUpdate()
    {
        if (targetToLook == null) return;
        if (!placed) TakeStartingAngles();
        var input = Runtime.Input;
        if (input.PointerHeld && !Runtime.UI.IsPointerOverUI)
        {
            yaw += input.GetAxis("Mouse X") * xSpeed;
            pitch = Math.Clamp(pitch - input.GetAxis("Mouse Y") * ySpeed, yMinLimit, yMaxLimit);
        }
        // A stick turns the rifle without a press.
        yaw += input.GetAxis(Engine.Input.InputSystem.LookX) * xSpeed;
        pitch = Math.Clamp(pitch - input.GetAxis(Engine.Input.InputSystem.LookY) * ySpeed, yMinLimit, yMaxLimit);
        distance = Math.Clamp(distance - input.GetAxis("Mouse ScrollWheel") * scrollSpeed, distanceMin, distanceMax);
        Place();
    }

    /// <summary>Starts from where the camera was put, so the first frame does not jump.</summary>
    private void TakeStartingAngles()
    {
        placed = true;
        var offset = Transform.Position - targetToLook!.Position;
        if (offset.LengthSquared() < 1e-6f) return;
        distance = Math.Clamp(offset.Length(), distanceMin, distanceMax);
        yaw = MathF.Atan2(offset.X, offset.Z) * MathUtil.Rad2Deg;
        pitch = Math.Clamp(MathF.Asin(Math.Clamp(offset.Y / offset.Length(), -1f, 1f)) * MathUtil.Rad2Deg, yMinLimit, yMaxLimit);
    }

    private void Place()
    {
        float y = yaw * MathUtil.Deg2Rad, p = pitch * MathUtil.Deg2Rad;
        var offset = new Vector3(MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p)) * distance;
        var target = targetToLook!.Position;
        Transform.Position = target + offset;
        Transform.LookAt(target);
    }
}
