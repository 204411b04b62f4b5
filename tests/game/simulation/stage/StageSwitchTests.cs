/*
 * Switches shops while the old one is in full swing and checks that nothing of it survives in the
 * new one. BusyShop supplies the staff, Begin puts the player in the middle of an activity, and
 * the assertions then count what is visible, audible or still owed. Further tests let one switch
 * overtake another and carry boxes across.
 */
namespace Tumbelin.Tests;

public sealed class StageSwitchTests
{
    /// <summary>How long the whole staff has worked when the switch comes, and what the player is in the middle of.</summary>
    public static TheoryData<float, string> Moments => new()
    {
        { 0, "hiring" }, { 7, "paying" }, { 21, "walking" }, { 33, "auto-play" }, { 48, "collecting" }, { 62, "throwing away" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Nothing_of_the_old_shop_is_seen_or_heard_in_the_new_one(float seconds, string activity)
    {
        using var game = BusyShop();
        game.Run(seconds);
        Begin(game, activity);

        game.SwitchTo(2);
        game.Run(1);

        Assert.Same(game.Stage, Assert.Single(game.Visible<StageObject>()));
        Assert.Same(game.Player.PlayerAI, Assert.Single(game.Visible<Chaser>()));
        Assert.Empty(game.Visible<Product>());
        Assert.Empty(game.Visible<ProductsBubble>());
        Assert.Empty(game.Visible<PurchaseBubble_Buff>());
        Assert.Empty(game.Visible<TutorialArrow>());
        Assert.Equal(game.Stage.PurchasableLevels.Count + 1, game.Visible<PurchaseBubble>().Count);
        // The music plays on through a switch, so its source is left out and only effects must be
        // silent.
        var effects = game.Visible<SoundSource>().Except([SoundManager.Instance.BGMSource]);
        Assert.DoesNotContain(effects, source => source.IsPlaying);
        Assert.Empty(game.Visible<EffectItem>());
        Assert.False(game.Player.PlayerAI.IsAuto || HapticManager.Instance.IsRepeating);
        Assert.All(game.Stage.Facilitys, slot => Assert.Equal(0, game.StageRecord.GetRemainStackMoney(slot.MatchNum).count));
    }

    [Fact]
    public void A_switch_that_overtakes_another_builds_only_the_last_shop()
    {
        using var game = BusyShop();
        game.User.OpenNewStage(2, 1);

        // The numbers are steps between the two requests, so the second hits the first at
        // different stages of loading. With 0 both come in the same step. Every round starts from
        // the shop the last one left.
        foreach (int steps in (int[])[0, 1, 2, 3, 5, 30, 80, 110])
        {
            game.Scene.NextStage(2, isNext: true);
            game.Run(steps * Time.Step);
            game.Scene.NextStage(1, isNext: true);
            game.FinishLoading();

            Assert.Equal(1, Assert.Single(game.Visible<StageObject>()).StageBaseData.Index);
            // A stocker, two cashiers and a box worker make four. More would mean that both
            // switches brought staff back.
            Assert.Equal(4, game.Scene.CurrentStaffs.Count);
        }
    }

    [Fact]
    public void Boxes_that_were_carried_out_of_a_shop_do_not_take_donuts_from_the_next()
    {
        using var game = TestGame.InShopWith<FacilityDonutBox>();
        // The boxes are in the player's arms when the shop is replaced.
        TestGame.Stock(game.Arms, GameConfig.DonutsBoxIndex, 2);
        game.SwitchTo(1);
        var packer = game.Facility<FacilityDonutBox>();
        TestGame.Stock(packer.InputStackers, GameConfig.DonutsIndex, packer.InputStackers.MaxProductCount);

        game.StandOn(packer.makerTrigger, seconds: 4);

        var stacks = game.Stage.Node.GetAllInChildren<ProductStacker>();
        // An item listed in a stack must also hang under its node. A donut drawn off into a box
        // from the old shop would break this.
        Assert.All(stacks, stack => Assert.All(stack.StackProducts, item => Assert.True(item.Node.IsWithin(stack.Node))));
    }

    /// <summary>A shop with a stocker, two cashiers and a box worker.</summary>
    static TestGame BusyShop()
    {
        var game = TestGame.InShopWith<FacilityVehicleCounter>(withUpgrades: true);
        game.HireStocker();
        return game;
    }

    static void Begin(TestGame game, string activity)
    {
        // The names must match those in Moments, because any unknown one falls through to the
        // trash can.
        switch (activity)
        {
            case "hiring":
                int cashier = game.Facility<FacilityCounter>().FacilityData.StaffNpc;
                game.Scene.EmployNPC(cashier, game.Stage.NpcSpawnPoint, isLoad: false);
                game.Stage.ShowNextFacilityGuide();
                break;
            case "paying":
                game.Money = 1_000_000;
                // Long enough for payment to begin and, with ample money, meant to be cut off by
                // the switch.
                game.StandOn(game.SlotOnOffer.purchaseTrigger, seconds: 1.3f);
                break;
            case "walking":
                game.Hands.PushStick(Vector2.UnitX);
                game.Run(0.3f);
                game.Hands.ReleaseStick();
                break;
            case "auto-play":
                game.Player.PlayerAI.IsAuto = true;
                game.RunUntil(() => game.Arms.tempProductCount > 0, withinSeconds: 60);
                break;
            case "collecting":
                var money = game.Money;
                game.StandOn(game.Facility<FacilityCounter>().moneyTrigger, seconds: 0);
                // Stops at the first credited note, so that the switch comes while collecting is
                // under way.
                game.RunUntil(() => game.Money > money);
                break;
            default:
                TestGame.Stock(game.Arms, GameConfig.DonutsBoxIndex, 3);
                game.StandOn(game.Facility<FacilityTrashCan>().trashCanTrigger, seconds: 0.6f);
                break;
        }
    }
}
