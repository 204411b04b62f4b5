namespace Tumbelin.Game.UI.Popups;

/// <summary>Tells the player how much is missing for a purchase.</summary>
public sealed class PopupLackItem : PopupBase
{
    public Picture lackIcon = null!;
    public Label lackAmountText = null!, lackInfoText = null!, lackButtonText = null!;
    public CommonButton moveShopButton = null!;

    public GoodsType _goodsType { get; private set; }

    public override void InitializePopup()
    {
        base.InitializePopup();
        moveShopButton.SetListener(OnClickClose);
    }

    public void ShowLackItemPopup(GoodsType goodsType, BigInteger consumeAmount)
    {
        ShowPopup();
        _goodsType = goodsType;
        lackIcon.Sprite = ResourcesLoader.LoadItemSprite((int)goodsType);
        lackAmountText.Text = $"x{consumeAmount - UserData.Instance.GetGoods(goodsType)}";
        (lackButtonText.Text, lackInfoText.Text) = goodsType == GoodsType.Gem
            ? (GameUtil.GetDes(Texts.LackGemsAnswer), GameUtil.GetDes(Texts.LackGems))
            : (GameUtil.GetDes(Texts.LackGoodsAnswer), string.Format(GameUtil.GetDes(Texts.LackGoods), NameOf(goodsType)));
    }

    /// <summary>Goods are named by the text with their id; the ids of money and tickets are given to other texts.</summary>
    static string NameOf(GoodsType goodsType) => GameUtil.GetDes(goodsType switch
    {
        GoodsType.Money => Texts.MoneyName,
        GoodsType.AdTicket => Texts.AdTicketName,
        _ => (int)goodsType,
    });
}
