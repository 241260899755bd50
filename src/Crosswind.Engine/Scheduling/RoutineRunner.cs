/*
 * Keeps a list of running routines and moves each one forward by calling MoveNext on the
 * enumerator at the top of its stack. Start runs a body up to its first wait, and Process later
 * resumes those whose wait is over. Suspend turns each yielded value into conditions stored on the
 * Routine, which IsReady tests. Ending a routine only clears IsRunning, and the entry stays listed
 * until the end of the next Process.
 */
using System.Collections;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine;

/// <summary>
/// Steps waiting routines once a frame after the updates. A routine runs at once up to its first
/// wait; <c>yield return null</c> resumes it next frame, a <see cref="WaitSeconds"/> after that much
/// game time, a nested enumerator runs inside it, and a <see cref="Routine"/> is awaited.
/// </summary>
internal sealed class RoutineRunner(Runtime runtime)
{
    private readonly List<Routine> running = [];

    /// <summary>
    /// Includes routines that have ended since the last Process, as they are still listed.
    /// </summary>
    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // A component may start one while it is being created, just before it is enabled.
        bool enabling = !owner.IsLive && owner.Enabled && !owner.IsRemoved && owner.SceneObject.ActiveInHierarchy;
        if (!owner.IsLive && !enabling)
        {
            Log.Warning($"A routine of {owner.GetType().Name} on '{owner.SceneObject.Path}' was not started: the object is hidden or the component disabled.");
            // The caller gets an ended routine rather than null, so another routine that yields it
            // goes straight on.
            routine.IsRunning = false;
            return routine;
        }
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        // Only the flag changes, so this may be called while Process walks the list. A routine
        // that stops itself still runs to its next yield.
        if (routine != null) routine.IsRunning = false;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.IsRunning = false;
    }

    public void Process()
    {
        int frame = runtime.Time.FrameCount;
        // Routines started during this pass have already run to their first wait in Start, so they
        // are left for the next pass.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (!r.IsRunning || frame < r.ResumeFrame || !IsReady(r)) continue;
            Advance(r);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    private bool IsReady(Routine r)
    {
        if (runtime.Time.TimeAsDouble < r.ResumeAtGameTime) return false;
        if (runtime.Time.UnscaledTime < r.ResumeAtRealTime) return false;
        if (r.AwaitedRoutine is { IsRunning: true }) return false;
        if (r.ResumeWhen != null)
        {
            try
            {
                if (!r.ResumeWhen()) return false;
            }
            catch (Exception e)
            {
                runtime.Faults.Report(r.Owner, "routine condition", e);
                r.IsRunning = false;
                return false;
            }
        }
        return true;
    }

    private void Advance(Routine r)
    {
        r.ResumeWhen = null;
        r.AwaitedRoutine = null;
        while (r.IsRunning)
        {
            var top = r.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                runtime.Faults.Report(r.Owner, "routine", e);
                r.IsRunning = false;
                return;
            }
            if (!more)
            {
                // A finished nested enumerator hands back to the one that yielded it, which
                // continues in the same frame.
                r.Stack.Pop();
                if (r.Stack.Count == 0) r.IsRunning = false;
                continue;
            }
            if (Suspend(r, top.Current)) return;
        }
    }

    /// <summary>Sets up the wait for what the routine yielded; false when it should go straight on.</summary>
    private bool Suspend(Routine r, object? yielded)
    {
        var time = runtime.Time;
        // A null yielded in frame 10 gives 11, so a Process later in frame 10 skips the routine.
        // Even a zero-second wait lasts until the next frame.
        r.ResumeFrame = time.FrameCount + 1;
        switch (yielded)
        {
            case null:
                return true;
            case WaitSeconds w:
                r.ResumeAtGameTime = time.TimeAsDouble + w.Duration;
                return true;
            case WaitRealSeconds w:
                r.ResumeAtRealTime = time.UnscaledTime + w.Duration;
                return true;
            case WaitUntil w:
                r.ResumeWhen = w.Condition;
                r.ResumeFrame = time.FrameCount;
                // A condition that already holds costs no frame.
                return !SafeCheck(r, w.Condition);
            case Routine other:
                r.AwaitedRoutine = other;
                // An awaiter listed after the awaited routine can resume in the very pass that
                // ends it; one listed before it resumes a pass later.
                r.ResumeFrame = time.FrameCount;
                return other.IsRunning;
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            default:
                return true;
        }
    }

    private bool SafeCheck(Routine r, Func<bool> condition)
    {
        try { return condition(); }
        catch (Exception e)
        {
            runtime.Faults.Report(r.Owner, "routine condition", e);
            r.IsRunning = false;
            // True makes Suspend return false, and Advance's loop then ends because IsRunning is
            // false.
            return true;
        }
    }
}
