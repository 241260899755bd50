using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Platform;

/// <summary>
/// Moves its object along a stored <see cref="WaypointPath"/> at <see cref="speed"/> world units per
/// second of game time, facing along the path. Start from <see cref="startPoint"/>, stop, resume and
/// change speed at any time; a disabled follower leaves its object where it is. At the end of an
/// open path it raises <see cref="PathEnded"/> and, when the scene binds it, fails the level.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>The assigned path.</summary>
    public WaypointPath? pathContainer;

    /// <summary>World units per second along the path.</summary>
    public float speed = 2f;

    /// <summary>Waypoint index a start begins at.</summary>
    public int startPoint;

    public PathLoopType loopType = PathLoopType.None;

    /// <summary>Whether the object turns to face along the path.</summary>
    public bool orientToPath = true;

    /// <summary>Turn about the vertical axis only, as walkers and cars do; a helicopter may pitch.</summary>
    public bool keepUpright = true;

    /// <summary>Whether the turn to a new heading is eased rather than immediate.</summary>
    public float turnSpeed = 10f;

    /// <summary>When set, reaching the end of the path fails the level after <see cref="levelFailedSeconds"/>.</summary>
    public bool failLevelAtEnd;

    public int levelFailedSeconds = 2;

    private float distance;
    private int direction = 1;
    private bool started;

    /// <summary>Raised once each time the follower reaches the end of an open path.</summary>
    public event Action<PathFollower>? PathEnded;

    /// <summary>Whether the follower is moving now (started, not stopped or waiting, not at its end).</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Whether it has arrived at the end of its path.</summary>
    public bool IsAtEnd { get; private set; }

    /// <summary>Distance travelled along the path from its first waypoint.</summary>
    public float Distance => distance;

    /// <summary>Assigns the path to follow from the next start.</summary>
    public void SetPath(WaypointPath? path)
    {
        pathContainer = path;
        started = false;
        IsMoving = false;
        IsAtEnd = false;
    }

    /// <summary>Begins the path from its start point at the current speed, replacing any movement under way.</summary>
    public void StartMove()
    {
        if (pathContainer == null)
        {
            Log.Warning($"Path follower on '{SceneObject.Path}' was started without a path; it stays where it is.");
            return;
        }
        distance = pathContainer.DistanceOf(startPoint);
        direction = 1;
        started = true;
        IsAtEnd = false;
        IsMoving = true;
        Place(snapTurn: true);
    }

    /// <summary>Ends the movement at once; the object stays where it is.</summary>
    public void Stop() => IsMoving = false;

    /// <summary>Continues a stopped or waiting movement from where it is; a follower never started begins at its start point.</summary>
    public void Resume()
    {
        if (pathContainer == null) return;
        if (!started)
        {
            StartMove();
            return;
        }
        if (IsAtEnd) return;
        IsMoving = true;
    }

    /// <summary>Changes the speed at once; later starts use it too.</summary>
    public void ChangeSpeed(float value) => speed = value;

    /// <summary>True when some active, enabled follower is in the runtime's scene; allocates nothing.</summary>
    public static bool AnyActive(Runtime runtime)
    {
        var objects = runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy || o.IsRemoved) continue;
            if (o.GetComponent<PathFollower>() is { Enabled: true }) return true;
        }
        return false;
    }

    protected override void OnUpdate()
    {
        if (!IsMoving || pathContainer == null) return;
        distance += speed * direction * Time.DeltaTime;
        float length = pathContainer.Length;
        if (pathContainer.closed && loopType != PathLoopType.PingPong) distance = length > 0f ? distance - MathF.Floor(distance / length) * length : 0f;
        else Bound(length);
        Place(snapTurn: false);
    }

    private void Bound(float length)
    {
        if (distance >= 0f && distance <= length) return;
        switch (loopType)
        {
            case PathLoopType.Loop:
                distance = distance > length ? distance - length : distance + length;
                break;
            case PathLoopType.PingPong:
                direction = -direction;
                distance = Math.Clamp(distance, 0f, length);
                break;
            default:
                distance = Math.Clamp(distance, 0f, length);
                Arrive();
                break;
        }
    }

    private void Arrive()
    {
        IsMoving = false;
        IsAtEnd = true;
        PathEnded?.Invoke(this);
        if (failLevelAtEnd) GameSide.Run?.LevelFailed(levelFailedSeconds);
    }

    private void Place(bool snapTurn)
    {
        var at = pathContainer!.Evaluate(distance, out var along);
        Transform.Position = at;
        if (!orientToPath) return;
        var facing = along * direction;
        if (keepUpright) facing.Y = 0f;
        if (facing.LengthSquared() < 1e-8f) return;
        var goal = MathUtil.LookRotation(Vector3.Normalize(facing), Vector3.UnitY);
        Transform.Rotation = snapTurn || turnSpeed <= 0f ? goal : Quaternion.Slerp(Transform.Rotation, goal, Math.Clamp(turnSpeed * Time.DeltaTime, 0f, 1f));
    }
}
