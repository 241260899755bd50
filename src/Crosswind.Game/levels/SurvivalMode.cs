using Crosswind.Engine;

namespace Crosswind.Game.Levels;

/// <summary>The survival spawner: sends prisoners in waves and counts those stopped.</summary>
public sealed partial class SurvivalMode : Component
{
    static SurvivalMode() => StaticState.Register(nameof(SurvivalMode), () => instance = null);

    public static SurvivalMode? instance;

    /// <summary>Enemies defeated in this run; the payout is 25 cash each.</summary>
    public int PrisonerCounter;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }
}
