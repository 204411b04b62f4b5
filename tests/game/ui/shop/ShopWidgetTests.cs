/*
 * Tests shop widgets by building them in code and placing them in a running game, since no screen
 * does so. Each test wires the fields its widget needs, adds it to a popup layer or the main UI,
 * calls its entry method and reads labels, icons or saved counts. The game is created anew for
 * each test and opens at stage 2. Widgets with animations or countdowns need Run before their
 * result can be read.
 */
namespace Tumbelin.Tests;

/// <summary>The pieces that no screen shows yet.</summary>
public sealed class ShopWidgetTests : IDisposable
{
    readonly TestGame game = TestGame.InShop(stage: 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lack_popup_names_what_is_missing_and_how_much()
    {
        var popup = ShopScreens.LackItem();
        game.Popups.Holding(popup);
        // Set before the popup is shown, which works out the gap from it: 100 wanted less 30 held
        // gives "x70".
        game.Money = 30;

        popup.ShowLackItemPopup(GoodsType.Money, 100);

        Assert.Equal(("x70", "You need more of this: Cash"), (popup.lackAmountText.Text, popup.lackInfoText.Text));
    }

    [Fact]
    public void An_advertisement_button_rests_until_its_countdown_ends()
    {
        var ad = game.Popups.Node.Add(new ADMain
        {
            button = Kit.Catcher(),
            timerSliderObj = new(),
            timerTextObj = new(),
            timerSlider = new(),
            remainText = Label(),
        });
        bool hasEnded = false;
        // Three seconds are left out of a full ten.
        ad.StartRoutine(ad.co_BuffRemainTimer(3, 10, () => hasEnded = true));

        game.Run(2.5f);
        // After 2.5 seconds the countdown still stands at its last whole second. The slider
        // follows that figure and not the exact time: 1 / 10 = 0.1, where half a second would give
        // 0.05.
        Assert.Equal(("00:00:01", 0.1f, false), (ad.remainText.Text, ad.timerSlider.Fill, ad.button.Interactable));
        game.Run(1);
        Assert.True(hasEnded && ad.button.Interactable);
    }

    [Fact]
    public void The_piggy_bank_counts_sales_at_product_slots_until_it_is_full()
    {
        var button = Kit.RoundButton("pink", Kit.Icon(null, 40));
        UIManager.Instance.UIMainTransform.Holding(button);
        var bank = button.Node.Add(new MeowBankButton
        {
            button = button,
            buttonObject = button.Node,
            reddot = new(),
            iconTransform = button.Face!,
            effectArriveTransform = button.Node,
            saveAmountText = Label(),
            shakeAmount = 10,
            shakeDuration = 0.1f,
        });
        bank.Init(isInit: true);

        // The gate is not a product slot, so of these two sales only the one at the counter may
        // count.
        bank.OnMeowBankEarned(game.Gate);
        bank.OnMeowBankEarned(game.Facility<FacilityCounter>());
        // Gives the label time to catch up with the count.
        game.Run(3);
        Assert.Equal("1", bank.saveAmountText.Text);

        for (int sale = 0; sale < 50; sale++)
            bank.OnMeowBankEarned(game.Facility<FacilityCounter>());

        // One sale from before and 50 more make 51, and the count has to stop at 40.
        Assert.Equal(40, game.User.userOtherData.PiggyBankCount);
    }

    [Fact]
    public void A_cross_promotion_link_pays_its_gems_once()
    {
        var button = Kit.Button("", CommonButtonColor.GREEN).Wide(200);
        game.Popups.Holding(button);
        var slot = button.Node.Add(new InhouseSlot { _linkID = 7, _button = button });
        // The callback fills the slot again, as an owner would do to refresh it. Two clicks then
        // have to leave ten gems, not twenty, and the caption "Visit".
        slot.SetSlot(null, () => slot.SetSlot(null, null));

        game.Click(button);
        game.Click(button);

        Assert.Equal((10, "Visit"), ((int)game.User.GetGoods(GoodsType.Gem), button.ButtonText.Text));
    }

    [Fact]
    public void A_notice_bubble_that_is_used_again_takes_the_new_target_and_keeps_its_icon()
    {
        // Starts hidden, so the check on IsActiveSelf proves that Init shows the bubble.
        var button = Kit.PlainButton(80, 80).Hidden();
        game.Popups.Holding(button);
        var bubble = button.Node.Add(new NoticeBubble { button = button, noticeIcon = Kit.Icon(null, 60) });
        var (icon, target) = (Art.Sprite("ui-star"), new Node());

        bubble.Init(1, new Node(), icon);
        // A null icon means that the present one stays, while the target is replaced.
        bubble.Init(2, target, iconSprite: null);

        Assert.True(bubble.Node.IsActiveSelf);
        // One listener after two calls to Init: a second one would make a single click act twice.
        Assert.Equal((target, icon, 1), (bubble._targetTransform, bubble.noticeIcon.Sprite, button.ListenerCount));
    }

    static Label Label() => Kit.Text("", Kit.Ink());
}
