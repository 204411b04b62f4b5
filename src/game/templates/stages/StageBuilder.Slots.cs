/*
 * Turns the plan's slot statements into the facilities that a player can buy, and sets them in
 * their rooms. AddSlot picks the anchor, has a template build the slot around it, hides the slot
 * and records it in the slots list. Furnish does the placing, for slots and buff areas alike. The
 * other methods work out what some slots need from the rest of the plan: the lane of the
 * drive-through, the ground that an expansion opens and where smoke rises on it.
 */
using System.Diagnostics;

namespace Tumbelin.Game.Templates;

sealed partial class StageBuilder
{
    /// <summary>One for each of the five vehicles, and the point at which they join.</summary>
    const int LanePoints = 6;

    /// <summary>A bus and a gap, in tiles.</summary>
    const float VehiclePitch = 3.7f;

    readonly List<FacilityBase> slots = [];

    void AddSlot(Statement statement)
    {
        // The camera looks at a slot's anchor when it is bought, so an expansion's lies amid the ground that it opens.
        var anchor = statement.SlotKind == SlotKind.Expansion ? GroundOpenedBy(statement).Center : statement.Point;
        // An expansion's pad must still lie at the statement's point, so it is given as an offset
        // from the anchor. With the point at (4, 0) and ground centred on (6, 5), that is (-2, -5)
        // before turning.
        var placement = new Placement(plan.Theme, statement.MatchNum, statement.Mirrored);
        FacilityBase slot = statement.SlotKind switch
        {
            SlotKind.Gate => DoorTemplates.Gate(placement, Marker("GuestsFrom", plan.The(Keyword.GuestsFrom).Point)),
            SlotKind.Maker => FurnitureTemplates.Maker(placement),
            SlotKind.Counter => FurnitureTemplates.Counter(placement),
            SlotKind.BoxMaker => FurnitureTemplates.BoxMaker(placement),
            SlotKind.DriveThrough => FurnitureTemplates.DriveThrough(placement, LaneFrom(anchor)),
            SlotKind.Table1 => FurnitureTemplates.Table(placement, seats: 1),
            SlotKind.Table2 => FurnitureTemplates.Table(placement, seats: 2),
            SlotKind.Table4 => FurnitureTemplates.Table(placement, seats: 4),
            SlotKind.TrashCan => FurnitureTemplates.TrashCan(placement),
            SlotKind.StaffRoom => FurnitureTemplates.StaffRoom(placement),
            SlotKind.UpgradeRoom => FurnitureTemplates.UpgradeRoom(placement),
            SlotKind.Door => DoorTemplates.InnerDoor(placement),
            SlotKind.Expansion => DoorTemplates.Expansion(placement, pad: placement.Turn(statement.Point - anchor)),
            SlotKind.NextDoor => DoorTemplates.NextStageDoor(placement),
            _ => throw new UnreachableException(),
        };

        // The stage shows a slot when it offers it.
        slot.Node.SetActive(false);
        origins?.TryAdd(slot.Node, statement);
        Furnish(statement, slot.Node, anchor);
        slots.Add(slot);
    }

    /// <summary>
    /// A buff area is only placed: it is neither hidden nor listed among the slots, so it is not
    /// offered for sale.
    /// </summary>
    void AddBuffArea(Statement statement) => Furnish(statement, FurnitureTemplates.BuffArea().Node, statement.Point);

    void Furnish(Statement statement, Node piece, Vector2 tile) =>
        RoomOf(statement).facilityParent.AddChild(piece).LocalPosition = Planes.Project(tile).WithZ(0);

    /// <summary>
    /// The lane as offsets from the slot's anchor, furthest point first and the window, the lane's
    /// second point, last. With a lane from (20, 0) to (0, 0) and an anchor at (0, 2), it runs from
    /// (18.5, -2) in steps of 3.7 to (0, -2).
    /// </summary>
    List<Vector2> LaneFrom(Vector2 anchor)
    {
        var lane = plan.The(Keyword.Lane).Points;
        var window = lane[1] - anchor;
        var back = (lane[0] - lane[1]).Direction * VehiclePitch;
        return [.. Enumerable.Range(0, LanePoints).Reverse().Select(place => window + back * place)];
    }

    /// <summary>
    /// The first floor whose After matches the slot's number. Without one the result is an empty
    /// area at the slot's own point, so its centre is still a usable anchor.
    /// </summary>
    Rect GroundOpenedBy(Statement slot) =>
        Array.Find(floors, floor => floor.After == slot.MatchNum)?.Area ?? new Rect(slot.Point, slot.Point);

    List<Node> SmokePoints(Statement expansion)
    {
        var ground = GroundOpenedBy(expansion);
        // Halving the size puts the markers midway between the centre and the corners: ground of 8
        // by 4 tiles around (10, 6) gets them at x 8 and 12, y 5 and 7.
        return [.. Shapes.Box(ground.Size / 2, ground.Center).Select(tile => Marker("Smoke", tile))];
    }
}
