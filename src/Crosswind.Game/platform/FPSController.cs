using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Platform;

/// <summary>
/// The first-person player controller: smoothed look with limits, the view kick and roll, the scope
/// sway and its breath multiplier, and movement handed to the character motor. The body turns with
/// the yaw, the main view object with the pitch.
/// </summary>
public sealed partial class FPSController : Component
{
    /// <summary>The main view object (the camera's object) the controller turns.</summary>
    public SceneObject? MainView;

    /// <summary>The separate camera that draws the rifle model over the world; hidden while zooming.</summary>
    public Camera? GunView;

    /// <summary>The character motor that moves the body.</summary>
    public CharacterMotor motor = null!;

    /// <summary>Look input of this frame: x turns, y raises the view.</summary>
    public Vector2 mouseDirection;

    public float sensitivityXMult = 1f;
    public float sensitivityYMult = 1f;

    /// <summary>Degrees the view turns per unit of look input at multiplier 1.</summary>
    public float sensitivity = 1.5f;

    /// <summary>How quickly the view follows the target angles (fraction per second).</summary>
    public float smoothSpeed = 25f;

    /// <summary>Lowest and highest pitch in degrees (negative looks up).</summary>
    public float minimumPitch = -65f;
    public float maximumPitch = 75f;

    /// <summary>Largest turn either way from the yaw the level started with, in degrees.</summary>
    public float yawLimit = 170f;

    /// <summary>View kick in degrees: raises the pitch and decays by a twentieth a frame.</summary>
    public float stunY;

    /// <summary>Extra view rotation in degrees, eased back to zero.</summary>
    public Vector3 localCameraRotationOffset;

    /// <summary>How quickly the extra rotation returns (fraction per second).</summary>
    public float offsetReturnSpeed = 6f;

    /// <summary>The view's change of pitch (x) and yaw (y) over the last frame, degrees.</summary>
    public Vector3 rotationDif;

    /// <summary>The raw movement input of the last frame; x is the sideways part.</summary>
    public Vector3 direction;

    protected override void OnCreate()
    {
        motor = GetComponent<CharacterMotor>() ?? SceneObject.AddComponent<CharacterMotor>();
        TakeRestAngles();
    }

    protected override void OnUpdate()
    {
        motor.boostMults += (1f - motor.boostMults) * Time.FrameDelta;
        UpdateBreath();
        UpdateNoise();
        UpdateLook();
    }

    /// <summary>Stores the input, shapes it (quadratic, capped at 1) and hands it to the motor turned by the view's yaw.</summary>
    public void Move(Vector3 directionVector)
    {
        direction = directionVector;
        float length = directionVector.Length();
        if (directionVector.LengthSquared() >= 1e-10f)
        {
            float shaped = MathF.Min(length, 1f);
            directionVector = directionVector / length * shaped * shaped;
        }
        var yawSource = MainView?.Transform ?? Transform;
        float yaw = yawSource.EulerAngles.Y;
        motor.inputMoveDirection = Vector3.Transform(directionVector, MathUtil.Euler(0f, yaw, 0f));
    }

    /// <summary>Shows or hides the camera that draws the rifle model.</summary>
    public void HideGun(bool visible)
    {
        if (GunView != null) GunView.Enabled = visible;
    }
}
