/*
 * Sets up the shelves, spots and buffs of the box maker and moves goods between it and the player.
 * Donuts come in at the input spot, are packed by the routine that PurchasedCB starts, and leave
 * as boxes at the output spot. Packing needs HasStaff or _hasPlayer; the first is set from
 * outside, the second by the packing spot.
 */
namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The box maker: while somebody works at it, it packs donuts from its input shelf into boxes of four.</summary>
public sealed partial class FacilityDonutBox : FacilityBase
{
    public required ProductStacker inputStackers;
    public required ProductStacker outputStacker;
    public required Node spawnBoxTrans;
    public ColliderTrigger? inputTrigger;
    public ColliderTrigger? outputTrigger;
    public ColliderTrigger? makerTrigger;
    public AnimationPlayer? counterAni;
    public Node? upgradeEffect;

    /// <summary>Seconds between two donuts put on the input shelf.</summary>
    public float inputTimeThreshold;

    /// <summary>
    /// Both spots are kept because their steps use the spot's own Timer; they are set in
    /// InitTrigger, before any step can run.
    /// </summary>
    WorkSpot inputSpot = null!;
    WorkSpot packingSpot = null!;
    bool _hasPlayer;

    public delegate void MakerWork();

    public MakerWork? makerWorkStart { get; set; }
    /// <summary>
    /// May come without a makerWorkStart before it: FinishBox raises it whenever there is staff,
    /// even if the player packed the whole box.
    /// </summary>
    public MakerWork? makerWorkEnd { get; set; }
    public bool HasStaff { get; set; }

    /// <summary>Seconds for one box.</summary>
    public float processTime { get; private set; }

    public ProductStacker InputStackers => inputStackers;
    public ProductStacker OutputStacker => outputStacker;

    protected override void InitStacker()
    {
        inputStackers.Init(GameConfig.DonutsIndex);
        outputStacker.Init(GameConfig.DonutsBoxIndex);
        upgradeEffect?.SetActive(false);

        processTime = FacilityData.ProductTimeDefault;
        SetCapacity(0);
        _speedBuffCB = (value, _) => processTime = FacilityData.ProductTimeDefault - (int)value;
        _stackBuffCB = (value, _) => SetCapacity((int)value);
    }

    protected override void InitTrigger()
    {
        inputSpot = new WorkSpot { Delay = inputTimeThreshold, Step = TakeDonutFromPlayer }.On(inputTrigger);
        packingSpot = new WorkSpot { Step = HelpPacking, Occupied = isThere => _hasPlayer = isThere }.On(makerTrigger);
        new WorkSpot { Step = HandBoxToPlayer, Occupied = SetPlayerAtOutput }.On(outputTrigger);
    }

    /// <summary>
    /// MakerProcess never ends by itself, so each call adds a packing loop, and two loops would
    /// share one donutsBox.
    /// </summary>
    protected override void PurchasedCB(bool isLoad) => StartRoutine(MakerProcess());

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        ClearTutorial(E_TutorialType.Open_DonutBoxMaker);
    }

    protected override void OnUpgradeSuccess(int level)
    {
        base.OnUpgradeSuccess(level);
        SendUpgradeSuccessLog(level);
    }

    void SetCapacity(int extra)
    {
        inputStackers.maxProductCount = FacilityData.ProductStackDefault + extra;
        outputStacker.maxProductCount = FacilityData.ProductStackDefault + extra;
    }

    void TakeDonutFromPlayer()
    {
        // Restarted before the try, whether or not a donut changes hands.
        inputSpot.Timer = 0;
        if (player.ProductStacker.TryPush(inputStackers, isJump: true))
            ClearTutorial(E_TutorialType.Guide_DonutBoxDisplayDonut);
    }

    /// <summary>
    /// No listener is passed, so the player's donuts do not raise the staff's work events.
    /// </summary>
    void HelpPacking() => PackDonut(packingSpot.Timer);

    void SetPlayerAtOutput(bool isThere)
    {
        outputStacker.hasPlayer = isThere;
        // CheckManned writes the same flag, so this value lasts only until the packing routine
        // next checks.
        ShowWorking(isThere);
    }

    void HandBoxToPlayer()
    {
        if (player.TryPop(outputStacker, GameConfig.DonutsBoxIndex))
            ClearTutorial(E_TutorialType.Guide_StackDonutBox);
    }

    void ShowWorking(bool isWorking) => counterAni?.SetFlag(FacilityCues.Fill, isWorking);
}
