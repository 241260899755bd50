namespace Crosswind.Game.Menus;

/// <summary>The addresses the menus open. They are settings, kept in one place.</summary>
public static class StoreLinks
{
    /// <summary>Followed by an app's store identifier, this is its store page.</summary>
    public static string StorePagePrefix = "https://crosswind-game.org/store/";

    /// <summary>The developer's page with all of its games.</summary>
    public static string DeveloperPage = "https://crosswind-game.org/studio";

    /// <summary>The running app's own store page.</summary>
    public static string OwnStorePage(string storeIdentifier) => StorePagePrefix + storeIdentifier;
}
