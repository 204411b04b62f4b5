namespace Tumbelin.Game.Templates;

public static partial class FurnitureTemplates
{
    const float CounterHeight = 0.83f;
    const int QueueLength = 5;
    const float QueuePitch = 1.35f;

    static readonly Vector2 Till = new(-1.2f, 0);
    static readonly Vector2 QueueHead = new(-1.2f, -1.15f);

    /// <param name="queue">Tiles from the anchor in the stage's axes, from the till backwards; straight if left out.</param>
    public static FacilityCounter Counter(Placement placement, IReadOnlyList<Vector2>? queue = null)
    {
        var slot = new SlotBuilder("Counter", placement, pad: new(2.6f, -2.1f), "glyph-counter");
        slot.Block(new(-2, -0.5f), new(2, 0.5f));
        slot.LongPiece(placement.Themed("counter"));
        slot.Fitting("Till", "counter-till", Till, CounterHeight);
        var serve = slot.Mark(SpotKind.Serve, new(-0.6f, 1.85f), "Cashier");
        var putFood = slot.Mark(SpotKind.PutFood, new(2.95f, 0.3f));
        var money = slot.MoneyPile(new(-3.1f, -0.5f));

        // One strip behind the counter and round its end serves for both jobs, so the player need not shuffle between them.
        Vector2 min = new(-1.7f, -0.45f), max = new(3.7f, 2.6f);
        var ringing = new AnimationClip(0.7f, loops: true).Wobble("Look/Till/Picture", 0.03f);
        return slot.Finish(new FacilityCounter
        {
            productsStacker = slot.Stack(
                [new(1.56f, 0), new(0.94f, 0), new(0.32f, 0)],
                height: 0.92f,
                slot.Point(new(-0.7f, 1), RallyPointDir.Right_Front)),
            productTrigger = slot.Zone(min, max),
            productThreshold = 0,
            donutsThreshold = SettleSeconds,
            casierTrigger = slot.Zone(min, max),
            moneyTrigger = money,
            counterAni = slot.Body.Add(new AnimationPlayer(FurnitureMotion.Manned("Look/Cashier", ringing))),
            customerRallyPoints = Queue(slot, queue?.Select(placement.Turn) ?? StraightQueue()),
            tutorialSpots =
            {
                [E_TutorialType.Guide_DisplayDonut] = putFood,
                [E_TutorialType.Guide_SellDonut] = serve,
                [E_TutorialType.Get_CounterMoney] = money.Node,
            },
        });
    }

    /// <summary>The booth that stands in a low front wall, with the shop behind it and the road before it.</summary>
    /// <param name="lane">Tiles from the anchor in the stage's axes, from where cars join to the window.</param>
    public static FacilityVehicleCounter DriveThrough(Placement placement, IReadOnlyList<Vector2> lane)
    {
        var slot = new SlotBuilder("DriveThrough", placement, pad: new(-3.85f, 2.4f), "glyph-window");
        slot.Block(new(-1.9f, -0.4f), new(1.9f, 0.4f));
        slot.LongPiece(placement.Themed("window-booth"));
        var serve = slot.Mark(SpotKind.Serve, new(0.55f, 1.55f), "Cashier");
        var putBoxes = slot.Mark(SpotKind.PutBoxes, new(-1.5f, 1.85f));

        Vector2 min = new(-2.2f, 0.2f), max = new(2, 2.6f);
        return slot.Finish(new FacilityVehicleCounter
        {
            productsStacker = slot.Stack(
                [new(1.52f, 0), new(0.8f, 0)], height: 0.81f, slot.Point(new(0, 0.9f), RallyPointDir.Right_Front)),
            productTrigger = slot.Zone(min, max),
            productThreshold = 0,
            donutsThreshold = SettleSeconds,
            casierTrigger = slot.Zone(min, max),
            moneyTrigger = slot.MoneyPile(new(0.3f, 3.6f)),
            counterAni = slot.Body.Add(new AnimationPlayer(FurnitureMotion.Manned("Look/Cashier", new(0.7f, loops: true)))),
            customerRallyPoints = [.. lane.Select(tile => slot.Point(placement.Turn(tile)))],
            tutorialSpots = { [E_TutorialType.Guide_DisplayDonutBox] = putBoxes, [E_TutorialType.Guide_SellDonutBox] = serve },
        });
    }

    static IEnumerable<Vector2> StraightQueue() =>
        Enumerable.Range(0, QueueLength).Select(place => QueueHead - Vector2.UnitY * QueuePitch * place);

    /// <summary>The first guest faces the till, and every other the guest ahead.</summary>
    static List<Node> Queue(SlotBuilder slot, IEnumerable<Vector2> tiles) =>
        [.. tiles.Zip(tiles.Prepend(Till), (at, ahead) => slot.Point(at, Facing(ahead - at)))];

    static RallyPointDir Facing(Vector2 step) => (Left: step.Y > step.X, Away: step.X + step.Y > 0) switch
    {
        (Left: true, Away: true) => RallyPointDir.Left_Back,
        (Left: true, Away: false) => RallyPointDir.Left_Front,
        (Left: false, Away: true) => RallyPointDir.Right_Back,
        _ => RallyPointDir.Right_Front,
    };
}
