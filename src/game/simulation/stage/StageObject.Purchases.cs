namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    /// <summary>The bought facilities of each kind, in the order of purchase.</summary>
    readonly Dictionary<E_Facility, List<FacilityBase>> _purchasedLevels = [];

    readonly List<int> _purchasableLevels = [];

    /// <summary>Runs with the row's <c>ValueId1</c> when a facility is bought in play.</summary>
    public Action<int>? FacilityAddCallback { get; set; }

    /// <summary>Runs when a staff room is bought.</summary>
    public Action<StageStaffData>? PreparedStaffAddCallback { get; set; }

    /// <summary>Runs with a product when it is put on a counter, or a counter for it opens.</summary>
    public Action<int>? PreparedProductAddCallback { get; set; }

    /// <summary>The slots on offer, oldest offer first.</summary>
    public IReadOnlyList<int> PurchasableLevels => _purchasableLevels;

    /// <summary>The bought tables. Every waiting customer asks ten times a second, so the list is kept.</summary>
    public List<FacilityTable> Tables { get; } = [];

    public static void LogOpenSlot(int level) => Qel_Log.Log_FireBase("m_open_slot", new() { ["slot"] = $"{level}" });

    public FacilityBase? GetFacilityByLevel(int unlockLevel) => facilitys.ElementAtOrDefault(unlockLevel - 1);

    /// <summary>The slot that has been on offer longest, or 1 when there is none.</summary>
    public int GetLatetsUnlockLevel() => _purchasableLevels is [var first, ..] ? first : 1;

    public List<T> GetPurchasedFacilitys<T>(E_Facility type) where T : FacilityBase =>
        _purchasedLevels.TryGetValue(type, out var facilities) ? [.. facilities.OfType<T>()] : [];

    public void OpenedFacilityProduct(int productIndex) => PreparedProductAddCallback?.Invoke(productIndex);

    /// <param name="isUnlock">Also offer the slots that were waiting for this one.</param>
    /// <param name="isLoad">Without effects: the slot is being restored, or is free.</param>
    public void SetPurchasedObject(int level, bool isUnlock, bool isLoad)
    {
        var facility = facilitys[level - 1];
        Record.SetFacilityRemainCost(level, 0);
        UIManager.Instance.ShowProgressStage(effect: !isLoad, facility.Node, isLoad);

        facility.SetPurchaseCondition(isPurchasable: true, isPurchased: true, isLoad);
        Register(facility);
        facilitys.ForEach(other => other.CheckUpgradeAble(able: true, purchase: isUnlock));
        if (!isLoad)
        {
            FacilityAddCallback?.Invoke(facility.StageData.ValueId1);
            RunPurchasedEffect(facility);
            ShowBuffArea(E_BuffGroup.PlayerStack);
        }

        if (isUnlock && _unlockLevels.TryGetValue(level, out var waiting))
            Unlock(waiting.Except(Record.GetPurchasedFacilitys()), isLoad);

        facility.opendPositionEvent();
    }

    public void SetPurchasableObject(int level)
    {
        if (_purchasableLevels.Contains(level))
            return;

        _purchasableLevels.Add(level);
        if (GetFacilityByLevel(level) is not { } facility)
            return;

        facility.SetPurchaseCondition(isPurchasable: true, isPurchased: false, isLoad: false);
        facility.ShowPurchaseBubble();
    }

    public void SetPurchasableObjectByTutorial(Table_Tutorial_Data tutoData)
    {
        if (!Record.GetPurchasedFacilitys().Contains(tutoData.Level))
            SetPurchasableObject(tutoData.Level);
    }

    static void RunPurchasedEffect(FacilityBase facility)
    {
        bool isStaffRoom = facility.FacilityType == E_Facility.UpgradeNpc;
        SoundManager.Instance.PlaySFX(isStaffRoom ? SFXType.SFX_Cat_Upgrade : SFXType.SFX_Upgrade_Facility);
        if (!isStaffRoom)
            EffectManager.Instance.ShowVFX(VFX_Type.VFX_Smoke_02, facility.VFXPoint.Position.XY);
    }

    bool IsFree(int level) => GetStageData[level - 1].UnlockCost <= 0;

    void Register(FacilityBase facility)
    {
        _purchasableLevels.Remove(facility.StageLevel);
        _purchasedLevels.TryAdd(facility.FacilityType, []);
        _purchasedLevels[facility.FacilityType].Add(facility);
        if (facility is FacilityTable { FacilityType: E_Facility.Table } table)
            Tables.Add(table);

        if (facility.FacilityType == E_Facility.UpgradeNpc
            && CachedStageStaffData.TryGetValue(facility.StageData.ValueId1, out var staff))
        {
            staff.IsEnable = true;
            PreparedStaffAddCallback?.Invoke(staff);
        }
    }

    void Unlock(IEnumerable<int> levels, bool isLoad)
    {
        foreach (int level in levels)
        {
            if (IsFree(level))
            {
                SetPurchasedObject(level, isUnlock: true, isLoad: true);
            }
            else if (!TutorialManager.Instance.IsFacilityTutoTarget(level))
            {
                SetPurchasableObject(level);
                if (!isLoad)
                    ShowBuffArea(E_BuffGroup.PlayerPrice);
            }
        }
    }
}
