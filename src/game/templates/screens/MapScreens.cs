/*
 * Builds the world map popup and the popups that belong to it. WorldMap draws the sea through
 * Chart, then attaches a shop selection dialog, a confirmation dialog and the offline reward panel
 * from RewardScreens. Chart walks the Islands table and fills the popup's lists of regions and
 * slots in the same order. The builders return finished parts and keep references to the
 * changeable pieces in the fields of their popup or element.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The world map, and the screens that mark the beginning and the end of a shop.</summary>
public static partial class MapScreens
{
    /// <summary>Where "map-sea" has its islands, from its centre, in the order they are settled.</summary>
    static readonly Vector2[] Islands = [new(118, -190), new(-122, 55), new(112, 300)];

    public static PopupWolrdMap WorldMap()
    {
        var map = Popup<PopupWolrdMap>(popup => [Chart(popup)]);
        // Each assignment is also an argument, so the popup's field and the list of subpopups hold
        // the same object; a further dialog has to reach both.
        return WithSubpopups(map,
            map.mapSelectPopup = Selection(),
            map.mapSelectConfirmPopup = Confirmation(),
            map.mapOfflineRewardPopup = RewardScreens.ShopPanel());
    }

    static Picture Chart(PopupWolrdMap popup)
    {
        var chart = Illustration("map-sea").Named("Chart").At(Anchor.Center, 0, -40);
        chart.Node.Add<HitArea>();
        chart.Holding(
            Illustration("map-boat").At(Anchor.Center, -225, 300).Swaying(4, 3),
            Illustration("map-whale").At(Anchor.Center, 235, 40).Bobbing(4, 2.6f));

        // One pass fills both lists, so an index means the same island in Islands,
        // mapPartsElements and mapSelectElements. Slot names count from 0 but village pictures
        // from 1: the first island, at (118, -190), gets Slot0 at (118, -160) and map-village-1.
        foreach (var (order, place) in Islands.Index())
        {
            var region = Illustration("map-icing").At(Anchor.Center, place.X, place.Y);
            popup.mapPartsElements.Add(region);
            popup.mapSelectElements.Add(Slot().Named($"Slot{order}").At(Anchor.Center, place.X, place.Y + 30));
            chart.Holding(region.Holding(Illustration($"map-village-{order + 1}").At(region.Box.Pivot)));
        }

        // Needs the loop above to have run, since index 0 of an empty list would throw.
        popup.worldMapFirstSelectArea = popup.mapSelectElements[0].button.Box;
        popup.goodsUIList = [new(GoodsType.Money, GoodsCounter(210).At(Anchor.BottomRight, -152, 84))];
        // The slots join the chart after all the regions, and the counter, ribbon and close button
        // after the slots, so no island comes later among the children than a button.
        return chart.Holding([.. popup.mapSelectElements]).Holding(
            popup.goodsUIList[0].goodsElement,
            Ribbon(Texts.WorldMap).At(Anchor.Top, 0, -6),
            popup.closeButton = CloseButton().Scaled(0.9f).At(Anchor.TopRight, -32, -26));
    }

    /// <summary>
    /// Builds the pieces for the current shop, for a new one and for the alert mark all at once and
    /// hides none of them; the element gets a reference to each group so that they can be switched.
    /// </summary>
    static MapStageSelectElement Slot()
    {
        var slot = new MapStageSelectElement();
        slot.button = PlainButton(250, 260,
            slot.currentObject = Group(
                slot.shopFront = Icon(null, 230).At(Anchor.Center, 0, 26),
                Area(190, 54,
                    slot.infoBgImage = Panel("ui-pill"),
                    slot.priceIconObject = Icon("UI_Icon_Money", 44).At(Anchor.Left, 64, 3).Node,
                    slot.priceText = Text("", Ink(26)).Stretched(86, 4, 14, 9)).At(Anchor.Center, 18, -104)),
            slot.logo = Icon(null, 92).At(Anchor.Center, -82, -100),
            slot.location = Illustration("map-pin").At(Anchor.Center, 96, 70).Bobbing(7).Node,
            slot.nextObject = Group(
                Illustration("map-plot").At(Anchor.Center, 0, -30),
                Tag(Tones.PaleHoney, Snug(Texts.NewShop, Ink(26), 220)).At(Anchor.Center, 0, -100)),
            slot.pointObject = Illustration("map-alert").At(Anchor.Center, 66, 70).Pulsing(0.12f).Node);
        return Common(slot.button).Node.Add(slot);
    }

    static PopupWolrdMapSelect Selection() => Dialog<PopupWolrdMapSelect>(Texts.NewShop, popup =>
    {
        // The offers must be in the field first, because the column below reads it to get its
        // children.
        popup.stageElements =
        [
            Offer(Texts.DonutShop, Texts.DonutShopPitch, Tones.PaleBerry).Named("Stage1"),
            Offer(Texts.ChickenShop, Texts.ChickenShopPitch, Tones.PaleHoney).Named("Stage2"),
            Offer(Texts.BurgerShop, Texts.BurgerShopPitch, Tones.PaleSky).Named("Stage3"),
        ];
        // Held in a local because it is both a child of the column and the tipText of the
        // StageElement added to it.
        var tip = Paragraph(Texts.GrowShopsFirst);
        return
        [
            popup.stageElementGroup = Column(Paragraph(Texts.WhatToSell)).Holding([.. popup.stageElements]),
            popup.unOpenedElement = Column(Illustration("map-plot-locked"), tip).Add(new StageElement { tipText = tip.Node }),
        ];
    }, WideDialogWidth);

    static StageElement Offer(int name, int pitch, Color color)
    {
        var offer = new StageElement();
        offer.button = TileButton(color, 204,
            Row(
                offer.logo = Icon(null, 156),
                Column(Text(name, Ink(36), TextAlignment.Left), Lines(pitch, Ink(25), 70, TextAlignment.Left)).Gap(0),
                offer.product = Icon(null, 70)).KeepingHeight().Stretched(22, 6, 24, 14));
        return Common(offer.button).Node.Add(offer);
    }

    static PopupWolrdMapSelectConfirm Confirmation() => Dialog<PopupWolrdMapSelectConfirm>(Texts.NewShop, popup =>
    [
        Area(0, 390,
            Rays(480),
            popup.icon = Icon(null, 400),
            popup.logo = Icon(null, 150).At(Anchor.BottomRight, -80, 70).Swaying()),
        Paragraph(Texts.OpenThisShop),
        popup.button = Button(Texts.OpenShop, CommonButtonColor.GREEN, textSize: 36).Sized(400, 92).Named("Open"),
    ]);
}
