/*
 * Checks on a 1280 x 720 screen that popups and service cards stay whole above the banner and that
 * their paragraphs are drawn large enough, and on the reference screen that a popup is not scaled.
 * Faults goes through the boxes that Shown finds under a window and yields a line for each breach,
 * which the tests join into the failure message.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class WideScreenPopupTests
{
    const float SmallestBodyPixels = 16;

    static readonly Vector2 Landscape = new(1280, 720);

    // Paragraphs shrink to their boxes, so only the real type tells the size that they are drawn at.
    readonly Typesetter typesetter = new(BuiltContent.Default);

    [Fact]
    public void On_a_wide_screen_every_popup_fits_whole_and_its_paragraphs_read_at_16_pixels()
    {
        // Faults binds here to the overload that takes the game and looks at all its popups; the
        // card test below calls the one for a single window.
        var faults = EveryPopup.Faults(() => EveryPopup.Shop(typesetter, Landscape), Faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Order()));
    }

    [Theory]
    [InlineData("AdCard")]
    [InlineData("Notice")]
    [InlineData("ReviewCard")]
    [InlineData("StoreSheet")]
    public void On_a_wide_screen_the_cards_of_the_services_are_held_to_the_same_rule(string name)
    {
        using var game = EveryPopup.Shop(typesetter, Landscape);
        OpenCard(game, name);
        // Lets the card finish opening before its boxes are measured.
        game.Run(ScriptedGame.PopupSeconds);

        var card = game.Session.Overlays.Current!;
        var faults = Faults(card, name).ToList();

        // Makes sure that the card asked for is the one measured; a clean result for another card
        // would prove nothing.
        Assert.Equal(name, card.Name);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void On_a_phone_a_popup_is_drawn_at_its_own_size()
    {
        using var game = EveryPopup.Shop(typesetter, Canvas.ReferenceSize);
        game.Popups.ShowClosePopup();
        game.Run(ScriptedGame.PopupSeconds);

        var frame = (Box)game.Popups.popupClose.Node.Find("Window/Frame")!;
        // The frame's own size and its size on screen agree only at a scale of 1, give or take
        // 0.01.
        Assert.Equal(frame.Size.X, frame.ScreenBounds.Size.X, 0.01f);
        Assert.Equal(frame.Size.Y, frame.ScreenBounds.Size.Y, 0.01f);
    }

    static void OpenCard(ScriptedGame game, string name)
    {
        var overlays = game.Session.Overlays;
        switch (name)
        {
            case "AdCard":
                Qel_Applovin.Instance.ShowRewardedAd(default, () => { }, () => { }, isSave: false, level: 0);
                break;
            case "Notice":
                overlays.ShowNotice(Texts.SaveNoticeTitle, Texts.SaveNotWritten);
                break;
            case "ReviewCard":
                overlays.ShowReviewCard(() => { });
                break;
            // StoreSheet ends up here, through the purchase of the first offer with the price type
            // IAP. A new name in the test's data needs its own case, or it opens this sheet.
            default:
                Qel_IAP.Instance.BuyProductID(TableManager.Shop.Rows.First(offer => offer.PriceType == E_Buy_Type.IAP), _ => { });
                break;
        }
    }

    IEnumerable<string> Faults(ScriptedGame game) =>
        game.Session.World.Root.GetAllInChildren<PopupBase>().SelectMany(popup => Faults(popup.Node.Find("Window")!, popup.GetType().Name));

    /// <summary>What reaches out of the room above the banner, and paragraphs in type too small to read.</summary>
    IEnumerable<string> Faults(Node window, string owner)
    {
        var banner = Kit.BannerHeight * Canvas.PixelsPerUnit;
        // Growing the room by 1 forgives small rounding at its edges.
        var room = new Rect(new Vector2(0, banner), Landscape).Grown(1);
        foreach (var (box, isInList) in Shown(window, isInList: false))
        {
            var bounds = box.ScreenBounds;
            bool isWhole = room.Contains(bounds.Min) && room.Contains(bounds.Max);
            // Only frames and labels with text must lie inside. Other boxes may reach out, and so
            // may anything in a list.
            if (!isInList && (box.Name == "Frame" || box.Get<Label>() is { Text.Length: > 0 }) && !isWhole)
                yield return $"{box.Name} of {owner} reaches out of the window, to {bounds}";

            // Scales the font size by the drawn height over the box's own height: type of 24 in a
            // box 200 high that is drawn 100 high comes to 12 pixels, a fault.
            if (box.Get<Label>() is { FitsHeight: true, Text.Length: > 0 } paragraph
                && typesetter.FontSize(paragraph.Request) * bounds.Size.Y / box.Size.Y is var pixels && pixels < SmallestBodyPixels)
                yield return $"\"{paragraph.Text}\" of {owner} is {pixels:0.0} pixels tall";
        }
    }

    /// <summary>The boxes on show, and whether they are in a list, which may scroll them out of sight.</summary>
    static IEnumerable<(Box, bool IsInList)> Shown(Node node, bool isInList)
    {
        foreach (var child in node.Children.ToArray())
        {
            // A box that is inactive or fully transparent is skipped together with everything
            // inside it.
            if (child is not Box { IsActiveSelf: true, Opacity: > 0 } box)
                continue;

            yield return (box, isInList);
            // Once set, the flag holds at every depth below. The box with the Clip is itself still
            // yielded with the flag of its parent, so it must fit the room.
            foreach (var inner in Shown(box, isInList || box.Get<Clip>() is not null))
                yield return inner;
        }
    }
}
