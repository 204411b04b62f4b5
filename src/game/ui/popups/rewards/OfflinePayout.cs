namespace Tumbelin.Game.UI.Popups;

/// <summary>What the two screens that pay offline earnings have in common.</summary>
static class OfflinePayout
{
    /// <summary>How many times over an advertisement pays the earnings.</summary>
    public const int AdFactor = 2;

    const int FlyingNotes = 10;

    /// <summary>Credits the money, lets notes fly from the button and restarts the clock, so that it is paid only once.</summary>
    public static void Pay(BigInteger money, CommonButton from)
    {
        UserData.Instance.AddGoods(GoodsType.Money, money, isCheckMax: true);
        EffectManager.Instance.EarnGoodsEffect(GoodsType.Money, FlyingNotes, from.Node);
        UserData.Instance.userTimeData.SetRecentAccessTime();
    }
}
