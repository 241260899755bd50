using Crosswind.Game.Scenes.World.Places.CityCentre;

namespace Crosswind.Game.Scenes.World.Places;

public static partial class Places
{
    /// <summary>The places of the centre of the harbour city (story one, levels 1–10), by level title.</summary>
    private static readonly (string Title, Action<PlaceContext> Build)[] CityCentre =
    [
        ("First Light", FountainPlaza.Build),
        ("The Informant", CafeTerrace.Build),
        ("Bank Job", BankLobby.Build),
        ("Twin Shadows", StreetMarket.Build),
        ("One Clean Shot", OfficeFloor.Build),
        ("Back Alley", OldTownAlley.Build),
        ("Jailbreak", PrisonYard.Build),
        ("Getaway Car", HarbourRoad.Build),
        ("Crossfire", DockWarehouses.Build),
        ("Witness", Courthouse.Build),
    ];
}
