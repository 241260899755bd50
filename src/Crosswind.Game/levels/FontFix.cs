using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Levels;

/// <summary>Puts the label on its object into one chosen font whenever it is shown.</summary>
public sealed class FontFix : Component
{
    /// <summary>The font by name, as the renderer knows it.</summary>
    public string? theFont;

    protected override void OnEnable()
    {
        var label = GetComponent<Label>();
        if (label != null) label.Font = theFont;
    }
}
