namespace Crosswind.Game.Menus;

/// <summary>The texts the menu screens show in their message dialog.</summary>
public static class MenuMessages
{
    public const string Received200 = "You received 200 coins";
    public const string NoVideo = "No video found! Try again later.";
    public const string NamePrompt = "Enter your name......!";
    public const int FreeCash = 200;
}
