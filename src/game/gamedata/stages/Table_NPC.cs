namespace Tumbelin.Game.GameData;

/// <summary>A kind of customer, car or worker.</summary>
public record struct Table_NPC_Data
{
    public int Index;
    public E_NPC Type;

    /// <summary>A walk-in customer's smallest order.</summary>
    public int MinStack;

    /// <summary>How much it can carry. A walk-in customer orders at most one less.</summary>
    public int MaxStack;
    public int NpcSpeed;
    public string? Prefab;
    public Color CarBodyColor;
    public int SpawnProb, CustomerSpawnCondition;
}

public sealed class Table_NPC : KeyedTable<Table_NPC_Data>
{
    public List<Table_NPC_Data> Find(E_NPC type) => [.. Rows.Where(row => row.Type == type)];

    /// <summary>Repeated here so that a literal 0 means the index and not the first <see cref="E_NPC"/>.</summary>
    public new Table_NPC_Data Find(int key1) => base.Find(key1);
}
