using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Platform;

// The flight: the bullet sweeps the segment it covers in each physics step with a ray, so it finds
// the first collider on its way whatever its speed and the time scale. Between steps the drawn
// bullet runs ahead of the last step so slow motion looks smooth, never past what lies ahead.
public sealed partial class Bullet
{
    /// <summary>Speed in metres per second of game time.</summary>
    public float Speed = 160f;

    /// <summary>The longest flight, metres; the bullet is removed beyond it.</summary>
    public float MaxDistance = 1500f;

    /// <summary>Set on the kill-camera bullet: the first hit on a receiver starts the final camera (once).</summary>
    public bool ActiveFinalCamera;

    /// <summary>
    /// Set before the first physics step for a round that drops with range and drifts with the wind along
    /// a <see cref="BallisticPath"/> worked out for <see cref="Speed"/> of <see cref="BallisticSpeed"/>.
    /// </summary>
    public bool Ballistic;

    /// <summary>The speed the drop and drift are worked out for (the plain round's), metres per second.</summary>
    public float BallisticSpeed = 420f;

    /// <summary>Gravity that pulls a ballistic round down, metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>Layers the bullet can strike.</summary>
    public int HitMask = PhysicsWorld.DefaultRaycastLayers;

    private Vector3 flightPoint;
    private bool stopped;

    /// <summary>Where the flight has got to at the last physics step.</summary>
    public Vector3 FlightPoint => flightPoint;

    /// <summary>Distance flown from the start point.</summary>
    public float Flown => Vector3.Distance(StartPoint, flightPoint);

    /// <summary>True once the bullet has struck something.</summary>
    public bool HasHit => stopped;

    /// <summary>What the bullet struck, once it has.</summary>
    public ProjectileHit? LastHit { get; private set; }

    private bool launched;
    private float flightSpeed;
    private BallisticPath? path;
    private float along;

    protected override void OnCreate()
    {
        StartPoint = Transform.Position;
        flightPoint = StartPoint;
    }

    protected override void OnPhysicsStep()
    {
        if (!launched) Launch();
        Advance(flightSpeed * Time.DeltaTime);
    }

    // The scene's wind carries the bullet along with it: the flight is the straight line of the
    // muzzle velocity plus the wind, and the bullet faces along it.
    private void Launch()
    {
        launched = true;
        var wind = Runtime.FindComponent<ISceneWind>()?.Wind ?? Vector3.Zero;
        if (Ballistic)
        {
            path = new BallisticPath(StartPoint, Forward, BallisticSpeed, Gravity, wind);
            flightSpeed = Speed;
            return;
        }
        var velocity = Forward * Speed + wind;
        flightSpeed = velocity.Length();
        if (wind != Vector3.Zero && flightSpeed > 1e-4f) Transform.Rotation = MathUtil.LookRotation(velocity / flightSpeed);
    }

    protected override void OnUpdate()
    {
        if (stopped) return;
        // Draw the bullet where it is between two steps, but never beyond a surface just ahead.
        float ahead = (launched ? flightSpeed : Speed) * (float)Math.Clamp(Time.TimeAsDouble - Time.FixedTime, 0.0, Time.FixedDeltaTime);
        var ray = new Ray(flightPoint, Forward);
        if (ahead > 0f && Runtime.Physics.Raycast(ray, out RaycastHit hit, ahead, HitMask)) ahead = hit.Distance;
        Transform.Position = flightPoint + Forward * ahead;
    }

    /// <summary>Moves the flight on by <paramref name="distance"/>, striking the first collider on the way.</summary>
    public void Advance(float distance)
    {
        if (stopped || distance <= 0f) return;
        if (path is { } curve)
        {
            AdvanceAlong(curve, distance);
            return;
        }
        var ray = new Ray(flightPoint, Forward);
        if (Runtime.Physics.Raycast(ray, out RaycastHit hit, distance, HitMask))
        {
            flightPoint = hit.Point;
            Transform.Position = hit.Point;
            Strike(hit);
            return;
        }
        flightPoint += Forward * distance;
        Transform.Position = flightPoint;
        if (Flown > MaxDistance) Runtime.Remove(SceneObject);
    }

    // A curved flight sweeps the chord of each step; the bullet turns to face along it.
    private void AdvanceAlong(BallisticPath curve, float distance)
    {
        var to = curve.At(along + distance);
        var step = to - flightPoint;
        float length = step.Length();
        if (length < 1e-5f) return;
        var direction = step / length;
        Transform.Rotation = MathUtil.LookRotation(direction);
        if (Runtime.Physics.Raycast(new Ray(flightPoint, direction), out RaycastHit hit, length, HitMask))
        {
            flightPoint = hit.Point;
            Transform.Position = hit.Point;
            Strike(hit);
            return;
        }
        along += distance;
        flightPoint = to;
        Transform.Position = flightPoint;
        if (Flown > MaxDistance) Runtime.Remove(SceneObject);
    }

    private void Strike(in RaycastHit raycast)
    {
        stopped = true;
        var hit = new ProjectileHit(raycast.Point, raycast.Normal, raycast.Collider, raycast.SceneObject);
        LastHit = hit;
        var receiver = raycast.SceneObject.GetComponentInParent<HitReceiver>();
        var before = Before(hit);
        if (receiver != null) HandOver(hit, receiver);
        else Impact?.Invoke(hit);
        Report(hit, before);
        raycast.Rigidbody?.AddForceAtPosition(Forward * (HitForce * 0.002f), raycast.Point, ForceMode.Impulse);
        // The bullet ends at its hit: its follow camera and slow motion end with it, at once, so the
        // easing of this frame cannot undo the final camera's time scale.
        SceneObject.SetActive(false);
        Runtime.Remove(SceneObject);
    }

    /// <summary>What a hit on a plain surface leaves (dust, a sound); set by the bullet's template.</summary>
    public Action<ProjectileHit>? Impact;
}
