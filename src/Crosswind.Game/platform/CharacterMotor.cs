using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// The character motor of the first-person controller: walks the body in its desired direction,
/// faster by the boost multiplier, jumps while jump is held and it stands, and keeps the body on its
/// vantage (a flat patch around where it started), so a sniper cannot walk off the roof.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>Desired movement direction in world space, length 0..1.</summary>
    public Vector3 inputMoveDirection;

    /// <summary>Jump is held.</summary>
    public bool inputJump;

    /// <summary>Speed multiplier; the controller lets it fall back towards 1.</summary>
    public float boostMults = 1f;

    public float walkSpeed = 2.5f;
    public float jumpSpeed = 3.5f;
    public float gravity = 12f;

    /// <summary>How far from its start the body may walk, metres.</summary>
    public float vantageRadius = 3f;

    private Vector3 velocity;
    private Vector3 home;
    private bool grounded = true;

    /// <summary>The body's current velocity, metres per second.</summary>
    public Vector3 Velocity => velocity;

    public bool IsGrounded => grounded;

    protected override void OnCreate() => home = Transform.LocalPosition;

    protected override void OnStart() => home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float dt = Time.FrameDelta;
        if (dt <= 0f) return;
        var walk = inputMoveDirection * walkSpeed * boostMults;
        velocity.X = walk.X;
        velocity.Z = walk.Z;
        if (grounded && inputJump)
        {
            velocity.Y = jumpSpeed;
            grounded = false;
        }
        else if (!grounded)
        {
            velocity.Y -= gravity * dt;
        }

        var p = Transform.LocalPosition + velocity * dt;
        var flat = new Vector2(p.X - home.X, p.Z - home.Z);
        if (flat.Length() > vantageRadius) flat = Vector2.Normalize(flat) * vantageRadius;
        p.X = home.X + flat.X;
        p.Z = home.Z + flat.Y;
        if (p.Y <= home.Y)
        {
            p.Y = home.Y;
            velocity.Y = 0f;
            grounded = true;
        }
        Transform.LocalPosition = p;
    }
}
