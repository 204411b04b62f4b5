/*
 * Keeps the costumes in two dictionaries under the same ids: the inventory, which shrinks on
 * removal, and the history, which does not. Costumes are structs, so a change of level builds a
 * new value and puts it back under its id. Each change updates the dictionaries first, then tells
 * the callback, and saves last. The batch methods turn off the save of each single step and save
 * once at the end.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>The player's wardrobe. Each costume owned has a running id of its own.</summary>
public sealed partial class UserCostumeData
{
    const int NoId = -1;

    /// <summary>
    /// The next id to hand out. It only goes up, so the id of a removed costume is not used again;
    /// IsHandedOut relies on each id being below it.
    /// </summary>
    int _currentIDNumber = 1;

    public Dictionary<int, CostumeUserData> CostumeInventoryData { get; private set; } = [];

    /// <summary>Every costume ever added, also those that were removed again.</summary>
    public Dictionary<int, CostumeUserData> CostumeInventoryHistoryData { get; private set; } = [];

    public Dictionary<CostumeType, int> EquipedCostumeData { get; private set; } = [];

    /// <summary>The ids added during this run, by costume type.</summary>
    public Dictionary<int, List<int>> NewCostumes { get; } = [];

    public Action<CostumeType, bool>? CostumeEquipCallback { get; set; }
    public Action<CostumeUserData>? CostumeAddCallback { get; set; }
    public Action<int>? CostumeRemoveCallback { get; set; }
    public Action<CostumeUserData>? CostumeLevelChangeCallback { get; set; }

    /// <summary>
    /// With isSave false the new costume is only in memory until the caller saves.
    /// </summary>
    public void AddCostume(int costumeIndex, int level, bool isSave, Action<int>? idListener = null)
    {
        // The id is taken before the counter moves: in a new record the first costume gets 1 and
        // the counter becomes 2.
        int id = _currentIDNumber++;
        var costume = new CostumeUserData(id, costumeIndex, level);
        CostumeInventoryData[id] = costume;
        CostumeInventoryHistoryData[id] = costume;
        CostumeAddCallback?.Invoke(costume);

        NewCostumes.GetOrAdd(TableManager.Costume.Find(costumeIndex).Type).Add(id);
        if (isSave)
            SaveCostumeData();
        idListener?.Invoke(id);
    }

    /// <summary>The listener is given the last of the new ids, or -1 when there are none.</summary>
    public void AddCostumes(IEnumerable<int> costumeIndices, Action<int>? idListener = null)
    {
        int lastId = NoId;
        // Each call overwrites lastId, so three costumes added to a new record leave 3.
        foreach (int index in costumeIndices)
            AddCostume(index, level: 1, isSave: false, id => lastId = id);
        SaveCostumeData();
        idListener?.Invoke(lastId);
    }

    public void RemoveCostume(int id, bool isSave)
    {
        // An id that is not owned ends here, with no callback and no save.
        if (!CostumeInventoryData.Remove(id))
            return;

        CostumeRemoveCallback?.Invoke(id);
        if (isSave)
            SaveCostumeData();
    }

    public void RemoveCostumes(IEnumerable<int> ids)
    {
        foreach (int id in ids)
            RemoveCostume(id, isSave: false);
        SaveCostumeData();
    }

    /// <summary>
    /// The new level is counted from the costume passed in, not from the stored one, so the caller
    /// needs a current copy: level 3 and 2 levels give 5. No highest level is applied here.
    /// </summary>
    public void CostumeLevelUp(CostumeUserData costume, int levels)
    {
        var raised = costume with { CostumeLevel = costume.CostumeLevel + levels };
        if (CostumeInventoryHistoryData.ContainsKey(costume.IDNumber))
            CostumeInventoryHistoryData[costume.IDNumber] = raised;
        ChangeLevel(raised);
    }

    /// <summary>
    /// The history is left alone: a costume reset from level 5 is at 1 in the inventory and still
    /// at 5 in the history.
    /// </summary>
    public void CostumeReset(CostumeUserData costume) => ChangeLevel(costume with { CostumeLevel = 1 });

    public int GetCostumeLevel(int costumeIndex) => HighestLevel(CostumeInventoryData, costumeIndex);

    public int GetCostumeHistoryLevel(int costumeIndex) => HighestLevel(CostumeInventoryHistoryData, costumeIndex);

    /// <summary>The id of the first one owned, or -1.</summary>
    public int FindCostume(int costumeIndex) =>
        Copies(CostumeInventoryData, costumeIndex).Select(costume => costume.IDNumber).FirstOrDefault(NoId);

    public bool IsCostumeMaxLevel(int id)
    {
        // An id that is not owned gives a default costume, whose index is 0.
        var costume = CostumeInventoryData.GetValueOrDefault(id);
        string? gradeName = TableManager.Costume.Find(costume.CostumeIndex).Grade;
        if (costume.CostumeIndex <= 0 || !Enum.TryParse<GradeType>(gradeName, out var grade))
            return false;

        return grade switch
        {
            GradeType.Normal => costume.CostumeLevel >= TableManager.Config_Setting.Const_Costume_Normal_MaxLv,
            GradeType.Rare => costume.CostumeLevel >= TableManager.Config_Setting.Const_Costume_Rare_MaxLv,
            _ => false,
        };
    }

    // Costumes can be collected but not yet worn, so these three change nothing.
    public void EquipCostume(int id) { }

    public void UnequipCostume(int id, bool isChange) { }

    public void EquipVehicleCostume(int costumeIndex) { }

    static IEnumerable<CostumeUserData> Copies(Dictionary<int, CostumeUserData> costumes, int costumeIndex) =>
        costumes.Values.Where(costume => costume.CostumeIndex == costumeIndex);

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when there is no copy, where Max alone would throw. Copies at
    /// levels 1 and 4 give 4.
    /// </summary>
    static int HighestLevel(Dictionary<int, CostumeUserData> costumes, int costumeIndex) =>
        Copies(costumes, costumeIndex).Select(costume => costume.CostumeLevel).DefaultIfEmpty().Max();

    void ChangeLevel(CostumeUserData costume)
    {
        CostumeInventoryData[costume.IDNumber] = costume;
        CostumeLevelChangeCallback?.Invoke(costume);
        SaveCostumeData();
    }
}
