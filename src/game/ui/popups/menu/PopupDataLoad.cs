using System.Diagnostics.CodeAnalysis;

namespace Tumbelin.Game.UI.Popups;

/// <summary>Replaces the player record with the one in the cloud.</summary>
public sealed class PopupDataLoad : PopupBase
{
    public Label recentDateText = null!;
    public CommonButton loadButton = null!;

    Qel_SaveLoad.SendSaveData? _cachedData;

    /// <summary>Tells the answer that is wanted from one that a later request or a save has overtaken.</summary>
    int latestRequest;

    public override void ShowPopup()
    {
        loadButton.SetListener(Load);
        SetRecentDate();
        base.ShowPopup();
    }

    public void SetRecentDate()
    {
        ShowCachedData();
        if (_cachedData is not null)
            return;

        int request = ++latestRequest;
        Qel_SaveLoad.Instance.Send_LoadData(answer =>
        {
            if (request != latestRequest)
                return;

            _cachedData = answer.result == Result.Success ? Qel_SaveLoad.ResultLoadData.Parse(answer.data)?.items : null;
            ShowCachedData();
            if (_cachedData is null)
                ReportFailure();
        });
    }

    public void ClearCachedData()
    {
        _cachedData = null;
        latestRequest++;
    }

    /// <summary>
    /// The host is not trusted to answer for the right player, nor with a whole save: a record that no save of this player
    /// could be is refused before anything changes.
    /// </summary>
    static bool TryAccept(Qel_SaveLoad.SendSaveData record, [NotNullWhen(true)] out UserData? loaded)
    {
        loaded = null;
        return record.userid == Qel_GPGS.instance.UserId && UserData.TryReadCloudSave(record.gamedata, out loaded);
    }

    static void ReportFailure() => UIManager.Instance.ShowToastMessage(Texts.CloudLoadFailed);

    static void ApplyAdRemoval()
    {
        var ads = Qel_Applovin.Instance;
        ads.IsRemoveRewardAD = TableManager.Item.HasItem(UserData.Instance.StageConcept(), E_Item.AdTicket);
        GameScene.Instance.SetADItem();
        if (Qel_Applovin.IsInterstitialRemoved)
            ads.RemoveInterstitialAD();
    }

    void ShowCachedData()
    {
        recentDateText.Text = _cachedData?.date ?? "-";
        loadButton.SetLook(isEnabled: _cachedData is not null);
    }

    void Load()
    {
        if (_cachedData is null)
            return;

        if (!TryAccept(_cachedData, out var loaded))
        {
            ClearCachedData();
            ShowCachedData();
            ReportFailure();
            return;
        }

        UserData.ApplyCloudData(loaded, _cachedData.date);
        TableManager.Shop.ClearData();
        ApplyAdRemoval();
        OnClickClose();
        PopupManager.Instance.CloseAllPopup();
        GameScene.Instance.ShowFullLoading(GameScene.SwitchingProgress, isInit: true);
        GameScene.Instance.InitStage(isNext: false, isNew: false);
    }
}
