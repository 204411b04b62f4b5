namespace Tumbelin.Game.GameData;

/// <summary>A product level at which the price jumps, perhaps with a reward.</summary>
public record struct Table_ProductJump_Data
{
    public int Index, Lv;
    public float Jump;
    public int RewardType, RewardValue;
}

public sealed class Table_ProductJump : KeyedTable<Table_ProductJump_Data>
{
    Dictionary<int, Table_ProductJump_Data>? _cachedProductJumpTableDictionary;

    Dictionary<int, Table_ProductJump_Data> ByLevel => _cachedProductJumpTableDictionary ??= Rows.ToDictionary(row => row.Lv);

    public float GetJumpValue(int level) => ByLevel.TryGetValue(level, out var row) ? row.Jump : 1;

    public (int RewardType, int RewardValue) GetRewardData(int level) =>
        ByLevel.TryGetValue(level, out var row) ? (row.RewardType, row.RewardValue) : (-1, -1);

    /// <summary>The nearest level with a reward at or below <paramref name="startLevel"/>, else 1.</summary>
    public int GetPreviousRewardLevel(int startLevel)
    {
        for (int level = startLevel; level >= 1; level--)
        {
            if (HasReward(level))
                return level;
        }

        return 1;
    }

    /// <summary>The nearest level with a reward from <paramref name="startLevel"/> up to the product's last, else -1.</summary>
    public int GetNextRewardLevel(int productPriceIndex, int startLevel)
    {
        int lastLevel = TableManager.ProductPrice.GetMaxLevel(productPriceIndex);
        for (int level = startLevel; level <= lastLevel; level++)
        {
            if (HasReward(level))
                return level;
        }

        return -1;
    }

    bool HasReward(int level) => GetRewardData(level) is ( > 0, > 0);
}
