namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Player : ILateUpdatable
{
    const float PoseFade = 0.08f;

    /// <summary>Seconds that the walk pose lasts after the last move.</summary>
    public float walkTime = 0.05f;

    /// <summary>The player rides: the vehicle is animated instead of the walk.</summary>
    public bool isSit;

    float _remainWalkTime;
    bool _isMoving;
    bool _isFront = true;

    public float CurrentPlayerSpeed { get; private set; }

    /// <summary>Set once the stage is ready.</summary>
    public bool CanMove { get; set; }

    /// <summary>One frame of steering, which also pauses auto-play.</summary>
    public void MoveVector(Vector3 moveVector)
    {
        _navMeshAgent.Enabled = true;
        playerAI.IsAutoPause = true;
        if (!CanMove || PopupManager.Instance.IsPopup)
        {
            StopMove();
            return;
        }

        SetDirection(isFront: moveVector.Y <= 0);
        ShowWalking(true);
        _remainWalkTime = walkTime;
        Node.Position += moveVector * CurrentPlayerSpeed;
        if (moveVector.X != 0)
            Node.LocalScale = new Vector2(moveVector.X > 0 ? -1 : 1, 1);

        StartMove();
        SetBubblePos();
    }

    public void SetBubblePos() => _playerBubble?.SetPosition(Node.Position);

    public void StopMove()
    {
        if (_isMoving)
            SoundManager.Instance.StopSFX(SFXType.SFX_Walk);

        _isMoving = false;
    }

    /// <summary>Brings the cat to a quiet stand, facing the viewer, and gives it back to the player's hand.</summary>
    public void Halt()
    {
        playerAI.IsAutoPause = true;
        SetPosition(Node.Position, isFront: true);
        ShowWalking(false);
        StopMove();
    }

    public void SetPosition(Vector3 position, bool isFront)
    {
        _navMeshAgent.Enabled = false;
        _remainWalkTime = 0;
        Node.Position = position.WithZ(0);
        _navMeshAgent.Enabled = true;
        SetDirection(isFront);
    }

    public void SetDirection(bool isFront)
    {
        _isFront = isFront;
        bodyAnimator.SetFlag(Cues.Front, isFront);
    }

    // Not only after steering: the floor moves the cat too, and auto-play turns it.
    void ILateUpdatable.LateUpdate()
    {
        bodyTransform.LocalPosition = Vector3.UnitZ * GetZPos();
        maxStackObject.LocalScale = Node.LocalScale;
    }

    void StartMove()
    {
        if (!_isMoving)
            SoundManager.Instance.PlayLoopSFX(SFXType.SFX_Walk);

        _isMoving = true;
    }

    void ShowWalking(bool isMoving)
    {
        if (isSit)
            vehicleAnimator?.SetFlag(Cues.Riding, isMoving);
        else
            SetMovingAnimation(isMoving);
    }

    void SetMovingAnimation(bool isMoving)
    {
        if (productStacker.tempProductCount > 0)
            bodyAnimator.Play(_isFront ? Cues.HoldState : Cues.BackHoldState);

        if (isMoving)
            bodyAnimator.Play(_isFront ? Cues.RunState : Cues.BackRunState, PoseFade);
        else
            bodyAnimator.Play(_isFront ? Cues.IdleState : Cues.BackIdleState, PoseFade);

        productStacker.ChangeStackerSortGroup(_isFront);
    }
}
