/*
 * Checks what buying advertisements away does to the banner, the breaks, the rewarded
 * advertisements and the network check. A scenario builds its own TestGame, grants an item or a
 * package, and then reads the overlays or moves the clock on. BreakFollowsCoolDown does the clock
 * work: it reports whether a card came and also watches that card through, so the next step starts
 * with the screen free.
 */
namespace Tumbelin.Tests;

public sealed class AdRemovalTests
{
    static readonly PlatformSettings Offline = new() { NoNetwork = true };

    [Theory]
    [InlineData(GameConfig.RemoveBannerADIndex, false, true, true)]
    [InlineData(GameConfig.RemoveInterstitialADIndex, true, false, true)]
    [InlineData(GameConfig.RemoveRewardADIndex, true, true, false)]
    public void Each_item_removes_its_own_kind_of_advertisement(int item, bool hasBanner, bool hasBreaks, bool hasRewardedAds)
    {
        using var game = TestGame.InShop();
        game.User.AddItem(item, 1);
        game.Restart();
        bool isRewarded = false;

        // The tuple is built from left to right, so the banner is read before the cool-down runs
        // and a card may come up.
        Assert.Equal((hasBanner, hasBreaks), (game.Session.Overlays.IsBannerShown, BreakFollowsCoolDown(game)));
        // With the purchase the reward arrives inside the call; without it the card has yet to be
        // watched, so the flag is still false on the next line.
        Qel_Applovin.Instance.ShowRewardedAd(ADRewardLogType.Null, () => isRewarded = true, null, isSave: false, level: 0);
        Assert.Equal(!hasRewardedAds, isRewarded);
    }

    [Fact]
    public void A_shops_own_package_quietens_that_shop_and_no_other()
    {
        using var game = TestGame.InShop();
        ShopGrants.Grant(Shopping.Offers(E_Shop_Category.AdPackage)[0]);

        game.SwitchTo(2);
        Assert.Equal((true, true), (game.Session.Overlays.IsBannerShown, BreakFollowsCoolDown(game)));

        game.SwitchTo(1);
        // One return would prove little: the first loads an app-open advertisement, and the second
        // is the one that could show it.
        game.Minimise(TimeSpan.Zero);
        game.Minimise(TimeSpan.Zero);
        Assert.Null(game.Session.Overlays.Current);
        Assert.False(game.Session.Overlays.IsBannerShown);
    }

    [Fact]
    public void A_break_waits_for_the_open_popup_and_then_points_to_the_next_purchase()
    {
        using var game = TestGame.InShop(slots: 4);
        game.OpenShop();
        Assert.False(BreakFollowsCoolDown(game));

        game.Escape();
        game.WatchAd();

        Assert.NotEmpty(UIManager.Instance.InGameUITr_Front.GetAllInChildren<TutorialArrow>());
    }

    [Fact]
    public void The_network_check_holds_until_the_advertisements_are_bought_away()
    {
        using var game = TestGame.NewPlayer(new() { Settings = Offline });
        bool hasPassed = false;
        game.Popups.StartRoutine(game.Popups.CheckNetwork(() => hasPassed = true));
        game.Run(TestGame.PopupSeconds);

        game.Click(game.Popups.popupWifiCheck.retryButton);
        Assert.Equal((false, true), (hasPassed, game.Says(Texts.StillOffline)));

        ShopGrants.GrantRemoveAds();
        game.Click(game.Popups.popupWifiCheck.retryButton);
        Assert.Equal((true, null), (hasPassed, game.Showing<PopupWifiCheck>()));

        game.Visit();
        Assert.True(game.Player.CanMove);
    }

    /// <summary>Waits out one cool-down, and sits through the advertisement if one comes.</summary>
    static bool BreakFollowsCoolDown(TestGame game)
    {
        // The extra second puts the clock past the end of the cool-down, not just at it.
        game.Run(Qel_Applovin.ConvertCoolTime() + 1);
        if (game.Session.Overlays.Current is null)
            return false;

        game.WatchAd();
        return true;
    }
}
