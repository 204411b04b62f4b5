namespace Tumbelin.Game.Templates;

public static partial class FurnitureTemplates
{
    const float TableHeight = 0.7f;

    /// <summary>
    /// How far from a table's edge the player clears it and picks up its tips, in tiles: in front, where the tips lie, to the
    /// side where staff stand, and behind the stools, where the cat only passes. Nothing is drawn there, so the reach is kept
    /// to the cat's way round the table, and a neighbour's pad or bin beyond it is left alone.
    /// </summary>
    const float FrontReach = 1.1f, SideReach = 0.6f, BackReach = 0.1f;

    // A table shows over the guests beside it, and a guest over the stool.
    const float TableLead = 0.1f;
    const float StoolLead = -0.05f;

    public static FacilityTable Table(Placement placement, int seats)
    {
        var plan = TablePlan.For(seats);
        var slot = new SlotBuilder("Table", placement, plan.Pad, $"glyph-table-{seats}");
        slot.Block(new(-plan.Radius), new(plan.Radius));
        slot.Rug(placement.Themed("table-rug"), Vector2.Zero, plan.RugScale);
        slot.Piece(placement.Themed($"table-{seats}"), Vector2.Zero, lead: TableLead);
        slot.Wads(plan.Tips, across: 2, deep: 1);
        foreach (var seat in plan.Seats)
            slot.Piece(placement.Themed("stool"), seat, lead: StoolLead);

        foreach (var plate in plan.Plates)
            slot.Piece("table-plate", plate, TableHeight, lead: TableLead + 0.02f);

        var staffPoint = slot.Point(plan.Staff, RallyPointDir.Right_Back);
        Vector2 near = -new Vector2(plan.Radius + SideReach, plan.Radius + FrontReach), far = new(plan.Radius + BackReach);
        List<ProductStacker> trash = [.. plan.Plates.Select(plate => slot.Stack([plate], TableHeight, staffPoint, TableLead + 0.06f))];
        return slot.Finish(new FacilityTable
        {
            RallyPoint = [.. plan.Seats.Select(Seat)],
            productStacker = [.. plan.Plates.Select(plate => slot.Stack([plate], TableHeight, lead: TableLead + 0.04f))],
            trashStacker = trash,
            tutorialSpots = { [E_TutorialType.Guide_StackTrash] = trash[0].Node },
            tableTrigger = slot.Zone(near, far),
            productThreshold = SettleSeconds,
            moneyTrigger = slot.Zone(near, far),
            donutsThreshold = SettleSeconds,
        });

        Node Seat(Vector2 at) => slot.Point(at, at.X < at.Y ? RallyPointDir.Right_Front : RallyPointDir.Left_Front);
    }

    public static FacilityTrashCan TrashCan(Placement placement)
    {
        const float RimHeight = 0.8f;
        var slot = new SlotBuilder("TrashCan", placement, pad: new(-1.4f, -0.4f), "glyph-bin");
        slot.Block(new(-0.35f), new(0.35f));
        slot.Piece("bin-body", Vector2.Zero);
        slot.Fitting("Lid", "bin-lid", new(-0.31f, 0.31f), RimHeight + 0.02f, lead: 0.02f);
        var spot = new Vector2(0, -1.15f);

        // Bin and lid are one thing to a cat passing by, or the lid would cover what it carries and not its arms.
        slot.Look.Add(new SortingGroup());
        var throwing = slot.Mark(SpotKind.Trash, spot);
        slot.Root.Add(new AnimationPlayer(Lid()));

        var staffPoint = slot.Point(spot, RallyPointDir.Left_Back);
        var stack = slot.Stack([Vector2.Zero], RimHeight, staffPoint, lead: 0.01f);
        return slot.Finish(new FacilityTrashCan
        {
            trashCanTransform = stack.productParents[0],
            trashCanTrigger = slot.Spot(spot),
            staffRallyPoint = staffPoint,
            trashStacker = stack,
            tutorialSpots = { [E_TutorialType.Guide_ThrowTrash] = throwing },
        });
    }

    /// <summary>The lid flips up for the first throw and claps shut after the last.</summary>
    static AnimationGraph Lid()
    {
        const string Hinge = "Position/Body/Look/Lid/Picture";
        const float Open = 78;
        return new AnimationGraph()
            .State(FacilityCues.Idle, AnimationClip.Still())
            .State(FacilityCues.Process, new AnimationClip(0.3f, loops: true)
                .Track(Hinge, Channel.Rotation, Curves.Sine(5, center: Open))
                .Wobble("Position/Body/Look/bin-body", 0.025f))
            .State("Close", new AnimationClip(0.55f)
                .Track(Hinge, Channel.Rotation, Curves.Keys((0.3f, Open), (0.6f, 0), (0.78f, 12), (1, 0))))
            .OnTrigger(FacilityCues.Process, FacilityCues.Process, fade: 0.1f)
            .Add(new("Close") { From = FacilityCues.Process, Trigger = FacilityCues.Idle, Fade = 0.1f })
            .OnEnd("Close", FacilityCues.Idle);
    }
}
