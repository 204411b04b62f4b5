/*
 * Plays its opening when its trigger is set up and again after a purchase, each time dropping the
 * unlock bubble if there is one.
 */
namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A door that the player buys, which may have a money spot.</summary>
public sealed class Facility_ExitDoor : FacilityBase
{
    public AnimationPlayer? exitAnimator;
    public ColliderTrigger? moneyTrigger;
    /// <summary>
    /// Despite its name, this is handed to the money spot as its delay.
    /// </summary>
    public float donutsThreshold;
    public PurchaseBubble? _unlockBubble;

    public void SetOpenDoor()
    {
        _unlockBubble?.Kill();
        _unlockBubble = null;
        exitAnimator?.Trigger(FacilityCues.Open);
    }

    protected override void InitTrigger()
    {
        SetOpenDoor();
        AddMoneySpot(moneyTrigger, donutsThreshold, CollectTip);
    }

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        SetOpenDoor();
    }
}
