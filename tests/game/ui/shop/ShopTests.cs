/*
 * Buys and claims offers in the main shop and compares what the player holds before and after.
 * Offers come from the game's own tables, so a new row is tested without a change here. ClickOffer
 * presses an offer's button; AnswerStore then settles a store purchase, and WatchAd one that costs
 * an advertisement. The tests cover cancelled and failed purchases, the order and waiting time of
 * the step roll, the daily tickets and the weekly package. Waiting is done by moving the host's
 * clock.
 */
using static Tumbelin.Tests.Shopping;

namespace Tumbelin.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_store_offer_delivers_once_when_bought_and_nothing_when_cancelled(int stage)
    {
        using var game = TestGame.InShop(stage);
        game.OpenShop();
        // The weekly package pays through a popup of its own and has its own test below.
        foreach (var offer in StoreOffers().Where(offer => offer.Category != E_Shop_Category.WeeklyItemPackage))
        {
            // Lists all that the offer should deliver: the parts of its package, then the offer's
            // own item. A package with two parts gives three entries.
            var goods = TableManager.Package.FindList(offer.ItemId).Select(part => (part.Type, part.ItemId, part.ItemValue))
                .Append((Type: offer.ItemType, offer.ItemId, offer.ItemValue)).ToList();
            var before = Held();
            game.ClickOffer(offer);
            game.AnswerStore("Cancel");
            Assert.Equal(before, Held());

            game.ClickOffer(offer);
            game.AnswerStore("Buy");

            // Held keeps the order of goods, so Zip pairs each amount held before with the value
            // due for it.
            Assert.Equal(before.Zip(goods, (held, part) => held + part.ItemValue), Held());
            Assert.Null(game.PackageButton(offer));

            List<int> Held() => goods.ConvertAll(part =>
                part.Type == E_Shop_Type.Buff ? (int)game.User.GetBuff(part.ItemId) : (int)game.User.GetGoods(part.ItemId));
        }

        game.Escape();
        Assert.DoesNotContain(UIManager.Instance.packageButtons, button => button.Node.IsActive);
    }

    [Fact]
    public void A_failing_store_grants_nothing_and_leaves_every_offer_on_sale()
    {
        using var game = TestGame.InShop(options: new() { Settings = new() { PurchasesFail = true } });
        var money = game.Money;
        var shop = game.OpenShop();
        var offers = StoreOffers();
        foreach (var offer in offers)
        {
            game.ClickOffer(offer);
            game.AnswerStore("Buy");
            Assert.True(game.Says(Texts.PurchaseFailed));
            game.ClickOnCard("Dismiss");
        }

        Assert.Equal((money, BigInteger.Zero), (game.Money, game.Tickets));
        // StoreOffers asks the shop table again, so an offer withdrawn despite the failed purchase
        // would show up as a difference.
        Assert.Equal(offers, StoreOffers());
        Assert.Same(shop, game.Popups.Top);
    }

    [Fact]
    public void The_step_roll_goes_round_in_order_and_each_step_waits_out_its_hour()
    {
        using var game = TestGame.InShop();
        game.OpenShop();
        var steps = Offers(E_Shop_Category.StepRoll);
        foreach (var step in steps)
        {
            var before = game.User.GetGoods(step.ItemId);
            // Checked before each step is taken, so neither the steps already claimed nor those
            // still to come can be had out of turn.
            AssertCannotBeTaken(steps.Where(other => other != step));
            game.ClickOffer(step);
            game.WatchAd();
            Assert.Equal(before + step.ItemValue, game.User.GetGoods(step.ItemId));
        }

        game.Escape();
        // The jump stops ten seconds short of the first step's unlocking, and the label reads 09
        // once the shop is open.
        game.Host.Pass(TimeSpan.FromSeconds(game.User.userTimeData.GetPurchaseWaitTime(steps[0]) - 10));
        game.OpenShop();
        Assert.Equal("00:00:09", game.Element(steps[0]).priceText.Text);

        // Long enough for every countdown to end, which must not unlock the later steps.
        game.Run(70);
        AssertCannotBeTaken(steps.Skip(1));
        var money = game.Money;
        game.ClickOffer(steps[0]);
        Assert.Equal(money + steps[0].ItemValue, game.Money);
        // Claiming the first step again is what opens the second; the time that passed was not
        // enough.
        Assert.True(game.Element(steps[1]).purchaseBtn2.Interactable);

        // Tries both buttons of each offer. No overlay may open, which rules out an advertisement
        // or store sheet, and money and tickets have to stay as they were.
        void AssertCannotBeTaken(IEnumerable<Table_Shop_Data> offers)
        {
            var held = (game.Money, game.Tickets);
            foreach (var offer in offers)
            {
                game.ClickOffer(offer);
                game.Click(game.Element(offer).purchaseBtn2);
            }

            Assert.Null(game.Session.Overlays.Current);
            Assert.Equal(held, (game.Money, game.Tickets));
        }
    }

    [Fact]
    public void The_daily_tickets_leave_the_shelf_and_come_back_without_another_offers_price()
    {
        using var game = TestGame.InShop();
        var offer = Offers(E_Shop_Category.AdSkipTicket).Single(offer => offer.PriceType == E_Buy_Type.AD);
        var shelf = game.OpenShop().itemsParentElemets.shopElements;
        game.ClickOffer(offer);
        game.WatchAd();
        Assert.Equal(offer.ItemValue, game.Tickets);
        // The shelf closes up: the slot that held the daily tickets now shows an offer with a
        // dollar price. The same slot is checked a day later, when a price left over from that
        // offer would be wrong.
        Assert.StartsWith("$", shelf[0].priceText.Text);

        game.Escape();
        game.Host.Pass(TimeSpan.FromDays(1));
        game.OpenShop();

        Assert.Equal((offer.Index, "AD"), (shelf[0]._shop_Data.Index, shelf[0].priceText.Text));
    }

    [Fact]
    public void The_weekly_package_pays_however_its_popup_closes_and_then_once_a_week()
    {
        using var game = TestGame.InShop();
        var weekly = Offers(E_Shop_Category.WeeklyItemPackage).Single();
        game.OpenShop();
        game.ClickOffer(weekly);
        game.AnswerStore("Buy");
        Assert.Same(game.Popups.popupGetItem, game.Popups.Top);
        // Closing the popup with Back instead of "Take" must not lose the tickets.
        game.Escape();
        Assert.Equal(weekly.ItemValue, game.Tickets);

        ClickAfter(days: 6);
        Assert.Same(game.Popups.popupShopMain, game.Popups.Top);
        Assert.Null(game.Session.Overlays.Current);

        // The days add up: six have passed already, so this click comes on day seven, when the
        // package pays again.
        ClickAfter(days: 1);
        game.Click("Take");
        Assert.Equal(2 * weekly.ItemValue, game.Tickets);
        Assert.False(game.PackageButton(weekly)!.Button.Interactable);

        // Restarts after the jump, so the date of the last payment has to come from the save.
        void ClickAfter(int days)
        {
            game.Host.Pass(TimeSpan.FromDays(days));
            game.Restart();
            game.OpenShop();
            game.ClickOffer(weekly);
        }
    }

    /// <summary>
    /// Takes both shop tabs as they stand at the time of the call and keeps what is paid for with
    /// real money. A bought offer can therefore be missing from a later call.
    /// </summary>
    static List<Table_Shop_Data> StoreOffers() => [.. new[] { ShopType.Item, ShopType.Package }
        .SelectMany(TableManager.Shop.UpdateShopData).Where(offer => offer.PriceType == E_Buy_Type.IAP)];
}
