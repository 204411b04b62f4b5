/*
 * Follows the tutorial from the first touch to the opening of a second shop, and checks which step
 * is current, what it highlights and what it lets the player do. Steps are cleared either by
 * calling ClearTutorial or by playing the game through clicks and walking. SkipTo prepares the
 * save for a later step, so a test need not play the earlier ones. The tests share the TestGame
 * field and read the tutorial's state through the Tutorial property.
 */
using static Tumbelin.Game.GameData.E_TutorialType;

namespace Tumbelin.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with its
    /// own new player and ends by disposing that game.
    /// </summary>
    readonly TestGame game = TestGame.NewPlayer();

    /// <summary>
    /// Looked up at each use and not kept, so that after a restart the tests ask the manager that
    /// is current then.
    /// </summary>
    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hand_shows_until_the_first_touch_and_then_the_arrow_points_at_the_gate()
    {
        game.Run(1);
        Assert.Single(game.Visible<TutorialHandGesture>());

        // A push of a tenth of a second is enough to count as the first touch and clear the
        // opening step.
        game.Hands.PushStick(Vector2.UnitX);
        game.Run(0.1f);
        game.Hands.ReleaseStick();
        game.Run(1);

        Assert.Empty(game.Visible<TutorialHandGesture>());
        Assert.Equal(Open_FrontDoor, Tutorial.CurrentTutorialType);
        var toast = Assert.Single(game.Visible<ToastMessage>());
        Assert.Equal(GameUtil.GetDes(Tutorial.CurrentRow.Description), toast.toastText.Text);
        var pad = game.Gate.PurchaseTransform.Position.XY;
        Assert.Contains(game.Visible<TutorialArrow>(), arrow => Vector2.Distance(arrow.Tr.Position.XY, pad) < 1);
    }

    /// <summary>
    /// The current step is still Control in these cases. Get_Money counts ahead of its turn without
    /// help from the caller, while Guide_DonutBoxStackDonut counts only when checkonce is passed as
    /// true.
    /// </summary>
    [Theory]
    [InlineData(Get_Money, false, true)]
    [InlineData(Guide_DonutBoxStackDonut, false, false)]
    [InlineData(Guide_DonutBoxStackDonut, true, true)]
    public void A_later_step_counts_early_only_if_its_row_or_caller_says_so(E_TutorialType step, bool checkOnce, bool counts)
    {
        bool wasTold = false;

        Tutorial.ClearTutorial(step, checkonce: checkOnce, complete: _ => wasTold = true);

        Assert.Equal((counts, counts), (wasTold, game.User.userTutorialData.IsTutorialCleared(step)));
        // Counting a later step early leaves the current step where it was.
        Assert.Equal(E_TutorialType.Control, Tutorial.CurrentTutorialType);
    }

    [Fact]
    public void A_skipped_step_comes_back_after_a_restart_and_a_cleared_one_does_not()
    {
        Tutorial.ClearTutorial(E_TutorialType.Control);
        // Skipping moves the running tutorial on to Get_Money but does not last: after the restart
        // the gate step is current again, while Control, which was cleared properly, stays done.
        Tutorial.ClearTutorial(Open_FrontDoor, isSkiped: true);
        Assert.Equal(Get_Money, Tutorial.CurrentTutorialType);

        game.Restart();

        Assert.Equal(Open_FrontDoor, Tutorial.CurrentTutorialType);
    }

    [Fact]
    public void Each_single_table_has_a_step_and_an_event_of_its_own()
    {
        // Several tables share the type Open_Table_1, so targetLevel picks the step. Clearing
        // level 11 twice must not spill over to the table at level 3, which remains a target.
        Tutorial.ClearTutorial(Open_Table_1, targetLevel: 11);
        Tutorial.ClearTutorial(Open_Table_1, targetLevel: 11);
        game.Run(0.1f);

        Assert.NotEmpty(game.Logged("tutorial_table_open3"));
        Assert.Empty(game.Logged("tutorial_table_open"));
        Assert.Equal((true, false), (Tutorial.IsFacilityTutoTarget(3), Tutorial.IsFacilityTutoTarget(11)));
    }

    [Fact]
    public void A_slot_goes_on_offer_with_its_own_step_and_not_before_also_after_a_restart()
    {
        SkipTo(Open_DonutCounter);
        game.Buy(game.Facility<FacilityCounter>());
        game.Run(1);

        Assert.Equal(Guide_StackDonut, Tutorial.CurrentTutorialType);
        // Buying the counter leads to a step about carrying donuts, which has no slot to sell, so
        // nothing may be on offer until a step that opens one.
        Assert.Empty(game.Stage.PurchasableLevels);

        SkipTo(Open_Table_2);

        Assert.Equal([Tutorial.CurrentRow.Level], game.Stage.PurchasableLevels);
    }

    [Fact]
    public void The_first_guests_order_a_single_donut()
    {
        SkipTo(Guide_SellDonut);
        var counter = game.Facility<FacilityCounter>();
        TestGame.Stock(counter.ProductsStacker, GameConfig.DonutsIndex, 8);

        game.StandOn(counter.casierTrigger, seconds: 40);

        Assert.Equal(Get_CounterMoney, Tutorial.CurrentTutorialType);
        // Of the 8 donuts put out, 6 are left after 40 seconds, so two were taken; larger orders
        // would leave fewer.
        Assert.Equal(6, counter.ProductsStacker.currentProductCount);
    }

    [Fact]
    public void The_staff_room_lets_only_the_hiring_button_be_clicked()
    {
        SkipTo(Guide_HRHireStaff);
        // Paid in before the room opens, because the upgrade screen highlights nothing that the
        // player cannot afford.
        game.Money = 1000;

        game.StandOn(game.Facility<FacilityHR>().hrUpgradeTrigger, seconds: 2);
        // The second line is affordable or not, but in either case the click must not get through
        // while another button is highlighted; the unchanged money shows it.
        game.Click(game.Showing<PopupUpgrade>()!.hRElements[1].UpgradeMoneyButton);
        Assert.Equal(1000, game.Money);
        game.Click(Tutorial.HighlightedArea!);

        Assert.Single(game.Scene.CurrentStaffs, staff => staff.NpcData.Type == E_NPC.Normal);
        Assert.Equal(Open_UpgradeRoom, Tutorial.CurrentTutorialType);
        Assert.Empty(game.Visible<TutorialSelectUI>());
    }

    [Theory]
    [InlineData(Guide_HRHireStaff, E_BuffTarget.Staff)]
    [InlineData(Guide_UpgradePlayer, E_BuffTarget.Player)]
    public void The_upgrade_screen_points_only_at_an_upgrade_that_the_player_can_pay_for(E_TutorialType step, E_BuffTarget room)
    {
        SkipTo(step);
        var first = TableManager.Upgrade.Finds(0, room).Values.First()[0];

        // One coin short of the price must give no highlight. With the exact price the same
        // screen, closed and opened again, highlights the upgrade, and buying it leaves 0 money
        // and level 1.
        game.Money = first.BuyPrice - 1;
        game.Popups.ShowUpgradePopup(room);
        game.Run(1);
        Assert.Null(Tutorial.HighlightedArea);

        game.Escape();
        game.Money = first.BuyPrice;
        game.Popups.ShowUpgradePopup(room);
        game.Run(1);
        game.Click(Tutorial.HighlightedArea!);

        Assert.Equal((0, 1), (game.Money, game.User.GetUserUpgradeLevel(first.BuffIndex, 0)));
        Assert.NotEqual(step, Tutorial.CurrentTutorialType);
    }

    [Fact]
    public void The_last_step_insists_on_the_map_and_leaves_nothing_behind()
    {
        SkipTo(Guide_WorldMapIcon);
        game.Click(Tutorial.HighlightedArea!);
        game.Escape();
        // The first click opened the map and Escape closed it without finishing the step, so the
        // highlight has to return to the map button.
        Assert.Same(UIManager.Instance.WorldMapButtonPos, Tutorial.HighlightedArea);

        game.Click(Tutorial.HighlightedArea!);
        // HighlightedArea is read again for each click: the line above presses the map button, and
        // this one presses what the open map points at.
        game.Click(Tutorial.HighlightedArea!);
        game.Click("Stage1");
        game.Click("Open");
        game.FinishLoading();

        Assert.Equal((1, false), (game.User.CurrentConcept, Tutorial.IsTutoRunning));
        Assert.NotEmpty(game.Logged("tutorial_end"));
        Assert.Empty(game.Visible<TutorialSelectUI>());
        Assert.Empty(game.Visible<TutorialArrow>());
        Assert.Empty(game.Visible<ToastMessage>());
    }

    /// <summary>Enough presses of Escape to close every screen of a step and come to the quit question.</summary>
    const int MaxEscapes = 4;

    [Theory]
    [InlineData(Guide_WorldMapIcon, false)]
    [InlineData(Guide_WorldMapIcon, true)]
    [InlineData(Guide_HRHireStaff, false)]
    [InlineData(Guide_UpgradePlayer, false)]
    public void The_quit_question_answers_over_every_step_that_dims_the_shop(E_TutorialType step, bool isMapOpen)
    {
        SkipTo(step);
        // The highlight on an upgrade appears only if it can be paid for, so the two upgrade steps
        // need money before their screen opens.
        game.Money = 1000;
        if (step == Guide_WorldMapIcon && isMapOpen)
            game.Click(Tutorial.HighlightedArea!);
        else if (step != Guide_WorldMapIcon)
            game.Popups.ShowUpgradePopup(step == Guide_HRHireStaff ? E_BuffTarget.Staff : E_BuffTarget.Player);
        game.Run(1);
        Assert.NotNull(Tutorial.HighlightedArea);

        if (step != Guide_WorldMapIcon)
        {
            // A notice that comes up over the dimmed screen is the first thing that Escape closes; the screen and its
            // highlight stay.
            var pointed = Tutorial.HighlightedArea;
            game.Popups.ShowNormalPopup(Texts.UpdateTitle, null, Texts.UpdateMessage, 0, Texts.UpdateButton, null, isFront: true);
            game.Run(ScriptedGame.PopupSeconds);
            Assert.NotNull(game.Showing<PopupNormal>());
            game.Escape();
            game.Run(ScriptedGame.PopupSeconds);
            Assert.Null(game.Showing<PopupNormal>());
            Assert.NotNull(game.Showing<PopupUpgrade>());
            Assert.Same(pointed, Tutorial.HighlightedArea);
        }

        var quit = game.Popups.popupClose;
        var highlight = Tutorial.HighlightedArea;
        for (int press = 0; press < MaxEscapes && !quit.Node.IsActive; press++)
        {
            // Taken just before each press, so after the loop it holds the area that was
            // highlighted when the quit question came up, and not one from a screen that was
            // closed on the way.
            highlight = Tutorial.HighlightedArea;
            game.Escape();
        }

        game.Click(quit.closeButton!);
        game.Run(1);
        Assert.False(quit.Node.IsActive);
        Assert.Same(highlight, Tutorial.HighlightedArea);
        // No other screen is left to close by now, so a single press brings the question back.
        game.Escape();
        game.Click(quit.exitButton);

        Assert.True(game.Session.HasQuit);
    }

    /// <summary>Starts again on a save in which every earlier step is done and its slot bought.</summary>
    void SkipTo(E_TutorialType step)
    {
        // Stops at the first row of the given type, in the order of steps. The step must not be
        // the very first, because Max throws on an empty list. The cleared steps are recorded
        // before Furnish is given the highest level among them.
        var done = TableManager.Tutorial.Rows.OrderBy(row => row.Step).TakeWhile(row => row.Type != step).ToList();
        done.ForEach(game.User.userTutorialData.AddClearedTutoType);
        game.Furnish(done.Max(row => row.Level));
        game.Run(1);
    }
}
