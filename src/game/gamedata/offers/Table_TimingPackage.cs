namespace Tumbelin.Game.GameData;

/// <summary>A moment at which a shop offer comes up by itself.</summary>
public record struct Table_TimingPackage_Data
{
    public int Index, ShopId;
    public E_Timing_Condition Condition;

    /// <summary>Part of a theme's name, or a buff index, as the condition needs.</summary>
    public string? ConValue1;

    /// <summary>The count or level at which the condition is met.</summary>
    public int ConValue2;
}

public sealed class Table_TimingPackage : KeyedTable<Table_TimingPackage_Data>
{
    /// <summary><paramref name="shopindex"/> when any of that offer's conditions is met now, else 0.</summary>
    public int FindItem(int shopindex) =>
        Rows.Any(row => row.ShopId == shopindex && IsMet(row, UserData.Instance)) ? shopindex : 0;

    bool IsMet(Table_TimingPackage_Data row, UserData user)
    {
        return row.Condition switch
        {
            E_Timing_Condition.WatchInterstitialAd => user.InterstitialAdCount == row.ConValue2,
            E_Timing_Condition.FirstStage => user.StageConcept().ToString().Contains(Operand(), StringComparison.Ordinal),
            E_Timing_Condition.GetBuff =>
                user.GetUserUpgradeLevel(int.Parse(Operand()), user.CurrentConcept) == row.ConValue2,
            E_Timing_Condition.WatchRewardAd => user.RewardAdsCount == row.ConValue2,
            E_Timing_Condition.WatchOfflineX2 => user.OfflineRewardCount == row.ConValue2,
            _ => true,
        };

        string Operand() => row.ConValue1 ?? throw Incomplete(row.Index, nameof(row.ConValue1));
    }
}
