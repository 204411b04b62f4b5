using static Tumbelin.Engine.Animation.Curves;

namespace Tumbelin.Game.Templates;

static partial class DoorTemplates
{
    const float GateReach = 1.5f, GatePostClearance = 1;

    /// <summary>Beside the arch on screen, and well inside: the barrier closes behind the player at the first note.</summary>
    static Vector2 StartMoney => new(0, 3);

    /// <summary>Half the side of the floor that collects the first notes: their pile and a little round it, in tiles.</summary>
    const float StartMoneyReach = 0.75f;

    /// <summary>The street gate in a gap of three tiles, with a ribbon across it until the shop is opened.</summary>
    /// <param name="street">Where guests come from and go to.</param>
    public static Facility_Exit Gate(Placement placement, Node street)
    {
        var slot = new SlotBuilder("Gate", placement, PadInFront, glyph: null);
        var open = AddDoorway(slot, "gate", GateReach, hinge: 1.25f);
        slot.Piece(Scenery(slot, "gate-arch"), Vector2.Zero, lead: 1);

        // A cat is far wider than its footprint, and would brush through the posts.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var post = Rect.Around(placement.Turn(new Vector2(side * GateReach, 0)), new(GatePostClearance));
            slot.Body.AddChild("Post").Add(new NavArea { Outline = Planes.Outline(post), Kind = NavAreaKind.Obstacle });
        }

        // The door opens for two visitors. From the opening on, its latch is one of them, and a single cat is enough.
        var latch = slot.Point(Vector2.Zero);
        latch.Add(Collider.Visitor(0.1f));
        latch.SetActive(false);

        var swinging = new AnimationGraph().State(FacilityCues.Idle, AnimationClip.Still()).State(FacilityCues.Open, open);
        var doorway = Area(slot, "Doorway", new(GateReach * 2, 3.6f));
        slot.Body.Add(new MartDoor
        {
            martDoorPosition = slot.Point(new(0, -1)),
            npcSpawnPosition = street,
            doorCollider = doorway.Node.Add(new ColliderTrigger()),
            animator = slot.Body.Add(new AnimationPlayer(swinging)),
        });

        var barrier = Area(slot, "Barrier", new(GateReach * 2 + 1, 0.4f));
        barrier.IsSolid = true;
        slot.Wads(StartMoney, across: 3, deep: 2);
        var money = slot.Zone(StartMoney - new Vector2(StartMoneyReach), StartMoney + new Vector2(StartMoneyReach));
        return slot.Finish(new Facility_Exit
        {
            exitAnimator = AddGrandOpening(slot, latch),
            moneyTrigger = money,
            tutorialSpots = { [E_TutorialType.Get_Money] = money.Node },
            playerBlockCollider = barrier,
        });
    }

    static Collider Area(SlotBuilder slot, string name, Vector2 size) => slot.Body.AddChild(name)
        .Add(new Collider { Outline = Planes.Outline(Rect.Around(Vector2.Zero, slot.Placement.Turn(size))) });

    /// <summary>The ribbon falls, its bow pops and the balloons fly away.</summary>
    static AnimationPlayer AddGrandOpening(SlotBuilder slot, Node latch)
    {
        const float Seconds = 2;
        slot.Fitting("Ribbon", Scenery(slot, "gate-ribbon"), new(0, -0.1f), height: 0, lead: 0.6f);
        slot.Fitting("Bow", Scenery(slot, "gate-bow"), new(0, -0.1f), height: 0.82f, lead: 0.7f);
        var waiting = new AnimationClip(3, loops: true).Scale("Look/Bow/Picture", Sine(0.06f, center: 1, cycles: 2));
        var opening = new AnimationClip(Seconds)
            .Track("Look/Ribbon/Picture", Channel.Y, Keys((0, 0), (0.2f, -0.7f)))
            .Track("Look/Ribbon/Picture", Channel.Opacity, Keys((0.1f, 1), (0.25f, 0)))
            .Scale("Look/Bow/Picture", Keys((0, 1), (0.08f, 1.5f), (0.18f, 0)))
            .At(Seconds / 10, _ => latch.SetActive(true));

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            string name = side < 0 ? "NearBalloons" : "FarBalloons", path = $"Look/{name}/Picture";
            slot.Fitting(name, Scenery(slot, "balloons"), new(side * 2.1f, -0.5f), height: 0);
            waiting.Track(path, Channel.Rotation, Sine(4 * side));
            opening.Track(path, Channel.Y, Between(0, 6 + side, Ease.InQuad));
            opening.Track(path, Channel.Opacity, Keys((0.7f, 1), (1, 0)));
        }

        var graph = new AnimationGraph()
            .State("Closed", waiting)
            .State(FacilityCues.Open, opening)
            .OnTrigger(FacilityCues.Open, FacilityCues.Open);
        return slot.Body.Add(new AnimationPlayer(graph));
    }
}
