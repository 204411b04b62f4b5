/*
 * Follows the zones that offer a boost for watching an advertisement, from the offer through the
 * reward to its end. Offering waits until a zone shows its offer, and TakeOffer builds on it to
 * stand there, click and watch. All tests share the setup of one shop with a counter and take
 * times and values from Row, the table entry for the stack buff.
 */
namespace Tumbelin.Tests;

public sealed class BuffAreaTests : IDisposable
{
    const E_BuffGroup Stack = E_BuffGroup.PlayerStack;

    readonly TestGame game = TestGame.InShopWith<FacilityCounter>();

    static Table_RewardAD_Data Row => TableManager.RewardAD.FindBuff(Stack);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_advertisement_lends_longer_arms_for_a_while()
    {
        int plain = game.Arms.MaxProductCount;

        var area = TakeOffer(Stack);

        Assert.Equal(plain + Row.RewardValue, game.Arms.MaxProductCount);
        Assert.False(area.buffObject.IsActive);
        Assert.Equal("bottom_stack", (string?)Assert.Single(game.Logged("m_buff_gain"))!["buff"]);

        // Two seconds before the end the boost must still hold, and one second past it must be
        // gone.
        game.Run(Row.RewardTime - 2);
        Assert.Equal(plain + Row.RewardValue, game.Arms.MaxProductCount);
        game.Run(3);
        Assert.Equal(plain, game.Arms.MaxProductCount);
    }

    [Fact]
    public void An_offer_that_nobody_takes_runs_out_and_speed_is_offered_later_on()
    {
        var area = Offering(Stack);

        game.Run(Row.RewardTime + 1);

        Assert.False(area.buffObject.IsActive);
        game.RunUntil(() => game.Stage.buffAreas.Exists(other => other.BuffType == E_BuffGroup.PlayerSpeed), withinSeconds: 180);
    }

    [Fact]
    public void The_money_offer_pays_the_price_of_the_slot_on_offer()
    {
        game.Stage.ShowBuffArea(E_BuffGroup.PlayerPrice);

        TakeOffer(E_BuffGroup.PlayerPrice);

        Assert.Equal(game.StageRecord.GetFacilityCost(game.Stage.GetLatetsUnlockLevel()), game.Money);
    }

    [Fact]
    public void A_zone_that_is_used_again_ends_both_boosts_and_keeps_its_new_offer()
    {
        var area = Offering(Stack);
        // With a single zone left, every later offer has to reuse it, which is the case under
        // test.
        game.Stage.buffAreas = [area];
        TakeOffer(Stack);
        game.Stage.ShowBuffArea(E_BuffGroup.PlayerSpeed);
        TakeOffer(E_BuffGroup.PlayerSpeed);

        // After 1.5 reward times both boosts are over. The new offer is then 0.75 old and must
        // still stand, so nothing left from the earlier uses may close it.
        game.Run(Row.RewardTime * 1.5f);
        game.Stage.ShowBuffArea(E_BuffGroup.PlayerPrice);
        game.Run(Row.RewardTime * 0.75f);

        Assert.Empty(game.User.CurrentBoostBuffs);
        TakeOffer(E_BuffGroup.PlayerPrice);
        Assert.True(game.Money > 0);
    }

    [Fact]
    public void A_cat_on_auto_play_is_offered_nothing()
    {
        var area = Offering(Stack);
        game.StandOn(area.buffTrigger, seconds: 0);

        game.Player.PlayerAI.IsAuto = true;
        for (int i = 0; i < 3 * Time.StepsPerSecond; i++)
        {
            // Auto-play would walk the cat away, so it is put back before every step to keep it on
            // the trigger.
            game.Player.SetPosition(area.buffTrigger!.Node.Position, isFront: true);
            game.Step();
        }

        Assert.Null(game.Showing<PopupAdReward>());
    }

    BuffArea Offering(E_BuffGroup group)
    {
        var area = game.Stage.buffAreas.Single(area => area.BuffType == group);
        game.RunUntil(() => area.buffObject.IsActive, withinSeconds: 1);
        return area;
    }

    BuffArea TakeOffer(E_BuffGroup group)
    {
        var area = Offering(group);
        // The zone reacts only after productThreshold seconds, and the popup needs its own time on
        // top.
        game.StandOn(area.buffTrigger, area.productThreshold + TestGame.PopupSeconds);
        game.Click(game.Showing<PopupAdReward>()!.adsButton);
        game.WatchAd();
        game.StepAside();
        return area;
    }
}
