namespace Tumbelin.Game.GameData;

/// <summary>One level of a price index. The levels of an index run 0, 1, 2 without gaps.</summary>
public record struct Table_ProductPrice_Data
{
    public int Index, Level;
    public BigInteger Profit, Price;
}

public sealed class Table_ProductPrice : TwoLevelTable<Table_ProductPrice_Data>
{
    /// <summary>The number of levels of a price index, or -1 when it is unknown.</summary>
    public int GetMaxLevel(int index) => Find(index)?.Count ?? -1;

    public BigInteger GetProductProfit(int priceIndex, int level) => AtLevel(priceIndex, level).Profit;

    public BigInteger GetProductPrice(int priceIndex, int level) => AtLevel(priceIndex, level).Price;

    Table_ProductPrice_Data AtLevel(int priceIndex, int level) =>
        level < GetMaxLevel(priceIndex) ? Find(priceIndex, level) : default;
}
