/*
 * Sets up a hired worker and gives it a job by the type of its row. InitStaff comes first, since
 * it stores the row that SetStageData switches on. Stockers then run their own routine, while
 * makers and cashiers claim a facility, go to it through TakePost and hook their animations to its
 * work callbacks on arrival. Kill undoes the reservation and the stage subscription.
 */
namespace Tumbelin.Game.Simulation.Characters;

/// <summary>A hired cat: a stocker, a cashier or a box worker, by the type of its row.</summary>
public sealed partial class Staff : Carrier
{
    public required CatBodyManager catBodyManager;
    public Node? clockPoint;

    /// <summary>Raised when the worker learns its job, so that its looks can follow.</summary>
    public event Action<E_NPC>? Dressed;

    public Table_NPC_Data NpcData { get; private set; }
    public CatBodyManager CatBodyManager => catBodyManager;
    public Node ClockPoint => clockPoint ?? Node;

    public void InitStaff(Table_NPC_Data npcTableData)
    {
        Init(null);
        _waitTime = Settings.Time_Staff_Wait;
        productStacker.Init(ProductStacker.AnyKind, parentAnimator: bodyAnimator);
        // An earlier routine must stop before Trips is cleared, or it would go on with an emptied
        // plan. Stopped in mid-sleep, it would also leave IsSleep set, hence the reset below.
        _currentStaffProcess?.Stop();
        Trips.Clear();
        NpcData = npcTableData;
        _currentStamina = MaxStamina;
        IsSleep = false;

        // Both handlers read NpcData, so it is assigned before they are registered.
        UserData.Instance.AddBuffChangeCallback(E_BuffGroup.NpcSpeed, OnSpeedBuff);
        UserData.Instance.AddBuffChangeCallback(E_BuffGroup.NpcStack, OnStackBuff);
        Dressed?.Invoke(NpcData.Type);
    }

    /// <summary>Puts the worker to work on the current stage.</summary>
    /// <param name="isLoad">The stage is being restored: cashiers and box workers appear at their posts.</param>
    public void SetStageData(Node waitPoint, bool isLoad)
    {
        _staffWaitPoint = waitPoint;
        switch (NpcData.Type)
        {
            case E_NPC.Maker:
                InitMaker(isLoad);
                break;
            case E_NPC.Cashier:
                InitCashier(isLoad);
                break;
            case E_NPC.Normal:
                InitStocker();
                break;
        }
    }

    public override void Kill(bool killByScene)
    {
        if (!killByScene)
            GameScene.Instance.CurrentStaffs.Remove(this);

        // A reservation left behind would make ChooseSource pass over that stacker for the other
        // workers.
        Trips.EndTrip();
        // For makers and cashiers, who never subscribed, this removal does nothing.
        GameScene.Instance.CurrentStage?.FacilityAddCallback -= RefreshStaff;
        base.Kill(killByScene);
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_Staff, Node);
    }

    public void MakerWorkStart() => SetAnimationTrigger(Cues.Making);

    public void MakerWorkEnd() => SetAnimationTrigger(Cues.Stop);

    public void CashierWorkStart() => SetAnimationTrigger(Cues.CashierWork);

    public void CashierWorkEnd() => SetAnimationTrigger(Cues.CashierIdle);

    /// <summary>
    /// A buff of 20 on a base speed of 5 gives 120 * 5 / 100 = 6.
    /// </summary>
    void OnSpeedBuff(int percent) => currentMoveSpeed = (percent + 100) * NpcData.NpcSpeed / 100f;

    void OnStackBuff(int extra) => productStacker.maxProductCount = NpcData.MaxStack + extra;

    void InitMaker(bool isLoad)
    {
        if (Stage.GetPurchasedFacilitys<FacilityDonutBox>(E_Facility.Product) is not [var post, ..])
            return;

        // The post is claimed before the walk, not on arrival.
        post.HasStaff = true;
        TakePost(post.OutputStacker, isLoad, () =>
        {
            MakerWorkEnd();
            post.makerWorkStart ??= MakerWorkStart;
            post.makerWorkEnd ??= MakerWorkEnd;
        });
    }

    void InitCashier(bool isLoad)
    {
        // The walk-in counters get their cashiers before the drive-through does.
        var tills = Stage.GetPurchasedFacilitys<SalesCounter>(E_Facility.Counter).OrderBy(till => till is FacilityVehicleCounter);
        // False sorts before true and the sort is stable, so tills of one sort keep the stage's
        // order. When all have staff, the cashier gets no post here.
        if (tills.FirstOrDefault(till => !till.HasStaff) is not { } post)
            return;

        post.HasStaff = true;
        TakePost(post.ProductsStacker, isLoad, () =>
        {
            CashierWorkEnd();
            post.cashierWorkStart ??= CashierWorkStart;
            post.cashierWorkEnd ??= CashierWorkEnd;
        });
    }

    /// <summary>
    /// On a load the cat is put straight at the post with its agent switched off. GoTo is still
    /// called, because the arrived action runs only from the destination event.
    /// </summary>
    void TakePost(ProductStacker stacker, bool isLoad, Action arrived)
    {
        if (isLoad)
        {
            _navMeshAgent?.Enabled = false;
            SetPosition((stacker.staffRallyPoint ?? stacker.Node).Position);
        }

        // Set before GoTo, so that an arrival at once is not missed. It clears itself, so later
        // walks do not repeat it.
        _destinationReachedEvent = () =>
        {
            Face(left: false);
            _destinationReachedEvent = null;
            arrived();
        };
        GoTo(stacker);
    }
}
