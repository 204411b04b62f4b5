/*
 * Plays short scenes and checks what the heads-up display shows: the stage progress bar, the
 * purchase pads, the tutorial arrows, the auto play button, the other buttons and the quit dialog.
 * Each test opens its own TestGame and advances it by steps or until a condition holds, since
 * popups and payments take game time.
 */
namespace Tumbelin.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Looked up at each use, so a test that reopens the game does not hold on to an earlier
    /// manager.
    /// </summary>
    static UIManager Hud => UIManager.Instance;

    [Fact]
    public void The_purchase_that_fills_the_bar_is_celebrated_and_a_full_bar_that_is_loaded_is_not()
    {
        using var game = TestGame.AtGate();
        // Leaves one slot unbought, so that the next purchase fills the bar.
        game.Furnish(game.Stage.Facilitys.Count - 1);
        var last = game.Stage.Facilitys[^1];
        int total = TableManager.Stage.TotalFacilityPoint();
        // With a total of 100 and a last slot worth 5, the bar reads 95/100 and stands at 0.95.
        int points = total - last.StageData.FacilityPoint;
        Assert.Equal(($"{points}/{total}", (float)points / total), (Hud.stageProgressText.Text, Hud.stageProgress.Value));

        game.Money = last.StageData.UnlockCost;
        game.StandOn(last.purchaseTrigger, seconds: 0);
        game.RunUntil(() => game.Showing<PopupStageClear>() is not null);
        Assert.Equal($"{total}/{total}", Hud.stageProgressText.Text);
        game.RunUntil(() => game.Showing<PopupStageClear>() is null);

        game.Reopen();
        game.RunUntil(() => game.Scene.IsLoadComplete);
        // Gives a celebration time to appear before its absence is checked.
        game.Run(seconds: 0.5f);
        Assert.Null(game.Showing<PopupStageClear>());
    }

    [Fact]
    public void A_pad_counts_its_price_down_fills_by_whole_percent_and_goes_with_the_purchase()
    {
        using var game = TestGame.InShop(slots: 4);
        var slot = game.SlotOnOffer;
        var price = slot.StageData.UnlockCost;
        Assert.Equal((GameUtil.ConvertNumberToShort(price), 0), Pad());

        var paid = price / 3;
        game.Money = paid;
        game.StandOn(slot.purchaseTrigger, seconds: 5);
        // The percentage is cut to a whole number: 33 paid of 100 gives a fill of 0.33.
        var partlyPaid = (GameUtil.ConvertNumberToShort(price - paid), (int)(paid * 100 / price) / 100f);
        Assert.Equal(partlyPaid, Pad());

        game.Restart();
        // The restart builds the stage anew, so the slot is looked up again by its level. Pad
        // reads this variable and follows the change.
        slot = game.Stage.GetFacilityByLevel(slot.StageLevel)!;
        Assert.Equal(partlyPaid, Pad());

        game.Money = price - paid;
        game.StandOn(slot.purchaseTrigger, seconds: 5);
        // The pattern also holds when the pad has no bubble left, not only when it is hidden.
        Assert.False(slot.PurchaseBubble is { Node.IsActive: true });

        (string, float) Pad() => (slot.PurchaseBubble!.costText.Text, MathF.Round(slot.PurchaseBubble.guageFill.Fill, 3));
    }

    /// <summary>
    /// Offsets are counted from the middle of the view to its edge, so 0.9 is just inside and 1.1
    /// just outside.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, false)]
    [InlineData(1.1f, 0, true)]
    [InlineData(0, -0.9f, false)]
    [InlineData(0, -1.1f, true)]
    public void An_arrow_stands_on_the_target_and_a_second_leads_there_while_it_is_out_of_view(float x, float y, bool leads)
    {
        using var game = TestGame.InShop();
        var chest = new Vector2(0, 0.5f);
        var target = Camera.Main.Node.Position.XY + new Vector2(x * Camera.Main.Aspect, y) * Camera.Main.Size;

        Hud.ActivateArrow(TutorialArrow.Dir.Bottom);
        Hud.OnArrowUpdate(Vector3.Zero, target.WithZ(0));

        var tip = target + Vector2.UnitY * UIManager.TipLift;
        // The leading arrow comes first in the list, 2.5 units from the chest towards the target.
        Vector2[] expected = leads ? [chest + (target - chest).Direction * 2.5f, tip] : [tip];
        Assert.Equal(expected, Arrows().Select(arrow => arrow.Tr.Position.XY), (a, b) => Vector2.Distance(a, b) < 0.01f);
        Hud.DisableArrows();
        Assert.Empty(Arrows());

        static List<TutorialArrow> Arrows() => Hud.InGameUITr_Front.GetAllInChildren<TutorialArrow>();
    }

    [Fact]
    public void The_auto_button_waits_for_the_second_shop_and_sells_auto_play_before_it_switches_it()
    {
        using var game = TestGame.NewPlayer();
        Assert.False(Hud.autoPlayerButton.Node.IsActive);
        game.Visit();
        game.Furnish(slots: 4);

        // The first click only brings up the offer; auto play stays off until the purchase has
        // gone through.
        game.Click("Auto");
        Assert.False(game.Player.PlayerAI.IsAuto);
        game.Click("Buy");
        game.AnswerStore("Buy");

        foreach (bool isOn in new[] { true, false })
        {
            game.Click("Auto");
            Assert.Equal((isOn, false), (game.Player.PlayerAI.IsAuto, game.Popups.IsPopup));
        }
    }

    [Fact]
    public void Every_button_of_the_hud_clicks_and_opens_something()
    {
        using var game = TestGame.InShop(slots: 4);
        // Buttons whose names start with Gift are left out of the check.
        var buttons = Hud.UIMainTransform.GetAllInChildren<Button>().FindAll(button => !button.Node.Name.StartsWith("Gift"));
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            game.Hands.Click(button);
            game.Step();

            var click = SoundManager.Instance.GetTargetSFXSource(SFXType.SFX_UI_Button_Click, null);
            // The name stands on both sides so that a failure tells which button it was.
            Assert.Equal((button.Node.Name, true, true), (button.Node.Name, click?.IsPlaying, game.Popups.IsPopup));
            // Closes what the button opened, so that the next one starts with no popup.
            game.Escape();
        }
    }

    [Fact]
    public void Escape_asks_before_quitting_and_is_ignored_while_a_service_is_waited_for()
    {
        using var game = TestGame.InShop();
        // While the small loading sign is up, Escape must not even open the quit dialog.
        game.Scene.ShowSmallLoadingPopup();
        game.Escape();
        Assert.False(game.Popups.IsPopup);

        game.Scene.KillSmallLoadingPopup();
        game.Escape();
        Assert.False(game.Session.HasQuit);
        game.Click(game.Popups.popupClose.exitButton);
        Assert.True(game.Session.HasQuit);
    }
}
