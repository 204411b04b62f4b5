namespace Tumbelin.Game.Simulation.Facilities;

public abstract partial class FacilityBase
{
    /// <summary>The size that a note reaches as it flies from the player to the spot.</summary>
    const float moneysScale = 1.2f;

    WorkSpot? purchaseSpot;

    /// <summary>Keeps a player who has just paid from paying on into the next upgrade before stepping off.</summary>
    bool _blockTrigger;

    /// <summary>Shows a bubble with the slot's price, or with that of an upgrade.</summary>
    public void ShowPurchaseBubble(Table_FacilityUpgrade_Data upgrade = default) =>
        (PurchaseBubble ?? TakePurchaseBubble()).Init(this, upgrade);

    public void SetPurchaseBubble(BigInteger remainCost) => PurchaseBubble?.SetGuageRemainCost(remainCost);

    public void SetPurchaseBubble(BigInteger remainCost, BigInteger maxCost)
    {
        PurchaseBubble?.SetGuageMaxCost(maxCost);
        SetPurchaseBubble(remainCost);
    }

    protected static PurchaseBubble TakePurchaseBubble() =>
        PrefabManager.Instance.GetPrefab<PurchaseBubble>(PrefabManager.KEY_PurchaseBubble, UIManager.Instance.InGameUITr_Tile)!;

    protected virtual void OnPurchaseSuccess() => purchaseSpot?.Timer = 0;

    protected virtual void SetPurchaseTrigger()
    {
        // Made once, since they are passed in every frame that the player stands on the spot.
        Action<bool> paid = LaunchPayment;
        Action<List<Table_FacilityUpgrade_Data>, int> upgraded = OnUpgradePaid;
        float delay = Settings.Time_Facility_Purchase_Pretime;
        purchaseSpot = new WorkSpot { Delay = delay, Step = Pay, Left = OnPurchaseSpotLeft }.On(purchaseTrigger);
        new WorkSpot { Left = OnUpgradeZoneLeft }.On(upgradeTrigger);

        void Pay()
        {
            if (_blockTrigger)
                return;

            if (isUpgradeAble)
                player.TryUpgrade(this, paid, upgraded);
            else if (!isPurchased)
                player.TryPurchase(this, paid);
        }
    }

    void OnPurchaseSpotLeft()
    {
        player.PurchaseExit();
        _blockTrigger = false;
    }

    void OnUpgradeZoneLeft()
    {
        CheckUpgradeAble(able: true, purchase: false);
        _blockTrigger = false;
    }

    void LaunchPayment(bool paid)
    {
        if (!paid)
            return;

        var note = Product.Take(player.Node);
        note.SetProductMoney();
        note.Node.TweenScale(moneysScale, Settings.ProductScaleTime);

        // It keeps the player's own depth, which is in front of every room.
        note.Node.TweenMove(PurchaseTransform.Position.WithZ(0), Settings.MoneyStackSpeed).OnComplete(note.Kill);
    }

    void KillPurchaseBubble()
    {
        PurchaseBubble?.Kill();
        PurchaseBubble = null;
    }
}
