/*
 * Turns a StagePlan into a tree of nodes under one root and returns the StageObject that refers to
 * its parts. Build hands the statements in plan order to the method for their keyword, then
 * scatters nature, gives the renovations to their slots and sets the fixed markers. The methods
 * share the lists of rooms, arrivals and renovations, which fill up as statements are handled. A
 * builder therefore serves for one Build: a second would add everything to the same root again.
 */
namespace Tumbelin.Game.Templates;

/// <summary>Builds one stage from its plan.</summary>
/// <param name="origins">When given, learns the statement that built each group and each slot, for the content build's checks.</param>
sealed partial class StageBuilder(StagePlan plan, Dictionary<Node, Statement>? origins = null)
{
    readonly Node root = new("Stage");
    readonly List<StageRoom> rooms = [];
    readonly List<Node> arrivals = [];
    readonly Dictionary<int, Renovation> renovations = [];

    public StageObject Build()
    {
        // Plan order matters: a room must be in the list before RoomOf looks it up for the things
        // that stand in it.
        foreach (var statement in plan.Statements)
            Add(statement);

        // Last, so that nature keeps clear of all that was placed by hand.
        foreach (var statement in plan.All(Keyword.Scatter))
            Scatter(statement);

        // Waits until all groups exist, since any of them can still add to a renovation. First
        // throws if no slot has the number.
        foreach (var (matchNum, renovation) in renovations)
            slots.First(slot => slot.facilityIndex == matchNum).bodyObject.Add(renovation);

        // Stops that come or go are passed over here, so this marker stays put; the rota gets the
        // whole list.
        var arrival = Marker("Arrival", plan.All(Keyword.Arrival).First(stop => stop.IsPermanent).Point);
        arrival.Add(new ArrivalRota(arrivals));
        root.Add(new Lawn(plan.Lawn));

        var lane = plan.The(Keyword.Lane).Points;
        // Sorted by slot number, so the lower one fills expansionEffectTransform1. With a single
        // expansion the second list is empty.
        var expansions = plan.Slots(SlotKind.Expansion).OrderBy(slot => slot.MatchNum).Select(SmokePoints).ToList();
        return root.Add(new StageObject
        {
            backgroundTile = root.AddChild("Background"),
            tileSprite = root.GetAllInChildren<StageTile>()[0].tileRenderer,
            playerOpenPoint = Marker("PlayerOutside", plan.The(Keyword.PlayerOutside).Point),
            playerStartPoint = Marker("PlayerStart", plan.The(Keyword.PlayerStart).Point),
            martDootParent = slots.OfType<Facility_Exit>().First().Node,
            npcSpawnPoint = arrival,
            VehicleSpawnPos = Marker("LaneStart", lane[0]),
            VehicleDeSpawnPos = Marker("LaneEnd", lane[^1]),
            facilitys = slots,
            expansionEffectTransform1 = expansions.ElementAtOrDefault(0) ?? [],
            expansionEffectTransform2 = expansions.ElementAtOrDefault(1) ?? [],
            roomAreaList = rooms,
        });
    }

    void Add(Statement statement)
    {
        // Keywords that give null build nothing here; Build itself reads Lawn, Lane, Scatter and
        // the player's points.
        Action<Statement>? add = statement.Keyword switch
        {
            Keyword.Room => AddRoom,
            Keyword.Arrival => AddArrival,
            Keyword.Floor => AddFloor,
            Keyword.Ground => AddGround,
            Keyword.Line => AddLine,
            Keyword.Mark => AddMarks,
            Keyword.Wall => AddWall,
            Keyword.Hang => AddHangings,
            Keyword.Prop or Keyword.Decor => AddProps,
            Keyword.Row => AddRow,
            Keyword.Slot => AddSlot,
            Keyword.Buff => AddBuffArea,
            _ => null,
        };
        add?.Invoke(statement);
    }

    void AddRoom(Statement statement)
    {
        var node = root.AddChild(statement.Name);
        rooms.Add(node.Add(new StageRoom
        {
            roomPoint = node,
            tileParent = node.AddChild("Floors"),
            wallMainParent = node.AddChild("BackWalls"),
            wallLeftParent = node.AddChild("LeftWalls"),
            wallRightParent = node.AddChild("RightWalls"),
            facilityParent = node.AddChild("Furniture"),
        }));
    }

    void AddArrival(Statement statement)
    {
        var stop = Group(statement, root);
        stop.LocalPosition = Planes.Project(statement.Point).WithZ(0);
        arrivals.Add(stop);
    }

    static void Obstruct(Node group, Rect tiles) =>
        group.Add(new NavArea { Outline = Planes.Outline(tiles), Kind = NavAreaKind.Obstacle });

    /// <summary>
    /// Rooms count from 1 in a statement and from 0 in the list. Room 0, outdoors, would throw, so
    /// call this only for things in a room.
    /// </summary>
    StageRoom RoomOf(Statement statement) => rooms[statement.Room - 1];

    Node Marker(string name, Vector2 tile) => root.AddChild(name, Planes.Project(tile).WithZ(0));

    /// <summary>A node for what a statement builds, which comes and goes with the purchases that the statement names.</summary>
    Node Group(Statement statement, Node parent)
    {
        // One name becomes the node's name; with none or several, the keyword does, as in
        // "Arrival".
        var group = parent.AddChild(statement.Names is [var name] ? name : statement.Keyword.ToString());
        origins?.TryAdd(group, statement);
        // With After 3 and Until 7 a group starts hidden and is listed in two renovations: under 3
        // to come, under 7 to go.
        group.SetActive(statement.After == 0);
        if (statement.After != 0)
            RenovationOf(statement.After).Comes.Add(group);
        if (statement.Until != 0)
            RenovationOf(statement.Until).Goes.Add(group);

        return group;
    }

    Renovation RenovationOf(int matchNum)
    {
        // Groups that name the same slot share one renovation.
        renovations.TryAdd(matchNum, new Renovation());
        return renovations[matchNum];
    }

    Sprite Picture(string name) => plan.FindSprite(name, World.Current.Host.Content)
        ?? throw new InvalidOperationException($"There is no scenery named '{name}'.");
}
