using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Menus;

/// <summary>The privacy panel: shows the agreement text each time it opens.</summary>
public sealed class PrivacyPolicy : Component
{
    public Label? m_Text_privacyPolicy;
    public string AgrementText = "";

    protected override void OnEnable()
    {
        if (m_Text_privacyPolicy != null) m_Text_privacyPolicy.Text = AgrementText;
    }
}
