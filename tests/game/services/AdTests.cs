/*
 * Drives the advertisements through cards, failures, cool-downs and returns to the game. The game
 * stays unopened until a scenario has chosen its settings or written its remote values; StartGame
 * then opens it, and a second StartGame acts as a restart. AskForReward adds what its callbacks
 * report to outcomes, so both a missing and a repeated answer show up there.
 * AssertNothingBlocksTheShop ends several scenarios by checking that no card, playing flag or
 * loading cover is left behind.
 */
namespace Tumbelin.Tests;

public sealed class AdTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();
    readonly List<string> outcomes = [];

    static Qel_Applovin Ads => Qel_Applovin.Instance;

    Node? Card => game.Session.Overlays.Current;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Closing the card after two seconds runs neither callback, so the joined outcomes are empty.
    /// After three the text is exactly "reward", which a second payment would turn into
    /// "rewardreward".
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "reward")]
    public void A_rewarded_card_pays_only_when_watched_to_its_end(float seconds, string outcome)
    {
        game.StartGame();

        AskForReward();
        game.Run(seconds);
        game.ClickOnCard("CloseAd");

        Assert.Equal(outcome, string.Concat(outcomes));
        AssertNothingBlocksTheShop();
        Assert.Single(game.Logged("ad_impression"), impression => (string?)impression["ad_format"] == "Rewarded");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advertisement_that_cannot_be_had_fails_the_request(bool failsToLoad)
    {
        game.StartGame(new() { AdsFailToLoad = failsToLoad, AdsFailToShow = !failsToLoad });

        AskForReward();
        game.Run(seconds: 0.5f);

        Assert.Equal(["failure"], outcomes);
        AssertNothingBlocksTheShop();
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        game.StartGame(new() { AdsFailToLoad = true });
        List<double> failedAt = [];
        GameServices.Current.Ads.Reported += (format, _) =>
        {
            if (format == AdFormat.Rewarded)
                failedAt.Add(Time.Elapsed);
        };

        // The last four waits add up to 176 seconds (16 + 32 + 64 + 64), so the run must be this
        // long for the fourth to end. Pairing each failure with the next turns five times into
        // four waits, and the repeated 64 shows where the doubling stops.
        game.RunUntil(() => failedAt.Count > 0 && Time.Elapsed > 195, withinSeconds: 200);

        var waits = failedAt.Zip(failedAt.Skip(1), (first, next) => (int)Math.Round(next - first));
        Assert.Equal([16, 32, 64, 64], waits.TakeLast(4));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_ticket_or_the_remove_ads_purchase_earns_the_reward_at_once(bool hasRemovedAds, int ticketsLeft)
    {
        game.StartGame();
        game.User.SetGoods(GoodsType.AdTicket, 2);
        if (hasRemovedAds)
            ShopGrants.GrantRemoveAds();

        AskForReward();

        Assert.Equal(["reward"], outcomes);
        // The purchase goes before the ticket: with it both tickets remain, without it one of the
        // two is spent.
        Assert.Equal(ticketsLeft, game.User.GetGoods(GoodsType.AdTicket));
        AssertNothingBlocksTheShop();
    }

    [Fact]
    public void The_cool_down_brings_an_interstitial_that_holds_the_shop_for_a_second_but_not_in_the_first_shop()
    {
        StartWithCoolDown(seconds: 10);
        // Twenty-five seconds cover two cool-downs of ten, so the screen is not empty for want of
        // waiting.
        game.Run(seconds: 25);
        Assert.Null(Card);

        RestartInSecondShop();
        game.RunUntil(() => Card is not null, withinSeconds: 11);
        Assert.False(game.Session.World.Runs(Ads.Node));
        // This escape comes within the card's first second and must be ignored; a second later the
        // same key closes it.
        game.Escape();
        Assert.NotNull(Card);
        game.Run(seconds: 1);
        game.Escape();

        AssertNothingBlocksTheShop();
        Assert.False(PopupManager.Instance.IsPopup);
        Assert.Equal(1, game.User.InterstitialAdCount);
    }

    [Fact]
    public void Removed_ads_stay_away_after_a_restart()
    {
        StartWithCoolDown(seconds: 10);
        Assert.True(game.Session.Overlays.IsBannerShown);
        ShopGrants.GrantRemoveAds();
        Assert.False(game.Session.Overlays.IsBannerShown);

        RestartInSecondShop();
        game.Run(seconds: 25);

        Assert.Null(Card);
        Assert.False(game.Session.Overlays.IsBannerShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returning_to_the_game_shows_an_app_open_card_unless_ads_are_removed(bool hasRemovedAds)
    {
        game.StartGame();
        var upgradeStep = TutorialManager.Instance.GetCachedTutorialDataByType(E_TutorialType.Guide_DonutMakerUpgrade);
        game.User.userTutorialData.AddClearedTutoType(upgradeStep);
        if (hasRemovedAds)
            ShopGrants.GrantRemoveAds();

        // The first return only loads one.
        for (int i = 0; i < 2; i++)
        {
            game.Session.SetPaused(true);
            game.Session.SetPaused(false);
            game.Step();
        }

        Assert.Equal(hasRemovedAds, Card is null);
    }

    void AskForReward() =>
        Ads.ShowRewardedAd(ADRewardLogType.Bottom_Speed, () => outcomes.Add("reward"), () => outcomes.Add("failure"), true, 0);

    void StartWithCoolDown(int seconds)
    {
        var keys = Enumerable.Range(1, 3).Select(group => $"\"Game_AD_Interstitial_CoolTime{group}\": {seconds}");
        // For ten seconds the text reads {"Game_AD_Interstitial_CoolTime1": 10, ...}, with one key
        // for each of the groups 1 to 3. It is written before StartGame so that the opening game
        // finds it.
        File.WriteAllText(game.PathOf(FileRemoteConfig.FileName), $"{{{string.Join(", ", keys)}}}");
        game.StartGame();
    }

    void RestartInSecondShop()
    {
        // The change of shop is made in the running game's user data, and StartGame then opens a
        // new session that has to pick it up from the save.
        game.User.OpenNewStage(1, 0);
        game.User.ChangeConceptIndex(1);
        game.StartGame();
    }

    void AssertNothingBlocksTheShop() =>
        Assert.Equal((null, false, false), (Card, Ads.IsPlaying, GameScene.Instance.IsSmallLoading));
}
