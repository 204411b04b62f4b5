/*
 * Checks the lookups and calculations that the design tables offer, on rows that the tests add
 * themselves. RecordWorld supplies the tables and a player record, and the Add extension puts the
 * rows into the static tables in the order given. Some queries read only rows, while others also
 * depend on the player's stage, goods, upgrades or counters, which are therefore set before the
 * query runs.
 */
namespace Tumbelin.Tests;

public sealed class TableQueryTests : IDisposable
{
    readonly RecordWorld world = new();

    [Fact]
    public void An_upgrade_value_goes_by_position_within_its_stage()
    {
        var upgrades = TableManager.Upgrade;
        upgrades.Add(
            new() { Index = 1, Stage = 1, BuffIndex = 7, Value = 50 },
            new() { Index = 2, Stage = 0, BuffIndex = 7, Value = 10, Level = 9 },
            new() { Index = 3, Stage = 0, BuffIndex = 4, Value = 99 },
            new() { Index = 4, Stage = 0, BuffIndex = 7, Value = 20 });

        // Stage 0 has two rows for buff 7, so levels 0 and 1 give 10 and 20, and level 2 stays on
        // the last row. The Level of 9 in row 2 plays no part.
        Assert.Equal([10f, 20, 20], Enumerable.Range(0, 3).Select(level => upgrades.GetBuffValue(0, 7, level)));
        Assert.Equal((0f, 0f), (upgrades.GetBuffValue(2, 7, 0), upgrades.GetBuffValue(0, 5, 0)));
        // The list opens with an entry of Index 0 that is not among the added rows, followed by
        // the buff's rows from both stages.
        Assert.Equal([0, 1, 2, 4], upgrades.GetBuffList(7).Select(row => row.Index));
        Assert.Equal([7, 4], upgrades.Finds(0, E_BuffTarget.None).Keys);
    }

    /// <summary>
    /// A zero of type 0 has no sign, while type 1 shows +0%. The buffed text loses the last digit
    /// of 16777217 because a float has only 24 bits of precision; the plain text keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "0")]
    [InlineData(0, 3, "+3", "+3")]
    [InlineData(1, 0, "+0%", "0%")]
    [InlineData(2, 20, "-20%", "-20%")]
    [InlineData(1, 16777217, "+16777216%", "+16777217%")]
    [InlineData(3, 0, "", "")]
    public void A_buff_is_shown_as_its_value_type_says(int valueType, int value, string buffed, string plain)
    {
        var buff = new Table_Buff_Data { ValueType = valueType };

        Assert.Equal((buffed, plain), (buff.GetBuffedString(value), buff.GetBuffValueString(value)));
    }

    [Fact]
    public void An_item_works_in_its_own_theme_or_in_all()
    {
        TableManager.Item.Add(
            new() { Index = 14002, Type = E_Item.Auto, Value = 2 },
            new() { Index = 13000, Type = E_Item.RemoveAd, Value = 99 });
        world.User.SetGoods(14002, 1);

        Assert.True(TableManager.Item.HasItem(E_Stage_Concept.CHICKEN, E_Item.Auto));
        Assert.False(TableManager.Item.HasItem(E_Stage_Concept.DONUT, E_Item.Auto));
        // The player owns no 13000, so this fails although the lookup below finds the item for
        // DONUT through its Value of 99.
        Assert.False(TableManager.Item.HasItem(E_Stage_Concept.DONUT, E_Item.RemoveAd));
        Assert.Equal([13000], TableManager.Item.GetItemID(E_Stage_Concept.DONUT, E_Item.RemoveAd));
    }

    /// <summary>
    /// Counts must match exactly: three watched advertisements meet 3 but not 2. Texts are compared
    /// with regard to case, and condition 9 counts as met.
    /// </summary>
    [Theory]
    [InlineData(E_Timing_Condition.FirstStage, "CHICK", 0, true)]
    [InlineData(E_Timing_Condition.FirstStage, "chick", 0, false)]
    [InlineData(E_Timing_Condition.GetBuff, "101", 1, true)]
    [InlineData(E_Timing_Condition.GetBuff, "102", 1, false)]
    [InlineData(E_Timing_Condition.WatchRewardAd, null, 3, true)]
    [InlineData(E_Timing_Condition.WatchRewardAd, null, 2, false)]
    [InlineData(E_Timing_Condition.WatchOfflineX2, null, 3, false)]
    [InlineData((E_Timing_Condition)9, null, 3, true)]
    public void A_timed_offer_comes_up_when_any_of_its_conditions_is_met(
        E_Timing_Condition condition, string? text, int count, bool isMet)
    {
        world.MoveToStage(2);
        world.User.AddUpgradeLevel(buffIndex: 101, stage: 2);
        world.User.RewardAdsCount = 3;
        // The first row asks for five interstitial advertisements and the player has seen none, so
        // the second row alone decides about item 8. Item 9 has no row and gives 0.
        TableManager.TimingPackage.Add(
            new() { Index = 1, ShopId = 8, Condition = E_Timing_Condition.WatchInterstitialAd, ConValue2 = 5 },
            new() { Index = 2, ShopId = 8, Condition = condition, ConValue1 = text, ConValue2 = count });

        Assert.Equal((isMet ? 8 : 0, 0), (TableManager.TimingPackage.FindItem(8), TableManager.TimingPackage.FindItem(9)));
    }

    [Theory]
    [InlineData(1, 5, 10, 5, 7)]
    [InlineData(6, 5, 15, 25, 207)]
    [InlineData(6, 0, 15, 0, 0)]
    public void A_costumes_rare_buffs_grow_every_third_level(int level, int rareAtFirst, int main, int rare, int unique)
    {
        var costume = new Table_Costume_Data
        {
            InitValue = 10,
            AddValue = 1,
            RareInitValue = rareAtFirst,
            RareAddValue = 10,
            UniqueInitValue = 7,
            UniqueAddValue = 100,
        };

        // The main value grows with each level after the first, the other two level / 3 times,
        // rounded down. Level 6 gives 10 + 5, 5 + 2 * 10 and 7 + 2 * 100. A rare start of 0
        // switches off the unique value too.
        Assert.Equal((main, rare, unique), costume.GetBuffValuesByLevel(level));
    }

    [Fact]
    public void A_gacha_draws_each_costume_as_often_as_its_weight_says()
    {
        int[] weights = [0, 3, 1];
        foreach (var (i, weight) in weights.Index())
            TableManager.GachaRatio.Add(new Table_GachaRatio_Data { Index = i, Gacha = 1, Costume = i, Ratio = weight });

        var draws = Enumerable.Range(0, 4000).CountBy(_ => TableManager.GachaRatio.RunCostumeGacha(1)).ToDictionary();

        Assert.Equal([1, 2], draws.Keys.Order());
        // A weight of 1 in 4 means about 1000 of 4000 draws. The standard deviation is near 27, so
        // the range leaves ample room for chance.
        Assert.InRange(draws[2], 900, 1100);
        Assert.Equal(-1, TableManager.GachaRatio.RunCostumeGacha(2));
    }

    public void Dispose() => world.Dispose();
}
