using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>Furnishes each shop slot by slot, in the order of its rows, and walks it.</summary>
public sealed class FloorPlanTests : IDisposable
{
    /// <summary>How far off the floor a stand point may lie, in world units: walkers stop short of it anyway.</summary>
    const float Slack = 0.12f;

    readonly HeadlessHost host = new();
    readonly World world;
    readonly NavSurface floor;
    StageObject stage = null!;
    string stageFile = "";

    /// <summary>The slot bought last, which is the first suspect when a place can no longer be reached.</summary>
    FacilityBase? latest;

    public FloorPlanTests()
    {
        world = host.CreateWorld();
        floor = world.Root.AddChild("Floor").Add(new NavSurface());
        StageTemplates.Register(world.Assets);
    }

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, StageTemplates.Count)];

    Vector2 Start => stage.PlayerStartPoint.Position.XY;

    [Theory, MemberData(nameof(Stages))]
    public void Every_open_spot_can_be_walked_to_and_only_the_gate_leads_outside(int stageIndex)
    {
        foreach (var (row, slot) in Build(stageIndex))
        {
            slot.Node.SetActive(true);
            Rebuild();
            if (row.UnlockCost > 0)
                AssertReachable(slot.purchaseTrigger.Node, slack: 0.01f);

            latest = slot;
            slot.bodyObject.SetActive(true);
            slot.Node.Get<NavArea>()?.Kind = NavAreaKind.Obstacle;
            Rebuild();
            AssertAllReachable();
            AssertOnlyWayOutIsTheGate();
        }
    }

    [Theory, MemberData(nameof(Stages))]
    public void Wherever_a_cat_can_stand_it_is_in_a_room(int stageIndex)
    {
        foreach (var (_, slot) in Build(stageIndex))
        {
            slot.Node.SetActive(true);
            slot.bodyObject.SetActive(true);
        }

        Rebuild();
        var tiles = stage.Node.GetAllInChildren<StageTile>();
        var spots = Enumerable.Range(0, 60 * 40).Select(i => new Vector2(i % 60 - 25.03f, i / 60 - 15.07f)).Where(floor.Contains);

        Assert.NotEmpty(spots);
        Assert.All(spots, spot => Assert.Contains(tiles, tile => tile.tileCollider.Contains(spot)));
    }

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(host.Failures);
    }

    List<(Table_Stage_Data Row, FacilityBase Slot)> Build(int stageIndex)
    {
        stageFile = $"content/stages/{StagePlan.NameOf(stageIndex)}{StagePlan.Extension}";
        stage = world.Assets.Load<Template>($"Stages/{StagePlan.NameOf(stageIndex)}")!.Instantiate().Get<StageObject>()!;
        stage.AdjustLayerOrder();

        var rows = new Table_Stage();
        rows.LoadBytes(world.Assets.ReadBytes("Table/Stage.bytes")!);
        return rows.GetStageData(stageIndex)
            .ConvertAll(row => (row, stage.Facilitys.Single(slot => slot.facilityIndex == row.MatchNum)));
    }

    void Rebuild()
    {
        floor.Rebuild();
        host.Step(3);
    }

    void AssertAllReachable()
    {
        foreach (var point in stage.Node.GetAllInChildren<ChaserRallyPoint>())
            AssertReachable(point.Node, Slack);

        foreach (var area in stage.Node.GetAllInChildren<BuffArea>())
            AssertReachable(area.Node, Slack);

        foreach (var place in (Node[])[stage.playerOpenPoint!, stage.NpcSpawnPoint, stage.PlayerStartPoint])
            AssertReachable(place, Slack);

        foreach (var spot in stage.Node.GetAllInChildren<ColliderTrigger>().Where(spot => spot.Node.Get<StageTile>() is null))
        {
            var nearest = floor.Nearest(spot.Node.Position.XY);
            Assert.True(spot.Node.Get<Collider>()!.Contains(nearest) && floor.TryFindPath(Start, nearest, []), OutOfReach(spot.Node));
        }
    }

    void AssertReachable(Node place, float slack)
    {
        var nearest = floor.Nearest(place.Position.XY);
        bool isNear = Vector2.Distance(nearest, place.Position.XY) <= slack;
        Assert.True(isNear && floor.TryFindPath(Start, nearest, []), OutOfReach(place));
    }

    void AssertOnlyWayOutIsTheGate()
    {
        var street = stage.martDootParent.GetInChildren<MartDoor>()!.NPCSpawnPosition;
        AssertReachable(street, Slack);

        var barrier = stage.Facilitys.OfType<Facility_Exit>().Single().playerBlockCollider!;
        var plug = barrier.Node.Add(new NavArea { Outline = barrier.Outline, Kind = NavAreaKind.Obstacle });
        Rebuild();
        Assert.False(floor.TryFindPath(Start, street.Position.XY, []),
            $"{stageFile}: with the gate shut, a cat still walks from the start to the street; a wall has a gap besides the gate's");
        plug.Enabled = false;
    }

    /// <summary>
    /// Names the place, its slot and where it is, and what most likely shut it off: the slot bought last, and whatever stands
    /// nearest to the place, which is where a new slot that crowds an old one shows.
    /// </summary>
    string OutOfReach(Node place)
    {
        var at = place.Position.XY;
        var owner = place.GetInParents<FacilityBase>();
        var nearest = stage.Node.GetAllInChildren<NavArea>()
            .Where(area => area.Kind == NavAreaKind.Obstacle && (owner is null || !area.Node.IsWithin(owner.Node)))
            .Select(area => (Node: area.Node, Corners: Array.ConvertAll(area.Outline, area.Node.ToWorld)))
            .MinBy(area => Shapes.Contains(area.Corners, at) ? 0 : area.Corners.Zip(area.Corners.Skip(1).Append(area.Corners[0]))
                .Min(edge => DistanceToEdge(at, edge.First, edge.Second)));
        string blocker = nearest.Node is null ? "nothing" : Describe(nearest.Node, nearest.Corners.Aggregate((a, b) => a + b) / nearest.Corners.Length);
        return $"{stageFile}: {place.Name} of {Describe(owner)} stands at {Tile(at)} and is out of reach once {Describe(latest)} " +
            $"is bought; the obstacle nearest to it is {blocker}. Move whichever of them is new, so that an aisle of 1.5 tiles stays free.";
    }

    static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    static string Describe(FacilityBase? slot) =>
        slot is null ? "the shop" : $"slot {slot.facilityIndex} (at {Tile(slot.Node.Position.XY)})";

    static string Describe(Node node, Vector2 middle) =>
        node.GetInParents<FacilityBase>() is { } slot ? Describe(slot) : $"the {node.Name} at {Tile(middle)}";

    static string Tile(Vector2 world) => string.Create(CultureInfo.InvariantCulture,
        $"{Math.Round(Planes.TileAt(world).X, 1) + 0:0.#},{Math.Round(Planes.TileAt(world).Y, 1) + 0:0.#}");
}
