/*
 * Pins down the order in which the runtime calls component hooks, and when objects are shown,
 * hidden and removed. Tests build objects in a headless host, step it frame by frame, and mostly
 * compare a journal that the probes fill with "label.hook" entries. xUnit creates the class anew
 * for each test, so the host and the journal start fresh. Where only later frames matter, the
 * journal is cleared after the setup steps.
 */
using Crosswind.Engine;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    /// <summary>
    /// The initializer sets the journal before Add runs, which matters because Add can call
    /// OnCreate and OnEnable at once. Sharing one list puts the hooks of several objects into a
    /// single order.
    /// </summary>
    private Probe AddProbe(SceneObject obj, string label = "probe") => obj.Add(new Probe { Journal = journal, Label = label });

    [Fact]
    public void Created_then_enabled_at_once_and_start_before_the_first_update()
    {
        var obj = host.Runtime.CreateObject("thing");
        AddProbe(obj);
        Assert.Equal(["probe.created", "probe.enabled"], journal);

        host.Runtime.Time.FixedDeltaTime = 1f; // no physics step in a 1/30 s frame
        host.Step();
        Assert.Equal(["probe.created", "probe.enabled", "probe.start", "probe.update", "probe.late"], journal);
    }

    [Fact]
    public void Frame_order_is_physics_update_calls_routines_late()
    {
        var obj = host.Runtime.CreateObject("thing");
        var probe = AddProbe(obj);
        // This frame uses up the one-time start hook, so the frame compared below holds only
        // recurring work.
        host.Step();
        journal.Clear();
        probe.ScheduleCall(nameof(Probe.Ping), 0f);
        probe.StartRoutine(Routine());
        journal.Clear();
        // A physics step as long as the frame gives exactly one physics entry; the shorter default
        // step could give two.
        host.Runtime.Time.FixedDeltaTime = 1f / 30f;
        host.Step();
        Assert.Equal(["probe.physics", "probe.update", "probe.ping", "probe.routine", "probe.late"], journal);

        IEnumerator<object?> Routine()
        {
            // StartRoutine already runs up to this yield, so the entry after it falls in the
            // routine phase of the next frame.
            yield return null;
            journal.Add("probe.routine");
        }
    }

    [Fact]
    public void Hiding_disables_at_once_and_showing_again_enables_without_a_second_start()
    {
        var parent = host.Runtime.CreateObject("parent");
        var child = parent.CreateChild("child");
        AddProbe(child, "child");
        host.Step();
        journal.Clear();

        // Only the parent is switched, so the child has to follow the state of its ancestors and
        // come back without a call of its own.
        parent.SetActive(false);
        Assert.Equal(["child.disabled"], journal);
        Assert.False(child.ActiveInHierarchy);
        host.Step();
        Assert.Equal(["child.disabled"], journal); // no updates while hidden

        parent.SetActive(true);
        host.Runtime.Time.FixedDeltaTime = 1f;
        host.Step();
        Assert.Equal(["child.disabled", "child.enabled", "child.update", "child.late"], journal);
    }

    [Fact]
    public void A_component_on_a_hidden_object_is_created_when_first_shown()
    {
        var obj = host.Runtime.CreateObject("later");
        // The object must be hidden before the probe is added, otherwise the probe would be
        // created straight away.
        obj.SetActive(false);
        AddProbe(obj);
        Assert.Empty(journal);
        obj.SetActive(true);
        Assert.Equal(["probe.created", "probe.enabled"], journal);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_but_not_its_routines()
    {
        var probe = AddProbe(host.Runtime.CreateObject("thing"));
        int ticks = 0;
        probe.StartRoutine(Counter());
        host.Step();
        probe.Enabled = false;
        journal.Clear();
        // The count is 2 here, one from StartRoutine and one from the first frame, so three more
        // frames must bring it to 5.
        int before = ticks;
        host.Step(3);
        Assert.DoesNotContain("probe.update", journal);
        Assert.Equal(before + 3, ticks);

        IEnumerator<object?> Counter()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_template_copy_is_created_and_enabled_at_once_with_its_whole_tree_wired()
    {
        Probe? seenByChild = null;
        var template = new ObjectTemplate("bullet", root =>
        {
            AddProbe(root, "root");
            var tip = root.CreateChild("tip");
            // The action captures the root passed to this run of the callback and looks up its
            // probe during the update, when the tree must be complete.
            tip.Add(new Probe { Journal = journal, Label = "tip", OnUpdateAction = () => seenByChild = root.GetComponent<Probe>() });
        });
        var copy = host.Runtime.Instantiate(template, new(1, 2, 3), System.Numerics.Quaternion.Identity);
        // The whole tree is created before any of it is enabled, so OnEnable can rely on
        // components elsewhere in the copy having had OnCreate.
        Assert.Equal(["root.created", "tip.created", "root.enabled", "tip.enabled"], journal);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);
        host.Step();
        Assert.NotNull(seenByChild);
    }

    [Fact]
    public void Removal_happens_at_the_end_of_the_frame()
    {
        var victim = host.Runtime.CreateObject("victim");
        AddProbe(victim, "victim");
        var remover = host.Runtime.CreateObject("remover");
        // Remove is called in the middle of the update phase, which shows that it only marks the
        // victim and leaves the rest of its frame intact.
        AddProbe(remover, "remover").OnUpdateAction = () => host.Runtime.Remove(victim);
        host.Step();
        Assert.True(victim.IsRemoved);
        Assert.Contains("victim.late", journal); // still ran its late update in the frame it was removed
        // Taking the last victim entry proves that no other hook follows the removal.
        Assert.Equal("victim.removed", journal.Last(j => j.StartsWith("victim")));
        Assert.Null(host.Runtime.FindByName("victim"));
    }

    [Fact]
    public void Removal_after_a_delay_counts_game_time()
    {
        var victim = host.Runtime.CreateObject("victim");
        host.Runtime.Remove(victim, 1f);
        // Game time reaches 0.9 s here, gains nothing in 5 s at scale 0, and passes the 1 s delay
        // at about 1.1 s.
        host.StepSeconds(0.9f);
        Assert.False(victim.IsRemoved);
        host.Runtime.Time.TimeScale = 0f;
        host.StepSeconds(5f);
        Assert.False(victim.IsRemoved);
        host.Runtime.Time.TimeScale = 1f;
        host.StepSeconds(0.2f);
        Assert.True(victim.IsRemoved);
    }

    [Fact]
    public void A_component_that_throws_does_not_stop_the_others()
    {
        using var log = new Crosswind.Engine.Diagnostics.LogCapture();
        var bad = host.Runtime.CreateObject("bad prop");
        AddProbe(bad, "bad").OnUpdateAction = () => throw new InvalidOperationException("boom");
        var good = host.Runtime.CreateObject("good");
        AddProbe(good, "good");
        host.Step(3);
        Assert.Equal(3, journal.Count(j => j == "good.update"));
        // The component throws in three frames but one error is logged, so a repeated fault is
        // counted in FaultCount without filling the log.
        var error = Assert.Single(log.Errors);
        Assert.Contains("OnUpdate", error);
        Assert.Contains("'bad prop'", error);
        Assert.Equal(3, host.Runtime.FaultCount);
    }

    [Fact]
    public void Messages_reach_every_component_that_has_the_operation()
    {
        var obj = host.Runtime.CreateObject("target");
        var a = obj.Add(new Receiver());
        var b = obj.Add(new Receiver());
        obj.AddComponent<Probe>();
        // The probe has no OnHit, so it is left out of the count and causes no failure.
        Assert.Equal(2, obj.SendMessage("OnHit", 7));
        Assert.Equal([7], a.Received);
        Assert.Equal([7], b.Received);
        // The name matches but a string does not fit the int parameter, so no receiver is counted.
        Assert.Equal(0, obj.SendMessage("OnHit", "not a number"));
    }

    /// <summary>
    /// The 3 ticks are one when the routine first runs and one for each of the two frames.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]   // created in a scene build, enabled right after: its routine runs
    [InlineData(false, 0)]  // created on a hidden object: never created, nothing runs
    public void A_routine_started_while_the_component_is_being_created_runs_once_it_is_enabled(bool shown, int expectedTicks)
    {
        StarterOnCreate? starter = null;
        host.Runtime.Build(() =>
        {
            var obj = host.Runtime.CreateObject("starter");
            starter = obj.AddComponent<StarterOnCreate>();
            // This comes after AddComponent, so the hidden case gives 0 only because creation
            // waits until the build callback has ended.
            obj.SetActive(shown);
        });
        host.Step(2);
        Assert.Equal(expectedTicks, starter!.Ticks);
    }

    private sealed class StarterOnCreate : Component
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// The component is not enabled yet at this point, so the runtime has to hold the routine
        /// back and not drop it.
        /// </summary>
        protected internal override void OnCreate() => StartRoutine(Count());

        private IEnumerator<object?> Count()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    private sealed class Receiver : Component
    {
        public List<int> Received { get; } = [];

        public void OnHit(int damage) => Received.Add(damage);
    }
}
