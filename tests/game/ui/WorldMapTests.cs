/*
 * Plays through the world map: which regions and slots it shows, how a second shop is opened and
 * the first entered again, and how the map shares the popup queue. Clicks go by node name, and
 * FinishLoading must follow each change of shop.
 */
namespace Tumbelin.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void A_young_shop_has_its_marker_and_keeps_the_next_one_locked()
    {
        using var game = TestGame.InShop(stage: 3);
        var map = game.OpenMap();

        // The player started with shop 3, so the first region carries that shop's colour and the
        // second keeps plain white.
        Assert.Equal([(true, map.GetConceptColor(3)), (true, Color.White), (false, Color.White)],
            map.mapPartsElements.Select(region => (region.Node.IsActive, region.Color)));
        Assert.Equal([true, false, false], map.mapSelectElements.Select(slot => slot.location.IsActive));
        Assert.DoesNotContain(map.mapSelectElements, slot => slot.pointObject.IsActive);

        game.Click("Slot1");

        Assert.True(map.mapSelectPopup.unOpenedElement.tipText!.IsActive);
        Assert.DoesNotContain(map.mapSelectPopup.stageElements, offer => offer.Node.IsActive);
    }

    [Fact]
    public void Shops_open_in_any_order_and_the_map_leads_back_to_the_first()
    {
        using var game = TestGame.InShop(stage: 3, slots: 30);
        var map = game.OpenMap();
        game.Click("Slot1");
        // Shop 3 is already in use, which leaves only the first two on offer.
        Assert.Equal([true, true, false], map.mapSelectPopup.stageElements.Select(offer => offer.Node.IsActive));

        game.Click("Stage1");
        game.Click("Open");
        game.FinishLoading();

        Assert.Equal((1, 2, false), (game.User.CurrentConcept, game.User.GetCurrentConceptLevel(), game.Popups.IsPopup));
        Assert.Equal([false, true, false], game.OpenMap().mapSelectElements.Select(slot => slot.location.IsActive));

        game.Click("Slot0");
        game.Click("Enter");
        game.FinishLoading();

        // The second number follows the order of opening: shop 3 came first and gives 1, while
        // shop 1 gave 2.
        Assert.Equal((3, 1), (game.User.CurrentConcept, game.User.GetCurrentConceptLevel()));
        Assert.Null(game.Showing<PopupWolrdMap>());
    }

    [Fact]
    public void Popups_that_wait_behind_the_map_keep_waiting_while_its_panels_come_and_go()
    {
        using var game = TestGame.InShop();
        game.Popups.ShowMenuPopup();
        game.Popups.ShowWolrdMap();
        game.Popups.ShowClosePopup();

        // Closes the menu, which lets the map open; the quit question stays queued behind it until
        // the map itself is closed.
        game.Escape();
        game.Click("Slot0");
        game.Click("Close");

        Assert.Null(game.Showing<PopupClose>());
        game.Escape();
        Assert.IsType<PopupClose>(game.Popups.Top);
    }
}
