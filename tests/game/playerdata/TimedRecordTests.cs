/*
 * Checks the parts of a player record that depend on time or on purchase limits: daily purchases,
 * limited offers, the step roll, the roulette, the costume bank and group offers. Tests move time
 * forward with the host's Pass, and then a restart or a refresh method lets the record notice it.
 * The save they start from already has five daily purchases of item 4, which the reset tests
 * watch.
 */
namespace Tumbelin.Tests;

/// <summary>The host's clock starts on Monday, 3 June 2030, at 10:00.</summary>
public sealed class TimedRecordTests : IDisposable
{
    readonly RecordWorld game = new(("UserShop", """{"dailyPurchaseHistory":"{\"4\":5}"}"""));

    /// <summary>
    /// Looked up at each use, so that it follows the running world after a restart.
    /// </summary>
    UserTimeData Times => game.User.userTimeData;

    UserOtherData Other => game.User.userOtherData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Setting_the_device_clock_does_not_move_the_game_clock()
    {
        // Only the wall clock jumps here, while Pass lets an hour go by. Game time must be 10:00
        // plus that hour.
        game.Host.LocalNow += TimeSpan.FromDays(3);
        game.Host.Pass(TimeSpan.FromHours(1));

        Assert.Equal(new DateTime(2030, 6, 3, 11, 0, 0), TimeHelper.GetCurrentDateTime());
    }

    /// <summary>
    /// Midnight is 14 hours after the start, so the cases fall 36 seconds before and after it.
    /// </summary>
    [Theory]
    [InlineData(13.99, 5)]
    [InlineData(14.01, 0)]
    public void Daily_purchases_are_reset_by_a_start_after_midnight(double hoursAway, int boughtToday)
    {
        game.Host.Pass(TimeSpan.FromHours(hoursAway));
        game.Restart();

        Assert.Equal(boughtToday, game.User.userShopData.GetDailyPurchasd(4));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_reset_is_not_undone_by_starting_again_the_same_day(bool isAtStart)
    {
        game.Host.Pass(TimeSpan.FromHours(14.01));
        if (isAtStart)
            game.Restart();
        else
            Times.OnDayChanged();

        // As every stage build does, so that the next start sees no new day.
        Times.SetRecentAccessTime();
        // The saved access time is now today's, so this start resets nothing. The count is 0 only
        // if the earlier reset was itself saved.
        game.Restart();

        Assert.Equal(0, game.User.userShopData.GetDailyPurchasd(4));
    }

    /// <summary>
    /// The cool time is 3600 seconds. A daily offer waits just that long, a weekly one seven days
    /// more.
    /// </summary>
    [Theory]
    [InlineData(E_Limited_Type.Daily, 1)]
    [InlineData(E_Limited_Type.Weekly, 7 * 24 + 1)]
    public void A_limited_offer_comes_back_when_its_time_is_up(E_Limited_Type limit, int hours)
    {
        var offer = new Table_Shop_Data { Index = 9, LimitedType = limit, LimitedCount = 2, LimitedCoolTime = 3600 };
        TableManager.Shop.mapTable.Add(offer.Index, offer);
        Times.AddPurchaseHistory(offer);
        Assert.True(Times.CheckPurchaseHistory(offer));
        Times.AddPurchaseHistory(offer);
        Assert.Equal(3600, Times.GetPurchaseWaitTime(offer));

        // At the exact end of the wait the offer is still closed; a second later it is open.
        Assert.False(IsOnSaleAfter(TimeSpan.FromHours(hours)));
        Assert.True(IsOnSaleAfter(TimeSpan.FromSeconds(1)));

        bool IsOnSaleAfter(TimeSpan time)
        {
            game.Host.Pass(time);
            // Despite its name, this leaves an entry in place until its time is up.
            Times.RemovePurchaseHistory(offer.Index);
            return Times.CheckPurchaseHistory(offer);
        }
    }

    /// <summary>
    /// A step forward is taken and a step back is ignored, but from the last step, 12, asking for
    /// 11 leads to the first, 10.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 11)]
    [InlineData(11, 10, 11)]
    [InlineData(12, 11, 10)]
    public void The_step_roll_goes_back_only_from_its_last_step(int position, int index, int expected)
    {
        Table_Shop_Data[] steps = [new() { Index = 10 }, new() { Index = 11 }, new() { Index = 12 }];
        Times.SetStepRollIndex(position, steps);

        Times.SetStepRollIndex(index, steps);

        Assert.Equal(expected, Times.TimeStepRollIndex);
    }

    [Fact]
    public void Roulette_spins_are_counted_until_the_next_day_also_across_months()
    {
        Other.OnUseDailyRoulette();
        Other.OnUseDailyRoulette();
        Other.RefreshDailyRouletteStatus();
        Assert.Equal((1, 1), (Other.UsedFreeRouletteCount, Other.UsedADRouletteCount));

        // This leads from 3 June to 1 July, a later date with a smaller day of the month.
        game.Host.Pass(TimeSpan.FromDays(28));
        Other.RefreshDailyRouletteStatus();

        Assert.Equal((0, 0), (Other.UsedFreeRouletteCount, Other.UsedADRouletteCount));
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(2, 5)]
    [InlineData(6, 1)]
    public void The_costume_bank_reopens_on_the_next_Monday(int daysAfterMonday, int midnightsToWait)
    {
        game.Host.Pass(TimeSpan.FromDays(daysAfterMonday));

        Other.OnGetADCostumeReward();

        // The bank opens at midnight and the clock stands at 10:00, so 10 hours come off:
        // Wednesday gives 5 * 24 - 10 = 110 hours.
        Assert.Equal(TimeSpan.FromHours(midnightsToWait * 24 - 10).TotalSeconds, Other.GetADCostumeRemainTime());
    }

    [Fact]
    public void A_counted_group_is_offered_until_each_of_its_elements_is_bought()
    {
        TableManager.Group.mapTable.Add(1, new() { Index = 1, LimitedType = "Count", LimitedCount = 1 });
        Table_GroupElement_Data[] elements = [new() { Index = 10, Group = 1 }, new() { Index = 11, Group = 1 }];
        foreach (var element in elements)
            TableManager.GroupElement.mapTable.Add(element.Index, element);
        var shop = game.User.userShopData;

        foreach (var element in elements)
        {
            // After element 10 is bought, element 11 still has its one purchase left, which keeps
            // the group on offer.
            Assert.True(shop.RunGroupTiming(new() { Group = 1 }, isFront: false));
            shop.AddPurchaseHistory(element, count: 1);
        }

        Assert.False(shop.RunGroupTiming(new() { Group = 1 }, isFront: false));
    }
}
