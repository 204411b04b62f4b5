namespace Tumbelin.Game.GameData;

/// <summary>One purchasable slot of a stage.</summary>
public record struct Table_Stage_Data
{
    public int Index;

    /// <summary>The slot's row in the facility table.</summary>
    public int FacilityIndex;

    /// <summary>The number by which the stage's layout knows the slot.</summary>
    public int MatchNum;

    /// <summary>The slot's number within its stage.</summary>
    public sbyte Level;
    public BigInteger ProductPrice;
    public sbyte ContentType;
    public int ValueId1;
    public BigInteger UnlockCost;

    /// <summary>The <see cref="Level"/> of the slot whose purchase offers this one.</summary>
    public sbyte UnlockLevel;

    /// <summary>How many slots must be bought before this one offers upgrades.</summary>
    public int UnlockUpgrade;

    /// <summary>Money items queued by each sale here.</summary>
    public int CarMoneyStackRate;

    /// <summary>What the slot adds to the stage's progress.</summary>
    public int FacilityPoint;
    public int StageIndex;
}

public sealed class Table_Stage : KeyedTable<Table_Stage_Data>
{
    public int MaxLevel => mapTable.Count;

    /// <summary>The slots of the stage the player is in.</summary>
    public List<Table_Stage_Data> GetStageData() => GetStageData(UserData.Instance.GetCurrentConceptLevel());

    public List<Table_Stage_Data> GetStageData(int stageIdx) => [.. Rows.Where(row => row.StageIndex == stageIdx)];

    public int TotalFacilityPoint() => GetStageData().Sum(row => row.FacilityPoint);

    public int TotalFacilityPoint(int stageIdx) => GetStageData(stageIdx).Sum(row => row.FacilityPoint);
}
