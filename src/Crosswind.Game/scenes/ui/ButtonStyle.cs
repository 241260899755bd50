namespace Crosswind.Game.Scenes.Ui;

/// <summary>How a button is coloured: the main action, a secondary action, or a warning.</summary>
public enum ButtonStyle { Primary, Secondary, Danger }
