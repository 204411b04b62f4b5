/*
 * Checks how donuts are made, picked up and packed into boxes by the player or a worker. The tests
 * stock shelves and arms directly, place the player on a trigger and compare counts after a set
 * time. In the counts, tempProductCount and currentProductCount are read from the same stacks but
 * may differ while an item is on its way.
 */
namespace Tumbelin.Tests;

public sealed class MakerTests
{
    const int Donut = GameConfig.DonutsIndex;
    const int Box = GameConfig.DonutsBoxIndex;

    [Fact]
    public void A_maker_fills_its_shelf_at_its_pace_and_makes_up_for_what_is_taken()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var maker = game.Facility<FacilityDonut>();
        var shelf = maker.ProductStacker;
        game.Buy(maker);
        game.StepAside();

        // Two and a half process times leave the third donut half done, so the expected 2 is well
        // away from a rounding edge.
        game.Run(maker.processTime * 2.5f);
        Assert.Equal(2, shelf.tempProductCount);
        // This is twice the time a full shelf takes, so a maker that does not stop at the limit is
        // caught.
        game.Run(maker.processTime * shelf.MaxProductCount * 2);
        Assert.Equal(shelf.MaxProductCount, shelf.currentProductCount);

        game.StandOn(maker.productTrigger, seconds: 0);
        game.RunUntil(() => game.Player.maxStackObject.IsActive);
        Assert.Equal(TableManager.Config_Setting.PlayerStack, game.Arms.tempProductCount);
        game.RunUntil(shelf.IsMax);
    }

    [Theory]
    [InlineData(Box)]
    [InlineData(GameConfig.TrashIndex)]
    public void Arms_that_hold_something_else_take_no_donuts(int held)
    {
        using var game = TestGame.InShopWith<FacilityDonut>();
        TestGame.Stock(game.Arms, held, 1);

        game.StandOn(game.Facility<FacilityDonut>().productTrigger, seconds: 6);

        Assert.Equal(1, game.Arms.tempProductCount);
    }

    [Fact]
    public void Donuts_are_boxed_in_fours_only_while_somebody_stands_at_the_table()
    {
        using var game = TestGame.InShopWith<FacilityDonutBox>();
        var packer = game.Facility<FacilityDonutBox>();
        TestGame.Stock(packer.InputStackers, Donut, 6);

        game.Run(5);
        Assert.Equal((6, 0), (packer.InputStackers.currentProductCount, packer.OutputStacker.tempProductCount));

        game.StandOn(packer.makerTrigger, seconds: 5);
        // Six donuts make one box of four, and the other two wait in an unfinished box that the
        // output does not count yet. The two brought next complete it, hence [4, 4].
        Assert.Equal((0, 1), (packer.InputStackers.currentProductCount, packer.OutputStacker.tempProductCount));

        TestGame.Stock(game.Arms, Donut, 2);
        game.StandOn(packer.inputTrigger, seconds: 2);
        game.StandOn(packer.makerTrigger, seconds: 1);
        game.StandOn(packer.outputTrigger, seconds: 1);
        Assert.Equal([4, 4], game.Arms.StackProducts.Cast<DonutsBox>().Select(box => box.InputStackers.currentProductCount));
    }

    [Fact]
    public void A_box_worker_packs_until_the_shelf_is_full_and_goes_on_when_a_box_is_taken()
    {
        using var game = TestGame.InShopWith<FacilityDonutBox>(withUpgrades: true);
        var packer = game.Facility<FacilityDonutBox>();
        // With room for just one more box, four of the eight donuts must stay behind.
        TestGame.Stock(packer.OutputStacker, Box, packer.OutputStacker.MaxProductCount - 1);
        TestGame.Stock(packer.InputStackers, Donut, 8);

        game.Run(10);
        Assert.True(packer.OutputStacker.IsMax());
        Assert.Equal(4, packer.InputStackers.currentProductCount);

        // The player stands at the output and not at the table, so the last four can only be
        // packed by the worker.
        game.StandOn(packer.outputTrigger, seconds: 5);
        Assert.Equal(0, packer.InputStackers.currentProductCount);
    }
}
