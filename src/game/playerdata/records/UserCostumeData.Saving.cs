/*
 * Stores and restores the wardrobe through two layouts that each work both ways: a member's
 * current value goes into Sync, and what comes back is assigned. SaveCostumeData and
 * LoadCostumeData share StoredLayout, so one list of keys serves reading and writing. A load that
 * finds nothing falls back to InitCostumeData, and one that succeeds makes sure that there is a
 * history.
 */
namespace Tumbelin.Game.PlayerData;

// How the wardrobe is stored.
public sealed partial class UserCostumeData
{
    public void InitCostumeData()
    {
        EquipedCostumeData = Enum.GetValues<CostumeType>()
            .Where(slot => slot != CostumeType.None)
            .ToDictionary(slot => slot, _ => 0);
        _currentIDNumber = 1;
    }

    public void SaveCostumeData() => GameManager.SaveWrapped(SaveKeys.Costumes, StoredLayout);

    public void LoadCostumeData()
    {
        if (GameManager.LoadWrapped(SaveKeys.Costumes, StoredLayout))
            SaveCostumeHistory();
        else
            InitCostumeData();
    }

    /// <summary>Gives a record that has no history one, from what it owns now.</summary>
    public void SaveCostumeHistory()
    {
        if (CostumeInventoryHistoryData.Count > 0)
            return;

        // A copy, not the same dictionary, so that a costume removed from the inventory later
        // stays in the history.
        CostumeInventoryHistoryData = new(CostumeInventoryData);
        SaveCostumeData();
    }

    internal void StoredLayout(IRecordMembers members)
    {
        _currentIDNumber = members.Sync("idNumber", _currentIDNumber);
        CostumeInventoryData = members.Sync("costumeInventoryData", CostumeInventoryData);
        EquipedCostumeData = members.Sync("equipedCostumeData", EquipedCostumeData);
        CostumeInventoryHistoryData = members.Sync("costumeInventoryHistoryData", CostumeInventoryHistoryData);
    }

    /// <summary>
    /// The id counter's key differs from the one in StoredLayout, so the two layouts cannot stand
    /// in for each other.
    /// </summary>
    internal void CloudLayout(IPayloadMembers members)
    {
        _currentIDNumber = members.Sync("_currentIDNumber", _currentIDNumber);
        CostumeInventoryHistoryData = members.Sync("costumeInventoryHistoryData", CostumeInventoryHistoryData);
        CostumeInventoryData = members.Sync("costumeInventoryData", CostumeInventoryData);
        EquipedCostumeData = members.Sync("equipedCostumeData", EquipedCostumeData);
    }
}
