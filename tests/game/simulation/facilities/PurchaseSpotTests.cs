/*
 * Checks the pads on which the player pays for slots and upgrades: the size of each payment, what
 * is offered when, and what remains after a restart. Buy and BuyUpgrade carry out whole purchases,
 * while StandOn with chosen seconds tests partial ones. Prices, unlock levels and upgrade values
 * are read from the game's tables, so the expectations follow the data.
 */
namespace Tumbelin.Tests;

public sealed class PurchaseSpotTests
{
    /// <summary>
    /// Halves go to the even number: 2.5 becomes 2 and 3.5 becomes 4. A tenth of 5 is raised to 1.
    /// The step never exceeds what remains or what the player has, so 3 wins in both cases. Where
    /// 500 remains on a price of 100, a tenth of the remainder is taken.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 999, 2)]
    [InlineData(35, 35, 999, 4)]
    [InlineData(35, 3, 999, 3)]
    [InlineData(5, 5, 999, 1)]
    [InlineData(100, 500, 999, 50)]
    [InlineData(100, 100, 3, 3)]
    public void A_price_is_paid_in_tenths(int price, int remaining, int money, int step) =>
        Assert.Equal(step, Player.PaymentStep(price, remaining, money));

    [Fact]
    public void Crossing_a_pad_costs_nothing_and_what_was_paid_in_stays_paid()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var price = game.Facility<FacilityDonut>().StageData.UnlockCost;
        game.Money = price / 2;

        // Less than a second on the pad counts as crossing it. The player then stays there, and
        // the next two seconds take the money.
        game.StandOn(game.Facility<FacilityDonut>().purchaseTrigger, seconds: 0.8f);
        Assert.Equal(price / 2, game.Money);
        game.Run(2);
        Assert.Equal(0, game.Money);
        Assert.False(game.IsSounding(SFXType.SFX_Purchase_Facility));

        game.Restart();
        // Only the unpaid part may be charged. At a price of 25, for example, 12 was paid before,
        // 13 is due now and 12 is left.
        game.Money = price;
        game.StandOn(game.Facility<FacilityDonut>().purchaseTrigger, seconds: 3);

        Assert.True(game.Facility<FacilityDonut>().bodyObject.IsActive);
        Assert.Equal(price / 2, game.Money);
        Assert.False(game.IsSounding(SFXType.SFX_Purchase_Facility));
    }

    [Fact]
    public void Each_purchase_offers_just_the_slots_that_waited_for_it_until_the_shop_is_whole()
    {
        using var game = TestGame.InShopWith<Facility_Exit>();
        // The list pattern takes the first slot on offer and ends the loop when none is left.
        while (game.Stage.PurchasableLevels is [var level, ..])
        {
            game.Buy(game.Stage.GetFacilityByLevel(level)!);
            game.Run(0.1f);
            if (game.Popups.IsPopup)
                game.Escape();

            // Level 0 stands for no purchase at all, so slots with an UnlockLevel of 0 are due
            // from the start.
            var bought = game.Stage.Facilitys.Where(slot => slot.isPurchased).Select(slot => slot.StageLevel).Append(0);
            var due = game.Stage.Facilitys.Where(slot => !slot.isPurchased && bought.Contains(slot.StageData.UnlockLevel));
            Assert.Equal(due.Select(slot => slot.StageLevel), game.Stage.PurchasableLevels.Order());
            // The list of levels and the nodes shown in the shop are kept separately, so both are
            // compared with the same expectation.
            Assert.Equal(due, game.Stage.Facilitys.Where(slot => slot is { isPurchased: false, Node.IsActive: true }));
            Assert.Single(game.Logged("m_open_slot"), entry => (string?)entry!["slot"] == $"{level}");
        }

        Assert.All(game.Stage.Facilitys, slot => Assert.True(slot.isPurchased));
        Assert.Equal(0, game.Money);
    }

    [Fact]
    public void An_upgrade_is_offered_only_once_the_shop_has_grown_and_sells_at_the_first_visit()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var maker = game.Facility<FacilityDonut>();
        while (game.StageRecord.GetLastFacilityLevel() < maker.StageData.UnlockUpgrade)
        {
            // As long as the shop is too small, a maker already bought must not show its pad
            // again.
            Assert.False(maker is { isPurchased: true, PurchaseTransform.IsActive: true });
            game.Buy(game.SlotOnOffer);
        }

        game.BuyUpgrade(maker);

        Assert.Equal(1, maker.UpgradeLevel);
    }

    [Fact]
    public void Standing_on_buys_one_upgrade_only_and_the_last_takes_the_pad_away()
    {
        using var game = TestGame.InShopWith<FacilityVehicleCounter>();
        var maker = game.Facility<FacilityDonut>();
        game.Money = 1_000_000;

        game.BuyUpgrade(maker);
        // The player remains on the pad, and a second upgrade would lower the balance. It still
        // being 1,000,000 also shows that BuyUpgrade brings the price of the first one itself.
        game.Run(4);

        Assert.Equal(1_000_000, game.Money);
        // Level 1 is now owned, so index 1 is the row of the second upgrade.
        var nextPrice = maker.UpgradeRows[1].FacilityUpgradePrice;
        Assert.Equal(GameUtil.ConvertNumberToShort(nextPrice), maker.PurchaseBubble!.costText.Text);

        while (maker.UpgradeLevel < maker.UpgradeRows.Count)
            game.BuyUpgrade(maker);

        game.StepAside();
        Assert.False(maker.PurchaseTransform.IsActive);
        Assert.Null(maker.PurchaseBubble);
        Assert.Equal(maker.UpgradeRows.Count, game.Logged("m_upgrade_machine").Count);
    }

    [Fact]
    public void A_counter_has_the_running_totals_of_its_upgrades_and_its_cashier_also_after_a_restart()
    {
        using var game = TestGame.InShopWith<FacilityVehicleCounter>();
        while (Counter().UpgradeLevel < Counter().UpgradeRows.Count)
            game.BuyUpgrade(Counter());

        Check();
        game.Restart();
        Check();

        // A function and not a variable, because Restart comes between the uses.
        FacilityCounter Counter() => game.Facility<FacilityCounter>();

        // Value1 is a running total, so the last row of a kind holds the whole effect. Rows of 1,
        // 2 and 3 would mean 3, not 6.
        int Total(E_Facility_Upgrade kind) => (int)Counter().UpgradeRows.Last(row => row.FacilityUpgradeType1 == kind).Value1;

        void Check()
        {
            var counter = Counter();
            var plain = Counter().FacilityData;
            var display = Counter().ProductsStacker;
            Assert.Equal(plain.ProductTimeDefault - Total(E_Facility_Upgrade.CounterTimeDown), counter.ProcessTime);
            Assert.Equal(plain.ProductStackDefault + Total(E_Facility_Upgrade.ProductStackUp), display.MaxProductCount);
            Assert.Equal(counter.StageData.ProductPrice + Total(E_Facility_Upgrade.ProductPriceWeightUp), counter.ProductPrice);
            // Single also fails if the restart brings the cashier back twice.
            Assert.Equal(E_NPC.Cashier, Assert.Single(game.Scene.CurrentStaffs).NpcData.Type);
            Assert.True(counter.HasStaff);
        }
    }
}
