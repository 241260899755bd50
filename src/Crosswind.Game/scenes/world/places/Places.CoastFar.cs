namespace Crosswind.Game.Scenes.World.Places;

public static partial class Places
{
    /// <summary>The places of the far coast and the islands (story two, levels 11–21), by level title.</summary>
    private static readonly (string Title, Action<PlaceContext> Build)[] CoastFar =
    [
    ];
}
