/*
 * Builds the two corner rooms and the floor area that offers a buff. Both rooms run through
 * CornerSlot and Corner, and differ in sprite, kind of spot, buff target and the gym's extra
 * swinging fitting. BuffArea uses no SlotBuilder: it assembles its own node tree and hands the
 * parts to the component on the root.
 */
namespace Tumbelin.Game.Templates;

public static partial class FurnitureTemplates
{
    /// <summary>
    /// Longer than the SettleSeconds of other spots, 0.6 s against 0.08 s.
    /// </summary>
    const float BuffStandSeconds = 0.6f;

    /// <summary>The radius in tiles of the circle of floor that <c>spot-buff</c> draws.</summary>
    const float BuffReach = 0.85f;

    /// <summary>
    /// Pad, floor mark, staff point and trigger zone share this place, so moving it moves them
    /// together.
    /// </summary>
    static Vector2 CornerSpot => new(0, -1.62f);

    /// <summary>The hiring desk.</summary>
    public static FacilityHR StaffRoom(Placement placement) =>
        Corner(CornerSlot("StaffRoom", placement, "glyph-staff"), "hiring-desk", SpotKind.Hire, E_BuffTarget.Staff);

    /// <summary>The player's little gym.</summary>
    public static FacilityHR UpgradeRoom(Placement placement)
    {
        var slot = CornerSlot("UpgradeRoom", placement, "glyph-gym");
        // The empty path means the node that carries the player, so the fish swings and the gym
        // stays still.
        var swing = new AnimationClip(2.2f, loops: true).Track("", Channel.Rotation, Curves.Sine(7));
        slot.Fitting("Fish", "gym-punch-fish", new(-1.2f, 0.1f), height: 1.73f)
            .Add(new AnimationPlayer(FurnitureMotion.Loop(swing)));
        return Corner(slot, "gym", SpotKind.Train, E_BuffTarget.Player);
    }

    /// <summary>A golden floor mark under a bobbing balloon that shows what is on offer.</summary>
    public static BuffArea BuffArea()
    {
        var root = new Node("BuffArea");
        root.Add(new Positioner());
        var offer = root.AddChild("Position").AddChild("Offer");
        // Collider, trigger and pictures hang below this node, so they are off together until it
        // is activated. The BuffArea component sits on the root, outside the inactive branch.
        offer.SetActive(false);
        offer.Add(new Collider { Outline = Array.ConvertAll(Shapes.Ellipse(new(2 * BuffReach)), GameUtil.CalculatePosition), OnlyTag = Player.Tag });

        var look = offer.AddChild("Look");
        // PopIn's end handler looks for a FacilityBase among the parents and does nothing if it
        // finds none.
        look.Add(new AnimationPlayer(FurnitureMotion.PopIn()));
        look.Add(new SpriteView(Art.Sprite("spot-buff")) { Layer = SortingLayer.FloorMarks });

        var balloon = look.AddChild("Balloon", new(0, 0.95f, 0));
        balloon.Add(new SortingGroup());
        balloon.Add(new SpriteView(Art.Sprite("buff-balloon")));
        // Gets no sprite here; BuffArea receives the view as iconSprite.
        var icon = balloon.AddChild("Icon").Add(new SpriteView());
        icon.Node.LocalScale = new(0.37f);
        balloon.AddChild("Play", new(0.38f, -0.34f, 0)).Add(new SpriteView(Art.Sprite("buff-play")));
        balloon.AddChild("Sparkle", new(-0.42f, 0.42f, 0)).Add(new SpriteView(Art.Sprite("furniture-sparkle")));
        // Two hops in 1.6 s make the sparkle swell to 1.4 and vanish every 0.8 s.
        balloon.Add(new AnimationPlayer(FurnitureMotion.Loop(new AnimationClip(1.6f, loops: true)
            .Track("", Channel.Y, Curves.Sine(0.09f))
            .Scale("Sparkle", Curves.Hops(1.4f, count: 2)))));

        return root.Add(new BuffArea
        {
            buffObject = offer,
            buffTrigger = offer.Add(new ColliderTrigger()),
            productThreshold = BuffStandSeconds,
            iconSprite = icon,
        });
    }

    static SlotBuilder CornerSlot(string name, Placement placement, string glyph) => new(name, placement, CornerSpot, glyph);

    static FacilityHR Corner(SlotBuilder slot, string sprite, SpotKind spot, E_BuffTarget target)
    {
        // The block's near edge is at -0.6, so the spot's centre at -1.62 lies about a tile in
        // front of it.
        slot.Block(new(-1.8f, -0.6f), new(1.8f, 0.7f));
        slot.LongPiece(slot.Placement.Themed(sprite));
        slot.Mark(spot, CornerSpot);

        // The room ignores the first entry after its purchase, so the spot covers the pad on which the buyer is standing.
        return slot.Finish(new FacilityHR
        {
            staffRallyPoints = [slot.Point(CornerSpot)],
            hrUpgradeTrigger = slot.PadZone(CornerSpot),
            buffTarget = target,
        });
    }
}
