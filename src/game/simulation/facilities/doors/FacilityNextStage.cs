namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The door to the next shop. Once it is bought, stepping on its spot opens the world map.</summary>
public sealed class FacilityNextStage : FacilityBase
{
    /// <summary>The player who has just paid is still on the spot, and has not asked for the map.</summary>
    bool skipsNextEntry;

    /// <summary>It has no upgrades, and its spot and marker stay.</summary>
    public override void CheckUpgradeAble(bool able, bool purchase) { }

    protected override void PurchasedCB(bool isLoad)
    {
        skipsNextEntry = !isLoad;
        purchaseTrigger.ClearCallbacks();
        new WorkSpot { Entered = OpenWorldMap }.On(purchaseTrigger);
        purchaseTrigger.Node.SetActive(true);

        PurchaseBubble = TakePurchaseBubble();
        PurchaseBubble.InitForNextStage(PurchaseTransform.Position);
    }

    void OpenWorldMap()
    {
        if (!skipsNextEntry && !PopupManager.Instance.IsPopup)
            PopupManager.Instance.ShowWolrdMap();

        skipsNextEntry = false;
    }
}
