/*
 * Keeps the last cloud answer so that reopening the popup needs no new request. A successful save
 * drops that answer and asks again, so the date shown comes from the cloud and not from the
 * device's clock.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>Stores the whole player record in the cloud, and shows when that was last done.</summary>
public sealed class PopupDataSave : PopupBase
{
    public Label recentDateText = null!;
    public CommonButton saveButton = null!;

    /// <summary>
    /// Null until a load has succeeded and been parsed, and again after each save.
    /// </summary>
    Qel_SaveLoad.ResultLoadData? _cachedData;

    /// <param name="saveCallBack">Runs after every save that succeeds.</param>
    public void ShowPopup(Action? saveCallBack)
    {
        saveButton.SetListener(() => Save(saveCallBack));
        ShowPopup();
        SetRecentDate();
    }

    public void SetRecentDate()
    {
        ShowRecentDate();
        if (_cachedData is not null)
            return;

        GameScene.Instance.ShowSmallLoadingPopup();
        Qel_SaveLoad.Instance.Send_LoadData(answer =>
        {
            // A failed load leaves the cache null, so the label shows a dash and the next showing
            // asks again.
            if (answer.result == Result.Success)
                _cachedData = Qel_SaveLoad.ResultLoadData.Parse(answer.data);

            ShowRecentDate();
            GameScene.Instance.KillSmallLoadingPopup();
        });
    }

    public void ShowRecentDate() => recentDateText.Text = _cachedData?.items?.date is { Length: > 0 } date ? date : "-";

    void Save(Action? saved)
    {
        GameScene.Instance.ShowSmallLoadingPopup();
        Qel_SaveLoad.Instance.Send_SaveData(UserData.Instance.GetAllUserData(), answer =>
        {
            GameScene.Instance.KillSmallLoadingPopup();
            bool isStored = answer.result == Result.Success;
            UIManager.Instance.ShowToastMessage(isStored ? Texts.CloudSaved : Texts.CloudSaveFailed);
            if (!isStored)
                return;

            saved?.Invoke();
            // Must come before SetRecentDate, which returns early while an answer is cached.
            _cachedData = null;
            SetRecentDate();
        });
    }
}
