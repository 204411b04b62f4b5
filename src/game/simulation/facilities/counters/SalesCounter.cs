namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>What the counter and the drive-through window share: a display, a till to be manned, and a money pile.</summary>
public abstract class SalesCounter(int productIndex, SalesCounter.Lessons lessons) : FacilityBase
{
    /// <summary>How many orders are of a single item while the player is still learning to sell here.</summary>
    const int TutorialOrders = 2;

    public required ProductStacker productsStacker;
    public required List<Node> customerRallyPoints;
    public ColliderTrigger? productTrigger;
    public ColliderTrigger? casierTrigger;
    public ColliderTrigger? moneyTrigger;
    public AnimationPlayer? counterAni;

    /// <summary>Nothing is put on the display in a frame shorter than this.</summary>
    public float productThreshold;

    /// <summary>Seconds from entering the display or money spot to the first item.</summary>
    public float donutsThreshold;

    bool _hasPlayer;
    bool _hasCustomer;
    int _fixedCountSetRemain;

    public delegate void CashierWork();

    public CashierWork? cashierWorkStart { get; set; }
    public CashierWork? cashierWorkEnd { get; set; }
    public bool HasStaff { get; set; }

    /// <summary>Seconds to serve a whole order.</summary>
    public float ProcessTime { get; private set; }

    /// <summary>What each note of the pile is worth when it is collected.</summary>
    public BigInteger ProductPrice { get; set; }

    public ProductStacker ProductsStacker => productsStacker;

    /// <summary>Where the one at the till stands to serve, which the selling lesson points at.</summary>
    public Node ServeSpot => TutorialSpot(lessons.Sell);

    /// <summary>Whether somebody is at the till, which the till then shows.</summary>
    public bool CanCalculate()
    {
        bool isManned = HasStaff || _hasPlayer;
        ShowWorking(isManned);
        return isManned;
    }

    public void OnCustomerWaiting() => _hasCustomer = true;

    /// <summary>The size of a tutorial order, using one up; 0 when customers choose for themselves.</summary>
    public int GetFixedTargetCount()
    {
        if (_fixedCountSetRemain <= 0)
            return 0;

        _fixedCountSetRemain--;
        return 1;
    }

    public override bool GetIstutorialActive(E_TutorialType type) =>
        type == lessons.Sell ? _hasCustomer : base.GetIstutorialActive(type);

    protected override void InitStacker()
    {
        moneyPopProcessTime = Settings.Time_Product_Stack_Speed_Counter_Pop;
        productsStacker.Init(productIndex, isCounter: true);
        InitMoneyStacker();

        ProcessTime = FacilityData.ProductTimeDefault;
        productsStacker.maxProductCount = FacilityData.ProductStackDefault;
        ProductPrice = StageDataProductPrice;
        _speedBuffCB = (value, _) => ProcessTime = FacilityData.ProductTimeDefault - (int)value;
        _stackBuffCB = (value, _) => productsStacker.maxProductCount = FacilityData.ProductStackDefault + (int)value;
        _moneyBuffCB = (value, _) => ProductPrice = StageData.ProductPrice + (int)value;
        _fixedCountSetRemain = UserData.Instance.userTutorialData.IsTutorialCleared(lessons.Sell) ? 0 : TutorialOrders;
    }

    protected override void InitTrigger()
    {
        new WorkSpot { Occupied = SetPlayerAtTill }.On(casierTrigger);
        new WorkSpot { Delay = donutsThreshold, Step = TakeProductFromPlayer }.On(productTrigger);
        AddMoneySpot(moneyTrigger, donutsThreshold, CollectBetweenFlights);
        _hasCustomer = false;
    }

    protected override void InitProcess()
    {
        if (isPurchased)
            Stage.OpenedFacilityProduct(productIndex);
    }

    protected override void PurchasedCB(bool isLoad) => InitProcess();

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        ClearTutorial(lessons.Open);
    }

    protected override void OnUpgradeSuccess(int level)
    {
        base.OnUpgradeSuccess(level);
        SendUpgradeSuccessLog(level);
    }

    /// <summary>One frame's work on the money spot.</summary>
    protected abstract void Collect();

    /// <summary>A served customer has left: the sale's money goes on the pile.</summary>
    protected void FinishSale()
    {
        _hasCustomer = false;
        StartRoutine(MoneyPush());
        ClearTutorial(lessons.Sell);
    }

    void SetPlayerAtTill(bool isThere)
    {
        _hasPlayer = isThere;
        ShowWorking(isThere);
    }

    void CollectBetweenFlights()
    {
        if (!_isPoping)
            Collect();
    }

    void TakeProductFromPlayer()
    {
        if (!_isPoping && Time.Delta >= productThreshold)
            player.Stock(productsStacker, lessons.Display);
    }

    void ShowWorking(bool isWorking) => counterAni?.SetFlag(FacilityCues.Fill, isWorking);

    /// <summary>The tutorial steps that buying, stocking and selling clear.</summary>
    public readonly record struct Lessons(E_TutorialType Open, E_TutorialType Display, E_TutorialType Sell);
}
