namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Base of every character that walks by itself. Unmirrored, it faces left.</summary>
public abstract partial class Chaser : Component, IStageAgent
{
    /// <summary>The step of the characters' routines, in seconds.</summary>
    protected const float Tick = 0.1f;

    public required ProductStacker productStacker;

    /// <summary>The drawn body, whose local z carries the depth.</summary>
    public required Node bodyTransform;

    public required AnimationPlayer bodyAnimator;
    public NavAgent? _navMeshAgent;

    bool _isFront;

    public List<int> CurrentRoomIndexes { get; set; } = [];
    public bool IsInit { get; private set; }

    /// <summary>Units a second.</summary>
    public float currentMoveSpeed { get; protected set; }

    public Node BodyTransform => bodyTransform;
    public AnimationPlayer BodyAnimator => bodyAnimator;
    public NavAgent? NavMeshAgent => _navMeshAgent;

    protected static StageObject Stage => GameScene.Instance.CurrentStage!;
    protected static Table_Config_Setting Settings => TableManager.Config_Setting;

    /// <summary>Readies a character that has just come from its pool, and sends it to a first point if there is one.</summary>
    public virtual void Init(Node? initTransform)
    {
        if (!IsInit)
        {
            IsInit = true;
            productStacker.Node.LocalScale = new Vector2(Settings.Const_Product_Scale);
            productStacker.IsScale = true;
            RefreshDepth();
        }

        CurrentRoomIndexes.Clear();
        SetIsFront(true);
        if (_navMeshAgent is null)
            return;

        _navMeshAgent.Enabled = true;
        GameScene.Instance.NavUpdateCallBack -= FindPathAgain;
        GameScene.Instance.NavUpdateCallBack += FindPathAgain;
        _moveCB = null;
        if (initTransform is not null)
            SetDestination(initTransform, RallyPointDir.None);
    }

    /// <summary>Stops everything, before the character goes back to its pool.</summary>
    /// <param name="killByScene">The scene is emptying its registries itself.</param>
    public virtual void Kill(bool killByScene)
    {
        _navMeshAgent?.Enabled = false;
        StopMoveProcess();
        _destinationReachedEvent = null;
        productStacker.Kill();
        GameScene.Instance.NavUpdateCallBack -= FindPathAgain;
    }

    public void SetPosition(Vector3 position)
    {
        Node.Position = position.WithZ(0);
        RefreshDepth();
    }

    public void SetIsFront(bool isFront)
    {
        _isFront = isFront;
        bodyAnimator.SetFlag(Cues.Front, isFront);
        productStacker.ChangeStackerSortGroup(isFront);
    }

    public void ChangeChaserDirection(RallyPointDir dir)
    {
        if (dir == RallyPointDir.None)
            return;

        Face(left: dir is RallyPointDir.Left_Back or RallyPointDir.Left_Front);
        SetIsFront(dir is RallyPointDir.Left_Front or RallyPointDir.Right_Front);
    }

    public void SetAnimationTrigger(string anim)
    {
        if (anim != "")
            bodyAnimator.Trigger(anim);
    }

    public virtual int GetRoomOrder() => CurrentRoomIndexes.FirstOrDefault();

    public virtual float GetZPos() => IStageAgent.DepthIn(GetRoomOrder(), Node.Position.Y);

    public void OnRoomEnter(int order)
    {
        CurrentRoomIndexes.Add(order);
        SetPosition(Node.Position);
    }

    public void OnRoomExit(int order) => CurrentRoomIndexes.Remove(order);

    protected void Face(bool left) => Node.LocalScale = new Vector2(left ? 1 : -1, 1);

    void RefreshDepth() => bodyTransform.LocalPosition = Vector3.UnitZ * GetZPos();
}
