/*
 * Tests single widgets without a whole game: an advertisement button, the language list, a goods
 * counter and a toast. Each test opens a RecordWorld, puts the widget into it through Shown, and
 * drives it by clicks, changes of goods or time.
 */
namespace Tumbelin.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// With tickets in hand a second click after 0.5 seconds is ignored and one after 1.2 seconds
    /// counts. Without tickets there is nothing to spend twice, so even 0.1 seconds apart both
    /// clicks run.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1)]
    [InlineData(3, 1.2f, 2)]
    [InlineData(0, 0.1f, 2)]
    public void A_double_click_on_an_ad_button_cannot_spend_two_tickets(int tickets, float secondsApart, int expectedRuns)
    {
        using var world = new RecordWorld();
        world.User.SetGoods(GoodsType.AdTicket, tickets);
        var button = Shown(Kit.Button("", CommonButtonColor.PINK));
        int runs = 0;
        button.AddListener(() => runs++, isAdButton: true);

        button.Button.Click();
        world.Host.Run(secondsApart);
        button.Button.Click();

        Assert.Equal(expectedRuns, runs);
    }

    [Fact]
    public void The_language_list_offers_the_other_languages_and_folds_after_a_choice()
    {
        using var world = new RecordWorld();
        // The colours are registered and loaded before the list is built.
        World.Current.Assets.Register(ColorManager.LocalPath, ColorAssets.Build);
        ColorManager.InitLocal();
        var list = Shown(Kit.LanguageList());
        List<int> chosen = [];
        list.Init(chosen.Add, [(int)Language.En, (int)Language.Ko, (int)Language.Ja], (int)Language.Ko);

        list.currentButton.Button.Click();
        var entries = list.elementParent.GetAllInChildren<Button>();
        // Of three languages the current one, Ko, is left out, so the last of the two entries is
        // Ja.
        entries[^1].Click();

        Assert.Equal(2, entries.Count);
        Assert.Equal([(int)Language.Ja], chosen);
        Assert.False(list.sortListObject.IsActive);
    }

    [Fact]
    public void A_counter_follows_only_the_goods_it_was_given_last()
    {
        using var world = new RecordWorld();
        var counter = Shown(Kit.GoodsCounter(200));
        counter.SetGoods(GoodsType.Money);
        counter.SetGoods(GoodsType.AdTicket);

        world.User.SetGoods(GoodsType.AdTicket, 7);
        // Money changes last, so a counter that still listened to it would show 500.
        world.User.SetGoods(GoodsType.Money, 500);

        Assert.Equal("7", counter.goodsText.Text);
    }

    [Fact]
    public void A_toast_that_is_used_again_stays_for_its_full_time()
    {
        using var world = new RecordWorld();
        var toast = Shown(ToastTemplates.Timed());
        toast.ShowToastMessage("First", "", "");
        world.Host.Run(1.5f);

        toast.ShowToastMessage("{0} left", "3", "");
        // Three seconds after the first message the toast is still up, as the second one restarted
        // its time; 2.1 seconds after that second message it is gone.
        world.Host.Run(1.5f);
        Assert.Equal(("3 left", true), (toast.toastText.Text, toast.Node.IsActive));

        world.Host.Run(0.6f);
        Assert.False(toast.Node.IsActive);
    }

    static T Shown<T>(T widget) where T : Component
    {
        World.Current.Root.AddChild(widget.Node);
        return widget;
    }
}
