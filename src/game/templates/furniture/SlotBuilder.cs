namespace Tumbelin.Game.Templates;

/// <summary>
/// The scaffold of every slot that can be bought. Places are tiles from the slot's anchor, with the piece running along x and
/// facing -y; the builder mirrors them. Heights are world units.
/// </summary>
public sealed partial class SlotBuilder
{
    /// <summary>The side of a purchase pad in tiles, and the radius of its corners, as <c>ui-pad</c> draws it.</summary>
    public const float PadSide = 2.03f, PadRounding = 0.35f;

    /// <summary>Half the side of what the player must leave after an upgrade before the pad sells the next: a step off it.</summary>
    const float UpgradeReach = PadSide / 2 + 0.33f;
    const float GlyphHeight = 0.2f;
    const float EffectHeight = 0.6f;

    readonly ColliderTrigger purchaseTrigger;
    readonly ColliderTrigger upgradeTrigger;
    bool isBlocking;

    /// <param name="pad">Where the player stands to pay.</param>
    /// <param name="glyph">The sprite that hovers over the pad while the slot is for sale.</param>
    public SlotBuilder(string name, Placement placement, Vector2 pad, string? glyph)
    {
        Placement = placement;
        Root = new Node(name);
        Frame = Root.AddChild("Position");
        Root.Add(new Positioner());

        Body = Frame.AddChild("Body");
        Body.SetActive(false);
        Look = Body.AddChild("Look");
        Look.Add(new AnimationPlayer(FurnitureMotion.PopIn()));

        purchaseTrigger = PadZone(pad, Frame);
        upgradeTrigger = Zone(pad - new Vector2(UpgradeReach), pad + new Vector2(UpgradeReach), Frame);
        if (glyph is not null)
            Body.Add(new Unveiling(AddGlyph(glyph)));
    }

    public Placement Placement { get; }
    public Node Root { get; }

    /// <summary>Carries the slot's depth, and shows whether the slot is bought or not.</summary>
    public Node Frame { get; }

    /// <summary>All that exists only once the slot is bought.</summary>
    public Node Body { get; }

    /// <summary>The pictures of the body. They pop in, which zones and stand points must not.</summary>
    public Node Look { get; }

    /// <summary>The purchase spot.</summary>
    public Node Offer => purchaseTrigger.Node;

    /// <summary>Makes a rectangle of the floor unwalkable once the slot is bought. A slot has one footprint.</summary>
    public void Block(Vector2 min, Vector2 max)
    {
        isBlocking = true;
        Root.Add(new NavArea { Outline = Outline(min, max), Kind = NavAreaKind.Clear });
    }

    /// <summary>A rectangle of the floor that notices the player. Its node lies at its centre.</summary>
    public ColliderTrigger Zone(Vector2 min, Vector2 max, Node? parent = null) =>
        Region([min, new(max.X, min.Y), max, new(min.X, max.Y)], parent);

    /// <summary>A polygon of the floor, in tiles, that notices the player. Its node lies at the centre of its bounds.</summary>
    public ColliderTrigger Region(Vector2[] tiles, Node? parent = null)
    {
        var center = Shapes.Bounds(tiles).Center;
        var node = (parent ?? Body).AddChild("Zone", Locate(center));
        node.Add(new Collider { Outline = Array.ConvertAll(tiles, tile => Project(tile - center)), OnlyTag = Player.Tag });
        return node.Add(new ColliderTrigger());
    }

    /// <summary>The floor that a purchase pad covers, as it is drawn.</summary>
    public ColliderTrigger PadZone(Vector2 pad, Node? parent = null) =>
        Region(Shapes.RoundedBox(new Vector2(PadSide), PadRounding, pad), parent);

    /// <summary>The floor that a floor mark's disc covers, as it is drawn.</summary>
    public ColliderTrigger Spot(Vector2 at) => Region(Shapes.Ellipse(new Vector2(2 * FloorMark.Radius), at));

    /// <summary>A place to stand or to fly to.</summary>
    public Node Point(Vector2 at, RallyPointDir facing = RallyPointDir.None, float height = 0)
    {
        var node = Body.AddChild("Point", Locate(at, height));
        if (facing != RallyPointDir.None)
            node.Add(new ChaserRallyPoint { PointDirection = Placement.Turn(facing) });

        return node;
    }

    /// <summary>Fills in what every facility has, and puts it on the root.</summary>
    public T Finish<T>(T facility) where T : FacilityBase
    {
        facility.facilityIndex = Placement.MatchNum;
        facility.bodyObject = Body;
        facility.purchaseTrigger = purchaseTrigger;
        facility.upgradeTrigger = upgradeTrigger;
        facility.defaultWalkable = !isBlocking;
        facility.vfxPoint = Frame.AddChild("Effects", Locate(Vector2.Zero, EffectHeight));
        if (pile is not null)
        {
            facility.moneyStacker = pile;
            facility.moneyTransform = pile.Node;
            facility.moneyHeight = WadHeight;
            facility.moneyPopProcessTime = WadFlightSeconds;
        }

        return Root.Add(facility);
    }

    /// <summary>Whatever its height, a thing is as deep as the floor beneath it, less its <paramref name="lead"/>.</summary>
    Vector3 Locate(Vector2 at, float height = 0, float lead = 0)
    {
        var ground = Project(at);
        return new(ground.X, ground.Y + height, ground.Y - lead);
    }

    Vector2 Project(Vector2 tile) => GameUtil.CalculatePosition(Placement.Turn(tile));

    Vector2[] Outline(Vector2 min, Vector2 max) => Array.ConvertAll(Shapes.Box(max - min, (min + max) / 2), Project);

    Node AddGlyph(string sprite)
    {
        var node = Offer.AddChild("Glyph", new(0, GlyphHeight, 0));
        node.Add(new SpriteView(Art.Sprite(sprite)));
        node.Add(new AnimationPlayer(FurnitureMotion.Hover(0.05f)));
        return node;
    }
}
