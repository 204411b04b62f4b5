/*
 * Checks that each shop's floor can be walked and is closed to the outside at every stage of
 * buying. One test runs the build's aisle check on the source plans and tables; the others load
 * the built stage through `Build`, switch its slots on and call `Rebuild` before asking `floor`
 * for paths or points. `Build` also sets `stage` and `stageFile`, which the later steps and
 * messages rely on, so it must run first.
 */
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

    public FloorPlanTests()
    {
        world = host.CreateWorld();
        floor = world.Root.AddChild("Floor").Add(new NavSurface());
        // Stages are loaded by name from these assets, so they must be registered before `Build`
        // runs.
        StageTemplates.Register(world.Assets);
    }

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, StageTemplates.Count)];

    /// <summary>The build's own check, on the shops as shipped: a pad, a seat, a work spot or a boost shut off fails it.</summary>
    [Theory, MemberData(nameof(Stages))]
    public void Every_open_spot_can_be_walked_to_whatever_is_bought(int stageIndex)
    {
        string source = Path.Combine(AppContext.BaseDirectory, "Source");
        string name = StagePlan.NameOf(stageIndex) + StagePlan.Extension;
        var plan = StagePlanReader.Read(name, File.ReadAllText(Path.Combine(source, "stages", name)));
        var rows = new StageTables(Path.Combine(source, "tables")).SlotsOf(stageIndex);

        // Comparing messages instead of faults makes a failure list what is wrong.
        Assert.Empty(Aisles.Check(name, plan, rows, BuiltContent.Default).Select(fault => fault.Message));
    }

    [Theory, MemberData(nameof(Stages))]
    public void Only_the_gate_leads_outside_whatever_is_bought(int stageIndex)
    {
        // Slots stay on from one round to the next, so each round checks the shop with this slot
        // and all earlier ones bought.
        foreach (var (_, slot) in Build(stageIndex))
        {
            slot.Node.SetActive(true);
            slot.bodyObject.SetActive(true);
            // A slot without a `NavArea` is left as it is; any other now blocks the floor as
            // bought furniture does.
            slot.Node.Get<NavArea>()?.Kind = NavAreaKind.Obstacle;
            Rebuild();
            AssertOnlyWayOutIsTheGate(slot);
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
        // Samples 2400 points one unit apart, 60 across and 40 up: i = 61 gives (-24.03, -14.07).
        // The odd fractions keep them off whole coordinates.
        var spots = Enumerable.Range(0, 60 * 40).Select(i => new Vector2(i % 60 - 25.03f, i / 60 - 15.07f)).Where(floor.Contains);

        // Without this, a floor that holds no sample would pass the next check unseen.
        Assert.NotEmpty(spots);
        Assert.All(spots, spot => Assert.Contains(tiles, tile => tile.tileCollider.Contains(spot)));
    }

    public void Dispose()
    {
        world.Dispose();
        // This runs after each test, so a failure the host recorded along the way, even while the
        // world was disposed of, fails that test.
        Assert.Empty(host.Failures);
    }

    List<(Table_Stage_Data Row, FacilityBase Slot)> Build(int stageIndex)
    {
        stageFile = $"content/stages/{StagePlan.NameOf(stageIndex)}{StagePlan.Extension}";
        stage = world.Assets.Load<Template>($"Stages/{StagePlan.NameOf(stageIndex)}")!.Instantiate().Get<StageObject>()!;
        stage.AdjustLayerOrder();

        var rows = new Table_Stage();
        rows.LoadBytes(world.Assets.ReadBytes("Table/Stage.bytes")!);
        // Keeps the order of the rows, which is the order of buying here. `Single` throws if a row
        // matches no slot or more than one.
        return rows.GetStageData(stageIndex)
            .ConvertAll(row => (row, stage.Facilitys.Single(slot => slot.facilityIndex == row.MatchNum)));
    }

    void Rebuild()
    {
        floor.Rebuild();
        host.Step(3);
    }

    void AssertOnlyWayOutIsTheGate(FacilityBase latest)
    {
        var street = stage.martDootParent.GetInChildren<MartDoor>()!.NPCSpawnPosition;
        var start = stage.PlayerStartPoint.Position.XY;
        // The street point may lie slightly off the floor, so the path is sought to the nearest
        // floor point, which must be within `Slack`.
        var nearest = floor.Nearest(street.Position.XY);
        Assert.True(Vector2.Distance(nearest, street.Position.XY) <= Slack && floor.TryFindPath(start, nearest, []),
            $"{stageFile}: once slot {latest.facilityIndex} is bought, a cat cannot walk from the start to the street through the gate");

        var barrier = stage.Facilitys.OfType<Facility_Exit>().Single().playerBlockCollider!;
        // With the gate's own barrier outline turned into an obstacle, any path still found must
        // lead through some other gap.
        var plug = barrier.Node.Add(new NavArea { Outline = barrier.Outline, Kind = NavAreaKind.Obstacle });
        Rebuild();
        Assert.False(floor.TryFindPath(start, street.Position.XY, []),
            $"{stageFile}: once slot {latest.facilityIndex} is bought, with the gate shut, a cat still walks from the start to the " +
            "street; a wall has a gap besides the gate's");
        // Opens the gate again for the next slot; it takes effect at the caller's next `Rebuild`.
        plug.Enabled = false;
    }
}
