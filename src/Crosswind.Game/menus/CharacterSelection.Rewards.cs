/*
 * Handles the store's rewarded video: GetFreeCoins passes two callbacks to the request, and both
 * close the need-cash dialog that BuyCharacter can open before they show their message.
 */
using Crosswind.Game.Platform;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

public sealed partial class CharacterSelection
{
    /// <summary>A rewarded video for 200 cash.</summary>
    public void GetFreeCoins() =>
        RewardedVideoRequest.Request(PlayButtonSound, new DeviceNetworkStatus(Runtime.Device),
            YesCharacterSelectionReward, NoCharacterSelectionReward);

    public void YesCharacterSelectionReward()
    {
        PlayerPrefsManager.SetCash(MenuMessages.FreeCash);
        needCashDialoge?.SetActive(false);
        infoDialoge?.ShowInformation(MenuMessages.Received200);
        // Comes after the cash change, so the bar is refreshed once the new amount is stored.
        topBar?.Initialization();
    }

    public void NoCharacterSelectionReward()
    {
        needCashDialoge?.SetActive(false);
        infoDialoge?.ShowInformation(MenuMessages.NoVideo);
    }
}
