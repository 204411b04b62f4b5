/*
 * Checks that a pile of money is worth its full amount although only a limited number of notes is
 * drawn. Notes are pushed onto a counter or table, the pile is compared with Shown, and Collect
 * measures what the player really receives. Price buffs are added before collecting, which makes
 * the rounding of hidden notes visible.
 */
namespace Tumbelin.Tests;

public sealed class MoneyPileTests
{
    [Fact]
    public void A_pile_far_beyond_what_it_shows_keeps_its_amount_through_collecting_a_restart_and_the_cloud()
    {
        const int Notes = 100_000;
        using var game = TestGame.InShopWith<FacilityCounter>();
        // The payout expected below uses the counter's ProductPrice, so the price given here has
        // no influence on it.
        game.Facility<FacilityCounter>().PushMoney(price: 1, Notes);
        game.Restart();
        var counter = game.Facility<FacilityCounter>();
        AssertShowsOnlyWhatItCan(counter.moneyStacker!, Notes);
        game.ClickInMenu("CloudSave");
        game.Click("Save");
        game.Escape();
        game.Escape();
        // A buff of 100 percent doubles the price, hence the factor 2 in the expected sum.
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 100);

        Assert.Equal(Notes * counter.ProductPrice * 2, Collect(game, counter.moneyTrigger));
        Assert.Equal(0, game.StageRecord.GetRemainStackMoney(counter.MatchNum).count);

        // The save was made before collecting, so loading must bring the whole pile back.
        game.ClickInMenu("CloudLoad");
        game.Click("Load");
        game.FinishLoading();
        game.Restart();
        counter = game.Facility<FacilityCounter>();
        AssertShowsOnlyWhatItCan(counter.moneyStacker!, Notes);
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 100);

        Assert.Equal(Notes * counter.ProductPrice * 2, Collect(game, counter.moneyTrigger));
        Assert.False(game.IsSounding(SFXType.SFX_Get_Money));
    }

    [Fact]
    public void A_counter_buffs_the_notes_it_hides_as_one_sum_so_no_fraction_of_a_note_is_lost()
    {
        const int Notes = 10_000, Buff = 15;
        using var game = TestGame.InShopWith<FacilityCounter>();
        game.Facility<FacilityCounter>().PushMoney(price: 1, Notes);
        game.Restart();
        var counter = game.Facility<FacilityCounter>();
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, Buff);
        var price = counter.ProductPrice;
        // Without a fraction both ways of rounding agree and the test proves nothing. A price of
        // 5, for example, gives 5.75: 50,000 note by note, but 57,500 as one sum.
        Assert.NotEqual(0, price * (100 + Buff) % 100);

        var credited = Collect(game, counter.moneyTrigger);

        // Buffed note by note, every note would lose its fraction; the whole sum buffed at once loses at most one.
        Assert.InRange(credited, Notes * (price * (100 + Buff) / 100) + 1, Notes * price * (100 + Buff) / 100);
    }

    [Fact]
    public void Tips_beyond_what_a_table_shows_keep_each_its_own_price()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var table = game.Facility<FacilityTable>();
        var pile = table.moneyStacker!;
        int shown = Shown(pile);
        (int Price, int Notes)[] tips = [(10, shown - 1), (20, 3), (15, 1), (20, 2)];
        // The first tip stops one note short of the limit, so the 20s straddle it. In all there
        // are shown - 1 + 3 + 1 + 2 = shown + 5 notes.
        foreach (var (price, notes) in tips)
            table.PushMoney(price, notes);

        table.StartRoutine(table.MoneyPush());
        game.Run(seconds: (shown + 6) * TableManager.Config_Setting.MoneyStackSpeed + 1);
        AssertShowsOnlyWhatItCan(pile, shown + 5);
        game.User.AddAdsBuff(E_BuffGroup.PlayerPrice, 20);

        // With 20 percent added the prices become 12, 24 and 18, all whole, so any difference is a
        // mixed-up price.
        Assert.Equal(tips.Sum(tip => tip.Notes * tip.Price * 12 / 10), Collect(game, table.moneyTrigger, seconds: 20));
        Assert.Empty(pile.Node.GetAllInChildren<Product>());
    }

    static int Shown(ProductStacker pile) => (TableManager.Config_Setting.MoneyMaxStack + 1) * pile.productParents.Count;

    static void AssertShowsOnlyWhatItCan(ProductStacker pile, int notes)
    {
        Assert.Equal(notes, pile.currentProductCount);
        // Inactive nodes are counted too, so surplus notes may exist only as a number and not as
        // hidden objects.
        Assert.Equal(Shown(pile), pile.Node.GetAllInChildren<Product>(includeInactive: true).Count);
    }

    static BigInteger Collect(TestGame game, ColliderTrigger? spot, float seconds = 5)
    {
        var before = game.Money;
        game.StandOn(spot, seconds);
        game.StepAside();
        game.Run(1);
        return game.Money - before;
    }
}
