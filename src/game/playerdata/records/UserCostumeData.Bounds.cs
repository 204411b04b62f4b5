namespace Tumbelin.Game.PlayerData;

// How far the wardrobe can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserCostumeData
{
    /// <summary>
    /// Every costume is one of the table's, under an id that was handed out before, and no higher than its grade allows.
    /// Costumes are not worn yet, so a slot holds nothing or one that is owned.
    /// </summary>
    internal bool IsWithinPlay() =>
        CostumeInventoryData.Concat(CostumeInventoryHistoryData).All(entry => IsHandedOut(entry.Key, entry.Value))
        && EquipedCostumeData.Values.All(id => id == 0 || CostumeInventoryData.ContainsKey(id));

    bool IsHandedOut(int id, CostumeUserData costume) =>
        id == costume.IDNumber && id > 0 && id < _currentIDNumber
        && TableManager.Costume.mapTable.ContainsKey(costume.CostumeIndex)
        && costume.CostumeLevel >= 1 && costume.CostumeLevel <= HighestLevel(costume.CostumeIndex);

    /// <summary>Only the lower grades stop rising; the others have no last level.</summary>
    static int HighestLevel(int costumeIndex) =>
        Enum.TryParse<GradeType>(TableManager.Costume.Find(costumeIndex).Grade, out var grade) ? grade switch
        {
            GradeType.Normal => (int)TableManager.Config_Setting.Const_Costume_Normal_MaxLv,
            GradeType.Rare => (int)TableManager.Config_Setting.Const_Costume_Rare_MaxLv,
            _ => int.MaxValue,
        } : int.MaxValue;
}
