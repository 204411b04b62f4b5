/*
 * Plays the shop in game time and checks guests and cars from arrival through queue and sale to
 * payment, as well as the money piles that a restart must keep. A test opens a shop, fills
 * stackers directly, and moves on with Run for a fixed time or RunUntil for a state. The player
 * serves, clears and collects by standing on a trigger, so who stands where decides what may
 * happen in the meantime. Collect turns a pile into an amount that can be compared with notes
 * times price.
 */
namespace Tumbelin.Tests;

public sealed class GuestTests
{
    [Fact]
    public void Guests_come_one_by_one_once_there_is_a_counter_and_queue_while_nobody_serves()
    {
        using var game = TestGame.InShopWith<FacilityDonut>();
        var counter = game.Facility<FacilityCounter>();
        float interval = TableManager.Config_Setting.CustomerInviteCoolTime;
        game.Run(10);
        Assert.Empty(game.Scene.CurrentCustomers);

        game.Buy(counter);
        TestGame.Stock(counter.ProductsStacker, GameConfig.DonutsIndex, 5);
        // Two guests within one and a half intervals means that the first did not wait a whole
        // interval; a third is not due yet.
        game.Run(interval * 1.5f);
        Assert.Equal(2, game.Scene.CurrentCustomerCount);

        // Long enough for more than NpcCount arrivals, with 15 seconds more for the walk to the
        // queue, so the count shows that arrivals stop at that limit.
        game.Run(interval * game.Stage.StageBaseData.NpcCount + 15);
        Assert.Equal(game.Stage.StageBaseData.NpcCount, counter.WaitCustomers.Count);
        // Nobody stands at the till, so the waiting guests must not have taken any of the five
        // donuts.
        Assert.Equal(5, counter.ProductsStacker.currentProductCount);
    }

    [Fact]
    public void A_sale_leaves_money_at_the_till_and_tips_and_trash_at_the_table()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        var counter = game.Facility<FacilityCounter>();
        var table = game.Facility<FacilityTable>();
        int stocked = counter.ProductsStacker.MaxProductCount;
        TestGame.Stock(game.Arms, GameConfig.DonutsIndex, stocked);
        game.StandOn(counter.productTrigger, seconds: 3);
        // Zero seconds puts the player at the till without letting time pass; the player stays
        // there during the wait below.
        game.StandOn(counter.casierTrigger, seconds: 0);
        var guest = game.Scene.CurrentCustomers[0];
        // A negative index means that the guest has left the queue, so the order is complete and
        // its size can be read.
        game.RunUntil(() => guest.productStacker.currentProductCount > 0 && counter.GetWaitCustomerIndex(guest) < 0);
        // Ends the serving after this one sale, so the counter's loss and the money belong to this
        // guest alone.
        game.StepAside();
        int sold = guest.productStacker.currentProductCount;
        game.RunUntil(() => game.StageRecord.VisitCustomer == 1, withinSeconds: 60);

        Assert.Equal(stocked - sold, counter.ProductsStacker.currentProductCount);
        // Each donut leaves CarMoneyStackRate notes worth ProductPrice: 2 donuts at a rate of 3
        // and a price of 5 would bring 30.
        Assert.Equal(sold * counter.StageData.CarMoneyStackRate * counter.ProductPrice, Collect(game, counter.moneyTrigger));
        Assert.Equal(sold * game.Stage.GetTipPrice(table.MatchNum), Collect(game, table.moneyTrigger));

        game.StandOn(table.tableTrigger, seconds: 1);
        Assert.Equal(GameConfig.TrashIndex, Assert.Single(game.Arms.StackProducts).ProductIndex);
        game.StandOn(game.Facility<FacilityTrashCan>().trashCanTrigger, seconds: 2);
        Assert.Empty(game.Arms.StackProducts);
    }

    [Fact]
    public void A_served_guest_holds_up_the_queue_until_the_table_is_cleared()
    {
        using var game = TestGame.InShopWith<FacilityCounter>(withUpgrades: true);
        var counter = game.Facility<FacilityCounter>();
        var table = game.Facility<FacilityTable>();
        // Trash lies on the table before the first guest comes, so nobody can be seated there.
        TestGame.Stock(table.TrashStacker[0], GameConfig.TrashIndex, 1);
        TestGame.Stock(counter.ProductsStacker, GameConfig.DonutsIndex, 10);

        game.Run(30);
        var guest = game.Scene.CurrentCustomers[0];
        Assert.Equal(0, counter.GetWaitCustomerIndex(guest));
        // The sum holds whether or not the first guest already carries the order, and shows that
        // no one behind has got a donut.
        Assert.Equal(10, guest.productStacker.currentProductCount + counter.ProductsStacker.currentProductCount);

        game.StandOn(table.tableTrigger, seconds: 1);
        game.RunUntil(() => guest.IsSeated);
    }

    [Fact]
    public void Two_guests_whose_orders_overfill_the_plate_they_share_both_eat_pay_and_leave()
    {
        const int Order = 5;
        using var game = TestGame.AtGate();
        game.User.AddItem(GameConfig.RemoveInterstitialADIndex, 1);
        var stocker = game.Stage.Facilitys.First(slot => slot.StageData.ContentType == SlotContent.Staff);
        var table = game.Stage.Facilitys.OfType<FacilityTable>().First(table => table.RallyPoint.Count == 4);
        game.Furnish(table.StageLevel, except: stocker.StageLevel);
        // Looked up again by its level, so the lines below work with the facility that stands
        // there after the furnishing.
        table = (FacilityTable)game.Stage.GetFacilityByLevel(table.StageLevel)!;
        var plate = table.ProductStacker[0];
        // Guards the premise: unless two orders of 5 exceed the plate's limit, the test would pass
        // without testing an overfull plate.
        Assert.True(2 * Order > plate.MaxProductCount);

        // The other tables have had their turn, and the first side of this one holds trash, so the next two guests are seated
        // side by side there and wait for it to be cleared. Guests who come with their hands full leave the queue without buying.
        game.Stage.Tables.ForEach(other => other.TableOccupied = other != table);
        TestGame.Stock(table.TrashStacker[0], GameConfig.TrashIndex, 1);
        game.RunUntil(() => game.Scene.CurrentCustomerCount >= 2);
        var pair = game.Scene.CurrentCustomers.Take(2).ToList();
        pair.ForEach(guest => TestGame.Stock(guest.productStacker, GameConfig.DonutsIndex, Order));
        game.RunUntil(() => pair.TrueForAll(guest => guest.IsSeated), withinSeconds: 60);
        // Both guests must use stack 0, the plate chosen above; on separate plates neither order
        // would overfill anything.
        Assert.All(pair, guest => Assert.Equal(0, guest.CurrentStackOrder));
        game.StandOn(table.tableTrigger, seconds: 1);
        game.StepAside();

        game.RunUntil(() => game.StageRecord.VisitCustomer == 2, withinSeconds: 120);

        Assert.Equal(0, plate.tempProductCount);
        // One piece of trash for each guest, not for each donut.
        Assert.Equal(2, table.TrashStacker[0].currentProductCount);
        // The table was picked for its four places, so 4 means that all of them are free again.
        Assert.Equal(4, table.RemainTableCount);
        // Tips must count all 10 donuts, including those beyond the plate's limit.
        Assert.Equal(2 * Order * game.Stage.GetTipPrice(table.MatchNum), Collect(game, table.moneyTrigger));
    }

    [Fact]
    public void A_second_counter_gets_guests_but_does_not_swallow_them_all_while_nobody_works_it()
    {
        using var game = TestGame.InShopWith<FacilityNextStage>();
        var counters = game.Stage.Facilitys.OfType<FacilityCounter>().ToList();
        // Only the first counter gets a cashier; the second stays unattended for the whole test.
        game.Scene.EmployNPC(counters[0].FacilityData.StaffNpc, game.Stage.NpcSpawnPoint, isLoad: false);
        TestGame.Stock(counters[0].ProductsStacker, GameConfig.DonutsIndex, 300);
        game.HireStocker();

        // If the unattended counter drew in all the guests, visits would stop rising and this wait
        // would run out.
        game.RunUntil(() => game.StageRecord.VisitCustomer > 3 * game.Stage.StageBaseData.NpcCount, withinSeconds: 600);

        Assert.NotEmpty(counters[1].WaitCustomers);
    }

    [Fact]
    public void A_tall_pile_survives_a_restart_and_pays_the_price_of_the_day_with_its_buff()
    {
        const int Notes = 500;
        using var game = TestGame.InShopWith<FacilityCounter>();
        game.Facility<FacilityCounter>().PushMoney(price: 1, Notes);
        game.Restart();
        var counter = game.Facility<FacilityCounter>();
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 100);

        // The price of 1 given to PushMoney does not count: a till pays the current product price,
        // doubled by the buff of 100 percent. At a price of 5, the 500 notes would bring 5000.
        Assert.Equal(Notes * counter.ProductPrice * 2, Collect(game, counter.moneyTrigger));
        Assert.Equal(0, game.StageRecord.GetRemainStackMoney(counter.MatchNum).count);
        Assert.False(game.IsSounding(SFXType.SFX_Get_Money));
    }

    [Fact]
    public void Tips_left_on_a_table_keep_their_price_over_a_restart_and_take_the_buff_once()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        game.Facility<FacilityTable>().PushMoney(price: 10, rate: 4);
        game.Restart();
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 20);
        var before = game.Money;
        var pile = game.Facility<FacilityTable>().moneyStacker!;
        game.StandOn(game.Facility<FacilityTable>().moneyTrigger, seconds: 0);
        // Stops at the first note taken, so that the other three go through the second restart.
        game.RunUntil(() => pile.currentProductCount < 4);
        game.StepAside();
        game.Run(1);
        // One note of 10 with 20 percent on top.
        Assert.Equal(12, game.Money - before);

        game.Restart();
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 20);

        // The three notes left still start from 10 and give 12 each; a buff saved into their price
        // would make it 14.4.
        Assert.Equal(3 * 12, Collect(game, game.Facility<FacilityTable>().moneyTrigger));
    }

    [Fact]
    public void Five_cars_line_up_and_each_that_is_served_brings_another()
    {
        using var game = TestGame.InShopWith<FacilityVehicleCounter>();
        var window = game.Facility<FacilityVehicleCounter>();
        int stocked = window.ProductsStacker.MaxProductCount;
        TestGame.Stock(window.ProductsStacker, GameConfig.DonutsBoxIndex, stocked);
        game.Run(60);

        // Measures places from the end of the lane, so its length does not matter: with a last
        // point of 8, cars at 8, 7, 6, 5 and 4 give 5 down to 1.
        Assert.Equal([5, 4, 3, 2, 1], game.Scene.CurrentVehicles.Select(car => car.ReachIndex + 5 - window.GetLastPointCount()));
        Assert.Equal(stocked, window.ProductsStacker.currentProductCount);

        var first = game.Scene.CurrentVehicles[0].CarIndex;
        game.StandOn(window.casierTrigger, seconds: 60);

        Assert.Equal(5, game.Scene.CurrentVehilceCount);
        Assert.DoesNotContain(game.Scene.CurrentVehicles, car => car.CarIndex == first);
        Assert.Equal(0, window.ProductsStacker.currentProductCount);
        Assert.Equal(stocked * window.StageData.CarMoneyStackRate, game.StageRecord.GetRemainStackMoney(window.MatchNum).count);
        // Arguments are evaluated from left to right, so the pile is counted before Collect
        // empties it.
        Assert.Equal(window.moneyStacker!.currentProductCount * window.ProductPrice, Collect(game, window.moneyTrigger));
    }

    /// <summary>
    /// Returns the change in money over five seconds on the spot. The pile must be gone by then,
    /// and other income in that time would be counted too.
    /// </summary>
    static BigInteger Collect(TestGame game, ColliderTrigger? spot)
    {
        var before = game.Money;
        game.StandOn(spot, seconds: 5);
        return game.Money - before;
    }
}
