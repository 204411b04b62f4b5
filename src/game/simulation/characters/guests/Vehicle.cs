namespace Tumbelin.Game.Simulation.Characters;

/// <summary>A car or a bus: it comes up the drive-through lane, buys boxes at the window and drives off.</summary>
public sealed class Vehicle : Buyer
{
    const string BusPrefab = "Car_Bus_Front";

    /// <summary>The car's paintwork, tinted by its row.</summary>
    public required SpriteView _Body;

    public required Node _car_Object;
    public required Node _bus_Object;

    /// <summary>Runs after every arrival: asks the lane to move the vehicle on.</summary>
    public Action? _reachCB { get; private set; }

    /// <summary>It has arrived somewhere since it was sent.</summary>
    public bool ReachPos { get; set; }

    /// <summary>The lane point that it stands at or drives to.</summary>
    public int ReachIndex { get; set; }

    public int CarIndex { get; set; }

    public override void Init(Node? martDoorTransform)
    {
        KillBubble();
        Node.SetActive(true);
        base.Init(null);

        // The road is no part of the walkable floor, so a vehicle drives straight from point to point.
        _navMeshAgent?.Enabled = false;
        if (martDoorTransform is not null)
            SetDestination(martDoorTransform, RallyPointDir.None);

        ChooseLook();
        CurrentContainerOrder = 0;
        productStacker.maxProductCount = CustomerData.MaxStack;
        productStacker.Init(GameConfig.DonutsBoxIndex);
        StartRoutine(RunLifeProcess());
        ReachPos = false;
        ReachIndex = 0;
        currentMoveSpeed = CustomerData.NpcSpeed;
    }

    public override void Kill(bool killByScene)
    {
        if (!killByScene)
            GameScene.Instance.CurrentVehicles.Remove(this);

        base.Kill(killByScene);
        KillBubble();
        _reachCB = null;
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_Vehicle, Node);
    }

    /// <summary>Heading left it passes behind the shop, heading right in front of it.</summary>
    public override float GetZPos() => Node.Position.Y + (Node.LocalScale.X > 0 ? Stage.GetMaxBackZPos() : 0);

    protected override void ReachProcess()
    {
        base.ReachProcess();
        ReachPos = true;
        _reachCB?.Invoke();
    }

    void ChooseLook()
    {
        CustomerData = Dice.Pick(TableManager.NPC.Find(E_NPC.Car));
        bool isBus = CustomerData.Prefab == BusPrefab;
        _bus_Object.SetActive(isBus);
        _car_Object.SetActive(!isBus);
        if (!isBus)
            _Body.Color = CustomerData.CarBodyColor;
    }

    IEnumerator<Wait> RunLifeProcess()
    {
        _destinationReachedEvent = null;
        var lane = Stage.GetVehicleCounter()!;
        yield return Wait.For(CalculateProcess(lane));
        yield return Wait.For(MoveOutProcess(lane));
    }

    IEnumerator<Wait> CalculateProcess(FacilityVehicleCounter lane)
    {
        int count = Dice.Range(1, GameConfig.DonutBoxCount);
        lane.AddWaitCustomer(this);
        lane.SortWaitCustomers(CarIndex);
        yield return Wait.NextFrame;

        _reachCB = () => lane.SortWaitCustomers(CarIndex);
        _reachCB();
        yield return Wait.Seconds(Tick);

        string? picture = Stage.StageBaseData.ProductBoxImage;
        var bubble = TakeBubble(picture, count, lane.ServeSpot);
        yield return Wait.For(BuyAt(lane, new Order(lane, productStacker, bubble, picture, count)));

        lane.RemoveWaitCustomer(this);
        KillBubble();
        PlaySound(SFXType.SFX_Cashier_Force);
    }

    IEnumerator<Wait> BuyAt(FacilityVehicleCounter lane, Order order)
    {
        while (true)
        {
            yield return Wait.Seconds(Tick);
            if (IsMoving)
                continue;

            order.Announce();
            if (!lane.CanCalculate() || ReachIndex != lane.GetLastPointCount())
            {
                lane.OnCustomerWaiting();
                continue;
            }

            if (order.Sales >= order.Count)
                break;

            if (order.TryBuy(lane.facilityIndex))
            {
                // The vehicle carries nothing away.
                productStacker.Pop(ProductStacker.AnyKind, isTween: true)?.Kill();
                yield return Wait.Seconds(Tick);
            }

            order.Pass(Tick);
        }

        yield return Wait.Seconds(Tick);
        order.EndServing();
    }

    IEnumerator<Wait> MoveOutProcess(FacilityVehicleCounter lane)
    {
        yield return Wait.NextFrame;
        lane.ReachPos = false;
        lane.SortAllWaitCustomers();
        bodyAnimator.SetLayerWeight(Cues.SecondLayer, 1);

        _reachCB = null;
        _destinationReachedEvent = () =>
        {
            Stage.VehicleOutCallback?.Invoke();
            _moveCB = null;
            Kill(killByScene: false);
        };
        PlaySound(SFXType.SFX_Vehicle_Out);
        SetDestination(Stage.VehicleDeSpawnPos, RallyPointDir.None);
    }
}
