namespace Tumbelin.Game.GameData;

/// <summary>What a stage earns while the player is away; <see cref="Index"/> is its place in the opening order.</summary>
public record struct Table_OfflineReward_Data
{
    public int Index;
    public int Stage;

    /// <summary>Money for each minute away.</summary>
    public int RewardMoney;
    public int MaxLevel;

    /// <summary>Percent added by each level.</summary>
    public int IncreasePerLevel;
}

public sealed class Table_OfflineReward : KeyedTable<Table_OfflineReward_Data>;
