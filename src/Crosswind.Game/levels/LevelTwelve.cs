namespace Crosswind.Game.Levels;

/// <summary>Two dealers at the containers: both dead completes; the deal being done loses the level.</summary>
public sealed class LevelTwelve : PairScript;
