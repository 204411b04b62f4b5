namespace Tumbelin.Game.Templates;

/// <summary>The slots that open a way: the gate, the doors and the expansions.</summary>
static partial class DoorTemplates
{
    /// <summary>Brings a door's posts in front of those in which the wall ends.</summary>
    const float PostLead = 0.3f;

    static Vector2 PadInFront => new(0, -1.2f);

    /// <summary>A swing door in a gap of two tiles. Until it is bought, the plan puts a boarded-up one in its place.</summary>
    public static Facility_ExitDoor InnerDoor(Placement placement)
    {
        var slot = new SlotBuilder("Door", placement, PadInFront, "glyph-door");
        var open = AddDoorway(slot, "door", reach: 1, hinge: 0.88f);
        slot.Piece(Scenery(slot, "door-lintel"), Vector2.Zero, lead: 1);
        OpenForPlayer(slot, open, new(-1, -1.3f), new(1, 1.3f));
        return slot.Finish(new Facility_ExitDoor());
    }

    /// <summary>A door in a tall wall, with the open road behind it.</summary>
    public static FacilityNextStage NextStageDoor(Placement placement)
    {
        var slot = new SlotBuilder("NextStageDoor", placement, PadInFront, "glyph-next");
        slot.Piece(Scenery(slot, "travel-frame"), Vector2.Zero).Order = Backdrop.Post;
        slot.Fitting("Leaf", Scenery(slot, "travel-leaf"), new(-0.636f, 0), height: 0).Get<SpriteView>()!.Order = Backdrop.Post;
        var open = AnimationClip.Still().Hold("Look/Leaf/Picture", Channel.ScaleX, 0.15f);
        OpenForPlayer(slot, open, new(-1.4f, -2.6f), new(1.4f, 0));
        return slot.Finish(new FacilityNextStage());
    }

    /// <summary>Nothing but a pad: what it opens is in the plan.</summary>
    public static FacilityExpansion Expansion(Placement placement, Vector2 pad) =>
        new SlotBuilder("Expansion", placement, pad, "glyph-expand").Finish(new FacilityExpansion());

    static string Scenery(SlotBuilder slot, string picture) => slot.Placement.Themed($"scenery-{picture}");

    /// <summary>Two posts with a leaf on each; returns the pose in which the leaves stand open.</summary>
    static AnimationClip AddDoorway(SlotBuilder slot, string style, float reach, float hinge)
    {
        var open = AnimationClip.Still();
        foreach (var (end, side) in (ReadOnlySpan<(string, int)>)[("near", -1), ("far", 1)])
        {
            slot.Piece(Scenery(slot, $"{style}-post"), new(side * reach, 0), lead: PostLead);
            slot.Fitting(end, Scenery(slot, $"{style}-leaf-{end}"), new(side * hinge, 0), height: 0, lead: -side * hinge / 5);
            open.Hold($"Look/{end}/Picture", Channel.ScaleX, -0.7f);
        }

        return open;
    }

    static void OpenForPlayer(SlotBuilder slot, AnimationClip open, Vector2 min, Vector2 max) => slot.Body.Add(new DoorTrigger
    {
        doorAnimator = slot.Body.Add(new AnimationPlayer(FurnitureMotion.While(FacilityCues.Door, open, AnimationClip.Still()))),
        doorTrigger = slot.Zone(min, max),
    });
}
