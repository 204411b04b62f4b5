namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The drive-through window. Vehicles come up its lane one point at a time; the last point is at the window.</summary>
public sealed class FacilityVehicleCounter() : SalesCounter(
    GameConfig.DonutsBoxIndex,
    new(E_TutorialType.Open_DonutBoxDisplay, E_TutorialType.Guide_DisplayDonutBox, E_TutorialType.Guide_SellDonutBox))
{
    const int CarIndexStep = 2;

    readonly List<Vehicle> _waitCustomerList = [];

    /// <summary>The vehicles that have set off along the lane, by car index.</summary>
    readonly Dictionary<int, Vehicle> orderlist = [];

    /// <summary>A vehicle has reached the window.</summary>
    public bool ReachPos { get; set; }

    /// <summary>A car index for the next vehicle, above those of all that wait.</summary>
    public int GetVehicleIndex() => _waitCustomerList.Select(vehicle => vehicle.CarIndex).DefaultIfEmpty().Max() + CarIndexStep;

    /// <summary>The index of the point at the window.</summary>
    public int GetLastPointCount() => customerRallyPoints.Count - 1;

    public void AddWaitCustomer(Vehicle vehicle) => _waitCustomerList.Add(vehicle);

    /// <summary>Moves a vehicle on to the next point, if that is free.</summary>
    public void SortWaitCustomers(int carindex)
    {
        if (_waitCustomerList.FindLast(waiting => waiting.CarIndex == carindex) is not { } vehicle)
            return;

        if (vehicle.ReachIndex >= GetLastPointCount())
        {
            ReachPos = true;
            return;
        }

        orderlist.TryAdd(carindex, vehicle);
        int next = vehicle.ReachIndex + 1;
        if (orderlist.Values.Any(other => other.ReachIndex == next))
            return;

        vehicle.ReachIndex = next;
        vehicle.SetDestination(customerRallyPoints[next], RallyPointDir.None);
    }

    public void SortAllWaitCustomers() => _waitCustomerList.ForEach(vehicle => vehicle._reachCB?.Invoke());

    public void RemoveWaitCustomer(Vehicle vehicle)
    {
        _waitCustomerList.Remove(vehicle);
        orderlist.Remove(vehicle.CarIndex);
        FinishSale();
    }

    protected override void Collect() => MoneyPop(TakeTopNote(), ProductPrice);
}
