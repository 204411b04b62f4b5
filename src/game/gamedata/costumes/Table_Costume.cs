namespace Tumbelin.Game.GameData;

/// <summary>A costume and its up to three buffs, each with a value at level 1 and a step.</summary>
public record struct Table_Costume_Data
{
    const int LevelsPerRareStep = 3;

    public int Index, Type, UpgradeType, UpgradeConsumeType;
    [TextIndex] public int Name;

    /// <summary>The name of a <see cref="GradeType"/>.</summary>
    public string? Grade;
    public int MainBuff, InitValue, AddValue;
    public int RareBuff, RareInitValue, RareAddValue;
    public int UniqueBuff, UniqueInitValue, UniqueAddValue;
    public string? Icon;
    public int Category;

    /// <summary>The main buff grows at every level, the others at every third. No rare buff means no unique one.</summary>
    public readonly (int Main, int Rare, int Unique) GetBuffValuesByLevel(int level)
    {
        level = Math.Max(level, 1);
        int main = InitValue + AddValue * (level - 1);
        if (RareInitValue <= 0)
            return (main, 0, 0);

        int steps = level / LevelsPerRareStep;
        return (main, RareInitValue + RareAddValue * steps, UniqueInitValue > 0 ? UniqueInitValue + UniqueAddValue * steps : 0);
    }
}

public sealed class Table_Costume : KeyedTable<Table_Costume_Data>;
