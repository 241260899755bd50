namespace Crosswind.Game.Platform;

/// <summary>Whether the simulated network has a video to give when asked to load one.</summary>
public enum AdFill
{
    Fill,
    NoFill,
}

/// <summary>What a shown video earned, as the ad network reports it.</summary>
public readonly record struct AdRevenue(float Revenue, string NetworkName, string AdUnitId, string Placement);
