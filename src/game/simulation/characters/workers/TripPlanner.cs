namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Plans the trips of a stocker or of auto-play: which kind is next, where it is fetched and where it goes.</summary>
public sealed class TripPlanner
{
    /// <summary>The kinds to carry, in the order of the cycle.</summary>
    readonly List<int> _pushProducts = [];

    readonly Dictionary<int, List<ProductStacker>> _pushStackers = [];
    readonly Dictionary<int, List<ProductStacker>> _popStackers = [];
    int _currentProductOrder;

    /// <summary>The kind of the current trip; 0 while the shop has nothing to carry.</summary>
    public int CurrentProductData { get; private set; }

    public ProductStacker? CurrentPopStacker { get; private set; }
    public ProductStacker? CurrentPushStacker { get; private set; }
    public IReadOnlyList<int> PushProducts => _pushProducts;
    public bool HasWork => CurrentProductData > 0;
    public bool IsDestinationFull => CurrentPushStacker is not null && CurrentPushStacker.IsMax();

    public void Clear()
    {
        _pushProducts.Clear();
        _pushStackers.Clear();
        _popStackers.Clear();
        CurrentProductData = 0;
        _currentProductOrder = 0;
        CurrentPopStacker = null;
        CurrentPushStacker = null;
    }

    /// <summary>Takes on the kinds that the shop has come to need, and lists their sources and destinations anew.</summary>
    public void Survey(StageObject stage)
    {
        var displays = Stacks<FacilityCounter>(stage, E_Facility.Counter, counter => counter.ProductsStacker);
        var windows = Stacks<FacilityVehicleCounter>(stage, E_Facility.Counter, window => window.ProductsStacker);
        var shelves = Stacks<FacilityDonut>(stage, E_Facility.Product, maker => maker.ProductStacker);
        var boxInputs = Stacks<FacilityDonutBox>(stage, E_Facility.Product, maker => maker.InputStackers);
        var boxOutputs = Stacks<FacilityDonutBox>(stage, E_Facility.Product, maker => maker.OutputStacker);
        var cans = Stacks<FacilityTrashCan>(stage, E_Facility.Garbagecan, can => can.TrashStacker);

        if (windows.Count > 0 && boxOutputs.Count > 0)
            Assign(GameConfig.DonutsBoxIndex, boxOutputs, windows);
        if (displays.Count > 0)
            Assign(GameConfig.DonutsIndex, shelves, [.. displays, .. boxInputs]);
        if (cans.Count > 0)
            Assign(GameConfig.TrashIndex, [.. stage.Tables.SelectMany(table => table.TrashStacker)], cans);

        // Also for a stocker who was hired before there was anything to carry.
        if (!HasWork)
            InitProductData();
    }

    /// <summary>Starts the cycle again.</summary>
    public void InitProductData()
    {
        CurrentPopStacker = null;
        CurrentPushStacker = null;
        if (_pushProducts.Count > 0)
            TurnTo(0);
    }

    public void SetNextProductOrder()
    {
        if (_currentProductOrder + 1 < _pushProducts.Count)
            TurnTo(_currentProductOrder + 1);
        else
            InitProductData();
    }

    /// <summary>Unless the source still has something: the first full one that nobody has reserved, else the fullest.</summary>
    /// <param name="reserveFor">Who reserves it; auto-play does not.</param>
    public void FindPopStacker(Staff? reserveFor)
    {
        if (CurrentPopStacker is { tempProductCount: > 0 } || !_popStackers.TryGetValue(CurrentProductData, out var sources))
            return;

        if (ChooseSource(sources) is not { } best)
            return;

        ReleaseSource();
        CurrentPopStacker = best;
        best.currentStaff = reserveFor;
    }

    /// <summary>Unless the destination still has room: the emptiest one for the kind.</summary>
    public void FindPushStacker(int kind)
    {
        bool needsAnother = CurrentPushStacker is null || IsDestinationFull;
        if (needsAnother && _pushStackers.TryGetValue(kind, out var destinations))
            CurrentPushStacker = destinations.MinBy(static destination => destination.tempProductCount);
    }

    /// <summary>How much one trip fetches into <paramref name="arms"/>.</summary>
    public int GetPopCount(ProductStacker arms) => CurrentPushStacker is { } destination
        ? Math.Min(arms.MaxProductCount, destination.MaxProductCount - destination.tempProductCount)
        : 0;

    public void ReleaseSource() => CurrentPopStacker?.currentStaff = null;

    public void EndTrip()
    {
        ReleaseSource();
        CurrentPopStacker = null;
        CurrentPushStacker = null;
    }

    static List<ProductStacker> Stacks<T>(StageObject stage, E_Facility type, Func<T, ProductStacker> stackOf)
        where T : FacilityBase => [.. stage.GetPurchasedFacilitys<T>(type).Select(stackOf)];

    static ProductStacker? ChooseSource(List<ProductStacker> sources)
    {
        ProductStacker? fullest = null;
        int most = 0;
        foreach (var source in sources)
        {
            if (source.currentStaff is not null)
                continue;

            int count = source.StackProducts.Count;
            if (count >= source.MaxProductCount)
                return source;

            if (count > most)
            {
                fullest = source;
                most = count;
            }
        }

        return fullest;
    }

    void TurnTo(int order)
    {
        _currentProductOrder = order;
        CurrentProductData = _pushProducts[order];
    }

    void Assign(int kind, List<ProductStacker> sources, List<ProductStacker> destinations)
    {
        if (!_pushProducts.Contains(kind))
            _pushProducts.Add(kind);

        _popStackers[kind] = sources;
        _pushStackers[kind] = destinations;
    }
}
