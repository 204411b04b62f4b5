/*
 * Builds the counters, the progress bar and the round buttons along the edges of the screen.
 * Controls arranges what the helpers return, and the helpers that take the hud also store their
 * pieces in its fields, so a second call would point those fields at the second copy. What is in
 * sight follows from conditions: whether a popup is open, whether a tray has an active button,
 * whether the pointer is over a button.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class HudTemplate
{
    /// <summary>From this width on, the progress bar fits between the counters and the menu button.</summary>
    const float OneRowWidth = 1360;

    /// <summary>
    /// The group beside the counters fades while the top popup is not closing, so it returns as
    /// soon as that popup starts to close. With no popup, the null Top fails the pattern and the
    /// group shows.
    /// </summary>
    static Box Controls(UIManager hud, PopupManager popups)
    {
        var shortcuts = new HudShortcuts();
        // Made ahead of the layout, because the trays below take these buttons as children and
        // watch whether they are active.
        hud.packageButtons =
        [
            OfferButton("honey", Texts.HudStageOffer),
            OfferButton("teal", Texts.HudAdOffer),
            OfferButton("lilac", Texts.HudVipOffer),
            OfferButton("green", Texts.HudStackOffer),
        ];
        shortcuts.rouletteButton = SideButton("teal", Illustration("ui-glyph-roulette"), Texts.HudRoulette, Anchor.Right)
            .Holding(shortcuts.freeSpinMark = RedDot().Scaled(0.8f).Box).Named("Roulette");
        shortcuts.removeAdsButton = SideButton("white", Illustration("ui-glyph-no-ads"), Texts.HudNoAds, Anchor.Right).Named("NoAds");

        // The counters stay in sight under a popup, since goods fly to them.
        var controls = Group(
            Counter(hud, GoodsType.Money, 214).At(Anchor.TopLeft, 149, -52),
            Counter(hud, GoodsType.AdTicket, 160).At(Anchor.TopLeft, 378, -52),
            Group(
                Progress(hud),
                hud.optionButton = RoundButton("white", Illustration("ui-glyph-menu")).At(Anchor.TopRight, -54, -50).Named("Menu"),
                hud.testButton = RoundButton("green", Icon("UI_Icon_Money", 48)).At(Anchor.TopRight, -144, -50).Hidden(),
                Rail(Anchor.TopLeft, 54,
                    hud.storeMainButton = RoundButton("orange", Illustration("ui-glyph-shop"), Texts.HudShop).Named("Shop"),
                    MapButton(hud),
                    Tray(shortcuts.rouletteButton, shortcuts.removeAdsButton)),
                Rail(Anchor.TopRight, -54, AutoButton(hud), Tray([.. hud.packageButtons])))
                .FadingWhile(() => popups.Top is { IsClosing: false }));
        controls.Add(shortcuts);
        return controls.Named("Controls");
    }

    /// <summary>Round buttons down an edge of the screen; they close up when one is hidden.</summary>
    static Box Rail(Vector2 corner, float x, params ReadOnlySpan<IScenePart> buttons) =>
        Column(buttons).Gap(24).Wide(80).Pivoted(Anchor.Top).At(corner, x, -104);

    /// <summary>Gathers side buttons into one quiet shape, which goes with the last of them.</summary>
    static Box Tray(params IScenePart[] buttons) => Backed("ui-tray", Column(buttons)).Gap(0).Padded(5, 4, 5, 10).Hugging()
        .FadingWhile(() => !Array.Exists(buttons, button => button.Node.IsActiveSelf));

    /// <summary>A small round button for what is seldom needed. It shows its name only under the pointer.</summary>
    /// <param name="side">Where the name appears.</param>
    static Button SideButton(string color, IScenePart glyph, Words name, Vector2 side)
    {
        // The name's pivot mirrors its side, so that it grows away from the button: for
        // Anchor.Right, (1, 0.5), the pivot is (0, 0.5) and the name begins 10 units past the
        // right edge. Anchor.Left gives (1, 0.5) and -10.
        var button = PlainButton(60, 59, Group(Illustration($"ui-round-{color}"), glyph.At(Anchor.Center, 0, 2)).Scaled(0.72f));
        return button.Holding(Tag(Tones.Cream, Snug(name, Ink(24)))
            .Pivoted(Vector2.One - side).At(side, side == Anchor.Right ? 10 : -10)
            .FadingWhile(() => !button.IsHovered));
    }

    static GoodsElement Counter(UIManager hud, GoodsType type, float width)
    {
        // Controls asks for Money before AdTicket, and each goes in at index 0, so the list begins
        // with AdTicket, then Money. Whatever was in it before moves behind them.
        var counter = GoodsCounter(width, hasPlus: true);

        // Goods fly to the first counter of their kind.
        hud.goodsUIList.Insert(0, new GoodsUI(type, counter));
        return counter;
    }

    static Slider Progress(UIManager hud)
    {
        hud.stageProgress = Gauge(
            ShopScreens.ProgressRewards().Stretched(6),
            Illustration("ui-star").At(Anchor.Right, -3, 1),
            Illustration("ui-round-teal").Scaled(0.86f).At(Anchor.Left, -18, 2),
            hud.stageIcon = Icon(null, 44).At(Anchor.Left, -18, 3),
            Illustration("ui-badge").At(Anchor.Left, 2, -19).Holding(hud.stageText = Text("", Ink(17)).Stretched(2)),
            hud.stageProgressText = Text("", Outlined(26)).Stretched(30, 0, 30, 0));
        hud.stageProgress.Sized(320, 40).At(Anchor.Top, 12, -118).Named("Progress");
        // Below OneRowWidth the bar hangs in a second row, at -118; from there on it moves up to
        // -50, level with the menu button.
        hud.stageProgress.Node.Add(new WideScreenOffset(OneRowWidth, new Vector2(12, -50)));
        return hud.stageProgress;
    }

    static Button MapButton(UIManager hud)
    {
        hud.worldMapButton = RoundButton("sky", Illustration("ui-glyph-map"), Texts.HudMap).Named("Map");
        return hud.worldMapButton.Holding(
            hud.WorldMapButtonPos = Area(88, 100).At(Anchor.Center, 0, -8),
            hud.worldMapButtonPoint = RedDot().Hidden().Box);
    }

    static Button AutoButton(UIManager hud)
    {
        var glyph = Area(56, 56,
            Icon("ui-guide-ring", 88).Tinted(Tones.PaleHoney).Named("Glow"),
            Illustration("ui-glyph-auto-ring").Named("Ring"),
            Illustration("ui-glyph-auto-play"));
        // The tracks find their pieces by the names Glow and Ring, so these must change together.
        // The ring makes one whole turn in 1.5 seconds, at -90 degrees after a quarter of it, and
        // ends where it began, so the loop shows no jump.
        hud.autoPlayerAnimator = glyph.Add(new AnimationPlayer(new AnimationGraph()
            .State("Off", AnimationClip.Still().Hold("Glow", Channel.Opacity, 0))
            .State("On", new AnimationClip(1.5f, loops: true)
                .Track("Ring", Channel.Rotation, phase => -360 * phase)
                .Scale("Glow", Curves.Between(0.9f, 1.3f))
                .Track("Glow", Channel.Opacity, Curves.Between(1, 0, Ease.InQuad)))
            .OnFlag(UIManager.AutoPlayFlag, true, from: "Off", to: "On")
            .OnFlag(UIManager.AutoPlayFlag, false, from: "On", to: "Off")));
        return hud.autoPlayerButton = RoundButton("pink", glyph, Texts.HudAuto).Named("Auto");
    }

    static CommonButton OfferButton(string color, Words caption)
    {
        // The same icon is the button's glyph and the one handed to Common, and it starts without
        // a sprite. The offers start hidden, which keeps their tray faded out until one becomes
        // active.
        var icon = Icon(null, 60);
        return Common(SideButton(color, icon, caption, Anchor.Left), icon: icon).Named("Offer").Hidden();
    }
}
