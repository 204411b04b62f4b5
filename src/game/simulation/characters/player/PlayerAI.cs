namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Auto-play: it walks the player's cat like a stocker who never tires, until the player steers.</summary>
public sealed class PlayerAI : Carrier
{
    /// <summary>The patience of a fetch once the plan has been made a second time.</summary>
    const float LaterWaitTime = 5;

    public Player player = null!;

    Routine? _currentAutoProcess;
    Routine? trip;

    public delegate void AutoPlay(bool isAuto);

    public event AutoPlay? OnAutoActive;

    public bool IsAuto
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                IsAutoPause = false;

            OnAutoActive?.Invoke(value);
        }
    }

    /// <summary>Set by any steering, and cleared only by switching auto-play on again.</summary>
    public bool IsAutoPause { get; set; }

    public bool IsDriving => IsAuto && !IsAutoPause;

    public void InitData(Node waitPoint)
    {
        UpdateAIInfo();
        _staffWaitPoint = waitPoint;
        if (IsInit)
            return;

        Init(null);
        _waitTime = Settings.Time_Staff_Wait;
        OnAutoActive += ActiveAuto;
        Stage.FacilityAddCallback += RefreshProduct;
    }

    /// <summary>Plans anew from what the shop has. A trip under way is dropped, and the cycle starts again.</summary>
    public void UpdateAIInfo()
    {
        trip?.Stop();
        Trips.Clear();
        Trips.Survey(Stage);
        _waitTime = LaterWaitTime;
    }

    public void RefreshProduct(int productIndex) => UpdateAIInfo();

    public void ActiveAuto(bool auto)
    {
        currentMoveSpeed = player.CurrentPlayerSpeed;
        _currentAutoProcess?.Stop();
        if (auto)
            _currentAutoProcess = StartRoutine(AutoProcess());
        else
            HandBack();
    }

    protected override void FindPopStacker() => Trips.FindPopStacker(reserveFor: null);

    protected override bool Pull(ProductStacker source)
    {
        productStacker.CurrentProductIndex = source.CurrentProductIndex;
        return base.Pull(source);
    }

    IEnumerator<Wait> AutoProcess()
    {
        do
        {
            yield return Wait.NextFrame;
            bool isBetweenTrips = trip is not { IsRunning: true };
            if (!IsAutoPause && isBetweenTrips && Trips.HasWork)
                trip = StartRoutine(MakeTrip());
        }
        while (!IsAutoPause);

        // Off altogether, as the button shows, so that its next click switches auto-play on.
        IsAuto = false;
    }

    IEnumerator<Wait> MakeTrip()
    {
        // An agent that let go on the last trip must not leave the cat walking through the furniture for good.
        _navMeshAgent?.Enabled = true;
        _destinationReachedEvent = null;
        FindPopStacker();
        bool isLoaded = productStacker.tempProductCount > 0;
        Trips.FindPushStacker(isLoaded ? productStacker.CurrentProductIndex : Trips.CurrentProductData);
        if (!isLoaded)
            yield return Wait.For(PopProcess());

        yield return Wait.For(productStacker.CurrentProductIndex == GameConfig.TrashIndex ? TrashProcess() : PushProcess());
        Trips.EndTrip();
        Trips.SetNextProductOrder();
    }

    void HandBack()
    {
        trip?.Stop();
        Trips.EndTrip();
        StopMoveProcess();
        player.Halt();
        UIManager.Instance.PlayerAutoButton(false);
    }
}
