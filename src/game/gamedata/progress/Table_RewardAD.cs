namespace Tumbelin.Game.GameData;

/// <summary>What watching an advertisement in a buff area earns.</summary>
public record struct Table_RewardAD_Data
{
    public int Index;
    public E_Reward RewardType;

    /// <summary>The item or the buff.</summary>
    public int RewardIndex;
    public int RewardValue;

    /// <summary>Seconds that a buff lasts.</summary>
    public int RewardTime;
    public E_Condition Condition;
    public int ConditionValue;
    [TextIndex] public int Name, Description;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? Image;
}

public sealed class Table_RewardAD : KeyedTable<Table_RewardAD_Data>
{
    public Table_RewardAD_Data FindBuff(E_BuffGroup type)
    {
        int buffIndex = TableManager.Buff.GetBuffIndex(type);
        foreach (var row in Rows)
        {
            if (row.RewardIndex == buffIndex)
                return row;
        }

        return default;
    }
}
