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

    public void Check(BuiltContent art)
    {
        foreach (var statement in plan.Statements)
        {
            if (Array.Find(statement.Pictures, picture => plan.FindSprite(picture, art) is null) is { } missing)
                throw Error(statement, $"there is no sprite scenery-{missing}, for all shops or for this theme");
        }

        var placed = plan.All(Keyword.Slot).Select(slot => (double)slot.MatchNum).ToHashSet();
        foreach (var row in rows)
            row.Require(placed.Contains(row["MatchNum"]), "MatchNum", $"{Path.GetFileName(file)} has no such slot");

        foreach (var slot in plan.All(Keyword.Slot))
        {
            var row = rows.Find(row => row["MatchNum"] == slot.MatchNum)
                ?? throw Error(slot, $"stage {stage} has no row with MatchNum {slot.MatchNum}");
            CheckKind(slot, row);
            CheckGround(slot, row);
        }

        foreach (var counter in plan.Slots(SlotKind.Counter))
        {
            if (!plan.All(Keyword.Arrival).Any(stop => SendsGuestsTo(counter, stop)))
                throw Error(counter, "no guest would come: every arrival point is nearer to another counter, or nearly so");
        }
    }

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

    void CheckKind(Statement slot, SheetRow row)
    {
        var (type, seats) = FacilityFor(slot.SlotKind);
        if (tables.TypeOf(row) != type || tables.FacilityOf(row)["CustomerCapacity"] != seats)
            throw Error(slot, $"facility {row["FacilityIndex"]} must be of type {type}, with a capacity of {seats}");
    }

    void CheckGround(Statement slot, SheetRow row)
    {
        HashSet<double> boughtBefore = [0];
        for (var parent = ParentOf(row); parent is not null; parent = ParentOf(parent))
            boughtBefore.Add(parent["MatchNum"]);

        if (!plan.All(Keyword.Floor).Any(floor => floor.Area.Contains(slot.Point) && boughtBefore.Contains(floor.After)))
            throw Error(slot, "the slot can be offered while there is no floor under it");
    }

    SheetRow? ParentOf(SheetRow row) => rows.Find(other => other["Level"] == row["UnlockLevel"]);

    bool SendsGuestsTo(Statement counter, Statement stop) => plan.Slots(SlotKind.Counter)
        .All(other => other == counter || Distance(stop, other) - Distance(stop, counter) > StoppingShort);

    ContentError Error(Statement statement, string problem) => new(file, statement.Line, problem);
}
