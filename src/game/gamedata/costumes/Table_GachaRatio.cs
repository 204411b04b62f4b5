namespace Tumbelin.Game.GameData;

/// <summary>A costume's weight in a draw.</summary>
public record struct Table_GachaRatio_Data
{
    public int Index, Gacha, Costume, Ratio;
}

public sealed class Table_GachaRatio : KeyedTable<Table_GachaRatio_Data>
{
    Dictionary<int, List<GachaRatioData>>? _cachedGachaTable;

    /// <summary>A row, with the sum of its gacha's ratios up to and including its own.</summary>
    public readonly record struct GachaRatioData(int CurrnetRatio, Table_GachaRatio_Data GachaTableData);

    /// <summary>A costume drawn by weight, or -1 when the gacha has nothing to draw.</summary>
    public int RunCostumeGacha(int gachaIndex)
    {
        _cachedGachaTable ??= GroupRows(row => row.Gacha).ToDictionary(gacha => gacha.Key, gacha => RunningSums(gacha.Value));
        if (_cachedGachaTable.GetValueOrDefault(gachaIndex) is not [.., { CurrnetRatio: > 0 and var total }] entries)
            return -1;

        int draw = Dice.Range(0, total);
        return entries.Find(entry => entry.CurrnetRatio > draw).GachaTableData.Costume;
    }

    static List<GachaRatioData> RunningSums(List<Table_GachaRatio_Data> rows)
    {
        List<GachaRatioData> entries = [];
        int sum = 0;
        foreach (var row in rows)
        {
            sum += row.Ratio;
            entries.Add(new(sum, row));
        }

        return entries;
    }
}
