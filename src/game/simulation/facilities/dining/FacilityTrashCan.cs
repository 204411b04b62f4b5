/*
 * Takes items off the player one at a time while they stand at the can. The spot set up in
 * InitTrigger calls TakeFromPlayer, which pops an item and passes it to PushToTrashCan; that picks
 * the animation and has Swallow fly the item in and return it to its pool. PushToTrashCan is
 * public, so other code can throw things in the same way.
 */
namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>Takes whatever is thrown at it, and keeps nothing.</summary>
public sealed class FacilityTrashCan : FacilityBase
{
    const float LevelHeight = 0.1f;

    /// <summary>Where thrown items fly.</summary>
    public required Node trashCanTransform;

    public required Node staffRallyPoint;

    /// <summary>Always empty: it stands for the can in the plans of those who carry trash.</summary>
    public required ProductStacker trashStacker;

    public ColliderTrigger? trashCanTrigger;

    AnimationPlayer? processAnimator;
    bool isThrowing;

    public Node StaffRallyPoint => staffRallyPoint;
    public RallyPointDir StaffRallyPointDirection => ChaserRallyPoint.DirectionOf(staffRallyPoint);
    public ProductStacker TrashStacker => trashStacker;

    static float throwTime => Settings.ProductStackSpeed;

    public void PushToTrashCan(Product? product)
    {
        processAnimator?.Trigger(product is null ? FacilityCues.Idle : FacilityCues.Process);
        if (product is not null)
            Swallow(product);
    }

    public void IdleToTrashCan()
    {
        processAnimator?.SetFlag(FacilityCues.Process, false);
        processAnimator?.Trigger(FacilityCues.Idle);
    }

    protected override void InitTrigger()
    {
        trashStacker.Init(GameConfig.TrashIndex, isCounter: true);
        trashStacker.productHeight = LevelHeight;
        trashStacker.maxProductCount = GameConfig.MaxDonutCount;
        new WorkSpot { Delay = Settings.Time_TrashCan_Pretime, Step = TakeFromPlayer, Left = () => PushToTrashCan(null) }
            .On(trashCanTrigger);
    }

    protected override void InitProcess() => processAnimator = Node.Get<AnimationPlayer>();

    void TakeFromPlayer()
    {
        // One player item flies at a time. PushToTrashCan does not check this flag, so throws made
        // through it directly may overlap.
        if (isThrowing)
            return;

        var item = player.ProductStacker.Pop(ProductStacker.AnyKind, isTween: true);
        if (item is not null)
            ClearTutorial(E_TutorialType.Guide_ThrowTrash);

        // Null goes on as well, to put the animation back to idle.
        PushToTrashCan(item);
    }

    void Swallow(Product product)
    {
        isThrowing = true;
        // Must come before the new tween: it completes the old one and keeps the position, so the
        // flight starts where the item is.
        product.MoveUnder(trashCanTransform);
        product.Node.TweenLocalMove(Vector3.Zero, throwTime).OnComplete(() =>
        {
            isThrowing = false;
            product.Kill();
        });
    }
}
