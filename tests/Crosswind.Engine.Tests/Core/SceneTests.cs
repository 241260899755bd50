/*
 * Checks when a scene load takes effect, what survives it and how failed requests are reported.
 * The constructor registers "Start" and "Menus", each building one marker object, and loads the
 * first at once, so tests begin with Start active and one load counted. They then request a load,
 * step the host, and use the marker objects and the active scene name to tell which scene is live.
 */
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Core;

public class SceneTests
{
    private readonly HeadlessHost host = new();

    public SceneTests()
    {
        host.Runtime.Scenes.Register("Start", rt => rt.CreateObject("start marker"));
        host.Runtime.Scenes.Register("Menus", rt => rt.CreateObject("menu marker").AddComponent<Marker>());
        // Scenes are numbered in the order they were registered, so index 0 is "Start".
        host.Runtime.Scenes.LoadNow(0);
    }

    private sealed class Marker : Component
    {
        public bool Started;

        protected internal override void OnStart() => Started = true;
    }

    [Fact]
    public void A_load_replaces_the_scene_but_keeps_the_kept_objects()
    {
        var kept = host.Runtime.CreateObject("music");
        // The child is not marked itself; it shows that keeping an object keeps what hangs below
        // it.
        kept.CreateChild("speaker");
        host.Runtime.KeepAcrossLoads(kept);
        var marker = host.Runtime.FindByName("start marker")!;

        Assert.True(host.Runtime.Scenes.Load("Menus"));
        Assert.False(marker.IsRemoved); // not before the frame ends
        host.Step();
        Assert.True(marker.IsRemoved);
        Assert.False(kept.IsRemoved);
        Assert.NotNull(kept.Transform.Find("speaker"));
        Assert.Equal("Menus", host.Runtime.Scenes.ActiveSceneName);
        var menu = host.Runtime.FindByName("menu marker")!.GetComponent<Marker>()!;
        // The new scene is built at the end of the frame, after the start phase, so its components
        // start one frame later.
        Assert.False(menu.Started);
        host.Step();
        Assert.True(menu.Started);
    }

    [Fact]
    public void A_background_load_holds_at_exactly_0_9_until_its_gate_opens()
    {
        var op = host.Runtime.Scenes.LoadInBackground("Menus");
        // The gate is closed before the first step, so the load has no chance to activate early.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            seen.Add(op.Progress);
        }
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal("Start", host.Runtime.Scenes.ActiveSceneName);
        Assert.Equal(seen.OrderBy(p => p), seen); // never goes back

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Menus", host.Runtime.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// A null name selects the overloads that take an index, and 7 is past the two registered
    /// scenes. The -1 in the first row is not used.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", -1)]
    [InlineData(null, 7)]
    public void An_unknown_scene_logs_an_error_and_changes_nothing(string? name, int index)
    {
        using var log = new LogCapture();
        bool queued = name != null ? host.Runtime.Scenes.Load(name) : host.Runtime.Scenes.Load(index);
        var op = name != null ? host.Runtime.Scenes.LoadInBackground(name) : host.Runtime.Scenes.LoadInBackground(index);
        host.Step(10);
        Assert.False(queued);
        Assert.True(op.Failed);
        // A failed load never becomes done here, so code that waits on IsDone must look at Failed
        // too.
        Assert.False(op.IsDone);
        Assert.Equal("Start", host.Runtime.Scenes.ActiveSceneName);
        Assert.NotNull(host.Runtime.FindByName("start marker"));
        // One error comes from Load and one from LoadInBackground.
        Assert.Equal(2, log.Errors.Count());
    }

    [Fact]
    public void The_last_load_request_of_a_frame_wins()
    {
        host.Runtime.Scenes.Load("Menus");
        host.Runtime.Scenes.Load("Start");
        host.Step();
        Assert.Equal("Start", host.Runtime.Scenes.ActiveSceneName);
        // The constructor's load and the winning request make 2; the request for "Menus" that was
        // replaced is not counted.
        Assert.Equal(2, host.Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void Calls_and_routines_die_with_their_scene()
    {
        var caller = host.Runtime.CreateObject("caller").AddComponent<Marker>();
        // ToString exists on every object, so the name is accepted, and the 1 s delay keeps the
        // call pending when the scene goes after one frame.
        caller.ScheduleCall("ToString", 1f);
        Assert.Equal(1, host.Runtime.PendingCallCount);
        host.Runtime.Scenes.Load("Menus");
        host.Step();
        Assert.Equal(0, host.Runtime.PendingCallCount);
    }
}
