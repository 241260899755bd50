using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

/// <summary>A tip label that starts blank each time it is shown.</summary>
public sealed class Tips : Component
{
    public Label? text;

    protected override void OnEnable()
    {
        text = GetComponent<Label>();
        if (text != null) text.Text = " ";
    }
}
