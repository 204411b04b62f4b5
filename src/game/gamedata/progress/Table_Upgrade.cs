namespace Tumbelin.Game.GameData;

/// <summary>One purchasable level of a player or staff upgrade. Levels count by their position in the file.</summary>
public record struct Table_Upgrade_Data
{
    public int Index;
    public int Stage;
    public int BuffIndex;
    public int Level;

    /// <summary>The buff's whole value once this level is bought.</summary>
    public float Value;
    public int BuyPrice;

    /// <summary>How many rewarded advertisements buy the level instead.</summary>
    public int BuyPriceAD;
    public E_BuffTarget BuffTarget;
    public int NpcIndex;
}

public sealed class Table_Upgrade : KeyedTable<Table_Upgrade_Data>
{
    Dictionary<int, List<Table_Upgrade_Data>>? _sortedUpgradeData;

    /// <summary>The buffs that can be upgraded.</summary>
    public List<int> GetBuffList() => [.. Rows.Select(row => row.BuffIndex).Distinct()];

    /// <summary>A zero-filled row for level 0, then the buff's rows of every stage. Callers must not change the list.</summary>
    public List<Table_Upgrade_Data> GetBuffList(int buffIndex)
    {
        if (_sortedUpgradeData is null)
        {
            _sortedUpgradeData = GroupRows(row => row.BuffIndex);
            foreach (var levels in _sortedUpgradeData.Values)
                levels.Insert(0, default);
        }

        return _sortedUpgradeData.GetValueOrDefault(buffIndex) ?? [];
    }

    /// <summary>
    /// The value of the buff's row at position <paramref name="level"/>, from 0, in that stage; 0 without rows. A saved level
    /// that the table no longer has gives the last one's value.
    /// </summary>
    public float GetBuffValue(int stage, int buffIndex, int level)
    {
        float value = 0f;
        int position = 0;
        foreach (var row in GetBuffList(buffIndex))
        {
            if (row.Stage == stage && row.BuffIndex == buffIndex && position++ <= level)
                value = row.Value;
        }

        return value;
    }

    /// <summary>What one upgrade room sells in a stage: each buff's levels, by buff index.</summary>
    public Dictionary<int, List<Table_Upgrade_Data>> Finds(int stage, E_BuffTarget type) => Rows
        .Where(row => row.Stage == stage && row.BuffTarget == type)
        .GroupBy(row => row.BuffIndex)
        .ToDictionary(levels => levels.Key, levels => levels.ToList());
}
