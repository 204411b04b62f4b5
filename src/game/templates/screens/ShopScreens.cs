/*
 * Builds the main shop, its item cards and the dialogs for removing ads, taking a gift and lacking
 * an item, along with helpers that the packages and the roulette share. A builder creates the
 * widgets, stores those that change in the fields of its popup or element, and returns the parts
 * to lay out. Section ties a box of contents to a ShopParentElement, whose list of elements is
 * filled separately.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The shop, the popups around it, the roulette and the rewards on the progress bar.</summary>
public static partial class ShopScreens
{
    const string MoneyIcon = "UI_Icon_Money", TicketIcon = "UI_Icon_AdTicket", AdIcon = "UI_Icon_Ads";

    public static PopupMainShop MainShop() => Dialog<PopupMainShop>(Texts.ShopTitle, popup =>
    {
        popup.shopScrollRect = ScrollList(890,
            popup.stepRollParentElemets = ItemSection(Texts.StepRollTitle, Texts.StepRollHint, columns: 4).Named("StepRoll"),
            popup.itemsParentElemets = ItemSection(Texts.ItemsTitle, Texts.ItemsHint, columns: 3).Named("Items"),
            popup.packageParentElemets = Section(Column(), Heading(Texts.PackagesTitle)).Named("Packages"));
        popup.shopScrollContent = popup.shopScrollRect.Content.Gap(26);
        // Names the list as the part that may be shortened, with 420 as the limit set below.
        // PopupZoom must already be on the popup's node, or this line throws.
        popup.Node.Get<PopupZoom>()!.Squeezable = popup.shopScrollRect.Box;
        popup.Node.Get<PopupZoom>()!.ShortestSqueeze = 420;
        return
        [
            Row(Balance(MoneyIcon, out popup.moneyText), Balance(TicketIcon, out popup.skipAdsText)).Gap(48),
            popup.shopScrollRect,
        ];
    }, width: 700);

    public static ShopElement ItemElement()
    {
        // The element's price label and icon are the purchase button's own, so changing them
        // through the element changes the button.
        var element = new ShopElement { purchaseBtn = Button(ShopElement.AdPrice, CommonButtonColor.GREEN, AdIcon, 27) };
        (element.priceText, element.priceIcon) = (element.purchaseBtn.ButtonText, element.purchaseBtn.ButtonIcon);

        // A countdown needs all the room that a narrow button has.
        element.priceText.Node.Parent!.Gap(5).Stretched(10, 2, 10, 10);
        // The tag fades by its own text: the condition holds while amountAddText is empty. The
        // label is assigned while the tag is being built, before the condition can be asked.
        var bonus = Tag(Tones.Cherry, element.amountAddText = Snug("", Outlined(24), 110))
            .FadingWhile(() => element.amountAddText.Text.Length == 0);
        // The goods window is a second button, above the one with the price. The discount group
        // holds the bonus tag, so hiding that group hides the bonus whatever its text.
        element.purchaseBtn2 = PlainButton(0, 176,
            Panel("shop-window"),
            element.icon = Icon(null, 112).At(Anchor.Center, 0, 22),
            element.amountText = Text("", Ink(31)).Across(0, 26),
            element.discountObject = Group(bonus.Pivoted(Anchor.Right).At(Anchor.TopRight, 8, -8).Turned(-6)),
            element.getItemObject = Veil(Icon("ui-check", 72)),
            element.lockObject = Veil(Icon("UI_Icon_Lock", 64))).Named("Goods");
        return Card(element.purchaseBtn2, element.purchaseBtn.Tall(70).Named("Buy")).Gap(8).Padded(8, 8, 8, 18)
            .Named("Offer").Add(element);
    }

    public static PopupRemoveAds RemoveAds() => Dialog<PopupRemoveAds>(Texts.RemoveAdsTitle, popup =>
    {
        // The popup keeps the inner button and its label, while the layout needs the whole
        // CommonButton, hence the local.
        var buy = Button("", CommonButtonColor.GREEN, textSize: 38).Sized(380, 92).Named("Buy");
        (popup.purchaseBtn, popup.priceText) = (buy.Button, buy.ButtonText);
        return
        [
            Showcase(Icon("shop-remove-ads", 290)),
            Card(Perk(Texts.NoBanners), Perk(Texts.NoAdBreaks), Perk(Texts.RewardsWithoutAds)).Gap(10),
            Paragraph(Texts.EveryShopForGood, Muted()),
            buy,
        ];
    });

    public static PopupGetItem GetItem() => Dialog<PopupGetItem>(Texts.GiftTitle, popup =>
    {
        // Must come before the row is built, because the row spreads this list into its children.
        popup.itemSlotElements.Add(Prize());
        return
        [
            popup.itemSlotContent = Row([.. popup.itemSlotElements]),
            popup.getButton = Button(Texts.TakeGift, CommonButtonColor.GREEN).Wide(320).Named("Take"),
        ];
    });

    public static PopupLackItem LackItem() => Dialog<PopupLackItem>(Texts.LackTitle, popup =>
    {
        // Built ahead of the layout, since lackButtonText is taken from the button's own label.
        popup.moveShopButton = Button("", CommonButtonColor.ORANGE).Wide(320).Named("Accept");
        popup.lackButtonText = popup.moveShopButton.ButtonText;
        return
        [
            Well(Row(popup.lackIcon = Icon(null, 96), popup.lackAmountText = Snug("", Ink(52)))),
            popup.lackInfoText = Paragraph(""),
            popup.moveShopButton,
        ];
    });

    static Box Balance(string icon, out Label amount) => Backed("ui-pill", Area(200, 56,
        amount = Text("", Ink(28)).Stretched(50, 4, 18, 9),
        Icon(icon, 68).At(Anchor.Left, 11, 2)));

    /// <summary>It starts with one element, because a section without any would be hidden on the first opening.</summary>
    static ShopParentElement ItemSection(Words title, Words hint, int columns)
    {
        // The same object goes into the grid and into shopElements; in one alone it would be shown
        // but not listed, or listed but not shown.
        var first = ItemElement();
        var section = Section(Grid(columns, first).Gap(8), Heading(title), Paragraph(hint, Muted(23)));
        section.shopElements.Add(first);
        return section;
    }

    /// <summary>
    /// The header goes above the contents and may be empty, as in the package dialog. Contents is
    /// stored on its own, so that the body can be reached apart from its header.
    /// </summary>
    static ShopParentElement Section(Box contents, params ReadOnlySpan<IScenePart> header) =>
        Column([.. header, contents]).Gap(10).Add(new ShopParentElement { contents = contents });

    static Box Heading(Words title) =>
        Backed("shop-heading", Area(0, 62, Text(title, Outlined(30)).Stretched(60, 2, 60, 10))).Named("Heading");

    /// <summary>
    /// Comes back hidden, so an item card starts out neither taken nor locked.
    /// </summary>
    static Box Veil(Picture mark) => Group(Panel("shop-window-veil"), mark.At(Anchor.Center, 0, 20)).Hidden();

    static Box Perk(Words words) => Row(Icon("ui-check", 44), Paragraph(words, Ink(28), TextAlignment.Left)).Gap(12);

    /// <summary>A picture floating in front of turning rays.</summary>
    static Box Showcase(Picture picture) => Area(0, 270, Rays(360), picture.Bobbing());

    /// <summary>
    /// The slot's icon and label are made first, so that the same objects can go into the layout.
    /// Both start empty, to be filled for a gift or a roulette prize.
    /// </summary>
    static ItemSlot Prize()
    {
        var slot = new ItemSlot { itemIcon = Icon(null, 160), itemQuantityText = Text("", Ink(56)) };
        return Column(Showcase(slot.itemIcon), slot.itemQuantityText).Gap(0).Named("Prize").Add(slot);
    }
}
