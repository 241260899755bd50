namespace Crosswind.Game.Levels;

/// <summary>Two enforcers at their van: both dead completes; their reaching the van doors loses the level.</summary>
public sealed class LevelSixA : PairScript;
