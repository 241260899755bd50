using System.Collections.Concurrent;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine;

/// <summary>
/// Work handed to the game's thread from anywhere else (a background task's answer, a file read).
/// Any thread may <see cref="Post"/>; the runtime runs what was posted at the start of each frame,
/// on its own thread, so game state is only ever touched there.
/// </summary>
public sealed class MainThreadQueue : IRuntimeSystem
{
    private readonly ConcurrentQueue<Action> pending = new();

    /// <summary>Actions posted and not yet run.</summary>
    public int PendingCount => pending.Count;

    /// <summary>Queues <paramref name="action"/> to run on the runtime's thread at the start of the next frame.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    /// <summary>
    /// Runs the actions that were waiting when it was called, in the order they were posted. Actions
    /// posted meanwhile wait for the next frame, so an action that posts itself cannot stall a frame.
    /// </summary>
    public void RunPending()
    {
        int count = pending.Count;
        for (int i = 0; i < count && pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e)
            {
                Log.Error($"An action posted to the main thread threw {e.GetType().Name}: {e.Message}; the other actions still run\n{e.StackTrace}");
            }
        }
    }

    void IRuntimeSystem.BeginFrame() => RunPending();
}
