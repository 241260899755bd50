/*
 * Moves a character by a random timer, with no path finding. Each update may choose a new target
 * and state, probes the ground, turns the body, lets the state set the horizontal part of
 * moveDirection, then makes one move. The vertical part comes from fallvelocity, which persists
 * between frames and changes only while the probe finds no ground.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Characters;

/// <summary>
/// A wandering walker: now and then it picks a point anywhere in a square around the world origin and
/// either walks toward it or stands, turning toward it either way. It knows nothing of damage.
/// </summary>
public sealed class Enemy : Component
{
    public float GravityMult = 1f;
    public float Slip = 10f;
    public float fallvelocity;
    public Vector3 moveDirection;
    public ClipPlayer? AnimationObject;
    public float Speed = 3f;
    public float PatolDistance = 200f;
    public float AiDelayMax = 10f;
    public float AiDelayMin = 1f;
    public Vector3 targetPosition;
    public string RunPose = "Run";
    public string IdlePose = "Idle";
    /// <summary>
    /// 0 walks; any other value stands.
    /// </summary>
    public int state;
    public float timethink;
    public CharacterMover? characterController;
    public float DistanceToGround = 0.1f;
    public bool isGrounded;

    private const float Gravity = -90f;
    private const float TurnRate = 5f;
    private const float Fade = 0.3f;

    protected override void OnStart()
    {
        AnimationObject ??= SceneObject.GetComponent<ClipPlayer>();
        characterController = SceneObject.GetComponent<CharacterMover>();
        AnimationObject?.PlayQueued(IdlePose);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        Think(dt);
        isGrounded = GroundProbe();
        var position = Transform.Position;
        // Levelling the target with the walker keeps the turn about the vertical axis and the body
        // upright.
        targetPosition.Y = position.Y;
        var toTarget = targetPosition - position;
        if (toTarget.LengthSquared() > 1e-8f)
        {
            var facing = MathUtil.LookRotation(toTarget, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(TurnRate * dt, 0f, 1f));
        }
        if (state == 0) Walk(toTarget, dt);
        else Stand();
        moveDirection.Y = fallvelocity;
        var motion = moveDirection * Speed * dt;
        if (characterController != null) characterController.Move(motion);
        else Transform.Position = position + motion;
        // Added after the move, so it acts from the next frame: with GravityMult 1 and a 0.02 s
        // frame, -1.8 each time.
        if (!isGrounded) fallvelocity += GravityMult * Gravity * dt;
    }

    /// <summary>
    /// The frame that uses up the timer still returns, so the choice falls on the next one.
    /// timethink starts at 0 unless set, which makes the first update choose at once.
    /// </summary>
    private void Think(float dt)
    {
        if (timethink > 0f)
        {
            timethink -= dt;
            return;
        }
        targetPosition = new Vector3(Random.Range(-PatolDistance, PatolDistance), 0f, Random.Range(-PatolDistance, PatolDistance));
        timethink = Random.Range(AiDelayMin, AiDelayMax);
        state = Random.Range(0, 2);
    }

    private void Walk(Vector3 toTarget, float dt)
    {
        AnimationObject?.CrossFade(RunPose, Fade);
        var flat = new Vector3(toTarget.X, 0f, toTarget.Z);
        // Normalizing a zero vector gives NaN, so a walker on its target eases to a halt instead.
        var unit = flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.Zero;
        // With Slip 10 and a 0.02 s frame this closes 0.2 of the gap; the clamp prevents overshoot
        // on frames above 0.1 s.
        float f = Math.Clamp(dt * Slip, 0f, 1f);
        moveDirection.X += (unit.X - moveDirection.X) * f;
        moveDirection.Z += (unit.Z - moveDirection.Z) * f;
    }

    private void Stand()
    {
        AnimationObject?.CrossFade(IdlePose, Fade);
        moveDirection.X = 0f;
        moveDirection.Z = 0f;
    }

    /// <summary>
    /// Without a collider the walker counts as airborne, whatever its mover reports.
    /// </summary>
    private bool GroundProbe()
    {
        var collider = SceneObject.GetComponent<Collider>();
        if (collider == null) return false;
        if (characterController is { IsGrounded: true }) return true;
        var ray = new Ray(collider.Bounds.Center, -Vector3.UnitY);
        return Runtime.Physics.Raycast(ray, DistanceToGround + 0.1f);
    }
}
