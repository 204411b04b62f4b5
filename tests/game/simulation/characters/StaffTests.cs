/*
 * Plays a shop with hired stockers and checks that goods keep selling without the player, that
 * naps end by themselves and that staff outlast a restart. Every test builds its own TestGame,
 * hires through HireStocker and then advances simulated seconds, so the waits decide the outcome.
 * The trip test walks nobody about: it drives TripPlanner directly with one stocker.
 */
namespace Tumbelin.Tests;

public sealed class StaffTests
{
    [Fact]
    public void A_full_staff_keeps_the_shop_running_without_the_player()
    {
        using var game = TestGame.InShopWith<FacilityVehicleCounter>(withUpgrades: true);
        var stocker = game.HireStocker();
        game.HireStocker();
        Assert.Equal([GameConfig.DonutsBoxIndex, GameConfig.DonutsIndex, GameConfig.TrashIndex], stocker.Trips.PushProducts);

        // The first 120 seconds are a warm-up. Both figures must still rise afterwards, so a shop
        // that sells a little and then stalls fails.
        game.Run(120);
        var visitors = game.StageRecord.VisitCustomer;
        var takings = WindowTakings();
        game.Run(180);

        Assert.True(game.StageRecord.VisitCustomer > visitors);
        Assert.True(WindowTakings() > takings);

        BigInteger WindowTakings() =>
            game.StageRecord.GetRemainStackMoney(game.Facility<FacilityVehicleCounter>().MatchNum).count;
    }

    [Fact]
    public void A_stocker_naps_after_some_trips_and_wakes_by_itself()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        var stocker = game.HireStocker();

        game.RunUntil(() => stocker.IsSleep, withinSeconds: 120);
        // Checking half a second before the nap should end and half a second after it pins its
        // length to Const_Staff_Stamina from both sides.
        game.Run(TableManager.Config_Setting.Const_Staff_Stamina - 0.5f);
        Assert.True(stocker.IsSleep);
        game.Run(1);
        Assert.False(stocker.IsSleep);
    }

    [Fact]
    public void A_stocker_hired_too_early_starts_on_donuts_once_the_counter_is_bought()
    {
        using var game = TestGame.InShopWith<FacilityDonut>();
        var counter = game.Facility<FacilityCounter>();
        game.HireStocker();

        game.Buy(counter);

        game.RunUntil(() => counter.ProductsStacker.currentProductCount > 0, withinSeconds: 60);
    }

    [Fact]
    public void Stockers_come_back_after_a_restart_and_all_share_the_staff_upgrades()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        game.HireStocker();
        game.HireStocker();
        game.Restart();

        // The levels are added after the restart, so stockers already in the scene have to pick
        // them up.
        game.User.AddUpgradeLevel(E_BuffGroup.NpcStack, 1);
        game.User.AddUpgradeLevel(E_BuffGroup.NpcSpeed, 1);

        Assert.Equal(game.User.GetBuff(E_BuffGroup.NpcHireStaff), game.Scene.CurrentStaffs.Count);
        Assert.All(game.Scene.CurrentStaffs, stocker =>
        {
            Assert.True(stocker.productStacker.MaxProductCount > stocker.NpcData.MaxStack);
            Assert.True(stocker.currentMoveSpeed > stocker.NpcData.NpcSpeed);
        });
    }

    [Fact]
    public void A_trip_starts_from_a_full_shelf_or_else_the_fullest_that_nobody_has_reserved()
    {
        using var game = TestGame.InShopWith<FacilityNextStage>();
        var shelves = game.Stage.Facilitys.OfType<FacilityDonut>().Select(maker => maker.ProductStacker).ToList();
        foreach (var (shelf, count) in shelves.Zip([2, 3, 4]))
        {
            shelf.Kill();
            TestGame.Stock(shelf, GameConfig.DonutsIndex, count);
        }

        // A capacity of 3 makes the middle shelf full, so it goes before the one holding 4. Then
        // follow 4 and 2, and the fourth call finds nothing unreserved.
        shelves[1].maxProductCount = 3;
        var stocker = game.HireStocker();

        Assert.Equal([shelves[1], shelves[2], shelves[0], null], [Reserve(), Reserve(), Reserve(), Reserve()]);

        ProductStacker? Reserve()
        {
            // Each call has a fresh planner, so a reservation must outlast the planner that made
            // it.
            var plan = new TripPlanner();
            plan.Survey(game.Stage);
            while (plan.CurrentProductData != GameConfig.DonutsIndex)
                plan.SetNextProductOrder();

            plan.FindPopStacker(stocker);
            return plan.CurrentPopStacker;
        }
    }
}
