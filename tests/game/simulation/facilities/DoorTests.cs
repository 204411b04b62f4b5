/*
 * Walks the player through the gate, the door to the next shop and the staff room, and checks what
 * each opens, pays or remembers. Visits are made with StandOn, whose seconds decide whether a spot
 * reacts, and Escape closes whatever popup results. Restarts are placed between the steps to show
 * that progress is neither lost nor granted twice.
 */
namespace Tumbelin.Tests;

public sealed class DoorTests
{
    static int StartMoney => TableManager.Config_Setting.PlayerMoney![1];

    [Fact]
    public void The_gate_opens_for_standing_at_it_and_remembers_a_first_try()
    {
        using var game = TestGame.AtGate();
        float seconds = TableManager.Config_Setting.ExitUISpeed * Time.Step;

        // One visit lasts 0.6 of the needed time and two make 1.2, so the gate opens on the second
        // only if the first was remembered.
        game.StandOn(game.Gate.purchaseTrigger, seconds * 0.6f);
        game.StandOn(game.Stage.playerOpenPoint, seconds: 2);

        Assert.True(game.Gate.playerBlockCollider!.IsSolid);
        Assert.False(game.IsSounding(SFXType.SFX_Purchase_Facility), "a first, short try at the gate sounded like a purchase");

        game.StandOn(game.Gate.purchaseTrigger, seconds * 0.6f);

        Assert.False(game.Gate.playerBlockCollider.IsSolid);
        Assert.NotNull(game.Showing<PopupStageOpen>());
        Assert.False(game.IsSounding(SFXType.SFX_Purchase_Facility), "the gate opens for free, so it must not sound like a purchase");
    }

    [Theory]
    [InlineData("never")]
    [InlineData("at the popup")]
    [InlineData("before the first note")]
    [InlineData("after the first note")]
    [InlineData("after the last note")]
    public void The_start_money_is_paid_once_whenever_the_game_is_restarted(string moment)
    {
        using var game = TestGame.AtGate();
        game.StandOn(game.Gate.purchaseTrigger, seconds: 2);
        // Here the restart replaces Escape, so the popup is never closed by hand. All other
        // moments, "never" included, close it first.
        if (moment == "at the popup")
            game.Restart();
        else
            game.Escape();

        game.Run(3);
        RestartIf("before the first note");
        // No time is spent here, so that RunUntil can stop at the first credited note and the next
        // restart falls in the middle of the payout.
        game.StandOn(game.Gate.moneyTrigger, seconds: 0);
        game.RunUntil(() => game.Money > 0);
        RestartIf("after the first note");
        game.StandOn(game.Gate.moneyTrigger, seconds: 5);
        RestartIf("after the last note");
        game.StandOn(game.Gate.moneyTrigger, seconds: 2);

        // Equality catches both failures: notes lost in a restart and notes paid again on a later
        // visit to the trigger.
        Assert.Equal(StartMoney, game.Money);
        Assert.True(game.Gate.playerBlockCollider!.IsSolid);

        void RestartIf(string now)
        {
            if (moment == now)
                game.Restart();
        }
    }

    [Fact]
    public void The_door_to_the_next_shop_keeps_its_marker_and_opens_the_map_for_whoever_comes_back()
    {
        using var game = TestGame.AtGate();

        // Rows after the door's keep their levels, so the door need not be the shop's last slot; here it is bought last.
        game.Furnish(int.MaxValue, except: game.Facility<FacilityNextStage>().StageLevel);
        game.Buy(game.Facility<FacilityNextStage>());
        game.Run(2);
        game.Escape();

        Assert.False(game.Popups.IsPopup, $"Escape should have closed the popup of the finished shop, and paying for the door " +
            $"should not open the map by itself, but {game.Popups.Top?.GetType().Name} is open");
        // Called on both sides of the restart, so that the door works as bought and as loaded.
        ComeBack();
        game.Restart();
        ComeBack();

        void ComeBack()
        {
            // Looked up on every call because a restart lies between the two.
            var door = game.Facility<FacilityNextStage>();
            // The player may still be on the pad after buying, and only stepping off makes the
            // next stand a new visit.
            game.StepAside();
            game.StandOn(door.purchaseTrigger, TestGame.PopupSeconds);

            Assert.True(door.PurchaseBubble!.Node.IsActive);
            Assert.IsType<PopupWolrdMap>(game.Popups.Top);
        }
    }

    [Fact]
    public void The_staff_room_opens_its_screen_once_when_bought_and_again_on_every_visit()
    {
        using var game = TestGame.AtGate();
        // Furnishing stops one level below the staff room, which leaves the room itself to be
        // bought under test.
        game.Furnish(game.Facility<FacilityHR>().StageLevel - 1);
        var room = game.Facility<FacilityHR>();

        game.Buy(room);
        Assert.NotNull(game.Showing<PopupUpgrade>());
        game.Escape();
        Assert.False(game.Popups.IsPopup, $"Escape should have closed the staff screen, but {game.Popups.Top?.GetType().Name} is open");

        game.StepAside();
        game.StandOn(room.hrUpgradeTrigger, TestGame.PopupSeconds);
        Assert.Equal(room.buffTarget, game.Showing<PopupUpgrade>()?.utype);

        game.StandOn(game.Stage.PlayerStartPoint, TestGame.PopupSeconds);
        Assert.False(game.Popups.IsPopup, $"walking off the office spot should leave no screen, but {game.Popups.Top?.GetType().Name} is open");
    }
}
