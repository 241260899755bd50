using Crosswind.Game.Scenes.World.Places.CityEdge;

namespace Crosswind.Game.Scenes.World.Places;

public static partial class Places
{
    /// <summary>The places of the rest of the harbour city and the night city (story one, levels 11–20; night city), by level title.</summary>
    private static readonly (string Title, Action<PlaceContext> Build)[] CityEdge =
    [
        ("Rush Hour", SixWayCrossing.Build),
        ("Split Up", RailYard.Build),
        ("Headhunter", Stadium.Build),
        ("Fuel Depot", FuelDepotPlace.Build),
        ("The Vest", MetroPlaza.Build),
        ("Thin Blue Line", PoliceForecourt.Build),
        ("Double Trouble", GarageRoof.Build),
        ("Bodyguards", NightclubRoof.Build),
        ("The Boss", HarbourPenthouse.Build),
        ("Wedding Crasher", GardenParty.Build),
        ("Night City", NightDowntown.Build),
    ];
}
