/*
 * Brings customers and vehicles into the shop. AddCustomerProcess and AddVehicleProcess each wait
 * through UntilOnSale for their counter or product, attach a handler that answers departures, and
 * then send the first guests at intervals. Customers are counted against StageBaseData.NpcCount,
 * while each vehicle that has driven out is replaced by one other. The spawn methods add the
 * guests to GameScene's lists, from which the customer count is read.
 */
namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    const int InitialVehicles = 5;

    /// <summary>Raised by a customer who leaves the queue, served.</summary>
    public Action? CustomerOutCallback { get; set; }

    /// <summary>Raised by a vehicle that has driven out.</summary>
    public Action? VehicleOutCallback { get; set; }

    bool HasRoom => isFull(StageBaseData.NpcCount);

    /// <summary>True while there is still room.</summary>
    public bool isFull(int maxCustomerCount) => GameScene.Instance.CurrentCustomerCount < maxCustomerCount;

    public void SpawnCustomer()
    {
        var customer = PrefabManager.Instance.GetPrefab<Customer>(PrefabManager.KEY_Customer, GameScene.Instance.CustomerParent)!;
        GameScene.Instance.CurrentCustomers.Add(customer);
        // Searches again when the list is empty or its first door has been destroyed. Inactive
        // doors are included, and the next step needs at least one.
        if (MartDoors is not [{ IsDestroyed: false }, ..])
            MartDoors = martDootParent.GetAllInChildren<MartDoor>(includeInactive: true);

        customer.SetPosition(MartDoors[0].NPCSpawnPosition.Position);
        customer.Init(npcSpawnPoint);
    }

    /// <summary>
    /// Checks no limit: the number of vehicles follows from the callers, five at first and then one
    /// for each departure.
    /// </summary>
    public Vehicle SpanwVehicle(FacilityVehicleCounter counters)
    {
        var vehicle = PrefabManager.Instance.GetPrefab<Vehicle>(PrefabManager.KEY_Vehicle, GameScene.Instance.CustomerParent)!;
        GameScene.Instance.CurrentVehicles.Add(vehicle);
        vehicle.CarIndex = counters.GetVehicleIndex();
        vehicle.ReachIndex = 0;
        vehicle.Init(VehicleSpawnPos);
        vehicle.Node.LocalScale = Vector2.One;
        vehicle.SetPosition(VehicleSpawnPos.Position);
        return vehicle;
    }

    IEnumerator<Wait> AddCustomerProcess()
    {
        yield return UntilOnSale<FacilityCounter>(GameConfig.DonutsIndex);
        // Attached before the first invitations, so a departure during them is answered too. With
        // room left, Refill invites at the pace of the cool-down; with none, one customer comes at
        // once.
        CustomerOutCallback += () =>
        {
            if (HasRoom)
                StartRoutine(Refill());
            else
                SpawnCustomer();
        };

        // The counter ends the loop even if guests leave as fast as they come: with an NpcCount of
        // 10 it invites 11 at most.
        for (int invited = 0; HasRoom && invited <= StageBaseData.NpcCount; invited++)
        {
            SpawnCustomer();
            yield return Wait.Seconds(Settings.CustomerInviteCoolTime);
        }
    }

    /// <summary>Invites one customer in every cool-down, and ends the moment that the shop is full.</summary>
    IEnumerator<Wait> Refill()
    {
        float waited = 0;
        // Room is tested afresh in each frame, since other routines add customers too. The first
        // one comes only after a full cool-down.
        while (HasRoom)
        {
            if (waited >= Settings.CustomerInviteCoolTime)
            {
                waited = 0;
                SpawnCustomer();
            }

            yield return Wait.NextFrame;
            waited += Time.Delta;
        }
    }

    IEnumerator<Wait> AddVehicleProcess()
    {
        yield return UntilOnSale<FacilityVehicleCounter>(GameConfig.DonutsBoxIndex);
        // The callback below captures this counter, so replacements keep going to the first one
        // bought.
        var counter = GetPurchasedFacilitys<FacilityVehicleCounter>(E_Facility.Counter)[0];
        VehicleOutCallback += () => SpanwVehicle(counter);
        yield return Wait.NextFrame;

        for (int sent = 0; sent < InitialVehicles; sent++)
        {
            var vehicle = SpanwVehicle(counter);
            // The next vehicle is sent only when this one has reached its place and the cool-down
            // has passed.
            yield return Wait.Until(() => vehicle.ReachPos);
            yield return Wait.Seconds(Settings.CarInviteCoolTime);
        }
    }

    /// <summary>
    /// Looks once at the bought counters and then listens, which covers both a restored counter and
    /// a product added in play. Listening starts with the call itself, and the handler stays
    /// attached until OnDestroy clears the callback.
    /// </summary>
    Wait UntilOnSale<TCounter>(int productIndex) where TCounter : SalesCounter
    {
        bool isOnSale = GetPurchasedFacilitys<TCounter>(E_Facility.Counter).Count > 0;
        PreparedProductAddCallback += product =>
        {
            if (product == productIndex)
                isOnSale = true;
        };
        return Wait.Until(() => isOnSale);
    }
}
