using System.Globalization;
using System.Text;
using Tumbelin.Game.Foundation;
using Tumbelin.Game.GameData;
using Tumbelin.Game.Simulation.Characters;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// How much floor each kind of slot takes once it is bought, and where its pad lies, in tiles from its anchor, measured on the
/// templates themselves: the table that the stage files' README shows so that a free spot can be chosen before the build.
/// </summary>
public static class SlotShapes
{
    const string PadSprite = "ui-pad";

    /// <summary>How far pads hidden by a slot's pictures are looked for, up and down the screen and to either side.</summary>
    const int Steps = 40;

    const float SearchStep = 0.2f;

    /// <summary>An expansion is left out: its point is its pad, and it takes the ground that it opens.</summary>
    static readonly (string Kind, Func<Placement, FacilityBase> Build)[] Kinds =
    [
        ("maker", FurnitureTemplates.Maker),
        ("box-maker", FurnitureTemplates.BoxMaker),
        ("counter", placement => FurnitureTemplates.Counter(placement)),
        ("drive-through", placement => FurnitureTemplates.DriveThrough(placement, [])),
        ("table-1", placement => FurnitureTemplates.Table(placement, seats: 1)),
        ("table-2", placement => FurnitureTemplates.Table(placement, seats: 2)),
        ("table-4", placement => FurnitureTemplates.Table(placement, seats: 4)),
        ("trash-can", FurnitureTemplates.TrashCan),
        ("staff-room", FurnitureTemplates.StaffRoom),
        ("upgrade-room", FurnitureTemplates.UpgradeRoom),
        ("gate", placement => DoorTemplates.Gate(placement, new Node("GuestsFrom"))),
        ("door", DoorTemplates.InnerDoor),
        ("next-door", DoorTemplates.NextStageDoor),
    ];

    /// <summary>As Markdown, a row for each kind.</summary>
    public static string Table(BuiltContent art)
    {
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();

        var pad = art.Sprite(PadSprite) ?? throw new InvalidOperationException($"there is no sprite {PadSprite}");
        var padPicture = new Rect(pad.Bounds.Min / Sprite.UnitsPerWorldUnit, pad.Bounds.Max / Sprite.UnitsPerWorldUnit);
        var shapes = new PictureCover();
        var table = new StringBuilder()
            .AppendLine("| kind | floor taken | middle of the pad | floor that cats stand on to use it | its queue, head to tail | hides a pad this far up the screen from it |")
            .AppendLine("|---|---|---|---|---|---|");
        foreach (var (kind, build) in Kinds)
        {
            foreach (bool mirrored in (bool[])[false, true])
            {
                var slot = build(new Placement(E_Stage_Concept.DONUT, 1, mirrored));
                var (floor, padMiddle, used) = Measure(slot);
                table.AppendLine($"| `{kind}`{(mirrored ? " `mirrored`" : "")} | {floor} | {padMiddle} | {used} | {Queue(slot, padPicture)} | {Hidden(slot, padPicture, shapes)} |");
            }
        }

        return table.ToString();
    }

    /// <summary>Its footprint, its pad, and the span of the places where guests, staff and the player stand at it.</summary>
    static (string Floor, string Pad, string Used) Measure(FacilityBase slot)
    {
        string floor = slot.Node.Get<NavArea>() is { } area ? Span(Array.ConvertAll(area.Outline, FloorTiles.At)) : "none";
        var pad = slot.purchaseTrigger.Node;
        Vector2[] used =
        [
            .. slot.Node.GetAllInChildren<ChaserRallyPoint>(includeInactive: true).Select(point => FloorTiles.At(point.Node.Position.XY)),
            .. slot.Node.GetAllInChildren<ColliderTrigger>(includeInactive: true).Where(spot => spot.Node != pad && !spot.Node.IsWithin(pad))
                .SelectMany(spot => spot.Node.Get<Collider>()!.Outline.Select(corner => FloorTiles.At(spot.Node.ToWorld(corner)))),
        ];
        return (floor, Format(FloorTiles.At(pad.Position.XY)), used is [] ? "none" : Span(used));
    }

    /// <summary>Where a counter's guests wait, a line of places, and which pads each guest hides.</summary>
    static string Queue(FacilityBase slot, Rect padPicture) => slot is FacilityCounter { customerRallyPoints: [var head, .., var tail] }
        ? $"{Format(FloorTiles.At(head.Position.XY))} to {Format(FloorTiles.At(tail.Position.XY))}; each guest hides {GuestHides(padPicture)}"
        : "none";

    /// <summary>A guest as the build counts it, standing at the anchor, hides what its outline covers.</summary>
    static string GuestHides(Rect padPicture)
    {
        var size = PadClearance.GuestSize;
        var guest = new Rect(new Vector2(-size.X / 2, 0), new Vector2(size.X / 2, size.Y));
        return Reach(padPicture, (pad, samples) => guest.Overlaps(pad) && samples.Any(guest.Contains));
    }

    /// <summary>
    /// Where a pad's middle may not lie, for the slot's pictures would hide the pad or the price over it, as the build counts it:
    /// a tile up the screen adds one to both x and y, a tile to the right adds one to x and takes one from y.
    /// </summary>
    static string Hidden(FacilityBase slot, Rect padPicture, PictureCover shapes)
    {
        (SpriteView View, Rect Bounds)[] pictures = [.. slot.Node.GetAllInChildren<SpriteView>(includeInactive: true)
            .Where(view => view.Layer > SortingLayer.FloorMarks && view.Sprite is not null && !view.Node.IsWithin(slot.purchaseTrigger.Node))
            .Select(view => (view, view.LocalBounds!.Value.Transformed(view.Node.WorldMatrix)))];
        return Reach(padPicture, (pad, samples) =>
            Array.Exists(pictures, picture => picture.Bounds.Overlaps(pad) && shapes.Covers(picture.View, picture.Bounds, samples)));
    }

    /// <summary>The outer bounds of the pad places, in tiles up the screen and to either side, at which something hides a pad.</summary>
    /// <param name="hides">Given the pad's picture and the points of its middle, both in the world.</param>
    static string Reach(Rect padPicture, Func<Rect, IEnumerable<Vector2>, bool> hides)
    {
        var samples = PadClearance.PadMiddle(padPicture);
        float lowest = float.NaN, highest = float.NaN, widest = 0;
        for (int step = -Steps; step <= Steps; step++)
        {
            float up = step * SearchStep;
            for (int side = -Steps; side <= Steps; side++)
            {
                float across = side * SearchStep;
                var at = GameUtil.CalculatePosition(new Vector2(up + across, up - across));
                if (!hides(new Rect(padPicture.Min + at, padPicture.Max + at), samples.Select(sample => sample + at)))
                    continue;

                lowest = float.IsNaN(lowest) ? up : lowest;
                highest = up;
                widest = MathF.Max(widest, MathF.Abs(across));
            }
        }

        // The places are sampled, so the bounds widen by a step to hold those between the samples too.
        return float.IsNaN(highest) ? "none" : string.Create(CultureInfo.InvariantCulture,
            $"{Outward(lowest - SearchStep, MathF.Floor)} to {Outward(highest + SearchStep, MathF.Ceiling)} up, " +
            $"{Outward(widest + SearchStep, MathF.Ceiling)} to either side");
    }

    static float Outward(float tiles, Func<float, float> round) => round(MathF.Round(tiles * 10, 2)) / 10 + 0f;

    static string Span(Vector2[] corners)
    {
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return $"{Format(min)} to {Format(max)}";
    }


    static string Format(Vector2 tile) =>
        string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(tile.X, 2) + 0f:0.##},{MathF.Round(tile.Y, 2) + 0f:0.##}");
}
