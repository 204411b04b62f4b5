namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>
/// A stack of products at one place. An item counts as reserved from the moment it is pushed and as landed once it arrives, so
/// that capacity sees items in flight while taking sees only those that are there.
/// </summary>
public sealed partial class ProductStacker : Component
{
    /// <summary>The kind of a stack that takes anything.</summary>
    public const int AnyKind = -1;

    // The sorting orders of a carried stack.
    const int InFrontOfCarrier = 3;
    const int BehindCarrier = -1;

    /// <summary>Item number i goes under parent i mod n.</summary>
    public required List<Node> productParents;

    public Node? staffRallyPoint;
    public SortingGroup? itemStackSortingGroup;
    public float productHeight;
    public int maxProductCount;

    readonly List<Product> _stackProducts = [];
    AnimationPlayer? parentAnimator;
    Action<int>? _pushCB;
    Action<int>? _popCB;
    bool _isCounter;
    bool _isInit;

    /// <summary>The player stands in the spot that serves this stack.</summary>
    public bool hasPlayer { get; set; }

    /// <summary>Set on the player's own stack, which then gives sound and vibration.</summary>
    public Player? currentPlayer { get; set; }

    /// <summary>The worker who has reserved this stack as a source.</summary>
    public Staff? currentStaff { get; set; }

    /// <summary>The kind that this stack handles; 0 or less for any.</summary>
    public int CurrentProductIndex { get; set; }

    /// <summary>The reserved count.</summary>
    public int tempProductCount { get; private set; }

    /// <summary>The landed count.</summary>
    public int currentProductCount { get; private set; }

    /// <summary>Bottom to top.</summary>
    public IReadOnlyList<Product> StackProducts => _stackProducts;

    public RallyPointDir StaffRallyPointDirection { get; private set; }

    /// <summary>Items swell as they fly in, and are listed as soon as they are pushed.</summary>
    public bool IsScale { get; set; }

    public int MaxProductCount => CurrentProductIndex == GameConfig.TrashIndex ? Settings.TrashStackMax : maxProductCount;

    static Table_Config_Setting Settings => TableManager.Config_Setting;

    /// <summary>Empties the stack and gives it a purpose. The first call fixes its layout.</summary>
    /// <param name="parentAnimator">Its second layer shows whether anything is carried.</param>
    /// <param name="isCounter">Cap the number of levels.</param>
    public void Init(
        int productIndex, Action<int>? pushCB = null, Action<int>? popCB = null,
        AnimationPlayer? parentAnimator = null, bool isCounter = false)
    {
        if (!_isInit)
        {
            _isInit = true;
            _isCounter = isCounter;
            productHeight = isCounter ? Settings.Const_Product_Stack_Height_Counter : Settings.Const_Product_Stack_Height;
            maxPushCooltime = maxPopCooltime = Settings.Time_Product_Stack_Cooltime;
            StaffRallyPointDirection = ChaserRallyPoint.DirectionOf(staffRallyPoint);
        }

        Kill();
        CurrentProductIndex = productIndex;
        this.parentAnimator = parentAnimator;
        _pushCB = pushCB;
        _popCB = popCB;
    }

    /// <summary>Returns everything on the stack, or flying to it, to the pools.</summary>
    public void Kill()
    {
        var products = productParents.SelectMany(parent => parent.GetAllInChildren<Product>()).Union(_stackProducts).ToList();

        // Flights end first: a landing lays the stack out again, which would take parked items back out of the pool.
        products.ForEach(product => Tween.Complete(product.Node));
        products.ForEach(product => product.Kill());
        _stackProducts.Clear();
        ClearFolded();
        tempProductCount = currentProductCount = placedCount = 0;
        SortStacks();
    }

    public bool IsMax() => tempProductCount >= MaxProductCount;

    public bool IsExpensiveProduct() => true;

    public bool CanPop(int productIndex) => currentProductCount > 0 && (productIndex <= 0 || IndexOfTop(productIndex) >= 0);

    /// <summary>The item that <see cref="Pop"/> would take, or, while notes are folded, the top one that is seen.</summary>
    public Product? Peek(int productIndex) => _stackProducts.ElementAtOrDefault(IndexOfTop(productIndex));

    /// <summary>Draws a carried stack in front of its carrier or behind it.</summary>
    public void ChangeStackerSortGroup(bool isFront) => itemStackSortingGroup?.Order = isFront ? InFrontOfCarrier : BehindCarrier;

    public float GetMoveDuration(Product? product) =>
        product?.ProductIndex == GameConfig.MoneyIndex ? 0 : Settings.ProductStackSpeed;

    public float GetScaleDuration() => Settings.ProductScaleTime;

    int IndexOfTop(int productIndex)
    {
        int index = _stackProducts.Count - 1;
        while (productIndex > 0 && index >= 0 && _stackProducts[index].ProductIndex != productIndex)
            index--;

        return index;
    }
}
