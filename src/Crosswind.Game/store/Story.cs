namespace Crosswind.Game.Store;

/// <summary>
/// The story numbers kept under the "Map" key. They stay plain numbers because saves already hold
/// them; these names are the only place the numbers are written.
/// </summary>
public static class Story
{
    /// <summary>The first campaign, twenty levels.</summary>
    public const int One = 1;

    /// <summary>The second campaign, twenty levels.</summary>
    public const int Two = 2;

    /// <summary>The survival run: prisoners until the clock or the player gives out.</summary>
    public const int Survival = 100;

    /// <summary>The night-city run against the gangs.</summary>
    public const int NightCity = 200;
}
