namespace Tumbelin.Game.Templates;

/// <summary>
/// The pieces that screens are made of, for <c>using static</c>. Each comes on a detached box, sized in canvas units;
/// <see cref="Placing"/> adjusts it.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip at the bottom of the screen that belongs to the banner.</summary>
    public const float BannerHeight = 100;

    const float StandardGap = 16;

    /// <summary>Covers its parent and places nothing.</summary>
    public static Box Group(params ReadOnlySpan<IScenePart> children) => new Box("Group").Stretched().Holding(children);

    /// <summary>A box of a fixed size whose children stand on their anchors, which is the centre unless said otherwise.</summary>
    public static Box Area(float width, float height, params ReadOnlySpan<IScenePart> children) =>
        new Box("Area").Sized(width, height).Holding(children);

    public static Box Column(params ReadOnlySpan<IScenePart> children) => Grid(1, children).Named("Column");

    public static Box Row(params ReadOnlySpan<IScenePart> children) => Grid(Layout.OneLine, children).Named("Row");

    public static Box Grid(int columns, params ReadOnlySpan<IScenePart> children)
    {
        var box = new Box("Grid") { Flex = 1 };
        box.Add(new Layout { PerLine = columns, Gap = StandardGap });
        return box.Holding(children);
    }

    /// <summary>A white column with a biscuit edge.</summary>
    public static Box Card(params ReadOnlySpan<IScenePart> children) =>
        Backed("ui-card", Column(children)).Padded(20, 20, 20, 26).Named("Card");

    /// <summary>A column sunk into the popup's cream.</summary>
    public static Box Well(params ReadOnlySpan<IScenePart> children) =>
        Backed("ui-well", Column(children)).Padded(18).Named("Well");

    /// <summary>The coloured square behind an icon.</summary>
    public static Box Tile(Color color, float size, params ReadOnlySpan<IScenePart> children) =>
        Backed("ui-tile", Area(size, size, children)).Tinted(color).Named("Tile");

    /// <summary>A small coloured pill around a few words.</summary>
    public static Box Tag(Color color, params ReadOnlySpan<IScenePart> children) =>
        Backed("ui-tag", Row(children)).Tinted(color).Gap(6).Padded(16, 2, 16, 2).Hugging().Named("Tag");

    /// <summary>Puts a nine-slice behind everything in a box.</summary>
    public static Box Backed(string sprite, Box box)
    {
        box.Add(Sliced(sprite));
        return box;
    }

    /// <summary>A nine-slice that covers its parent.</summary>
    public static Picture Panel(string sprite) => new Box(sprite).Add(Sliced(sprite)).Stretched();

    /// <summary>A flat colour that covers its parent.</summary>
    public static Picture Shade(Color color) =>
        new Box("Shade").Add(new Picture(Art.Sprite("ui-white")) { Mode = PictureMode.Stretch, Color = color }).Stretched();

    /// <summary>A sprite fitted into a square; null leaves it for code to fill.</summary>
    public static Picture Icon(string? sprite, float size) =>
        new Box(sprite ?? "Icon").Add(new Picture(sprite is null ? null : Art.Sprite(sprite))).Sized(size, size);

    /// <summary>A sprite at the size it was drawn in, with its own pivot.</summary>
    public static Picture Illustration(string sprite)
    {
        var picture = Icon(sprite, 1);
        if (picture.Sprite is { } art)
            (picture.Box.SizeOffset, picture.Box.Pivot) = (art.Size, -art.Bounds.Min / art.Size);
        return picture;
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Picture Rays(float size, Color? color = null) =>
        Icon("ui-rays", size).Tinted(color ?? Tones.Honey).At(Anchor.Center).Spinning(16);

    public static Picture RedDot() => Illustration("ui-red-dot").At(Anchor.TopRight, -10, -10).Pulsing();

    /// <summary>A row of empty level pips; <paramref name="lit"/> receives the hidden full ones that lie over them.</summary>
    public static Box Pips(int count, List<Node> lit)
    {
        var row = Row().Gap(6);
        for (int i = 0; i < count; i++)
        {
            lit.Add(Panel("ui-pip-on").Hidden().Node);
            row.Holding(Backed("ui-pip-off", Area(0, 22, lit[^1])));
        }

        return row;
    }

    static Picture Sliced(string sprite) => new(Art.Sprite(sprite)) { Mode = PictureMode.NineSlice };
}
