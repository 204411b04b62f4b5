namespace Tumbelin.Game.GameData;

public record struct Table_Gacha_Data
{
    public int Index, Name, Price, Normal, Rare, Unique;
    public string? PakcSprite;
}

public sealed class Table_Gacha : KeyedTable<Table_Gacha_Data>
{
    public bool isGacha(int gachaIndex) => mapTable.ContainsKey(gachaIndex);
}
