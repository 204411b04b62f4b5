/*
 * Holds the wheel's prizes as plain rows, adding no lookups to those of KeyedTable.
 */
namespace Tumbelin.Game.GameData;

/// <summary>One prize on the wheel.</summary>
public record struct Table_Roulette_Data
{
    public int Index;
    public string? Type;
    public int ItemIndex, ItemAmount, buffTime, GainRatio, ItemOrder;
}

public sealed class Table_Roulette : KeyedTable<Table_Roulette_Data>;
