/*
 * Makes donuts in a routine that runs only while there is room for one. Process counts time, and
 * MakeDonut puts a new donut on the shelf and grows it into view. The routine ends by itself when
 * the shelf is full or a display donut is showing. The shelf's push and pop callbacks then call
 * InitProcess, which starts it again once CanProcess allows, so taking a donut is what resumes the
 * work.
 */
namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The donut maker: one donut in every interval, until its shelf is full.</summary>
public sealed class FacilityDonut : FacilityBase
{
    const float popInTime = 0.1f;

    public required ProductStacker productStacker;
    public ColliderTrigger? productTrigger;
    public float productThreshold;

    /// <summary>A display donut. A maker that has one holds its work until each donut is taken.</summary>
    public SpriteView? fakeProduct;

    bool hasFake;
    float _currentProcessTime;
    Routine? _processRoutine;

    public ProductStacker ProductStacker => productStacker;

    /// <summary>Seconds for one donut.</summary>
    public float processTime { get; private set; }

    public bool CanProcess() => !hasFake && !productStacker.IsMax();

    public void KillFake()
    {
        if (fakeProduct is null)
            return;

        // The growing tween is finished before the node is hidden. Process may be waiting for that
        // tween, and goes on once it is done.
        Tween.Complete(fakeProduct.Node);
        hasFake = false;
        fakeProduct.Node.SetActive(false);
    }

    protected override void InitStacker()
    {
        KillFake();
        // The pop callback clears the display donut first, since CanProcess is false while hasFake
        // is set and InitProcess would do nothing.
        productStacker.Init(GameConfig.DonutsIndex, pushCB: _ => InitProcess(), popCB: _ =>
        {
            KillFake();
            InitProcess();
        });

        processTime = FacilityData.ProductTimeDefault;
        productStacker.maxProductCount = FacilityData.ProductStackDefault;
        // Buffs are taken from the table's default, not from the current value, so a repeated call
        // does not add up. The cast drops fractions: a default of 5 with a buff of 2.7 gives 3
        // seconds.
        _speedBuffCB = (value, _) => processTime = FacilityData.ProductTimeDefault - (int)value;
        _stackBuffCB = (value, _) => productStacker.maxProductCount = FacilityData.ProductStackDefault + (int)value;
    }

    protected override void InitTrigger()
    {
        _processRoutine?.Stop();
        new WorkSpot
        {
            Delay = productThreshold,
            Step = HandDonutToPlayer,
            Occupied = isThere => productStacker.hasPlayer = isThere,
        }.On(productTrigger);
    }

    protected override void InitProcess()
    {
        // Called from several places, so it must leave a running routine alone; a second one would
        // add to the same timer.
        if (isPurchased && _processRoutine is not { IsRunning: true } && CanProcess())
            _processRoutine = StartRoutine(Process());
    }

    protected override void PurchasedCB(bool isLoad) => InitProcess();

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        ClearTutorial(E_TutorialType.Open_DonutMaker);
    }

    protected override void OnUpgradeSuccess(int level)
    {
        base.OnUpgradeSuccess(level);
        // Asked before the tutorial is cleared below, so that the review is tied to an upgrade
        // made while that step is still open.
        if (!UserData.Instance.userTutorialData.IsTutorialCleared(E_TutorialType.Guide_DonutMakerUpgrade))
            Qel_Review.Instance.ShowReview();

        ClearTutorial(E_TutorialType.Guide_DonutMakerUpgrade);
        SendUpgradeSuccessLog(level);
    }

    protected override void OnDestroy() => SoundManager.Instance?.StopSFX(SFXType.SFX_Facility_DonutMaker, VFXPoint);

    void HandDonutToPlayer()
    {
        if (!player.TryPop(productStacker, GameConfig.DonutsIndex))
            return;

        ClearTutorial(E_TutorialType.Guide_StackDonut);
        ClearTutorial(E_TutorialType.Guide_DonutBoxStackDonut);
    }

    IEnumerator<Wait> Process()
    {
        SoundManager.Instance.PlayLoopSFX(SFXType.SFX_Facility_DonutMaker, VFXPoint);
        while (CanProcess())
        {
            _currentProcessTime += Time.Delta;
            if (_currentProcessTime < processTime)
            {
                yield return Wait.NextFrame;
                continue;
            }

            // The surplus is kept for the next donut: 3.02 seconds against an interval of 3 leaves
            // 0.02. The pop-in that follows is not counted.
            _currentProcessTime -= processTime;
            yield return Wait.For(MakeDonut());
        }

        _currentProcessTime = 0;
    }

    Tween MakeDonut()
    {
        var donut = Product.Take(productStacker.GetStackParentTransform(productStacker.tempProductCount));
        donut.SetDonuts(productStacker.CurrentProductIndex);
        productStacker.Push(donut, isTween: true);
        donut.Node.LocalPosition = Vector3.Zero;
        donut.Node.LocalScale = Vector2.Zero;

        // With a display donut, the real one stays at scale zero here and the display grows in its
        // place.
        hasFake = fakeProduct is not null;
        var shown = fakeProduct?.Node ?? donut.Node;
        shown.SetActive(true);
        shown.LocalScale = Vector2.Zero;
        return shown.TweenScale(1, popInTime);
    }
}
