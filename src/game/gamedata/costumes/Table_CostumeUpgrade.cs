namespace Tumbelin.Game.GameData;

/// <summary>What one level costs a costume of a grade.</summary>
public record struct Table_CostumeUpgrade_Data
{
    public int Index;
    public string? Grade;
    public int Level, CostCard, MainType, SubType, ResetCost;
}

public sealed class Table_CostumeUpgrade : KeyedTable<Table_CostumeUpgrade_Data>
{
    /// <summary>The rows by grade number; empty until the first query.</summary>
    public Dictionary<int, List<Table_CostumeUpgrade_Data>> CachedCostumeUpgradeData { get; private set; } = [];

    /// <summary>The cards that have gone into a costume of that level, its first included.</summary>
    public int GetTotalCardQuantity(int costumeIndex, int costumeLevel)
    {
        if (CachedCostumeUpgradeData.Count == 0)
            CachedCostumeUpgradeData = GroupRows(row => GradeNumber(row.Grade));

        var levels = CachedCostumeUpgradeData[GradeNumber(TableManager.Costume.Find(costumeIndex).Grade)];
        return 1 + levels[..Math.Max(costumeLevel, 0)].Sum(row => row.CostCard);
    }

    static int GradeNumber(string? grade) => (int)(grade switch
    {
        nameof(GradeType.Normal) => GradeType.Normal,
        nameof(GradeType.Rare) => GradeType.Rare,
        nameof(GradeType.Unique) => GradeType.Unique,
        _ => GradeType.None,
    });
}
