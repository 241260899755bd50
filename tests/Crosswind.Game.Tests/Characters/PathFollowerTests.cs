/*
 * Pins down how a PathFollower moves an object along a WaypointPath: starting, stopping, changing
 * speed, ending and looping. Walker builds both in one go, and the tests then advance the clock
 * and compare positions with speed times time. The straight Line makes that sum exact, with
 * waypoints 10 units apart over 30 units. The closed square covers curves and wrapping.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Characters;

/// <summary>The operations the game asks of the waypoint path follower, on a straight path and a closed square.</summary>
public sealed class PathFollowerTests : StaticStateReset
{
    /// <summary>
    /// Makes the waypoints before adding the path component, so the path finds its children when it
    /// wakes, and sets speed and start point before SetPath. Nothing moves until a test calls
    /// StartMove.
    /// </summary>
    private static (PathFollower Follower, WaypointPath Path) Walker(Stage stage, float speed = 2f, int startPoint = 0, params Vector3[] points)
    {
        PathFollower follower = null!;
        WaypointPath path = null!;
        stage.Runtime.Build(() =>
        {
            var pathObject = stage.Runtime.CreateObject("Path");
            for (int i = 0; i < points.Length; i++) pathObject.CreateChild($"Waypoint {i}", points[i]);
            path = pathObject.AddComponent<WaypointPath>();
            follower = stage.Runtime.CreateObject("Walker").AddComponent<PathFollower>();
            follower.speed = speed;
            follower.startPoint = startPoint;
            follower.SetPath(path);
        });
        return (follower, path);
    }

    private static readonly Vector3[] Line = [new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(0, 0, 30)];

    /// <summary>
    /// Compares by distance, since movement is added up frame by frame and rarely lands exactly;
    /// the default tolerance is 0.05 units.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, was {actual}");

    [Fact]
    public void A_start_begins_at_the_start_point_and_moves_at_its_speed_facing_along_the_path()
    {
        using var stage = new Stage();
        var (walker, _) = Walker(stage, speed: 2f, startPoint: 1, Line);
        walker.StartMove();
        // StartMove places the object at once, before any step: start point 1 is the waypoint at z
        // = 10. One second at speed 2 then gives z = 12.
        Near(new Vector3(0, 0, 10), walker.Transform.Position);
        stage.Host.StepSeconds(1f);
        Near(new Vector3(0, 0, 12), walker.Transform.Position);
        Near(Vector3.UnitZ, walker.Transform.Forward, 0.01f);
        Assert.True(walker.IsMoving);
    }

    [Fact]
    public void Stop_holds_the_object_and_resume_goes_on_from_there()
    {
        using var stage = new Stage();
        var (walker, _) = Walker(stage, speed: 2f, points: Line);
        walker.StartMove();
        stage.Host.StepSeconds(1f);
        walker.Stop();
        var held = walker.Transform.Position;
        stage.Host.StepSeconds(1f);
        // An exact comparison is right here, because a stopped follower must not write a new
        // position at all.
        Assert.Equal(held, walker.Transform.Position);
        walker.Resume();
        stage.Host.StepSeconds(1f);
        Near(held + new Vector3(0, 0, 2), walker.Transform.Position);
    }

    [Fact]
    public void A_new_speed_acts_at_once_and_for_later_starts_and_a_start_replaces_the_movement()
    {
        using var stage = new Stage();
        var (walker, _) = Walker(stage, speed: 1f, points: Line);
        walker.StartMove();
        stage.Host.StepSeconds(1f);
        walker.ChangeSpeed(5f);
        stage.Host.StepSeconds(1f);
        // One second at speed 1 and one at speed 5 give 1 + 5 = 6.
        Near(new Vector3(0, 0, 6), walker.Transform.Position);
        // A second start goes back to the beginning and drops the old movement, yet keeps the
        // changed speed: after 1 s the walker is at 5, not at 1 or 11.
        walker.StartMove();
        Near(Vector3.Zero, walker.Transform.Position);
        stage.Host.StepSeconds(1f);
        Near(new Vector3(0, 0, 5), walker.Transform.Position);
    }

    [Fact]
    public void A_disabled_follower_leaves_its_object_alone()
    {
        using var stage = new Stage();
        var (walker, _) = Walker(stage, points: Line);
        walker.StartMove();
        walker.Enabled = false;
        stage.Host.StepSeconds(1f);
        Near(Vector3.Zero, walker.Transform.Position);
        // AnyActive must not count a follower that has started but is disabled; enabling it makes
        // it count again with no new StartMove.
        Assert.False(PathFollower.AnyActive(stage.Runtime));
        walker.Enabled = true;
        Assert.True(PathFollower.AnyActive(stage.Runtime));
    }

    [Fact]
    public void The_end_of_the_path_raises_its_hook_once_and_a_bound_failure_follows_after_its_seconds()
    {
        using var stage = new Stage();
        // Speed 30 covers the 30 units in 1 s, so stepping 1.05 s passes the end by a frame or
        // two.
        var (walker, _) = Walker(stage, speed: 30f, points: Line);
        int ended = 0;
        walker.PathEnded += _ => ended++;
        walker.failLevelAtEnd = true;
        walker.levelFailedSeconds = 2;
        walker.StartMove();
        stage.Host.StepSeconds(1.05f);
        Assert.Equal(1, ended);
        Assert.True(walker.IsAtEnd);
        Near(new Vector3(0, 0, 30), walker.Transform.Position);
        // The 2 s run from the end of the path, and a little of that has already passed, hence the
        // lower bound of 1.9.
        Assert.InRange(stage.SecondsToResult() ?? 0f, 1.9f, 2.05f);
        Assert.True(stage.Failed);
        // Checked again after the wait, to show that resting at the end does not raise the hook a
        // second time.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Starting_without_a_path_warns_with_the_object_name_and_moves_nothing()
    {
        using var stage = new Stage();
        using var log = new LogCapture();
        var walker = stage.Runtime.CreateObject("Lost Walker").AddComponent<PathFollower>();
        walker.StartMove();
        stage.Host.Step();
        Assert.Contains(log.Warnings, w => w.Contains("Lost Walker"));
        Assert.False(walker.IsMoving);
    }

    [Fact]
    public void A_closed_path_passes_through_every_waypoint_and_goes_round()
    {
        using var stage = new Stage();
        Vector3[] square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];
        var (walker, path) = Walker(stage, speed: 8f, points: square);
        path.closed = true;
        // The path was built open; Refresh works out the curve again with the closing side, and
        // the lengths read below depend on it.
        path.Refresh();
        for (int i = 0; i < square.Length; i++) Near(square[i], path.Evaluate(path.DistanceOf(i), out _), 0.001f);
        walker.StartMove();
        // Time for one and a half rounds, so the walker has passed the starting point and its
        // distance must have wrapped to stay within the path's length.
        stage.Host.StepSeconds(path.Length / 8f * 1.5f);
        Assert.True(walker.IsMoving);
        Assert.False(walker.IsAtEnd);
        Assert.InRange(walker.Distance, 0f, path.Length);
    }

    [Theory]
    [InlineData(PathLoopType.Loop)]
    [InlineData(PathLoopType.PingPong)]
    public void A_looping_open_path_never_ends(PathLoopType loop)
    {
        using var stage = new Stage();
        var (walker, _) = Walker(stage, speed: 25f, points: Line);
        walker.loopType = loop;
        walker.StartMove();
        // 25 units a second for 3 s is 75 units, two and a half lengths of the path, so the walker
        // has met an end at least twice.
        stage.Host.StepSeconds(3f);
        Assert.True(walker.IsMoving);
        Assert.False(walker.IsAtEnd);
    }
}
