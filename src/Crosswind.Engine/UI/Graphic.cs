namespace Crosswind.Engine.UI;

/// <summary>
/// Something the interface renderer draws over the object's <see cref="UIRect"/>: a label or an image.
/// Graphics hold data only; the desktop renderer reads them from <see cref="UISystem.DrawList"/>.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The colour the graphic is drawn in.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can land on this graphic (and so is blocked from what lies beneath).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a button or other control puts on its target graphic for its current state.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>The colour to draw with, all tints applied.</summary>
    public virtual Color EffectiveColor => Color * StateTint;
}
