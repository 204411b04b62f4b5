namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    /// <summary>The slots, in the order of their levels once the stage is built.</summary>
    public required List<FacilityBase> facilitys;

    /// <summary>The slots that wait for each key, which is the level of the slot to be bought first.</summary>
    readonly OrderedDictionary<int, List<int>> _unlockLevels = [];

    public List<FacilityBase> Facilitys => facilitys;
    public Dictionary<int, StageStaffData> CachedStageStaffData { get; } = [];
    public SortedDictionary<int, bool> CachedProductData { get; } = [];

    /// <summary>Runs the staff and upgrade rooms' wiring again.</summary>
    public void SetHRFacility() => Node.GetAllInChildren<FacilityHR>().ForEach(room => room.ResetTrigger());

    void SetFacilityList()
    {
        int placed = 0;
        foreach (var row in GetStageData)
        {
            int found = facilitys.FindIndex(facility => facility.facilityIndex == row.MatchNum);
            if (found < 0)
                continue;

            (facilitys[placed], facilitys[found]) = (facilitys[found], facilitys[placed]);
            placed++;
        }
    }

    IEnumerator<Wait> SetStageData()
    {
        foreach (var row in GetStageData.Where(row => row.ContentType != SlotContent.Upgrade))
            AddSlot(row);

        foreach (int product in CachedProductData.Keys)
            AssignToStaff(TableManager.Product.Find(product));

        LoadUserData();
        yield return Wait.NextFrame;

        // Guests wait for the floor: one who finds no path walks through the walls for the rest of its visit.
        GameScene.Instance.UpdateNavMesh();
        yield return Wait.Until(() => !GameScene.Instance.IsUpdatingNavMesh);

        StageLoadCallback?.Invoke();
        StartRoutine(AddCustomerProcess());
        StartRoutine(AddVehicleProcess());
        SetHRFacility();
    }

    void AddSlot(Table_Stage_Data row)
    {
        if (row.ContentType == SlotContent.Staff)
            CachedStageStaffData.TryAdd(row.ValueId1, new StageStaffData(row.ValueId1));
        else if (row.ContentType == SlotContent.Product)
            CachedProductData.TryAdd(row.ValueId1, false);

        GetFacilityByLevel(row.Level)?.StageData = row;
        _unlockLevels.TryAdd(row.UnlockLevel, []);
        _unlockLevels[row.UnlockLevel].Add(row.Level);
    }

    void AssignToStaff(Table_Product_Data product)
    {
        if (product.MaterialId1 > 0 && CachedStageStaffData.TryGetValue(product.MakeNpc, out var maker))
        {
            maker.PopProducts.Add(product.MaterialId1);
            if (product.MaterialId2 > 0)
                maker.PopProducts.Add(product.MaterialId2);

            maker.Deliver(product.Index);
        }

        CachedStageStaffData.GetValueOrDefault(product.DisplayNpc)?.Deliver(product.Index);
    }

    void LoadUserData()
    {
        var purchased = Record.GetPurchasedFacilitys();
        foreach (var (key, levels) in _unlockLevels)
        {
            foreach (int level in levels)
            {
                // A free slot's cascade may already have dealt with it.
                if (GetFacilityByLevel(level) is not { isPurchased: false } facility || _purchasableLevels.Contains(level))
                    continue;

                if (purchased.Contains(key))
                    RestoreUnlockedSlot(level, purchased.Contains(level));
                else
                    facility.SetPurchaseCondition(isPurchasable: false, isPurchased: false, isLoad: false);
            }
        }

        Record.InitProductCount();
        SetStageExpansion();
    }

    void RestoreUnlockedSlot(int level, bool isPurchased)
    {
        if (isPurchased)
        {
            SetPurchasedObject(level, isUnlock: false, isLoad: true);
        }
        else if (IsFree(level))
        {
            LogOpenSlot(level);
            SetPurchasedObject(level, isUnlock: true, isLoad: true);
        }
        else if (UserData.Instance.CurrentConcept > 0)
        {
            // On the first stage the tutorial makes the offers.
            SetPurchasableObject(level);
        }
    }
}
