namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The main gate. The player opens it by standing at it, and finds the stage's start money inside.</summary>
public sealed class Facility_Exit : FacilityBase
{
    public AnimationPlayer? exitAnimator;
    public ColliderTrigger? moneyTrigger;

    /// <summary>Lets the player through only between the opening and the first note of the start money.</summary>
    public Collider? playerBlockCollider;

    PurchaseBubble? _unlockBubble;
    bool _isOpened;
    bool _isOpeningStarted;

    /// <summary>Frames still to be spent at the gate.</summary>
    int _remainOpenCost;

    /// <summary>What one note of the start money is worth.</summary>
    public override BigInteger StageDataProductPrice => StartNotes == 0 ? 0 : StartMoney / StartNotes;

    static UserData.StageFirstOpenData Flags => UserData.Instance.GetFirstOpenData();

    /// <summary>Turns the pad to the side of the shop that the gate is on.</summary>
    static Vector2 PadMirroring => UserData.Instance.StageConcept() switch
    {
        E_Stage_Concept.CHICKEN => new Vector2(1, -1),
        E_Stage_Concept.BURGER => new Vector2(-1, 1),
        _ => Vector2.One,
    };

    int StartMoney => Settings.PlayerMoney?.ElementAtOrDefault(StageData.StageIndex) ?? 0;
    int StartNotes => Settings.StartMoneyStackRate?.ElementAtOrDefault(StageData.StageIndex) ?? 0;

    public override void CheckUpgradeAble(bool able, bool purchase)
    {
        base.CheckUpgradeAble(able, purchase);
        purchaseTrigger.Node.SetActive(!_isOpened);
    }

    public override bool GetIstutorialActive(E_TutorialType type) =>
        type == E_TutorialType.Get_Money ? HasMoney : base.GetIstutorialActive(type);

    public void TryOpenDoor()
    {
        if (_isOpened)
            return;

        if (!_isOpeningStarted)
        {
            _isOpeningStarted = true;
            SoundManager.Instance.PlayLoopSFX(SFXType.SFX_Purchase_Facility);
            HapticManager.Instance.KeepBuzzing();
        }

        _remainOpenCost--;
        _unlockBubble?.SetGuageRemainCost(_remainOpenCost);
        if (_remainOpenCost <= 0)
            OnOpenDoorSuccess();
    }

    public void OpenDoorExit()
    {
        if (!_isOpeningStarted)
            return;

        _isOpeningStarted = false;
        SoundManager.Instance.StopSFX(SFXType.SFX_Purchase_Facility);
        HapticManager.Instance.CancelVibrate();
    }

    public void OnOpenDoorSuccess()
    {
        if (_isOpened)
            return;

        _isOpened = true;
        PopupManager.Instance.ShowStageOpenPopup(ShowStartMoneyIfOwed);
        UserData.Instance.OnOpenFrontDoor();
        playerBlockCollider?.IsSolid = false;
        SetOpenDoor();
        SoundManager.Instance.PlaySFX(SFXType.SFX_Unlock_MainGate_Success);
        SoundManager.Instance.PlaySFX(SFXType.SFX_Unlock_MainGate_Meow);
        SoundManager.Instance.PlaySFX(SFXType.SFX_Unlock_MainGate_Clap);
    }

    public void SetOpenDoor()
    {
        purchaseTrigger.Node.SetActive(false);
        KillCB();
        exitAnimator?.Trigger(FacilityCues.Open);
    }

    public void ShowPlayerStartMoney()
    {
        PushMoney(StartMoney, StartNotes);
        StartRoutine(MoneyPush());
    }

    public void SetGetMoneyComplete() => playerBlockCollider?.IsSolid = true;

    protected override void SetPurchaseTrigger() { }

    protected override void InitTrigger()
    {
        _isOpeningStarted = false;
        _isOpened = Flags.IsOpenFrontDoor;
        SetOpenDoorTrigger();
        SetGetMoneyTrigger();
        playerBlockCollider?.IsSolid = !_isOpened || Flags.IsGetMoney;
    }

    protected override void CheckRemainStackMoney()
    {
        // In this order, or start money that is queued now would be restored from the record as well.
        base.CheckRemainStackMoney();
        ShowStartMoneyIfOwed();
    }

    protected override void KillCB()
    {
        _unlockBubble?.Kill();
        _unlockBubble = null;
    }

    void SetOpenDoorTrigger()
    {
        if (_isOpened)
        {
            SetOpenDoor();
            return;
        }

        purchaseTrigger.Node.SetActive(true);
        purchaseTrigger.ClearCallbacks();
        new WorkSpot { Step = TryOpenDoor, Left = OpenDoorExit }.On(purchaseTrigger);
        _remainOpenCost = (int)Settings.ExitUISpeed;

        _unlockBubble = TakePurchaseBubble();
        _unlockBubble.InitForUnlock(PurchaseTransform.Position, PadMirroring);
        _unlockBubble.SetGuageMaxCost(_remainOpenCost);
        _unlockBubble.SetGuageRemainCost(_remainOpenCost);
        _unlockBubble.SetGuageFillStyle(FillMethod.Horizontal, fillOrigin: 1);
    }

    // The spot works for as long as the pile holds any, also when a restart came after the first note.
    void SetGetMoneyTrigger() => AddMoneySpot(moneyTrigger, delay: 0, CollectStartMoney);

    void CollectStartMoney()
    {
        if (_isPoping)
            return;

        var note = TakeTopNote();
        MoneyPop(note, StageDataProductPrice);
        if (note is null)
            return;

        EffectManager.Instance.EarnGoodsEffect(GoodsType.Money, 1, moneyStacker!.Node);
        UserData.Instance.OnGetMoney();
        SetGetMoneyComplete();
    }

    void ShowStartMoneyIfOwed()
    {
        if (!IsLive || !_isOpened || Flags.IsGetMoney)
            return;

        if (Record.GetRemainStackMoney(MatchNum).count <= 0)
            ShowPlayerStartMoney();
    }
}
