/*
 * Checks what time away is worth in money, when the earnings are offered, and when reminders fall
 * due. Each test moves the host's clock with `Pass` or `Minimise` instead of waiting, then asks
 * the scene or session for the outcome. Earnings are offered on return from the background or to a
 * shop already open, but not after a cold start or in a newly opened shop.
 */
namespace Tumbelin.Tests;

public sealed class TimeAwayTests
{
    /// <summary>
    /// The table holds seconds; whole-number division drops a part minute, as the payout does.
    /// </summary>
    static int LongestMinutes => TableManager.Config_Setting.OfflineRewardMaxTime / 60;

    /// <summary>
    /// 119 seconds is one whole minute. `int.MaxValue` means "whatever the limit is", since the
    /// test takes the smaller of it and `LongestMinutes`. A clock set back by an hour pays nothing.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 0)]
    [InlineData(119, 0, 1)]
    [InlineData(600, 50, 10)]
    [InlineData(600, 250, 10)]
    [InlineData(1_000_000, 0, int.MaxValue)]
    [InlineData(-3600, 0, 0)]
    public void Whole_minutes_away_are_paid_up_to_a_limit_and_raised_by_the_buff(int seconds, int buff, int minutes)
    {
        using var game = TestGame.AtGate();
        game.User.AddAdsBuff(E_BuffGroup.OfflineReward, buff);
        // Stamping the access time just before the clock moves makes `seconds` the whole time
        // away.
        game.User.userTimeData.SetRecentAccessTime();
        var row = game.User.GetOfflineRewardData(1);
        // The reward is that of the level after the stored one, even with `addlv` 0: at stored
        // level 0, a 10 percent increase gives 1.1 times `RewardMoney`.
        double perMinute = row.RewardMoney * (1 + row.IncreasePerLevel / 100.0 * (game.User.OfflineRewardLevel[1] + 1));

        game.Host.Pass(TimeSpan.FromSeconds(seconds));

        double expected = perMinute * Math.Min(minutes, LongestMinutes) * (100 + buff) / 100;
        // The payout is a whole number, so it may lie up to one below the exact figure; 0.001
        // absorbs rounding.
        Assert.InRange(game.Scene.GetOfflineReward(1, addlv: 0, TimeAway.Real), expected - 1.001, expected + 0.001);
    }

    [Fact]
    public void A_reward_too_large_to_count_is_the_largest_that_can_be()
    {
        using var game = TestGame.AtGate();

        Assert.Equal(int.MaxValue, game.Scene.GetOfflineReward(1, addlv: 1_000_000_000, TimeAway.Longest));
    }

    [Fact]
    public void Coming_back_offers_the_earnings_once_but_a_cold_start_does_not()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();

        game.Minimise(TimeSpan.FromMinutes(10));
        game.Run(TestGame.PopupSeconds);

        Assert.NotNull(game.Showing<PopupOfflineReward>());
        // Offering the reward uses up the time away, so asking again straight after gives zero.
        Assert.Equal(0, game.Scene.GetOfflineReward(1, addlv: 0, TimeAway.Real));

        game.Host.Pass(TimeSpan.FromHours(1));
        game.Restart();

        Assert.Null(game.Showing<PopupOfflineReward>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shop_offers_its_earnings_when_it_is_returned_to_but_not_when_it_is_opened(bool isOpened)
    {
        using var game = TestGame.AtGate();
        game.User.OpenNewStage(2, 1);
        game.Host.Pass(TimeSpan.FromMinutes(10));

        game.Scene.NextStage(2, isOpened);
        game.FinishLoading();

        // A null popup is expected exactly when the shop is newly opened.
        Assert.Equal(isOpened, game.Showing<PopupOfflineReward>() is null);
    }

    [Fact]
    public void The_first_shop_earns_nothing_while_the_player_is_away()
    {
        using var game = TestGame.NewPlayer();

        game.Minimise(TimeSpan.FromHours(1));
        game.Run(TestGame.PopupSeconds);

        Assert.Null(game.Showing<PopupOfflineReward>());
    }

    /// <summary>
    /// From 21:30, 11.5 hours reaches 09:00 and the first reminder; 23.9 hours reaches 21:24 with
    /// four shown, and the full day adds a fifth. Leaving at 09:00 for 48 hours gives four, so the
    /// hours do not repeat on the second day.
    /// </summary>
    [Theory]
    [InlineData("21:30", 11.4, 0)]
    [InlineData("21:30", 11.5, 1)]
    [InlineData("21:30", 23.9, 4)]
    [InlineData("21:30", 24, 5)]
    [InlineData("09:00", 48, 4)]
    public void Reminders_fall_due_at_their_hours_and_after_a_day(string leftAt, double hoursAway, int reminders)
    {
        var notifier = new Notifier();
        using var game = TestGame.NewPlayer(new() { Launcher = notifier });
        var now = TimeHelper.GetCurrentDateTime();
        // Aiming at tomorrow's `leftAt` keeps the step forward, whatever the time is now.
        game.Host.Pass(now.Date.AddDays(1) + TimeSpan.Parse(leftAt) - now);

        game.Session.SetPaused(true);
        game.Host.Pass(TimeSpan.FromHours(hoursAway));
        // A single call has to deliver everything that fell due during the pause.
        game.Session.WhilePaused();

        Assert.Equal(reminders, notifier.Shown);
    }

    /// <summary>
    /// Reminders go out by starting a program, so counting starts counts reminders; returning true
    /// reports each as shown.
    /// </summary>
    sealed class Notifier : IProgramLauncher
    {
        public int Shown { get; private set; }

        public bool TryStart(string program, params string[] arguments)
        {
            Shown++;
            return true;
        }
    }
}
