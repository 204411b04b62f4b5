/*
 * Runs a whole shop and checks three services through what the player would notice: sound volume
 * by distance, icons flying to the counter, and the message about a full wallet. The wallet tests
 * set a balance near or at the limit first, then add goods and read both the balance and the
 * message.
 */
namespace Tumbelin.Tests;

/// <summary>What the shared services show and sound like in the running game.</summary>
public sealed class FeedbackTests : IDisposable
{
    readonly TestGame game = TestGame.InShop();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_fades_with_its_distance_from_the_cat()
    {
        var sound = SoundManager.Instance;
        var ear = game.Player.BodyTransform.Position;
        Node Away(float share) => World.Current.Root.AddChild("Noise", ear + new Vector3(share * sound._maxSFXDistance, 0, 99));

        // Volume falls in a straight line from 0.7: half the maximum distance gives 0.35 and twice
        // the distance stops at 0. Having no source counts as no distance, and the offset of 99 in
        // depth is ignored.
        var volumes = new[] { null, Away(0), Away(0.5f), Away(2) }.Select(source => MathF.Round(sound.GetSFXVolume(source), 2));

        Assert.Equal([0.7f, 0.7f, 0.35f, 0], volumes);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(1_000_000_000_000, 10)]
    public void An_icon_flies_to_the_counter_for_each_unit_earned_up_to_ten(long amount, int icons)
    {
        int arrivals = 0;

        EffectManager.Instance.EarnGoodsEffect(GoodsType.Money, amount, game.Player.Node, () => arrivals++);
        game.Run(4);

        Assert.Equal(icons, arrivals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_wallet_says_so_for_a_moment_when_it_is_asked_to(bool isCheckMax)
    {
        int limit = TableManager.Config_Setting.MoneyMaxLimit;
        game.Money = limit - 5;

        game.User.AddGoods(GoodsType.Money, 10, isCheckMax);
        // The balance is cut to the limit in both cases; the flag decides only whether the message
        // appears.
        Assert.Equal((limit, isCheckMax), ((int)game.Money, game.Says(Texts.WalletFull)));

        game.Run(3);
        Assert.False(game.Says(Texts.WalletFull));
    }

    [Fact]
    public void Only_money_stops_at_the_wallets_limit()
    {
        int limit = TableManager.Config_Setting.MoneyMaxLimit;
        game.User.SetGoods(GoodsType.AdTicket, limit);

        game.User.AddGoods(GoodsType.AdTicket, 10, isCheckMax: true);
        Assert.Equal(limit + (BigInteger)10, game.User.GetGoods(GoodsType.AdTicket));
        Assert.False(game.Says(Texts.WalletFull));
    }
}
