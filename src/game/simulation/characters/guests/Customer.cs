namespace Tumbelin.Game.Simulation.Characters;

/// <summary>A walk-in guest: it queues, buys, eats at a table, leaves its trash and goes.</summary>
public sealed partial class Customer : Buyer
{
    public required CatBodyManager catBodyManager;
    public ClickableObject? _clickableObject;

    CatBody? _catBody;

    public CatBodyManager CatBodyManager => catBodyManager;

    /// <summary>Runs when the customer leaves the queue, served.</summary>
    public Action? CustomerOutCallback { get; set; }

    /// <summary>The plate at a table.</summary>
    public int CurrentStackOrder { get; set; }

    public bool IsSeated { get; private set; }

    /// <param name="martDoorTransform">The point just inside the shop.</param>
    public override void Init(Node? martDoorTransform)
    {
        KillBubble();
        if (_catBody is null)
            ChooseCharacter();

        Node.SetActive(true);
        _destinationReachedEvent = () => StartRoutine(RunLifeProcess());
        base.Init(martDoorTransform);
        productStacker.Init(ProductStacker.AnyKind, parentAnimator: bodyAnimator);
        CustomerOutCallback ??= GameScene.Instance.CurrentStage?.CustomerOutCallback;
        CurrentContainerOrder = 0;
        IsSeated = false;
        _clickableObject?.SetClickAction(OnCustomerTouch);
    }

    public override void Kill(bool killByScene)
    {
        if (!killByScene)
            GameScene.Instance.CurrentCustomers.Remove(this);

        KillBubble();
        CustomerOutCallback = null;
        base.Kill(killByScene);
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_Customer, Node);
    }

    /// <summary>A guest does not mind being tapped.</summary>
    public void OnCustomerTouch() { }

    /// <summary>The row and the coat stay with the pooled customer for all its lives. The table's last row is a spare.</summary>
    void ChooseCharacter()
    {
        var rows = TableManager.NPC.Find(E_NPC.Customer);
        CustomerData = rows[Dice.Range(0, rows.Count - 1)];
        _catBody = catBodyManager.SetCatBody(CustomerData.Prefab, bodyAnimator);
        productStacker.maxProductCount = CustomerData.MaxStack;
        currentMoveSpeed = CustomerData.NpcSpeed;
    }

    IEnumerator<Wait> RunLifeProcess()
    {
        _destinationReachedEvent = null;
        bodyTransform.SetActive(true);
        yield return Wait.For(CalculateProcess());
        yield return Wait.For(MoveTableProcess());
        yield return Wait.For(MoveOutProcess());
    }

    IEnumerator<Wait> MoveOutProcess()
    {
        yield return Wait.Seconds(Tick);
        bodyAnimator.SetLayerWeight(Cues.SecondLayer, 0);

        var door = Stage.MartDoors[Stage.GetNearestDoor(Node.Position)];
        _destinationReachedEvent = () =>
        {
            _destinationReachedEvent = Leave;
            SetDestination(door.NPCSpawnPosition, RallyPointDir.None);
        };
        SetDestination(door.MartDoorPosition, RallyPointDir.None);
    }

    void Leave()
    {
        UserData.Instance.UserStageData().CountCustomer();
        _moveCB = null;
        Kill(killByScene: false);
    }
}
