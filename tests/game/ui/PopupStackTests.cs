/*
 * Exercises the order in which PopupManager opens, queues and closes popups, mostly on a bare
 * InterfaceScene without a game. Stack builds the manager and its surroundings, and Show hands it
 * one popup, which opens at once, waits its turn or goes in front. The tests then run the host for
 * a moment, send Escape or a click, and look at the top popup and at which nodes are active. The
 * last test uses a whole game instead, to look at the popups that its manager holds.
 */
using System.Reflection;

namespace Tumbelin.Tests;

public sealed class PopupStackTests
{
    /// <summary>
    /// Run after an action so that a popup has opened or closed before its state is read.
    /// </summary>
    const float AnimationSeconds = 0.5f;

    [Fact]
    public void A_popup_waits_for_the_open_one_while_a_front_one_opens_at_once_and_is_the_first_to_go_back()
    {
        using var scene = new InterfaceScene();
        var stack = Stack(scene);
        var shop = Show(stack);
        var menu = Show(stack);
        var prize = Show(stack, isFront: true);
        scene.Host.Run(AnimationSeconds);
        Assert.Equal((true, false, true), (shop.Node.IsActive, menu.Node.IsActive, prize.Node.IsActive));

        // Escape first takes the front popup and uncovers the shop, then closes the shop so that
        // the waiting menu opens, then leaves the stack empty.
        foreach (var next in new[] { shop, menu, null })
        {
            scene.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
            scene.Host.Run(AnimationSeconds);
            Assert.Same(next, stack.Top);
        }

        Assert.Empty(scene.Screen.GetAllInChildren<PopupBase>());
    }

    [Fact]
    public void A_popup_that_waits_behind_itself_opens_again_and_can_be_closed()
    {
        using var scene = new InterfaceScene();
        var stack = Stack(scene);
        var popup = Show(stack);
        // Queues the popup that is already open. The first click beside it therefore brings it
        // back, and only the second leaves the stack empty.
        stack.AddPopup(popup, popup.ShowPopup);

        foreach (bool reopens in new[] { true, false })
        {
            scene.Host.Run(AnimationSeconds);
            scene.Click(0, -500);
            scene.Host.Run(AnimationSeconds);
            Assert.Equal((reopens, reopens), (popup.Node.IsActive, stack.IsPopup));
        }
    }

    [Fact]
    public void A_popup_shown_again_while_open_closes_on_a_click_beside_it_but_not_on_itself()
    {
        using var scene = new InterfaceScene();
        var stack = Stack(scene);
        var popup = Show(stack, isFront: true);
        scene.Host.Run(AnimationSeconds);
        stack.AddPopup(popup, popup.ShowPopup, isFront: true);

        // The click on the popup comes first, as it must leave it open for the click at -500,
        // which lands beside it.
        foreach (var (y, staysOpen) in new[] { (0, true), (-500, false) })
        {
            scene.Host.Run(AnimationSeconds);
            scene.Click(0, y);
            scene.Host.Run(AnimationSeconds);
            Assert.Equal(staysOpen, stack.IsPopup);
        }
    }

    [Fact]
    public void Closing_everything_drops_the_queue_and_spares_a_popup_that_blocks_closing()
    {
        using var scene = new InterfaceScene();
        var stack = Stack(scene);
        var plain = Show(stack);
        var waiting = Show(stack);
        var blocking = Show(stack, isFront: true);
        blocking.BlockClose = true;
        scene.Host.Run(AnimationSeconds);

        stack.CloseAllPopup();
        scene.Host.Run(AnimationSeconds);
        Assert.Equal((false, true), (plain.Node.IsActive, blocking.Node.IsActive));

        // BlockClose holds off CloseAllPopup but not a direct ClosePopup. The waiting popup is
        // checked only after this, because an emptied screen is when a popup still in the queue
        // would open.
        blocking.ClosePopup();
        Assert.False(waiting.Node.IsActive || stack.IsPopup);
    }

    [Fact]
    public void A_popup_that_closes_as_it_opens_leaves_the_screen_to_the_next_one()
    {
        using var scene = new InterfaceScene();
        var stack = Stack(scene);
        var first = Show(stack);
        var gone = Show(stack, closesAtOnce: true);
        var next = Show(stack);
        scene.Host.Run(AnimationSeconds);

        // The first Escape closes the first popup. The queue then reaches the one that closes
        // inside its own opening call, and has to move on to the next without another key press.
        foreach (var top in new[] { next, null })
        {
            scene.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
            scene.Host.Run(AnimationSeconds);
            Assert.Equal((top, false), (stack.Top, gone.Node.IsActive));
        }

        Assert.False(first.Node.IsActive || stack.IsPopup);
    }

    [Fact]
    public void Every_popup_that_the_manager_keeps_is_built_with_the_interface()
    {
        using var game = TestGame.NewPlayer();

        // A field left unset shows only when its popup is first asked for. HudTemplate.Popups sets them.
        var unbuilt = typeof(PopupManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType.IsAssignableTo(typeof(PopupBase)) && field.GetValue(game.Popups) is null)
            .Select(field => field.Name);

        Assert.Empty(unbuilt);
    }

    /// <summary>
    /// Needs to run before Show, and gives front popups a group of their own, added to the screen
    /// after the manager's group.
    /// </summary>
    static PopupManager Stack(InterfaceScene scene)
    {
        var stack = scene.Screen.AddChild(Kit.Group()).Add<PopupManager>();
        scene.Screen.Add<UIManager>().FrontPopupTransform = scene.Screen.AddChild(Kit.Group());
        return stack;
    }

    /// <summary>
    /// All popups made here have the same type, so the tests tell them apart by reference. The node
    /// joins the manager's node before AddPopup, which may open the popup at once.
    /// </summary>
    static PopupBase Show(PopupManager stack, bool isFront = false, bool closesAtOnce = false)
    {
        var popup = Kit.Dialog<PopupVIPCustomer>("", _ => [Kit.Area(0, 300)]);
        stack.Node.AddChild(popup.Node);
        stack.AddPopup(popup, closesAtOnce ? () => { popup.ShowPopup(); popup.ClosePopup(); } : popup.ShowPopup, isFront);
        return popup;
    }
}
