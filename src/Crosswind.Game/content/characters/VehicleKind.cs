namespace Crosswind.Game.Content.Characters;

/// <summary>The vehicles a level can put on a path.</summary>
public enum VehicleKind
{
    None,
    Car,
    Van,
    Bus,
    Boat,
    Helicopter,
}
