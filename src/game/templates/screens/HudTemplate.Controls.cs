using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class HudTemplate
{
    static Box Controls(UIManager hud)
    {
        var shortcuts = new HudShortcuts();
        hud.packageButtons =
        [
            OfferButton("honey", Texts.HudStageOffer),
            OfferButton("teal", Texts.HudAdOffer),
            OfferButton("lilac", Texts.HudVipOffer),
            OfferButton("green", Texts.HudStackOffer),
        ];
        var controls = Group(
            Counter(hud, GoodsType.Money, 214).At(Anchor.TopLeft, 149, -52),
            Counter(hud, GoodsType.AdTicket, 160).At(Anchor.TopLeft, 378, -52),
            Progress(hud).At(Anchor.Top, 4, -116),
            hud.optionButton = RoundButton("white", Illustration("ui-glyph-menu")).At(Anchor.TopRight, -54, -50).Named("Menu"),
            hud.testButton = RoundButton("green", Icon("UI_Icon_Money", 48)).At(Anchor.TopRight, -144, -50).Hidden(),
            Rail(Anchor.TopLeft, 56,
                hud.storeMainButton = RoundButton("orange", Illustration("ui-glyph-shop"), Texts.HudShop).Named("Shop"),
                MapButton(hud),
                shortcuts.rouletteButton = RoundButton("teal", Illustration("ui-glyph-roulette"), Texts.HudRoulette)
                    .Holding(shortcuts.freeSpinMark = RedDot().Box).Named("Roulette"),
                shortcuts.removeAdsButton = RoundButton("white", Illustration("ui-glyph-no-ads"), Texts.HudNoAds).Named("NoAds")),
            Rail(Anchor.TopRight, -54, [AutoButton(hud), .. hud.packageButtons]));
        controls.Add(shortcuts);
        return controls.Named("Controls");
    }

    /// <summary>Round buttons down an edge of the screen; they close up when one is hidden.</summary>
    static Box Rail(Vector2 corner, float x, params ReadOnlySpan<IScenePart> buttons) =>
        Column(buttons).Gap(22).Wide(80).Pivoted(Anchor.Top).At(corner, x, -104);

    static GoodsElement Counter(UIManager hud, GoodsType type, float width)
    {
        var counter = GoodsCounter(width, hasPlus: true);
        hud.goodsUIList.Add(new GoodsUI(type, counter));
        return counter;
    }

    static Slider Progress(UIManager hud) => hud.stageProgress = Gauge(
        Illustration("ui-star").At(Anchor.Right, -3, 1),
        Illustration("ui-round-teal").Scaled(0.86f).At(Anchor.Left, -18, 2),
        hud.stageIcon = Icon(null, 44).At(Anchor.Left, -18, 3),
        Illustration("ui-badge").At(Anchor.Left, 2, -19).Holding(hud.stageText = Text("", Ink(17)).Stretched(2)),
        hud.stageProgressText = Text("", Outlined(23)).Stretched(30, 0, 30, 0),
        ShopScreens.ProgressRewards().Stretched(6)).Wide(296).Named("Progress");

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
        var icon = Icon(null, 60).Swaying();
        return Common(RoundButton(color, icon, caption), icon: icon).Named("Offer").Hidden();
    }
}
