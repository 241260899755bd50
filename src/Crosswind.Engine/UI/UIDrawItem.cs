namespace Crosswind.Engine.UI;

/// <summary>One graphic to draw this frame: where on screen, and the canvas scale for its sizes (font size × scale = pixels).</summary>
public readonly record struct UIDrawItem(Graphic Graphic, Rect ScreenRect, float Scale, Canvas Canvas);
