using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>The cash and player name at the top of the menu screens, read from the store each time.</summary>
public sealed class TopBarScript : Component
{
    public Label? nameText;
    public Label? cashText;

    protected override void OnEnable() => Initialization();

    public void Initialization()
    {
        int cash = StoredRange.Clamp(PlayerPrefsManager.CashPref, PlayerPrefsManager.GetCash(), 0, int.MaxValue);
        if (cashText != null) cashText.Text = cash.ToString(CultureInfo.InvariantCulture);
        if (nameText != null) nameText.Text = NameManager.ShownName(PlayerPrefsManager.GetPlayerName());
    }
}
