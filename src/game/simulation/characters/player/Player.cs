namespace Tumbelin.Game.Simulation.Characters;

/// <summary>The cat that the player steers. It lives as long as the scene, and every stage build sets it up again.</summary>
public sealed partial class Player : Component, IStageAgent, IQuitListener
{
    /// <summary>The tag by which zones know the player.</summary>
    public const string Tag = "Player";

    const float Tick = 0.1f;

    public required NavAgent _navMeshAgent;
    public required ProductStacker productStacker;

    /// <summary>The marker above a full stack.</summary>
    public required Node maxStackObject;

    /// <summary>The drawn body, whose local z carries the depth.</summary>
    public required Node bodyTransform;

    public required AnimationPlayer bodyAnimator;
    public required PlayerAI playerAI;
    public ProductsBubble? _playerBubble;
    public AnimationPlayer? vehicleAnimator;

    bool _isInit;

    public ProductStacker ProductStacker => productStacker;
    public Node BodyTransform => bodyTransform;
    public PlayerAI PlayerAI => playerAI;
    public List<int> CurrentRoomIndexes { get; set; } = [];

    static Table_Config_Setting Settings => TableManager.Config_Setting;
    static StageObject Stage => GameScene.Instance.CurrentStage!;

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            _currentPurchaseCooldown = MaxPurchaseCooldown;
            bodyTransform.LocalScale = new Vector2(Settings.Const_Player_Scale);
            StartRoutine(DoTick());
        }

        InitStacker();
        UserData.Instance.AddBuffChangeCallback(E_BuffGroup.PlayerSpeed, OnSpeedBuff);
        UserData.Instance.AddBuffChangeCallback(E_BuffGroup.PlayerStack, OnStackBuff);
        LoadLastStackData();
        playerAI.InitData(Stage.PlayerStartPoint);
    }

    public float GetZPos() => IStageAgent.DepthIn(CurrentRoomIndexes.FirstOrDefault(), Node.Position.Y);

    public void OnRoomEnter(int order) => CurrentRoomIndexes.Add(order);

    public void OnRoomExit(int order) => CurrentRoomIndexes.Remove(order);

    void IQuitListener.OnQuit() => SaveStackListOnQuit();

    void OnSpeedBuff(int percent) => CurrentPlayerSpeed = (percent + 100) * Settings.PlayerSpeed / 100f;

    void OnStackBuff(int extra)
    {
        productStacker.maxProductCount = Settings.PlayerStack + extra;
        SetMaxStack();
    }

    /// <summary>Advances the cool-downs and the walk pose. While auto-play drives, its own routines do that.</summary>
    IEnumerator<Wait> DoTick()
    {
        while (true)
        {
            while (playerAI.IsDriving)
                yield return Wait.NextFrame;

            _currentPurchaseCooldown -= Tick;
            productStacker.currentPushCooltime += Tick;
            productStacker.currentPopCooltime += Tick;
            if (_remainWalkTime > 0)
                _remainWalkTime -= Tick;
            else
                ShowWalking(false);

            yield return Wait.Seconds(Tick);
        }
    }
}
