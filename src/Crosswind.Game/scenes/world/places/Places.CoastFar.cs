using Crosswind.Game.Scenes.World.Places.CoastFar;

namespace Crosswind.Game.Scenes.World.Places;

public static partial class Places
{
    /// <summary>The places of the far coast and the islands (story two, levels 11–21), by level title.</summary>
    private static readonly (string Title, Action<PlaceContext> Build)[] CoastFar =
    [
        ("Boat Chase", BoatChase.Build),
        ("Tanker", Tanker.Build),
        ("Hostage Ship", HostageShip.Build),
        ("Island Jetty", IslandJetty.Build),
        ("Warehouse Fire", WarehouseFire.Build),
        ("Shipyard", Shipyard.Build),
        ("Aftermath", Aftermath.Build),
        ("Border", Border.Build),
        ("Fortress Walls", FortressWalls.Build),
        ("Admiral", Admiral.Build),
        ("Prisoner Rush", PrisonerRush.Build),
    ];
}
