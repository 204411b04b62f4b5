namespace Tumbelin.Game.UI.Popups;

// The popups that are made anew from a template for every showing.
public sealed partial class PopupManager
{
    /// <summary>The notice that the game must be updated before it can start, once it is up.</summary>
    PopupBase? updateNotice;

    public bool ShowOfflinePopup(int offlineReward) => ShowCopy<PopupOfflineReward>(
        PrefabManager.KEY_UI_Popup_OfflineReward, popup => popup.ShowOfflinePopup(offlineReward), isFront: true, isKept: true);

    /// <summary>A notice with one button; the picture and the second button are not shown.</summary>
    public void ShowNormalPopup(
        int titleIndex, Sprite? image, int mainIndex, int subIndex, int leftIndex, Action? onClickLeft,
        int rightIndex = 0, Action? onClickRight = null, bool isFront = false)
    {
        var language = UserData.Instance.userSettingData.UserLanguage;
        ShowCopy<PopupNormal>(
            PrefabManager.KEY_UI_Popup_Normal,
            popup => popup.ShowNormalPopup(language, titleIndex, image: null, mainIndex, subIndex, leftIndex, onClickLeft),
            isFront);
    }

    /// <summary>A notice that cannot be closed, over the loading screen.</summary>
    public void ShowUpdatePopup(
        int titleIndex, int mainIndex, int subIndex, int leftIndex, Action? onClickLeft, Language language) =>
        ShowRaisedCopy<PopupNormal>(PrefabManager.KEY_UI_Popup_Normal, popup =>
        {
            updateNotice = popup;
            Label.Language = LanguageTags.Of(language);
            popup.BlockClose = true;
            popup.HideCloseButton();
            popup.ShowNormalPopup(language, titleIndex, image: null, mainIndex, subIndex, leftIndex, onClickLeft);
        });

    public void ShowStageOpenPopup(Action? closeAction) =>
        ShowRaisedCopy<PopupStageOpen>(PrefabManager.KEY_UI_Popup_StageOpen, popup => popup.ShowStageOpenPopup(closeAction));

    public void ShowStageClearPopup(Action? closeAction) =>
        ShowRaisedCopy<PopupStageClear>(PrefabManager.KEY_UI_Popup_StageClear, popup => popup.ShowStageClearPopup(closeAction));

    /// <summary>The quit question at once, over the update notice, which never closes.</summary>
    void AskToQuitOverNotice() => AddPopup(popupClose, () =>
    {
        popupClose.ShowPopup();
        RaiseAboveFront(popupClose);
    }, isFront: true);

    static void RaiseAboveFront(PopupBase popup)
    {
        popup.Node.SetParent(UIManager.Instance.FrontPopupTransform.Parent);
        popup.Node.BringToFront();
    }

    void ShowRaisedCopy<T>(string key, Action<T> show) where T : PopupBase => ShowCopy<T>(key, popup =>
    {
        show(popup);
        RaiseAboveFront(popup);
    });

    bool ShowCopy<T>(string key, Action<T> show, bool isFront = false, bool isKept = false) where T : PopupBase
    {
        if (PrefabManager.Instance.AddPopup(key, Node, isDestroy: !isKept) is not T popup)
            return false;

        AddPopup(popup, () => show(popup), isFront);
        return true;
    }
}
