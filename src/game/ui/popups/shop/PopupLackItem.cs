namespace Tumbelin.Game.UI.Popups;

/// <summary>Tells the player how much is missing for a purchase.</summary>
public sealed class PopupLackItem : PopupBase
{
    public Picture lackIcon = null!;
    public Label lackAmountText = null!;
    public Label lackInfoText = null!;
    public Label lackButtonText = null!;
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
        if (goodsType == GoodsType.Gem)
        {
            lackButtonText.Text = GameUtil.GetDes(Texts.LackGemsAnswer);
            lackInfoText.Text = GameUtil.GetDes(Texts.LackGems);
        }
        else
        {
            lackButtonText.Text = GameUtil.GetDes(Texts.LackGoodsAnswer);
            lackInfoText.Text = string.Format(GameUtil.GetDes(Texts.LackGoods), NameOf(goodsType));
        }
    }

    /// <summary>Goods are named by the text with their id; the ids of money and tickets are given to other texts.</summary>
    static string NameOf(GoodsType goodsType) => GameUtil.GetDes(goodsType switch
    {
        GoodsType.Money => Texts.MoneyName,
        GoodsType.AdTicket => Texts.AdTicketName,
        _ => (int)goodsType,
    });
}
