/*
 * Checks the balance of the shops from two sides: the tables are added up to see that a new shop's
 * start money is enough, and a finished shop is played to see that it runs by itself.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void Until_a_shop_can_earn_its_start_money_covers_all_that_is_on_offer()
    {
        using var game = TestGame.NewPlayer();
        // The position in PlayerMoney serves as the stage index, counting from 0.
        foreach (var (opened, startMoney) in TableManager.Config_Setting.PlayerMoney!.Index())
        {
            var rows = TableManager.Stage.GetStageData(opened);
            int firstCounter = rows.Find(row => TableManager.Facility.Find(row.FacilityIndex).FacilityType == E_Facility.Counter).Level;
            var upgradeable = TableManager.FacilityUpgrade.Rows.Where(row => row.StageIndex == opened).Select(row => row.IndexGroup);
            var onOffer = rows.FindAll(row => row.UnlockLevel < firstCounter);

            Assert.InRange(onOffer.Sum(row => (int)row.UnlockCost), 1, startMoney);
            Assert.Contains(onOffer, row => TableManager.Facility.Find(row.FacilityIndex).FacilityType == E_Facility.Product);
            Assert.Contains(onOffer, row => TableManager.Facility.Find(row.FacilityIndex).FacilityType == E_Facility.Table);
            // The sum above counts unlock costs only, so an upgrade on offer before the first
            // counter would be spending it misses.
            Assert.DoesNotContain(onOffer, row => upgradeable.Contains(row.FacilityIndex) && row.UnlockUpgrade < firstCounter);
        }
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_fully_staffed_shop_keeps_selling_at_every_till_with_the_player_idle(int stage)
    {
        using var game = TestGame.AtGate(stage);
        game.CompleteShop();
        game.RunUndisturbed(4 * 60);
        // ToDictionary reads the counts now; a lazy query would read them after the second run and
        // compare them with themselves.
        var notes = Shop.Bought<SalesCounter>().ToDictionary(till => till, Shop.Notes);

        game.RunUndisturbed(60);

        Assert.All(notes, before => Assert.True(Shop.Notes(before.Key) > before.Value, $"Till {before.Key.MatchNum} stands still"));
    }
}
