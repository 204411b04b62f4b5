/*
 * Keeps the costume draws by index, so that isGacha answers with a key lookup and no scan.
 */
namespace Tumbelin.Game.GameData;

/// <summary>A costume draw and its price.</summary>
public record struct Table_Gacha_Data
{
    public int Index, Name, Price, Normal, Rare, Unique;
    public string? PakcSprite;
}

public sealed class Table_Gacha : KeyedTable<Table_Gacha_Data>
{
    public bool isGacha(int gachaIndex) => mapTable.ContainsKey(gachaIndex);
}
