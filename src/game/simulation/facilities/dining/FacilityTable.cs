namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A table: customers eat at it, and leave a tip for each donut and their trash.</summary>
public sealed class FacilityTable : FacilityBase
{
    const float ClearingSeconds = 0.1f;
    const int SeatsPerSide = 2;

    /// <summary>The seats.</summary>
    public required List<Node> RallyPoint;

    /// <summary>The plates.</summary>
    public required List<ProductStacker> productStacker;

    /// <summary>One for every two seats.</summary>
    public required List<ProductStacker> trashStacker;

    public ColliderTrigger? tableTrigger;
    public ColliderTrigger? moneyTrigger;
    public float productThreshold;
    public float donutsThreshold;

    /// <summary>Which seats are taken.</summary>
    bool[] waitCustomerContainer = [];

    /// <summary>The free seats.</summary>
    public int RemainTableCount { get; private set; }

    /// <summary>Set when the table fills, so that customers try the others before coming back to it.</summary>
    public bool TableOccupied { get; set; }

    public List<ProductStacker> ProductStacker => productStacker;
    public List<ProductStacker> TrashStacker => trashStacker;

    /// <summary>It has a free seat and a clean side.</summary>
    public bool IsUsable => RemainTableCount > 0 && trashStacker.Exists(static spot => spot.tempProductCount == 0);

    public Node? GetRallyPoint(int order) => RallyPoint.ElementAtOrDefault(order);

    public RallyPointDir GetRallyPointDir(int order) => ChaserRallyPoint.DirectionOf(GetRallyPoint(order));

    /// <summary>Gives a customer the first free seat, or any seat when there is none, and returns its number.</summary>
    public int AddWaitCustomer(Customer customer)
    {
        int seat = Array.IndexOf(waitCustomerContainer, false);
        if (seat < 0)
            seat = Dice.Range(0, RallyPoint.Count);

        waitCustomerContainer[seat] = true;
        customer.CurrentContainerOrder = seat;
        customer.CurrentStackOrder = PlateOf(seat);
        RemainTableCount--;
        if (RemainTableCount <= 0)
            TableOccupied = true;

        return seat;
    }

    public void RemoveWaitCustomer(Customer? customer)
    {
        if (customer is null)
            return;

        StartRoutine(MoneyPush());
        waitCustomerContainer[customer.CurrentContainerOrder] = false;
        RemainTableCount++;
    }

    /// <summary>A donut is eaten, and leaves a tip of the price that it carries.</summary>
    public void CounterPop(Product? product, Action? completecb = null)
    {
        if (product is null)
            return;

        Tween.Complete(product.Node);
        product.Node.TweenLocalMove(Vector3.Zero, ClearingSeconds).OnComplete(() =>
        {
            PushMoney(product.Price, rate: 1);
            product.Kill();
            completecb?.Invoke();
        });
    }

    /// <param name="tableid">The seat of the customer who leaves it.</param>
    public void ThrowTrash(int tableid, Action? completecb)
    {
        var spot = trashStacker[tableid / SeatsPerSide];
        var trash = Product.Take(spot.Node);
        trash.SetProductTrash();
        trash.Node.TweenLocalMove(Vector3.Zero, ClearingSeconds).OnComplete(() =>
        {
            spot.Push(trash, isTween: true);
            completecb?.Invoke();
        });
    }

    public override bool GetIstutorialActive(E_TutorialType type) =>
        type == E_TutorialType.Guide_StackTrash ? trashStacker[0].currentProductCount > 0 : base.GetIstutorialActive(type);

    protected override void InitStacker()
    {
        waitCustomerContainer = new bool[RallyPoint.Count];
        RemainTableCount = RallyPoint.Count;
        TableOccupied = false;
        foreach (var plate in productStacker)
        {
            plate.maxProductCount = Settings.ProductStackMaxCounter;
            plate.productHeight = Settings.Const_Product_Stack_Height;
        }

        InitMoneyStacker();
        foreach (var spot in trashStacker)
        {
            spot.maxProductCount = Settings.TrashStackMax;
            spot.Init(GameConfig.TrashIndex);
        }
    }

    protected override void InitTrigger()
    {
        new WorkSpot { Delay = productThreshold, Step = HandTrashToPlayer }.On(tableTrigger);
        AddMoneySpot(moneyTrigger, donutsThreshold, CollectTip);
    }

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        var step = FacilityData.CustomerCapacity switch
        {
            1 => E_TutorialType.Open_Table_1,
            2 => E_TutorialType.Open_Table_2,
            4 => E_TutorialType.Open_Table_4,
            _ => E_TutorialType.None,
        };
        ClearTutorial(step, StageLevel);
    }

    /// <summary>Where there are fewer plates than seats, the guests of one side share theirs.</summary>
    int PlateOf(int seat) =>
        productStacker.Count >= RallyPoint.Count ? seat : Math.Min(seat / SeatsPerSide, productStacker.Count - 1);

    void HandTrashToPlayer()
    {
        foreach (var spot in trashStacker)
        {
            if (player.TryPop(spot, GameConfig.TrashIndex))
                ClearTutorial(E_TutorialType.Guide_StackTrash);
        }
    }
}
