/*
 * Sells a bought facility its upgrades one at a time and applies what they do. The saved level
 * counts the upgrades bought, so it is also the index of the next row to sell. A payment ends in
 * OnUpgradePaid, which moves the bubble on to the next row, applies the bought one and checks
 * again what is due. On load, RestoreUpgrades applies the bought rows again, without payment or
 * effects.
 */
namespace Tumbelin.Game.Simulation.Facilities;

public abstract partial class FacilityBase
{
    // What a subclass does with an upgrade's value, which is the running total of its effect, and with their count.
    protected Action<float, float>? _speedBuffCB;
    protected Action<float, float>? _stackBuffCB;
    protected Action<float, float>? _moneyBuffCB;

    readonly Dictionary<E_Facility_Upgrade, int> facilityBuffLevel = [];

    /// <summary>The purchase spot now sells the next upgrade.</summary>
    public bool isUpgradeAble { get; private set; }

    /// <summary>
    /// Cached on first read, so StageData must be set before then.
    /// </summary>
    public List<Table_FacilityUpgrade_Data> UpgradeRows => field ??= TableManager.FacilityUpgrade.FindGroup(FacilityTableIndex);

    public int UpgradeLevel => Record.CurrentFacilityLevel(FacilityTableIndex);

    /// <param name="able">False shows a due upgrade without selling it yet.</param>
    /// <param name="purchase">Hide the spot when no upgrade is due.</param>
    public virtual void CheckUpgradeAble(bool able, bool purchase)
    {
        // A stage that is being torn down still reports the player leaving its spots.
        if (!isPurchased || !Node.IsActive)
            return;

        bool isDue = UpgradeLevel < UpgradeRows.Count && Record.GetLastFacilityLevel() >= StageData.UnlockUpgrade;
        isUpgradeAble = isDue && able;
        if (isDue)
            ShowPurchaseBubble(UpgradeRows[UpgradeLevel]);

        // With nothing due and purchase false, the spot and bubble stay as they are.
        if (isDue || purchase)
        {
            purchaseTrigger.Node.SetActive(isDue);
            PurchaseBubble?.ActiveBubble(isDue);
        }
    }

    public void SendUpgradeSuccessLog(int level) =>
        Qel_Log.Log_FireBase("m_upgrade_machine", new() { ["idx"] = $"{StageData.MatchNum}", ["level"] = $"{level}" });

    public void EmployCounterNPC(int index, bool isLoad)
    {
        GameScene.Instance.EmployNPC(index, Stage.NpcSpawnPoint, isLoad);
        ClearTutorial(E_TutorialType.Guide_DonutCounterUpgrade);
    }

    protected virtual void OnUpgradeSuccess(int level)
    {
        purchaseSpot?.Timer = 0;
        // The check below can put the next upgrade on sale while the player still stands here;
        // leaving the spot lifts the block.
        _blockTrigger = true;
        CheckUpgradeAble(able: true, purchase: false);
    }

    void OnUpgradePaid(List<Table_FacilityUpgrade_Data> rows, int level)
    {
        SetUpgardeObject(rows, level);
        // Hidden here because the checks that follow pass purchase as false, and would leave the
        // spot up after the last upgrade.
        purchaseTrigger.Node.SetActive(false);
        CheckUpgradeAble(able: false, purchase: false);
        SoundManager.Instance.PlaySFX(SFXType.SFX_Upgrade_Facility);
        EffectManager.Instance.ShowVFX(VFX_Type.VFX_FacilityUpgrade, VFXPoint.Position.XY);
        OnUpgradeSuccess(level);
    }

    /// <summary>
    /// The level already counts the new purchase. With 3 rows, level 1 applies rows[0] and offers
    /// rows[1]; level 3 applies rows[2] and removes the bubble.
    /// </summary>
    void SetUpgardeObject(List<Table_FacilityUpgrade_Data> rows, int level)
    {
        if (level >= rows.Count)
        {
            KillPurchaseBubble();
        }
        else
        {
            PurchaseBubble?.SetPurchaseIcon(rows[level]);
            SetPurchaseBubble(rows[level].FacilityUpgradePrice);
        }

        AddFacilityBuff(rows[level - 1], isLoad: false);
    }

    /// <summary>
    /// Must run after InitStacker, where subclasses set the receivers that the rows are passed to.
    /// </summary>
    void RestoreUpgrades()
    {
        foreach (var row in UpgradeRows.Take(UpgradeLevel))
            AddFacilityBuff(row, isLoad: true);
    }

    void AddFacilityBuff(Table_FacilityUpgrade_Data row, bool isLoad)
    {
        var type = row.FacilityUpgradeType1;
        // Counted per type: stack, time, stack gives 1, 1, 2.
        int count = facilityBuffLevel.GetValueOrDefault(type) + 1;
        facilityBuffLevel[type] = count;
        var receiver = type switch
        {
            E_Facility_Upgrade.ProductStackUp => _stackBuffCB,
            E_Facility_Upgrade.ProductTimeDown or E_Facility_Upgrade.CounterTimeDown => _speedBuffCB,
            E_Facility_Upgrade.ProductPriceWeightUp => _moneyBuffCB,
            _ => null,
        };

        if (type == E_Facility_Upgrade.CounterNpcEmploy)
            EmployCounterNPC((int)row.Value1, isLoad);
        else if (receiver is not null)
            UserData.Instance.AddFacilityBuffCallback(type, row.Value1, count, receiver);
    }
}
