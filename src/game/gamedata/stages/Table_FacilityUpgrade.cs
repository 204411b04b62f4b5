namespace Tumbelin.Game.GameData;

/// <summary>One upgrade step of a facility, with up to two effects.</summary>
public record struct Table_FacilityUpgrade_Data
{
    public int Index;
    public int StageIndex;

    /// <summary>The steps of one facility share a group.</summary>
    public int IndexGroup;
    public short Sequence;
    public E_Facility_Upgrade FacilityUpgradeType1;
    public float Value1;
    public E_Facility_Upgrade FacilityUpgradeType2;
    public float Value2;
    public BigInteger FacilityUpgradePrice;
}

public sealed class Table_FacilityUpgrade : KeyedTable<Table_FacilityUpgrade_Data>
{
    /// <summary>The steps of an upgrade group in the stage the player is in.</summary>
    public List<Table_FacilityUpgrade_Data> FindGroup(int key1) => FindGroup(key1, UserData.Instance.GetCurrentConceptLevel());

    /// <summary>The steps of an upgrade group in a stage's own set, which follows from the order it was opened in.</summary>
    public List<Table_FacilityUpgrade_Data> FindGroup(int key1, int conceptLevel) =>
        [.. Rows.Where(row => row.IndexGroup == key1 && row.StageIndex == conceptLevel)];
}
