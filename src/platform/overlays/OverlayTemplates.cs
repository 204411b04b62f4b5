/*
 * Builds the node tree of each card and of the banner, and ties the buttons to the Overlay that
 * will carry the answer. The cards share Screen for their backdrop, frame and pointer blocking;
 * the banner does without it. Each card method returns its Overlay component, and Overlays then
 * subscribes to Answered and puts the component's node on its canvas.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Platform;

/// <summary>What the overlays look like.</summary>
static class OverlayTemplates
{
    const int ReviewStars = 5;

    public static Overlay AdCard(bool isRewarded)
    {
        // The component is made before the tree because the button needs its Leave. The arguments
        // of Screen are evaluated before Add runs, so the bar, status and button are all set by
        // the time the card is attached.
        var card = new AdCard { isRewarded = isRewarded };
        return Screen("AdCard", Wallpaper(), Texts.AdTitle,
            Well(Area(0, 220, Illustration("ui-sleeping-cat").At(Anchor.Bottom, 0, 34).Pulsing(0.02f, 2.4f))),
            Paragraph(Texts.AdStandIn),
            Groove(out card.progress),
            card.status = Paragraph("", Muted()),
            card.closeButton = OnClick(Button("", CommonButtonColor.GREEN), card.Leave).Named("CloseAd")).Add(card);
    }

    public static Overlay ReviewCard()
    {
        var card = new Overlay();
        return Screen("ReviewCard", Wallpaper(), Texts.RateUs,
            Well(Area(0, 220,
                Icon("icon-review", 140).At(Anchor.Top, 0, -78),
                Row([.. Enumerable.Range(0, ReviewStars).Select(Star)]).Gap(6).At(Anchor.Bottom, 0, 34))),
            Paragraph(Texts.ReviewStandIn),
            OnClick(Button(Texts.NoticeDismiss, CommonButtonColor.GREEN), card.Leave).Wide(340).Named("CloseReview")).Add(card);
    }

    public static Overlay StoreSheet(int titleText, string price)
    {
        var sheet = new Overlay();
        return Screen("StoreSheet", Shade(Tones.LightDim), Texts.StoreTitle,
            Card(Row(
                Icon("app-icon", 120),
                Column(
                    Paragraph(titleText, Ink(34), TextAlignment.Left),
                    Text(price, Ink(44), TextAlignment.Left)).Gap(0)).Gap(22)),
            Paragraph(Texts.StoreStandIn, Muted()),
            Row(
                OnClick(Button(Texts.StoreCancel, CommonButtonColor.WHITE), sheet.Leave).Named("Cancel"),
                OnClick(Button(Texts.StoreBuy, CommonButtonColor.GREEN), () => sheet.Answer(true)).Named("Buy"))).Add(sheet);
    }

    public static Overlay Notice(int titleText, int text, string? value = null)
    {
        var notice = new Overlay();
        // Without a value the text's number is passed on as it is; with one, the text is looked up
        // and filled in here, once, when the card is built.
        return Screen("Notice", Shade(Tones.Dim), titleText,
            Paragraph(value is null ? (Words)text : string.Format(GameUtil.GetDes(text), value)),
            OnClick(Button(Texts.NoticeDismiss, CommonButtonColor.GREEN), notice.Leave).Wide(340).Named("Dismiss")).Add(notice);
    }

    /// <summary>It catches no pointer, so a drag that starts on it still steers the cat. The loading screen is spared it.</summary>
    public static Box Banner(BannerPosition position)
    {
        // Any position other than TopCenter lands at the bottom.
        var edge = position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
        return Area(0, BannerHeight, Shade(Tones.Night), Text(Texts.AdBanner, Muted(21)).Stretched(24))
            .Pivoted(edge).Across(edge.Y).Named("Banner")
            .FadingWhile(() => GameScene.Instance is { IsFullLoading: true });
    }

    static Picture Wallpaper()
    {
        var wallpaper = Panel("ui-wallpaper");
        wallpaper.Mode = PictureMode.Tiled;
        return wallpaper;
    }

    /// <summary>
    /// The argument grows by 0.1 a star, from 0.25 for the first to 0.65 for the fifth, so they pop
    /// in one after another.
    /// </summary>
    static IScenePart Star(int order) => Icon("ui-star", 52).PoppingIn(0.25f + 0.1f * order);

    /// <summary>
    /// A framed column under a ribbon, on a backdrop that keeps the pointer from the game. It stands above the banner and is
    /// zoomed on a wide screen, as a popup is.
    /// </summary>
    static Box Screen(string name, Picture backdrop, int title, params ReadOnlySpan<IScenePart> content)
    {
        var frame = Frame(title).Holding(content).At(Anchor.Center);
        // The strip of BannerHeight is left free whether or not a banner is showing.
        var window = Group(frame.PoppingIn()).Stretched(0, 0, 0, BannerHeight).Named("Window");
        // The backdrop sits beside the window, not inside it, so it also covers the banner's strip
        // and is not what PopupZoom is given.
        var screen = Group(backdrop, window).Named(name);
        screen.Add<HitArea>();
        screen.Add(new PopupZoom(window));
        return screen;
    }
}
