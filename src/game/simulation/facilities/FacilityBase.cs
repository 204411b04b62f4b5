namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A slot of a stage: hidden, then on offer, then bought, and from then on perhaps upgraded.</summary>
public abstract partial class FacilityBase : Component, ITutorialListener
{
    /// <summary>Pairs the slot with the stage row that has this <c>MatchNum</c>.</summary>
    public int facilityIndex;

    /// <summary>The built facility, shown once it is bought.</summary>
    public Node bodyObject = null!;

    public ColliderTrigger purchaseTrigger = null!;
    public ColliderTrigger? upgradeTrigger;
    public Node? vfxPoint;

    /// <summary>Whether cats can walk through the bought body.</summary>
    public bool defaultWalkable;

    bool _isInit;

    public Table_Stage_Data StageData { get; set; }
    public E_Facility FacilityType { get; private set; }
    public bool isPurchased { get; private set; }

    /// <summary>The cost bubble on the purchase spot.</summary>
    public PurchaseBubble? PurchaseBubble { get; set; }

    public int MatchNum => facilityIndex;
    public int StageLevel => StageData.Level;
    public int FacilityTableIndex => StageData.FacilityIndex;
    public Table_Facility_Data FacilityData => TableManager.Facility.Find(FacilityTableIndex);
    public Node BodyTransform => bodyObject;
    public Node PurchaseTransform => purchaseTrigger.Node;
    public Node VFXPoint => vfxPoint ?? Node;

    public virtual Node? TutorialBaseTr => Node;

    /// <summary>The spots of the steps that send the player elsewhere than to the purchase pad.</summary>
    public Dictionary<E_TutorialType, Node> tutorialSpots = [];

    public Node TutorialSpot(E_TutorialType type) => tutorialSpots.GetValueOrDefault(type) ?? PurchaseTransform;
    public virtual BigInteger StageDataProductPrice => StageData.ProductPrice;

    protected static Player player => GameScene.Instance.Player;
    protected static StageObject Stage => GameScene.Instance.CurrentStage!;
    protected static UserStageData Record => UserData.Instance.UserStageData();
    protected static Table_Config_Setting Settings => TableManager.Config_Setting;

    public virtual bool GetIstutorialActive(E_TutorialType type) => _isInit;

    /// <param name="isLoad">The state is being restored, or is free: no camera, no log.</param>
    public void SetPurchaseCondition(bool isPurchasable, bool isPurchased, bool isLoad)
    {
        Node.SetActive(isPurchasable);
        purchaseTrigger.Node.SetActive(!isPurchased);
        bodyObject.SetActive(isPurchased);
        this.isPurchased = isPurchased;
        if (isPurchasable)
            InitFacility();

        SetWalkable(!isPurchasable || !isPurchased || defaultWalkable);
        if (isPurchased)
            OnPurchased(isLoad);
        else if (isPurchasable && !isLoad && TutorialManager.Instance.CurrentRow.Level != StageLevel)
            ShowPurchaseCameraFocus();
    }

    public void ShowPurchaseCameraFocus() => ShowCameraFocus(PurchaseTransform);

    /// <summary>Gives the facility its depth again.</summary>
    public void opendPositionEvent() => Node.Get<Positioner_Base>()?.AdjustPosition(0);

    protected static void ClearTutorial(E_TutorialType step, int level = -1) =>
        TutorialManager.Instance.ClearTutorial(step, level);

    protected virtual void InitStacker() { }

    protected virtual void InitTrigger() { }

    protected virtual void InitProcess() { }

    protected virtual void PurchasedCB(bool isLoad) { }

    protected virtual void KillCB() { }

    protected override void OnDisable()
    {
        KillPurchaseBubble();
        KillCB();
    }

    static void ShowCameraFocus(Node target) =>
        CameraManager.Instance.AddCameraEvent(target, zoomSize: Settings.FacilityCameraZoomIn);

    void InitFacility()
    {
        if (_isInit || GameScene.Instance?.Player is null)
            return;

        InitStacker();
        InitTrigger();
        InitProcess();
        CheckUpgradeAble(able: true, purchase: false);
        CheckRemainStackMoney();
        SetPurchaseTrigger();
        RestoreUpgrades();
        FacilityType = FacilityData.FacilityType;
        _blockTrigger = false;
        _isInit = true;
        moneyStacker?.maxProductCount = Settings.MoneyMaxStack;
    }

    void OnPurchased(bool isLoad)
    {
        if (!isUpgradeAble)
            KillPurchaseBubble();

        if (!isLoad)
        {
            ShowCameraFocus(Node);
            _blockTrigger = true;
        }

        PurchasedCB(isLoad);
        OnPurchaseSuccess();
        if (!isLoad && StageData.Index > 0)
            StageObject.LogOpenSlot(StageLevel);
    }

    // The floor alone decides where cats walk, so the body never has to become a barrier.
    void SetWalkable(bool walkable)
    {
        Node.Get<Collider>()?.IsSolid = false;
        Node.Get<NavArea>()?.Kind = walkable ? NavAreaKind.Clear : NavAreaKind.Obstacle;
    }
}
