namespace Tumbelin.Game.GameData;

/// <summary>A product of a stage: how it is made, who carries it and where its prices are.</summary>
public record struct Table_Product_Data
{
    public int Index;
    public int Stage;
    public int Name;

    /// <summary>The number that names its sprite.</summary>
    [SpriteName(ResourcesLoader.Atlas_Product)] public int Icon;

    /// <summary>A product that this one is made from, or 0.</summary>
    public int MaterialId1, MaterialId2;
    public int MakeMachine, MakeTime, FailureCount;

    /// <summary>The staff kind that fetches the materials.</summary>
    public int MakeNpc;

    /// <summary>The staff kind that delivers the product.</summary>
    public int DisplayNpc;

    /// <summary>Its levels in the price table.</summary>
    public int PriceIndex;
    public int UpgradeLevel;

    /// <summary>The row of the jump table that holds its highest level.</summary>
    public int MaxLevel;
}

public sealed class Table_Product : KeyedTable<Table_Product_Data>;
