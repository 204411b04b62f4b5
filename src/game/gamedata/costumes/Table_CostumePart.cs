namespace Tumbelin.Game.GameData;

/// <summary>One of the parts that a costume is made of.</summary>
public record struct Table_CostumePart_Data
{
    public int Index, Order;
    public string? Part, Color, Animation;
}

public sealed class Table_CostumePart : TwoLevelTable<Table_CostumePart_Data>
{
    public List<Table_CostumePart_Data> GetCostumePartData(int index) => Find(index)?.Values.ToList() ?? [];
}
