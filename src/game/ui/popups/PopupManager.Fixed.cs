/*
 * Opens the popups that are already in the scene, each through a small method that hands AddPopup
 * the popup and a callback to fill and show it. The callback runs at once when nothing is open or
 * the popup is a front one, and otherwise on its turn in the queue, with the arguments captured at
 * the call. The network check goes round the stack, and the choice of a shop only acts on a map
 * that is already open.
 */
namespace Tumbelin.Game.UI.Popups;

// The popups that stay in the scene.
public sealed partial class PopupManager
{
    /// <summary>
    /// None of these is checked for null, so each must be set before the method that shows it is
    /// called.
    /// </summary>
    public PopupOption popupOption = null!;
    public PopupMenu popupMenu = null!;
    public PopupClose popupClose = null!;
    public PopupRoulette popupRoulette = null!;
    public PopupWifiCheck popupWifiCheck = null!;
    public PopupRemoveAds popupRemoveAds = null!;
    public PopupUpgrade popupUpgrade = null!;
    public PopupAdReward popupAdReward = null!;
    public PopupMainShop popupShopMain = null!;
    public PopupGetItem popupGetItem = null!;
    public PopupWolrdMap popupWolrdMap = null!;
    public PopupPackages popupPackages = null!;

    List<Table_GroupTiming_Data>? _cachedGroupTimingData;
    /// <summary>
    /// True while a check has yet to pass. CheckNetwork relies on finding it true when it starts.
    /// </summary>
    bool _networkcheck = true;

    public void ShowClosePopup() => AddPopup(popupClose, popupClose.ShowPopup);

    public void ShowWolrdMap() => AddPopup(popupWolrdMap, popupWolrdMap.ShowPopup);

    public void ShowWorldMapSelectPopup(int selectOrder, E_Stage_Concept concept, int stageIndex)
    {
        // The choice is a child of the map and not on the stack itself, so without an open map the
        // call does nothing.
        if (currentPopups.Contains(popupWolrdMap))
            popupWolrdMap.ShowWorldMapSelectPopup(selectOrder, concept, stageIndex);
    }

    public void ShowRemoveAdsPopup() => AddPopup(popupRemoveAds, popupRemoveAds.ShowPopup);

    public void ShowPackages(E_Shop_Category category, Table_Shop_Data shopdata, Action? purchasecb) =>
        AddPopup(popupPackages, () => popupPackages.ShowPackages(category, shopdata, purchasecb));

    public void ShowShopPopup() => AddPopup(popupShopMain, () => popupShopMain.ShowShopPopupByLocation(0));

    public void ShowShopMain() => ShowShopPopup();

    public void ShowTestOptionPopup() => AddPopup(popupOption, popupOption.ShowPopup, isFront: true);

    /// <summary>Dropped while a popup is open, since the offer would be stale by its turn.</summary>
    public void ShowAdReward(E_BuffGroup buffType, Table_RewardAD_Data buffdata, Action<E_BuffGroup> adcomplete)
    {
        if (!IsPopup)
            AddPopup(popupAdReward, () => popupAdReward.ShowAdReward(buffType, buffdata, adcomplete));
    }

    /// <summary>
    /// A front popup does not queue, so this one appears even over a popup that is open.
    /// </summary>
    public void ShowGetItem(Table_Shop_Data shopdata, Action? confirmcb) =>
        AddPopup(popupGetItem, () => popupGetItem.ShowPackageItem(shopdata, confirmcb), isFront: true);

    public void ShowMenuPopup() => AddPopup(popupMenu, () => popupMenu.ShowMenuPopup(isshow: true));

    /// <summary>The menu, over the loading screen.</summary>
    public void ShowLoadingMenePopup() => AddPopup(popupMenu, () =>
    {
        RaiseAboveFront(popupMenu);
        popupMenu.ShowMenuPopup(isshow: true);
    });

    public void ShowRoulettePopup() => AddPopup(popupRoulette, popupRoulette.ShowPopup);

    public PopupUpgrade ShowUpgradePopup(E_BuffTarget target)
    {
        // With another popup open the target is set only when the turn comes, so the returned
        // popup may not show it yet.
        AddPopup(popupUpgrade, () => popupUpgrade.ShowUpgrade(target));
        return popupUpgrade;
    }

    /// <summary>Outside the stack.</summary>
    public void ShowWifiCheckPopup(Action<bool> cb) => popupWifiCheck.ShowWifiPopup(cb);

    /// <summary>Waits until the network check has passed.</summary>
    public IEnumerator<Wait> CheckNetwork(Action? checkcallback)
    {
        ShowWifiCheckPopup(mustWait => _networkcheck = mustWait);
        // An answer of true keeps the loop waiting; only false lets it end.
        while (_networkcheck)
            yield return Wait.NextFrame;

        yield return Wait.NextFrame;
        // Set back for the next check, which would otherwise fall straight through the loop if its
        // answer did not come at once.
        _networkcheck = true;
        checkcallback?.Invoke();
    }

    /// <summary>Opens nothing: running short of gems only starts the first timed offer that waits for it.</summary>
    public void ShowLackItemPopup(GoodsType goodsType, BigInteger consumeAmount)
    {
        // A missing table entry is kept as an empty list, so the lookup is not repeated on later
        // calls.
        _cachedGroupTimingData ??=
            TableManager.GroupTiming.GetGroupTimingData(nameof(GroupTimingConditionType.NotEnoughGem)) ?? [];
        if (goodsType != GoodsType.Gem)
            return;

        foreach (var timing in _cachedGroupTimingData)
        {
            // Offers are tried in table order, and one that returns false passes the chance to the
            // next.
            if (UserData.Instance.userShopData.RunGroupTiming(timing, isFront: true))
                return;
        }
    }
}
