namespace Tumbelin.Game.UI.Popups;

/// <summary>A link to another game, which pays gems the first time it is followed.</summary>
public sealed class InhouseSlot : Component
{
    /// <summary>The entry's text, and the key under which its reward is recorded.</summary>
    public int _linkID;

    public CommonButton _button = null!;
    public string linkAddress = "";

    public bool remainreward { get; private set; }

    static int Reward => (int)TableManager.Config_Setting.Const_Inhouse_Reward;

    /// <param name="cb">Told at once whether the reward is still to be had.</param>
    /// <param name="updateui">Called after the click that takes the reward.</param>
    public void SetSlot(Action<bool>? cb, Action? updateui)
    {
        _button.SetListener(() =>
        {
            MoveAppLink();
            RewardGem();
            if (remainreward)
                updateui?.Invoke();
        });

        remainreward = !UserData.Instance.CheckInhouseReward(_linkID);
        _button.ButtonIcon.Node.SetActive(remainreward);
        _button.ButtonText.Text = remainreward ? $"{Reward}" : GameUtil.GetDes(Texts.Visit);
        _button.SetEnableColor();
        cb?.Invoke(remainreward);
    }

    public string GetUrl() => linkAddress;

    public void MoveAppLink() => GameServices.Current.Device.OpenUrl(GetUrl());

    public void RewardGem()
    {
        var user = UserData.Instance;
        if (user.CheckInhouseReward(_linkID))
            return;

        user.AddInhouseReward(_linkID);
        if (user.AddGoods(GoodsType.Gem, Reward, isCheckMax: true))
            EffectManager.Instance.EarnGoodsEffect(GoodsType.Gem, Reward, _button.Node);
    }
}
