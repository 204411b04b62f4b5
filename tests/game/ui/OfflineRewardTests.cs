/*
 * Checks what a player gets for time spent away, through the popup that greets a return and
 * through the panel on the world map. Expected sums come from GetOfflineReward on the running
 * scene, so the tests compare the payout with the game's own rate. OpenPanel leads the two map
 * tests to their panel.
 */
namespace Tumbelin.Tests;

public sealed class OfflineRewardTests
{
    static readonly TimeSpan Absence = TimeSpan.FromMinutes(30);

    [Theory]
    [InlineData("Collect", false, 2)]
    [InlineData("Collect", true, 1)]
    [InlineData("Beside", false, 0)]
    public void Earnings_are_doubled_paid_once_or_given_up(string click, bool adsFail, int factor)
    {
        using var game = TestGame.InShop(options: new() { Settings = new() { AdsFailToShow = adsFail } });
        // Read before the shop is left, so that later changes to the game cannot alter the
        // expected sum.
        int earned = game.Scene.GetOfflineReward(1, addlv: 0, TimeAway.Longest);
        game.Minimise(TimeSpan.FromHours(3));
        game.FinishLoading();
        game.Escape();
        // The popup is looked up after Escape, so it must still be showing once that key was
        // pressed.
        Assert.Equal(GameUtil.ConvertNumberToShort(earned), game.Showing<PopupOfflineReward>()!.rewardValue.Text);

        if (click == "Beside")
            game.Hands.Click(new Vector2(10, 300));
        else
            game.Click(click);
        if (factor == 2)
            game.WatchAd();

        game.Run(2);

        Assert.True(earned > 0);
        // Integer division turns factor 2 into a count of 1, and factors 1 and 0 into 0: only the
        // doubled payout raises OfflineRewardCount.
        Assert.Equal((factor * earned, factor / 2), (game.Money, game.User.OfflineRewardCount));
        Assert.False(game.Popups.IsPopup);
    }

    [Fact]
    public void The_map_pays_twice_the_earnings_that_it_shows_and_only_once()
    {
        using var game = TestGame.InShop();
        game.Host.Pass(Absence);
        int earned = game.Scene.GetOfflineReward(1, addlv: 0, TimeAway.Real);
        var panel = OpenPanel(game);
        Assert.StartsWith($"{GameUtil.ConvertNumberToShort(earned)}/", panel.offlineMoneyText.Text);

        game.Click("Collect");
        game.WatchAd();
        // A second collection at once must neither pay again nor bring up another advertisement.
        game.Click("Collect");

        Assert.Equal(2 * earned, game.Money);
        Assert.Null(game.Session.Overlays.Current);
    }

    [Fact]
    public void Advertisements_raise_the_rate_up_to_its_last_level()
    {
        using var game = TestGame.InShop();
        int last = game.User.GetOfflineRewardData(1).MaxLevel;
        // One level below the last, a single advertisement reaches the end, and the second press
        // of LevelUp has nothing left to raise.
        game.User.OfflineRewardLevel[1] = last - 1;
        var panel = OpenPanel(game);
        string promised = panel.nextMoneyText.Text;

        game.Click("LevelUp");
        game.WatchAd();
        game.Click("LevelUp");

        Assert.Equal(($"Level.{last}", promised), (panel.currentLvText.Text, panel.currentMoneyText.Text));
        Assert.Equal(("Max", false), (panel.upgradeButton.ButtonText.Text, panel.upgradeAfterObject.IsActive));
        Assert.Null(game.Session.Overlays.Current);
    }

    static PopupWorldMapOfflineReward OpenPanel(TestGame game)
    {
        game.OpenMap();
        game.Click("Slot0");
        return game.Showing<PopupWorldMapOfflineReward>()!;
    }
}
