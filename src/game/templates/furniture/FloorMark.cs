namespace Tumbelin.Game.Templates;

/// <summary>A coloured paw on the floor, with a tag on its rim that says what it is for. It swells under the player.</summary>
sealed class FloorMark(Node disc) : Component, IZoneListener
{
    /// <summary>Within the floor marks: below the purchase pads.</summary>
    public const int Order = -1;

    /// <summary>The child that an animation fades in while work is going on. At rest it is fully lit.</summary>
    public const string Glow = "Disc/Glow";

    const float Swell = 1.14f;
    const float SwellSeconds = 0.18f;

    /// <summary>The disc's radius in tiles: <c>spot-disc</c> is this circle of the floor as the camera sees it.</summary>
    public const float Radius = 0.725f;

    static readonly Vector3 TagPlace = new(0.42f, -0.26f, 0);
    static readonly Vector3 ArrowPlace = new(0.27f, 0.08f, 0);

    static readonly Color Mint = Color.Hex(0x46C4B6);
    static readonly Color Orange = Color.Hex(0xFF9D35);
    static readonly Color Berry = Color.Hex(0xFF7FA3);
    static readonly Color Lilac = Color.Hex(0xA98BE0);
    static readonly Color Sky = Color.Hex(0x6DBDF5);
    static readonly Color Honey = Color.Hex(0xFFE58A);

    enum Arrow
    {
        None,
        Up,
        Down,
    }

    /// <param name="isBehind">The spot lies behind its furniture, so its tag goes on the far rim, where it can be seen.</param>
    public static void Paint(Node node, SpotKind kind, Placement placement, bool isBehind)
    {
        node.Add(new SortingGroup { Layer = SortingLayer.FloorMarks, Order = Order });
        if (kind == SpotKind.Money)
        {
            Picture(node, "spot-money");
            return;
        }

        var (color, tagSprite, arrow) = LookOf(kind, placement);
        var disc = node.AddChild("Disc");
        if (kind is SpotKind.Serve or SpotKind.Pack)
            Picture(disc.AddChild("Glow"), "spot-glow").Color = Honey;

        Picture(disc.AddChild("Color"), "spot-disc").Color = color.Faded(0.9f);
        Picture(disc.AddChild("Paw"), "spot-paw");

        var tag = Picture(node.AddChild("Tag", isBehind ? -TagPlace : TagPlace), tagSprite).Node;
        if (arrow != Arrow.None)
            Picture(tag.AddChild("Arrow", ArrowPlace), "tag-arrow").Node.Rotation = arrow == Arrow.Down ? 180 : 0;

        var outline = Array.ConvertAll(Shapes.Ellipse(new Vector2(2 * Radius)), GameUtil.CalculatePosition);
        node.Add(new Collider { Outline = outline, OnlyTag = Player.Tag });
        node.Add(new FloorMark(disc));
    }

    public void OnZoneEnter(Collider visitor) => SwellTo(Swell);

    public void OnZoneStay(Collider visitor) { }

    public void OnZoneExit(Collider visitor) => SwellTo(1);

    static (Color, string Tag, Arrow) LookOf(SpotKind kind, Placement placement) => kind switch
    {
        SpotKind.TakeFood => (Mint, placement.Themed("tag-food"), Arrow.Up),
        SpotKind.PutFood => (Orange, placement.Themed("tag-food"), Arrow.Down),
        SpotKind.Pack => (Lilac, placement.Themed("tag-pack"), Arrow.None),
        SpotKind.TakeBoxes => (Mint, placement.Themed("tag-pack"), Arrow.Up),
        SpotKind.PutBoxes => (Orange, placement.Themed("tag-pack"), Arrow.Down),
        SpotKind.Serve => (Berry, "tag-serve", Arrow.None),
        SpotKind.Trash => (Sky, "tag-trash", Arrow.Down),
        SpotKind.Hire => (Lilac, "tag-hire", Arrow.None),
        _ => (Lilac, "tag-train", Arrow.None),
    };

    static SpriteView Picture(Node node, string sprite) => node.Add(new SpriteView(Art.Sprite(sprite)));

    void SwellTo(float scale)
    {
        Tween.Kill(disc);
        disc.TweenScale(scale, SwellSeconds).WithEase(Ease.OutBack);
    }
}
