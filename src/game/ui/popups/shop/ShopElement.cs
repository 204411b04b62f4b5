/*
 * Draws one offer and passes a click on either of its two buttons to the callback.
 * ShowItemElements is the way in: it stores the offer, stops an old countdown, draws the common
 * parts and then settles on buyable, waiting or locked. ShowStep makes that choice for step roll
 * offers with a cool time, and Countdown rewrites the price label until the wait is over. The same
 * element is filled again with other offers, so each filling has to undo what the last one left.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>An offer of single goods. As a step of the step roll it can also be locked, or waiting to come back.</summary>
public sealed class ShopElement : Component
{
    public const string AdPrice = "AD";

    public CommonButton purchaseBtn = null!;

    /// <summary>The whole card.</summary>
    public Button purchaseBtn2 = null!;

    public Picture icon = null!;
    public Picture priceIcon = null!;
    public Label priceText = null!;
    public Label amountText = null!;
    public Label amountAddText = null!;
    public Node discountObject = null!;

    /// <summary>Shown on a step that has been taken, while it waits.</summary>
    public Node getItemObject = null!;

    /// <summary>Shown on a step that the roll has not reached.</summary>
    public Node lockObject = null!;

    Routine? timerCoroutine;
    ShopType _shopType;

    public Table_Shop_Data _shop_Data { get; private set; }

    static UserTimeData Times => UserData.Instance.userTimeData;

    /// <summary>
    /// If the roll is open up to 2, the steps with order 0 to 2 are open and order 3 is locked.
    /// </summary>
    bool IsStepOpen => TableManager.Shop.GetStepRollOpen(Times.TimeStepRollIndex) >= _shop_Data.OrderIndex;

    public void ShowItemElements(Table_Shop_Data data, ShopType shoptype, OfferClicked<ShopType> callback)
    {
        _shop_Data = data;
        _shopType = shoptype;
        // A countdown left running would write over the new offer's price every second and change
        // its state at the end.
        timerCoroutine?.Stop();
        PurchaseItem(callback);
        SetBaseUI(data);
        icon.ShowIcon(data.Icon);
        priceIcon.Sprite = data.PriceType == E_Buy_Type.AD
            ? ResourcesLoader.LoadADIcon()
            : ResourcesLoader.LoadGoodsSprite(GoodsType.Money);

        if (shoptype == ShopType.StepRoll && data.LimitedCoolTime > 0)
            ShowStep(Times.GetPurchaseWaitTime(data));
        else
            ShowState(isOpen: true, isWaiting: false);
    }

    public void SetBaseUI(Table_Shop_Data data)
    {
        amountText.Text = $"{data.ItemValue - data.UIItemValue}";
        amountAddText.Text = data.UIItemValue == 0 ? "" : $"+{data.UIItemValue}";
        discountObject.SetActive(true);
        priceIcon.Node.SetActive(data.PriceType == E_Buy_Type.AD);

        // The element may last have shown a store price, or a countdown.
        priceText.Text = AdPrice;
        if (data.PriceType == E_Buy_Type.IAP)
            Qel_IAP.Instance.GetProductPriceStr(priceText, TableManager.Shop.GetPurchaseKey(data.PurchaseKey));
    }

    public void PurchaseItem(OfferClicked<ShopType> callback)
    {
        purchaseBtn.SetListener(Buy);
        purchaseBtn2.SetListener(Buy);

        void Buy() => callback(_shop_Data, Node, _shopType);
    }

    public IEnumerator<Wait> Countdown(int seconds)
    {
        for (int left = seconds; left > 0; left--)
        {
            // Hours come from the total, so a wait of more than a day does not wrap: 90061 seconds
            // reads 25:01:01.
            var time = TimeSpan.FromSeconds(left);
            priceText.Text = $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
            yield return Wait.Seconds(1);
        }

        priceText.Text = AdPrice;
        yield return Wait.Seconds(1);
        ShowState(IsStepOpen, isWaiting: false);
        Times.RemovePurchaseHistory();
    }

    void ShowStep(double waitSeconds)
    {
        // The countdown works in whole seconds. With 0.4 seconds left, an open step is buyable at
        // once, while a step that is not open counts as waiting: the cast gives 0, the loop is
        // skipped and only the closing part of Countdown runs.
        bool isWaiting = waitSeconds >= 1 || (waitSeconds > 0 && !IsStepOpen);
        ShowState(IsStepOpen, isWaiting);
        if (isWaiting)
            timerCoroutine = StartRoutine(Countdown((int)waitSeconds));
    }

    void ShowState(bool isOpen, bool isWaiting)
    {
        bool isBuyable = isOpen && !isWaiting;
        purchaseBtn.ChangeColor(_shop_Data.PriceType == E_Buy_Type.AD ? CommonButtonColor.PINK : CommonButtonColor.GREEN);
        purchaseBtn.SetUsable(isBuyable);
        purchaseBtn2.Interactable = isBuyable;
        getItemObject.SetActive(isWaiting);
        priceIcon.Node.SetActive(_shop_Data.PriceType == E_Buy_Type.AD && !isWaiting);
        // Waiting outranks locked: a taken step shows its own mark instead of the lock, even when
        // the roll is not open that far.
        lockObject.SetActive(!isOpen && !isWaiting);
    }
}
