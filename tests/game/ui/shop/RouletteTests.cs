/*
 * Plays the roulette popup and checks its prizes, its daily limit, the rest between spins and the
 * weights of its segments. The test framework creates a new instance for each test, so the game
 * field starts fresh and Dispose ends it. Tests open the popup with a click on "Roulette" and then
 * spin, mostly through the Spin helper, which also closes the reward. Time moves in two ways:
 * Host.Pass jumps the clock, while Run and RunUntil play the game step by step.
 */
namespace Tumbelin.Tests;

public sealed class RouletteTests : IDisposable
{
    readonly TestGame game = TestGame.InShop();

    PopupRoulette Wheel => game.Popups.popupRoulette;

    string Caption => Wheel.rouletteSpinButton.ButtonText.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_stops_on_the_prize_that_it_grants_and_shows()
    {
        var money = game.Money;
        var tickets = game.Tickets;
        float angle = 0;
        game.Click("Roulette");
        game.Click("Spin");
        // Back is pressed in mid-spin, and the prize still has to be granted and shown.
        game.Escape();
        while (Wheel.IsSpinning)
        {
            // Read before each step, so the value kept is the last angle seen while the wheel was
            // still turning.
            angle = Wheel.rouletteAxis.Rotation;
            game.Step();
        }

        game.Run(TestGame.PopupSeconds);
        var segments = Wheel.rouletteItemList;
        // Adding 360 makes a negative angle positive, and the last remainder wraps a full turn to
        // segment 0. With eight segments, -90 degrees gives 270 / 360 * 8 = 6, and 350 degrees
        // gives 15.8, rounded to 16, which wraps to 0.
        var prize = segments[(int)MathF.Round((angle % 360 + 360) / 360 * segments.Count) % segments.Count].RouletteData;
        Assert.Equal(prize.ItemAmount, game.Money - money + game.Tickets - tickets);
        Assert.True(Wheel.rewardSlot.Node.IsActive);
        Assert.Same(ResourcesLoader.LoadItemSprite(prize.ItemIndex), Wheel.rewardSlot.itemIcon.Sprite);
    }

    [Fact]
    public void A_day_has_one_free_spin_and_three_for_advertisements_with_a_rest_between()
    {
        game.Click("Roulette");
        Spin();
        foreach (string caption in (string[])["3/3", "2/3", "1/3"])
        {
            Assert.Equal(caption, Caption);
            Spin();
            // This click falls within the rest, so neither a spin nor an advertisement may start.
            game.Click("Spin");
            Assert.False(Wheel.IsSpinning || Qel_Applovin.Instance.IsPlaying);
            ReopenAfter(TimeSpan.FromSeconds(590));
            // The jump covers most of the rest and the remainder is played out, which sets an
            // upper limit on how long the rest may last.
            game.RunUntil(() => !Wheel.timerbubbleObj.IsActive, withinSeconds: 15);
        }

        game.Click("Spin");
        Assert.Equal(("0/3", false), (Caption, Wheel.IsSpinning || Qel_Applovin.Instance.IsPlaying));
    }

    /// <summary>
    /// The 14th is an ordinary day; after the 30th of June the month changes too.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(30)]
    public void Midnight_during_the_rest_brings_the_free_spin_back(int dayOfJune)
    {
        game.Host.Pass(new DateTime(2030, 6, dayOfJune, 23, 59, 0) - game.Host.LocalNow);
        game.Click("Roulette");
        Spin();
        // The first spin uses the free one and the second an advertisement, which starts the rest
        // that midnight has to cut short.
        Spin();
        Assert.True(Wheel.timerbubbleObj.IsActive);

        game.Run(60);

        Assert.Equal(GameUtil.GetDes(Texts.FreeSpin), Caption);
        Assert.False(Wheel.timerbubbleObj.IsActive);
    }

    [Fact]
    public void A_segment_without_weight_never_wins_and_a_wheel_without_any_does_not_spin()
    {
        game.Click("Roulette");
        foreach (var (i, segment) in Wheel.rouletteItemList.Index())
            segment.Show(segment.RouletteData with { GainRatio = i is 2 or 7 ? 1 : 0 });

        // With two segments of equal weight, a hundred draws make it practically certain that both
        // turn up.
        Assert.Equal([2, 7], Enumerable.Range(0, 100).Select(_ => Wheel.GetRouletteResult()).Distinct().Order());

        Wheel.rouletteItemList.ForEach(segment => segment.Show(default));
        game.Click("Spin");

        Assert.False(Wheel.IsSpinning);
        Assert.Equal(0, game.User.userOtherData.UsedFreeRouletteCount);
    }

    void Spin()
    {
        // A ticket won earlier could pay for the spin instead of an advertisement, so the tickets
        // are cleared first.
        game.User.SetGoods(GoodsType.AdTicket, 0);
        game.Click("Spin");
        if (!Wheel.IsSpinning)
            game.WatchAd();

        // The reward has to be clicked away before the next click on the wheel.
        game.RunUntil(() => Wheel.rewardDimButton.Node.IsActive);
        game.Click(Wheel.rewardDimButton);
    }

    void ReopenAfter(TimeSpan time)
    {
        game.Escape();
        game.Host.Pass(time);
        game.Click("Roulette");
    }
}
