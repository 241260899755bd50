using System.Collections;

namespace Crosswind.Engine;

/// <summary>A running waiting routine; hand it to <see cref="Component.StopRoutine"/> to stop it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    internal Component Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal double ResumeAtGameTime;
    internal double ResumeAtRealTime;
    internal int ResumeFrame;
    internal Func<bool>? ResumeWhen;
    internal Routine? AwaitedRoutine;

    /// <summary>False once the routine has finished or been stopped.</summary>
    public bool IsRunning { get; internal set; } = true;
}
