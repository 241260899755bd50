using Crosswind.Game.Scenes.World.Places.CoastNear;

namespace Crosswind.Game.Scenes.World.Places;

public static partial class Places
{
    /// <summary>The places of the near coast (story two, levels 1–10), by level title.</summary>
    private static readonly (string Title, Action<PlaceContext> Build)[] CoastNear =
    [
        ("Harbour Watch", HarbourWatch.Build),
        ("Container Deal", ContainerDeal.Build),
        ("Fish Market", FishMarket.Build),
        ("Guard Dog", GuardDog.Build),
        ("Checkpoint", Checkpoint.Build),
        ("Coast Road", CoastRoad.Build),
        ("Lighthouse", Lighthouse.Build),
        ("Beach Party", BeachParty.Build),
        ("Long Water", LongWater.Build),
        ("Ferry", Ferry.Build),
    ];
}
