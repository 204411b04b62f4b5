/*
 * Compares one stage's floor plan with that stage's table rows and the built art, and gathers a
 * ContentError for each mismatch. Check pairs plan slots with rows by MatchNum first, and only
 * complete pairs go on to the facility and floor checks, which need both sides. The unlock tree is
 * walked through the rows, from a row to the one whose Level equals its UnlockLevel.
 */
using Tumbelin.Game.Foundation;
using Tumbelin.Game.GameData;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>Checks that a floor plan fits its stage's rows and the art.</summary>
sealed class StagePlanRules(string file, StagePlan plan, int stage, StageTables tables)
{
    /// <summary>How far short of its goal a walker may stop, in world units.</summary>
    const float StoppingShort = 0.6f;

    readonly List<SheetRow> rows = tables.SlotsOf(stage);

    /// <summary>
    /// Every fault found. A missing sprite, or a slot and a row that do not meet, leave the shop impossible to build, so
    /// <paramref name="isBuildable"/> tells whether the checks that build it can run as well.
    /// </summary>
    public List<ContentError> Check(BuiltContent art, out bool isBuildable)
    {
        List<ContentError> faults = [];
        foreach (var statement in plan.Statements)
        {
            // Array.Find stops at the first picture without a sprite, so a statement that names
            // two missing ones gives a single fault.
            if (Array.Find(statement.Pictures, picture => plan.FindSprite(picture, art) is null) is { } missing)
                faults.Add(Error(statement, $"there is no sprite scenery-{missing}, for all shops or for this theme"));
        }

        // SheetRow reads a number cell as a double, so the plan's numbers are widened to be looked
        // up by equality.
        var placed = plan.All(Keyword.Slot).Select(slot => (double)slot.MatchNum).ToHashSet();
        foreach (var row in rows.Where(row => !placed.Contains(row["MatchNum"])))
            faults.Add(row.Cell("MatchNum").Error($"{Path.GetFileName(file)} has no such slot"));

        List<(Statement Slot, SheetRow Row)> slots = [];
        foreach (var slot in plan.All(Keyword.Slot))
        {
            if (rows.Find(row => row["MatchNum"] == slot.MatchNum) is { } row)
                slots.Add((slot, row));
            else
                faults.Add(Error(slot, $"stage {stage} has no row with MatchNum {slot.MatchNum}"));
        }

        // This is taken before the loops below add to the list: a wrong facility or a slot without
        // floor is a fault, but does not stop the checks that build the shop.
        isBuildable = faults.Count == 0;
        foreach (var (slot, row) in slots)
        {
            if (KindFault(slot, row) is { } kind)
                faults.Add(kind);
            if (GroundFault(slot, row) is { } ground)
                faults.Add(ground);
        }

        foreach (var counter in plan.Slots(SlotKind.Counter))
        {
            if (!plan.All(Keyword.Arrival).Any(stop => SendsGuestsTo(counter, stop)))
                faults.Add(Error(counter, "no guest would come: every arrival point is nearer to another counter, or nearly so"));
        }

        return faults;
    }

    /// <summary>
    /// A kind that is not listed, such as NextDoor, expects a facility of type None. Seats are
    /// compared with CustomerCapacity exactly, so a row for anything but a table must hold 0 there
    /// or be empty.
    /// </summary>
    static (E_Facility Type, int Seats) FacilityFor(SlotKind kind) => kind switch
    {
        SlotKind.Gate => (E_Facility.MainGate, 0),
        SlotKind.Maker or SlotKind.BoxMaker => (E_Facility.Product, 0),
        SlotKind.Counter or SlotKind.DriveThrough => (E_Facility.Counter, 0),
        SlotKind.Table1 => (E_Facility.Table, 1),
        SlotKind.Table2 => (E_Facility.Table, 2),
        SlotKind.Table4 => (E_Facility.Table, 4),
        SlotKind.TrashCan => (E_Facility.Garbagecan, 0),
        SlotKind.StaffRoom => (E_Facility.UpgradeNpc, 0),
        SlotKind.UpgradeRoom => (E_Facility.UpgradePlayer, 0),
        _ => (E_Facility.None, 0),
    };

    static float Distance(Statement a, Statement b) => GameUtil.CalculatePosition(a.Point - b.Point).Length();

    ContentError? KindFault(Statement slot, SheetRow row)
    {
        var (type, seats) = FacilityFor(slot.SlotKind);
        return tables.TypeOf(row) != type || tables.FacilityOf(row)["CustomerCapacity"] != seats
            ? Error(slot, $"facility {row["FacilityIndex"]} must be of type {type}, with a capacity of {seats}")
            : null;
    }

    /// <summary>
    /// The slot's own number is not in the set, as floor that comes with its purchase is too late
    /// for its pad. If slot 7 hangs off 4, and 4 off 0, the set is 0 and 4: floor after 4 will do,
    /// floor after 5 or 7 will not.
    /// </summary>
    ContentError? GroundFault(Statement slot, SheetRow row)
    {
        HashSet<double> boughtBefore = [0];
        // The walk ends because StageTableRules has already made sure that a parent is an earlier
        // row, and that no row has Level 0.
        for (var parent = ParentOf(row); parent is not null; parent = ParentOf(parent))
            boughtBefore.Add(parent["MatchNum"]);

        return plan.All(Keyword.Floor).Any(floor => floor.Area.Contains(slot.Point) && boughtBefore.Contains(floor.After))
            ? null
            : Error(slot, "the slot can be offered while there is no floor under it");
    }

    SheetRow? ParentOf(SheetRow row) => rows.Find(other => other["Level"] == row["UnlockLevel"]);

    /// <summary>
    /// With another counter 5.0 away, a stop 4.5 from this one does not count, for the gap of 0.5
    /// is within StoppingShort; at 4.3 it does. A lone counter is served by any stop.
    /// </summary>
    bool SendsGuestsTo(Statement counter, Statement stop) => plan.Slots(SlotKind.Counter)
        .All(other => other == counter || Distance(stop, other) - Distance(stop, counter) > StoppingShort);

    ContentError Error(Statement statement, string problem) => new(file, statement.Line, problem);
}
