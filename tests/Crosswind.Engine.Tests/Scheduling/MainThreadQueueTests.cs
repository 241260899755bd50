/*
 * Checks the queue that carries work from other threads onto the thread that steps the runtime.
 * The tests post actions, step the host and look at what ran, in which order and in which frame.
 * xUnit makes a new instance of the class for each test, so the host and its queue start empty
 * every time.
 */
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Hosting;

namespace Crosswind.Engine.Tests.Scheduling;

public class MainThreadQueueTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Work_posted_from_a_background_task_runs_on_the_runtime_thread_at_the_next_frame()
    {
        int runtimeThread = Environment.CurrentManagedThreadId;
        var ran = new List<(string What, int Thread)>();
        var background = Task.Run(() =>
        {
            host.Runtime.MainThread.Post(() => ran.Add(("first", Environment.CurrentManagedThreadId)));
            host.Runtime.MainThread.Post(() => ran.Add(("second", Environment.CurrentManagedThreadId)));
        });
        // Waiting here means both posts are done before the checks, so an empty list shows that
        // Post only queues. The list needs no lock, as the actions run later on this thread.
        background.Wait();

        Assert.Empty(ran);
        Assert.Equal(2, host.Runtime.MainThread.PendingCount);
        host.Step();
        Assert.Equal([("first", runtimeThread), ("second", runtimeThread)], ran);
        Assert.Equal(0, host.Runtime.MainThread.PendingCount);
    }

    [Fact]
    public void Work_runs_before_the_frame_updates_so_components_see_it_in_the_same_frame()
    {
        var obj = host.Runtime.CreateObject("reader");
        var reader = obj.AddComponent<Reader>();
        // A frame with Value still 0 comes first, so the 7 seen later must come from the second
        // step.
        host.Step();
        Task.Run(() => host.Runtime.MainThread.Post(() => reader.Value = 7)).Wait();
        host.Step();
        Assert.Equal(7, reader.SeenInUpdate);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_others_still_run()
    {
        using var log = new LogCapture();
        var ran = new List<int>();
        var queue = host.Runtime.MainThread;
        queue.Post(() => ran.Add(1));
        queue.Post(() => throw new InvalidOperationException("broken answer"));
        queue.Post(() => ran.Add(3));
        host.Step();

        Assert.Equal([1, 3], ran);
        // Exactly one error: the exception is logged once and does not escape Step.
        var error = Assert.Single(log.Errors);
        Assert.Contains("broken answer", error);
    }

    [Fact]
    public void An_action_posted_while_running_waits_for_the_next_frame()
    {
        var queue = host.Runtime.MainThread;
        int runs = 0;
        void Again()
        {
            runs++;
            // Posts itself on every run, so a queue that drained until empty would never return
            // from Step.
            queue.Post(Again);
        }
        queue.Post(Again);
        host.Step();
        Assert.Equal(1, runs);
        host.Step();
        Assert.Equal(2, runs);
    }

    private sealed class Reader : Component
    {
        public int Value;
        public int SeenInUpdate;

        /// <summary>
        /// Copies Value at update time, which shows whether the posted action ran before or after
        /// the update.
        /// </summary>
        protected internal override void OnUpdate() => SeenInUpdate = Value;
    }
}
