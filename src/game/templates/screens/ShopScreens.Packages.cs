/*
 * Builds the look of shop packages, both as banners in the shop's list and as a poster in a dialog
 * of its own. PackageLooks gives the category, pictures, pitch and slot count; PackageElement
 * makes one hidden layout for each row of it, and the function passed to it decides how the parts
 * are placed. Contents then fits the item slots into a given height. The changeable labels, icons
 * and buttons are kept in ShopPacageCategory.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class ShopScreens
{
    /// <summary>
    /// Art is the shared ending of two picture names: "vip" gives shop-vip and shop-banner-vip.
    /// Slots must be at least 1, because 0 would make Contents divide by zero columns.
    /// </summary>
    static readonly PackageLook[] PackageLooks =
    [
        new(E_Shop_Category.WeeklyItemPackage, "weekly", Texts.WeeklyPitch, Slots: 2),
        new(E_Shop_Category.VIP, "vip", Texts.VipPitch, Slots: 4),
        new(E_Shop_Category.AdPackage, "auto-play", Texts.AutoPlayPitch, Slots: 3, HasLogo: true),
        new(E_Shop_Category.StagePackage, "opening", Texts.OpeningPitch, Slots: 2, HasLogo: true),
        new(E_Shop_Category.PlayerStackPackage, "tall-stack", Texts.TallStackPitch, Slots: 2, HasLogo: true),
        new(E_Shop_Category.BuffPackage, "boost", Texts.BoostPitch, Slots: 2),
        new(E_Shop_Category.StaffStackPackage, "staff", Texts.StaffPitch, Slots: 2),
    ];

    /// <summary>A package in the shop's list.</summary>
    public static ShopPackageElement PackageElement() => PackageElement(PackageBanner);

    public static PopupPackages Packages() => Dialog<PopupPackages>(Texts.SpecialOffer, popup =>
    {
        var element = PackageElement(PackagePoster);
        popup.parentElements = Section(Column(element));
        // Section records the contents but not the elements in them, so the element has to be
        // added to the list separately.
        popup.parentElements.shopPackageElements.Add(element);
        return [popup.parentElements];
    }, WideDialogWidth);

    /// <summary>
    /// All the categories are built up front and hidden, so whoever shows a package has to unhide
    /// the layout with the wanted _categoryType.
    /// </summary>
    static ShopPackageElement PackageElement(Func<PackageLook, ShopPacageCategory, Box> arrange)
    {
        var element = Column().Named("Package").Add<ShopPackageElement>();
        foreach (var look in PackageLooks)
        {
            var layout = new ShopPacageCategory
            {
                _categoryType = look.Category,
                purchaseBtn = Button("", CommonButtonColor.GREEN, textSize: 35).Named("Buy"),
                logoImage = Icon(null, 76),
            };
            layout.logoImage.Node.SetActive(look.HasLogo);
            // The arranging function runs first and fills the layout's nameText and itemSlots; the
            // box it returns is then named after the category, hidden and given the layout.
            element.packageElements.Add(arrange(look, layout).Named($"{look.Category}").Hidden().Add(layout));
        }

        return element.Holding([.. element.packageElements]);
    }

    /// <summary>
    /// With a height of 146 and two cards to a row, packages of two stand upright, VIP's four slots
    /// become two rows of tiles, and the three of AdPackage a single column.
    /// </summary>
    static Box PackageBanner(PackageLook look, ShopPacageCategory layout) => Backed($"shop-banner-{look.Art}", Row(
        Column(
            Area(196, 184, Icon(look.Picture, 204), layout.logoImage!.At(Anchor.TopLeft, 26, -24)),
            layout.purchaseBtn.Tall(72)).Gap(2).Wide(190),
        Column(
            layout.nameText = Text("", Ink(33), TextAlignment.Left),
            Lines(look.Pitch, Ink(22), 58, TextAlignment.Left),
            Contents(look, layout, height: 146, mostInRow: 2)).Gap(6))).Gap(14).Padded(18, 14, 18, 24);

    /// <summary>
    /// Three cards fit a row in the poster, so AdPackage stands upright too and just VIP falls back
    /// to tiles, each (180 - 6) / 2 = 87 tall.
    /// </summary>
    static Box PackagePoster(PackageLook look, ShopPacageCategory layout) => Column(
        Showcase(Icon(look.Picture, 300)).Holding(layout.logoImage!.Sized(120, 120).At(Anchor.TopLeft, 70, -60)),
        Backed($"shop-banner-{look.Art}", Column(
            layout.nameText = Text("", Ink(40)),
            Paragraph(look.Pitch, Ink(25)),
            Contents(look, layout, height: 180, mostInRow: 3))).Gap(12).Padded(20, 14, 20, 28),
        layout.purchaseBtn.Sized(380, 92));

    /// <summary>
    /// What a package holds: upright cards in a row while there are no more than <paramref name="mostInRow"/>, which leaves
    /// each card room for the longest word of its name; otherwise wide tiles, two to a row when they pair up, with the picture
    /// beside the name.
    /// </summary>
    static Box Contents(PackageLook look, ShopPacageCategory layout, float height, int mostInRow)
    {
        const float Gap = 6;
        bool isUpright = look.Slots <= mostInRow;
        int columns = isUpright ? look.Slots : look.Slots % 2 == 0 ? 2 : 1;
        // The division rounds up: four slots in 2 columns give (4 + 1) / 2 = 2 rows, three in 1
        // column give 3.
        int rows = (look.Slots + columns - 1) / columns;
        float tall = (height - Gap * (rows - 1)) / rows;
        // Taken from the whole height, not from a row's, so the text has the same size in both
        // arrangements.
        var style = Ink(height * 0.16f);
        for (int i = 0; i < look.Slots; i++)
        {
            var slot = new ItemSlot();
            var card = isUpright
                ? Area(0, height,
                    // A gap under the picture, into which the marks above a first line may rise.
                    slot.itemIcon = Icon(null, height * 0.44f).At(Anchor.Center, 0, height * 0.24f),
                    slot.itemQuantityText = Lines("", style, 0).Stretched(16, height * 0.56f, 16, 12))
                : Area(0, tall,
                    slot.itemIcon = Icon(null, tall * 0.72f).At(Anchor.Left, tall * 0.46f, 0),
                    slot.itemQuantityText = Lines("", style, 0).Stretched(tall * 0.9f, 4, 10, 6));
            layout.itemSlots.Add(Backed("ui-card", card).Named("Slot").Add(slot));
        }

        return Grid(columns, [.. layout.itemSlots]).Gap(Gap);
    }

    /// <param name="Slots">How many things each package of the category holds.</param>
    /// <param name="HasLogo">The package is for the current shop alone.</param>
    sealed record PackageLook(E_Shop_Category Category, string Art, int Pitch, int Slots, bool HasLogo = false)
    {
        public string Picture => $"shop-{Art}";
    }
}
