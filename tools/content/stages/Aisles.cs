using System.Globalization;
using Tumbelin.Game.Foundation;
using Tumbelin.Game.Simulation.Characters;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Simulation.Stage;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// Furnishes a shop slot by slot, in the order of its rows, and refuses it once a pad, a work spot, a place to stand or a boost
/// can no longer be walked to from the start. It asks only for a way as wide as a cat, which keeps a quarter of a world unit
/// from furniture on either side: between things set along a tile's side that is a gap of about 0.8 tiles. Seats and work
/// spots lie closer than that to their own furniture, so a wider demand would refuse every shop.
/// </summary>
static class Aisles
{
    /// <summary>How far off the floor a stand point may lie, in world units: walkers stop short of it anyway.</summary>
    const float Slack = 0.12f;

    /// <summary>A pad is walked onto, so it must lie on the floor.</summary>
    const float PadSlack = 0.01f;

    /// <summary>Steps that the floor takes to rebuild after a change.</summary>
    const int RebuildSteps = 3;

    /// <summary>Every place that is shut off, named once: at the purchase that shut it, not at each one after.</summary>
    public static IEnumerable<ContentError> Check(string file, StagePlan plan, List<SheetRow> rows, BuiltContent art)
    {
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();
        var floor = world.Root.AddChild("Floor").Add(new NavSurface());
        Dictionary<Node, Statement> origins = [];
        var stage = StageTemplates.Build(plan, origins);
        world.Root.AddChild(stage.Node);
        stage.AdjustLayerOrder();
        var walk = new Walk(file, stage, floor, origins);
        List<ContentError> faults = [];

        foreach (var row in rows)
        {
            var slot = stage.Facilitys.Single(slot => slot.facilityIndex == (int)row["MatchNum"]);
            slot.Node.SetActive(true);
            Rebuild(host, floor);
            // A pad that cannot be reached is most likely misplaced itself.
            if (row["UnlockCost"] > 0 && walk.OutOfReach(slot.purchaseTrigger.Node, "the pad", PadSlack, slot) is { } pad)
                faults.Add(pad);

            walk.Latest = slot;
            slot.bodyObject.SetActive(true);
            slot.Node.Get<NavArea>()?.Kind = NavAreaKind.Obstacle;
            Rebuild(host, floor);
            faults.AddRange(walk.NewlyOutOfReach());
        }

        return faults;
    }

    static void Rebuild(HeadlessHost host, NavSurface floor)
    {
        floor.Rebuild();
        host.Step(RebuildSteps);
    }

    sealed class Walk(string file, StageObject stage, NavSurface floor, Dictionary<Node, Statement> origins)
    {
        /// <summary>The slot bought last, which is the first suspect when a place can no longer be reached.</summary>
        public FacilityBase? Latest { get; set; }

        /// <summary>Places already named, which stay shut off for every purchase after.</summary>
        readonly HashSet<Node> named = [];

        Vector2 Start => stage.PlayerStartPoint.Position.XY;

        /// <summary>The places shut off that were not yet named.</summary>
        public IEnumerable<ContentError> NewlyOutOfReach()
        {
            IEnumerable<(Node Place, string Name)> places =
            [
                .. stage.Node.GetAllInChildren<ChaserRallyPoint>().Select(point => (point.Node, "the place to stand")),
                .. stage.Node.GetAllInChildren<BuffArea>().Select(area => (area.Node, "the boost")),
                (stage.playerOpenPoint!, "player-outside"),
                (stage.NpcSpawnPoint, "guests-from"),
                (stage.PlayerStartPoint, "player-start"),
            ];
            foreach (var (place, name) in places.Where(place => !named.Contains(place.Place)))
            {
                if (OutOfReach(place, name, Slack, Latest) is { } fault)
                    yield return fault;
            }

            // A work spot is reached once a cat stands anywhere on it.
            var spots = stage.Node.GetAllInChildren<ColliderTrigger>()
                .Where(spot => spot.Node.Get<StageTile>() is null && !named.Contains(spot.Node));
            foreach (var spot in spots.ToList())
            {
                var nearest = floor.Nearest(spot.Node.Position.XY);
                if (!spot.Node.Get<Collider>()!.Contains(nearest) || !floor.TryFindPath(Start, nearest, []))
                    yield return Fault(spot.Node, "the work spot", Latest);
            }
        }

        /// <param name="suspect">The slot whose line is named.</param>
        public ContentError? OutOfReach(Node place, string name, float slack, FacilityBase? suspect)
        {
            var nearest = floor.Nearest(place.Position.XY);
            bool isNear = Vector2.Distance(nearest, place.Position.XY) <= slack;
            return isNear && floor.TryFindPath(Start, nearest, []) ? null : Fault(place, name, suspect);
        }

        /// <summary>
        /// Names the place, the slot bought last and whatever stands nearest to the place, which is where a new slot that crowds
        /// an old one shows; the line is that of the suspect, or else of the place's own slot.
        /// </summary>
        ContentError Fault(Node place, string name, FacilityBase? suspect)
        {
            named.Add(place);
            var at = place.Position.XY;
            var owner = place.GetInParents<FacilityBase>();
            var blocker = stage.Node.GetAllInChildren<NavArea>()
                .Where(area => area.Kind == NavAreaKind.Obstacle && (owner is null || !area.Node.IsWithin(owner.Node)))
                .Select(area => (area.Node, Corners: Array.ConvertAll(area.Outline, area.Node.ToWorld)))
                .MinBy(area => Shapes.Contains(area.Corners, at) ? 0 : Edges(area.Corners).Min(edge => DistanceToEdge(at, edge)));
            string nearest = blocker.Node is null ? "nothing" : Describe(blocker.Node, blocker.Corners.Aggregate((a, b) => a + b) / blocker.Corners.Length);
            suspect ??= owner;
            int line = suspect is not null && origins.TryGetValue(suspect.Node, out var statement) ? statement.Line : 1;
            return new ContentError(file, line, $"{name} of {Describe(owner)} at {Tile(at)} cannot be walked to from the start " +
                $"once {Describe(Latest)} is bought; the nearest obstacle is {nearest}. Move whichever is new, so that a cat fits " +
                "between, which takes about 0.8 tiles");
        }

        static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] corners) => corners.Zip(corners.Skip(1).Append(corners[0]));

        static float DistanceToEdge(Vector2 point, (Vector2 From, Vector2 To) edge)
        {
            var along = edge.To - edge.From;
            float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - edge.From, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, edge.From + along * share);
        }

        string Describe(FacilityBase? slot) =>
            slot is null ? "the shop" : $"slot {slot.facilityIndex} (line {origins[slot.Node].Line}, at {Tile(slot.Node.Position.XY)})";

        string Describe(Node node, Vector2 middle) =>
            node.GetInParents<FacilityBase>() is { } slot ? Describe(slot) : $"the {node.Name} at {Tile(middle)}";

        static string Tile(Vector2 world)
        {
            var tile = FloorTiles.At(world);
            return string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(tile.X, 1) + 0f:0.#},{MathF.Round(tile.Y, 1) + 0f:0.#}");
        }
    }
}
