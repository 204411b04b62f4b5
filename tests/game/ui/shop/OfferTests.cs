/*
 * Drives the game by clicks to check what packages, ad removal, auto play and progress gifts
 * grant, and what leaves the screen afterwards. Tests build their own TestGame and dispose it, so
 * money and purchases do not carry over. A purchase takes two moves: a click on the offer's
 * button, then AnswerStore on the store's sheet. Where an effect has to outlast the run, Restart
 * comes before the last checks, so that they read saved state and not memory.
 */
using static Tumbelin.Tests.Shopping;

namespace Tumbelin.Tests;

public sealed class OfferTests
{
    [Fact]
    public void Each_offer_button_of_the_hud_sells_its_package_and_then_goes()
    {
        using var game = TestGame.InShop();
        foreach (var button in UIManager.Instance.packageButtons)
        {
            game.Click(button);
            // Single also checks that the HUD button opened exactly one package layout; none or
            // two would throw here.
            var layout = game.Popups.popupPackages.Node.GetAllInChildren<ShopPacageCategory>().Single();
            game.Click(layout.purchaseBtn);
            game.AnswerStore("Cancel");
            // The same button is clicked again without reopening the popup, so a cancelled
            // purchase has to leave the layout open and usable.
            game.Click(layout.purchaseBtn);
            game.AnswerStore("Buy");

            Assert.Equal(1, game.User.GetGoods(layout._shop_Data.ItemId));
            Assert.False(game.Popups.IsPopup || button.Node.IsActive);
        }
    }

    [Fact]
    public void Removing_ads_takes_the_banner_away_and_makes_rewards_immediate()
    {
        using var game = TestGame.InShop();
        Assert.True(IsBannerUp());
        game.Click("NoAds");
        game.Click(game.Popups.popupRemoveAds.purchaseBtn);
        game.AnswerStore("Buy");
        Assert.False(game.Popups.IsPopup || IsBannerUp());

        game.Restart();
        var money = game.Money;
        var step = Offers(E_Shop_Category.StepRoll)[0];
        game.OpenShop();
        // No WatchAd follows this click: with ads removed, the step's reward has to arrive at
        // once.
        game.ClickOffer(step);

        Assert.Equal(money + step.ItemValue, game.Money);
        Assert.False(IsBannerUp());

        static bool IsBannerUp() => World.Current.Root.Descendants().Any(node => node is { Name: "Banner", IsActive: true });
    }

    [Fact]
    public void Auto_play_paid_for_in_an_earlier_run_works_and_is_no_longer_offered()
    {
        using var game = TestGame.InShop();
        string product = TableManager.Shop.GetPurchaseKey(Offers(E_Shop_Category.AdPackage)[0].PurchaseKey);
        // The doubled dollar sign makes single braces literal JSON and only the double braces a
        // placeholder. The entry stands for a purchase the store took but the game had not yet
        // handed over, and Restart has to pick it up.
        string unconfirmed = $$"""[{ "product": "{{product}}", "receipt": "1" }]""";
        File.WriteAllText(Path.Combine(game.DataDir, LocalStore.FileName), unconfirmed);

        game.Restart();
        game.Click("Auto");

        Assert.True(game.Player.PlayerAI.IsAuto);
        Assert.False(UIManager.Instance.packageButtons[1].Node.IsActive);
    }

    [Fact]
    public void Every_package_fills_its_layout_and_says_what_it_gives()
    {
        using var game = TestGame.NewPlayer();
        var layouts = game.Popups.popupPackages.parentElements.shopPackageElements[0].packageElements;
        foreach (var offer in TableManager.Shop.Rows.Where(offer => offer.ItemType == E_Shop_Type.Package))
        {
            var slots = layouts.Single(layout => layout._categoryType == offer.Category).itemSlots;
            Assert.Equal(slots.Count, TableManager.Package.FindList(offer.ItemId).Count);
        }

        var buffs = TableManager.Package.Rows.Where(content => content.Type == E_Shop_Type.Buff).ToList();
        Assert.Distinct(buffs.Select(buff => buff.ItemId));
        // A buff worth 20, for example, needs a text ending in "+20" or "+20%", so text and table
        // cannot drift apart.
        Assert.All(buffs, buff => Assert.Matches($@"\+{buff.ItemValue}%?$", GameUtil.GetDes(buff.Text)));
    }

    [Fact]
    public void A_progress_gift_shows_itself_until_it_is_reached_and_then_pays_once()
    {
        using var game = TestGame.InShop(slots: 2);
        // Index 1 is the second gift, the same one that "Gift2" clicks and Marker finds.
        var gift = TableManager.StageReward.GetStageProgressRewards(1)![1];
        game.Click("Gift2");
        Assert.True(Marker().rewardBubble!.IsActive);
        Assert.Equal(0, game.Tickets);

        game.Furnish(slots: 18);
        var money = game.Money;
        // The gift is claimed here, then clicked again after a restart, and Gift3 is tried too.
        // The totals below allow for just one payment.
        game.Click("Gift2");
        game.Restart();
        game.Click("Gift2");
        game.Click("Gift3");

        Assert.Equal((money + gift.RewardValue2, gift.RewardValue1), (game.Money, (int)game.Tickets));
        Assert.True(Marker().selectImage.Node.IsActive);

        static StageProgressReward Marker() => UIManager.Instance.Node.GetAllInChildren<StageProgressReward>()[1];
    }
}
