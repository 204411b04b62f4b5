namespace Tumbelin.Tests;

public sealed class AdTests : IDisposable
{
    readonly SessionRig rig = new();
    readonly List<string> outcomes = [];

    static Qel_Applovin Ads => Qel_Applovin.Instance;

    Node? Card => rig.Session.Overlays.Current;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "reward")]
    public void A_rewarded_card_pays_only_when_watched_to_its_end(float seconds, string outcome)
    {
        rig.StartGame();

        AskForReward();
        rig.Run(seconds);
        rig.Click("CloseAd");

        Assert.Equal(outcome, string.Concat(outcomes));
        AssertNothingBlocksTheShop();
        Assert.Single(rig.Events("ad_impression"), impression => (string?)impression["ad_format"] == "Rewarded");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advertisement_that_cannot_be_had_fails_the_request(bool failsToLoad)
    {
        rig.StartGame(new() { AdsFailToLoad = failsToLoad, AdsFailToShow = !failsToLoad });

        AskForReward();
        rig.Run(seconds: 0.5f);

        Assert.Equal(["failure"], outcomes);
        AssertNothingBlocksTheShop();
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        rig.StartGame(new() { AdsFailToLoad = true });
        List<double> failedAt = [];
        GameServices.Current.Ads.Reported += (format, _) =>
        {
            if (format == AdFormat.Rewarded)
                failedAt.Add(Time.Elapsed);
        };

        rig.RunUntil(() => failedAt.Count > 0 && Time.Elapsed > 195, seconds: 200);

        var waits = failedAt.Zip(failedAt.Skip(1), (first, next) => (int)Math.Round(next - first));
        Assert.Equal([16, 32, 64, 64], waits.TakeLast(4));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_ticket_or_the_remove_ads_purchase_earns_the_reward_at_once(bool hasRemovedAds, int ticketsLeft)
    {
        rig.StartGame();
        UserData.Instance.SetGoods(GoodsType.AdTicket, 2);
        if (hasRemovedAds)
            ShopGrants.GrantRemoveAds();

        AskForReward();

        Assert.Equal(["reward"], outcomes);
        Assert.Equal(ticketsLeft, UserData.Instance.GetGoods(GoodsType.AdTicket));
        AssertNothingBlocksTheShop();
    }

    [Fact]
    public void The_cool_down_brings_an_interstitial_that_holds_the_shop_for_a_second_but_not_in_the_first_shop()
    {
        StartWithCoolDown(seconds: 10);
        rig.Run(seconds: 25);
        Assert.Null(Card);

        RestartInSecondShop();
        rig.RunUntil(() => Card is not null, seconds: 11);
        Assert.False(rig.Session.World.Runs(Ads.Node));
        rig.PressBack();
        Assert.NotNull(Card);
        rig.Run(seconds: 1);
        rig.PressBack();

        AssertNothingBlocksTheShop();
        Assert.False(PopupManager.Instance.IsPopup);
        Assert.Equal(1, UserData.Instance.InterstitialAdCount);
    }

    [Fact]
    public void Removed_ads_stay_away_after_a_restart()
    {
        StartWithCoolDown(seconds: 10);
        Assert.True(rig.Session.Overlays.IsBannerShown);
        ShopGrants.GrantRemoveAds();
        Assert.False(rig.Session.Overlays.IsBannerShown);

        RestartInSecondShop();
        rig.Run(seconds: 25);

        Assert.Null(Card);
        Assert.False(rig.Session.Overlays.IsBannerShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returning_to_the_game_shows_an_app_open_card_unless_ads_are_removed(bool hasRemovedAds)
    {
        rig.StartGame();
        var upgradeStep = TutorialManager.Instance.GetCachedTutorialDataByType(E_TutorialType.Guide_DonutMakerUpgrade);
        UserData.Instance.userTutorialData.AddClearedTutoType(upgradeStep);
        if (hasRemovedAds)
            ShopGrants.GrantRemoveAds();

        // The first return only loads one.
        for (int i = 0; i < 2; i++)
        {
            rig.Session.SetPaused(true);
            rig.Session.SetPaused(false);
            rig.Step();
        }

        Assert.Equal(hasRemovedAds, Card is null);
    }

    void AskForReward() =>
        Ads.ShowRewardedAd(ADRewardLogType.Bottom_Speed, () => outcomes.Add("reward"), () => outcomes.Add("failure"), true, 0);

    void StartWithCoolDown(int seconds)
    {
        var keys = Enumerable.Range(1, 3).ToDictionary(group => $"Game_AD_Interstitial_CoolTime{group}", _ => seconds);
        JsonFile.TryWrite(rig.PathOf(FileRemoteConfig.FileName), keys);
        rig.StartGame();
    }

    void RestartInSecondShop()
    {
        UserData.Instance.OpenNewStage(1, 0);
        UserData.Instance.ChangeConceptIndex(1);
        rig.StartGame();
    }

    void AssertNothingBlocksTheShop() =>
        Assert.Equal((null, false, false), (Card, Ads.IsPlaying, GameScene.Instance.IsSmallLoading));
}
