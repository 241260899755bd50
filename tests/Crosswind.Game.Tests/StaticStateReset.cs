using Crosswind.Engine;

namespace Crosswind.Game.Tests;

/// <summary>Base of tests that touch class-wide game state: each starts and ends with it reset.</summary>
public abstract class StaticStateReset : IDisposable
{
    protected StaticStateReset() => StaticState.ResetAll();

    public virtual void Dispose()
    {
        StaticState.ResetAll();
        GC.SuppressFinalize(this);
    }
}
