namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The counter at which walk-in customers queue for donuts. Its first queue point is at the till.</summary>
public sealed class FacilityCounter() : SalesCounter(
    GameConfig.DonutsIndex,
    new(E_TutorialType.Open_DonutCounter, E_TutorialType.Guide_DisplayDonut, E_TutorialType.Guide_SellDonut))
{
    readonly List<Customer> _waitCustomerList = [];

    public IReadOnlyList<Customer> WaitCustomers => _waitCustomerList;
    public Node LastCustomerRallyPoint => customerRallyPoints[^1];
    public RallyPointDir LastRallyPointDir => ChaserRallyPoint.DirectionOf(customerRallyPoints.LastOrDefault());

    public void AddWaitCustomer(Customer customer) => _waitCustomerList.Add(customer);

    /// <summary>0 at the till, -1 when not in the queue.</summary>
    public int GetWaitCustomerIndex(Customer customer) => _waitCustomerList.IndexOf(customer);

    /// <summary>Sends everybody to their place. Those beyond the last point share it.</summary>
    public void SortWaitCustomers()
    {
        for (int i = 0; i < _waitCustomerList.Count; i++)
        {
            var point = customerRallyPoints[Math.Min(i, customerRallyPoints.Count - 1)];
            _waitCustomerList[i].SetDestination(point, ChaserRallyPoint.DirectionOf(point));
        }
    }

    public void RemoveWaitCustomer(Customer customer)
    {
        _waitCustomerList.Remove(customer);
        FinishSale();
    }

    public override bool GetIstutorialActive(E_TutorialType type) =>
        type == E_TutorialType.Get_CounterMoney ? HasMoney : base.GetIstutorialActive(type);

    protected override void Collect()
    {
        PopMaxMoneyFirst(ProductPrice);
        var note = TakeTopNote();
        MoneyPop(note, ProductPrice);
        if (note is not null)
            ClearTutorial(E_TutorialType.Get_CounterMoney);
    }
}
