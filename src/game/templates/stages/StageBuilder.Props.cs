namespace Tumbelin.Game.Templates;

sealed partial class StageBuilder
{
    /// <summary>The side of a prop's footprint, in tiles, for each world unit of its picture's width.</summary>
    const float FootprintPerWidth = 0.55f;

    /// <summary>The side of the square cells that scattered pictures are kept in, in world units.</summary>
    const float CellSide = 5;

    /// <summary>Half of the widest view, at the furthest zoom, in world units.</summary>
    static readonly Vector2 ViewReach = new(35, 17);

    /// <summary>The ground that is taken, in tiles.</summary>
    readonly List<Rect> taken = [.. plan.All(Keyword.Floor).Concat(plan.All(Keyword.Ground)).Select(ground => ground.Area)];

    readonly Statement[] floors = [.. plan.All(Keyword.Floor)];

    void AddProps(Statement statement)
    {
        var group = PropGroup(statement);
        foreach (var point in statement.Points)
        {
            var footprint = Place(statement, group, Picture(statement.Name), point);
            if (statement.Keyword == Keyword.Prop)
                Obstruct(group, footprint);
        }
    }

    void AddRow(Statement statement)
    {
        var group = PropGroup(statement);
        var from = statement.Point;
        var way = statement.Points[1] - statement.Point;
        for (int i = 0; i * statement.Spacing <= way.Length(); i++)
        {
            var sprite = Picture(statement.Names[i % statement.Names.Length]);
            Place(statement, group, sprite, from + way.Direction * i * statement.Spacing);
        }
    }

    /// <summary>Fills all free ground that the camera can ever see with at most one picture to each cell of a grid.</summary>
    void Scatter(Statement statement)
    {
        var group = PropGroup(statement);
        var sprites = Array.ConvertAll(statement.Names, Picture);
        var shop = Shapes.Bounds([.. floors.SelectMany(floor => Planes.Outline(floor.Area))]);
        var seen = new Rect(shop.Min - ViewReach, shop.Max + ViewReach);
        var noise = new Noise(statement.Line);
        for (float y = seen.Min.Y; y < seen.Max.Y; y += statement.Spacing * 0.75f)
        {
            for (float x = seen.Min.X; x < seen.Max.X; x += statement.Spacing)
            {
                var tile = Planes.TileAt(new Vector2(x, y) + new Vector2(noise.Next(), noise.Next()) * statement.Spacing * 0.7f);
                var sprite = sprites[(int)(noise.Next() * sprites.Length)];
                if (IsFree(sprite, tile, statement.Flat))
                    Place(statement, group, sprite, tile);
            }
        }

        KeepInCells(group);
    }

    /// <summary>
    /// Moves the pictures into cells that each promise how far they reach, so that a frame passes over the cells off screen
    /// instead of visiting every picture in them.
    /// </summary>
    static void KeepInCells(Node group)
    {
        Dictionary<Vector2, Node> cells = [];
        foreach (var prop in group.Children.ToArray())
        {
            var at = prop.LocalPosition.XY;
            var center = (new Vector2(MathF.Floor(at.X / CellSide), MathF.Floor(at.Y / CellSide)) + new Vector2(0.5f)) * CellSide;
            if (!cells.TryGetValue(center, out var cell))
                cells[center] = cell = group.AddChild(new Node("Cell") { LocalPosition = new Vector3(center, 0) });

            prop.SetParent(cell);
            prop.LocalPosition -= new Vector3(center, 0);
            var reach = prop.Get<SpriteView>()!.LocalBounds!.Value.Transformed(prop.LocalMatrix);
            cell.CullBounds = cell.CullBounds?.Union(reach) ?? reach;
        }
    }

    bool IsFree(Sprite sprite, Vector2 tile, bool isFlat)
    {
        var footprint = Footprint(sprite, tile).Grown(0.4f);
        if (taken.Exists(footprint.Overlaps))
            return false;

        // Nor may it hide the shop, the road or a neighbour.
        var hidden = Planes.TileAt(Planes.Project(tile) + new Vector2(0, sprite.Bounds.Max.Y / Sprite.UnitsPerWorldUnit));
        return isFlat || !taken.Exists(area => area.Contains(hidden));
    }

    Node PropGroup(Statement statement) => Group(statement, statement.Room == 0 ? root : RoomOf(statement).Node);

    /// <summary>Stands a picture on a tile and returns its footprint.</summary>
    Rect Place(Statement statement, Node group, Sprite sprite, Vector2 tile)
    {
        int? roomOrder = statement.Room == 0 ? OutdoorOrder(tile) : 0;
        var node = group.AddChild(sprite.Name, Planes.Stand(tile, lead: -GameConfig.ZPerRoom * (roomOrder ?? 0)));
        node.LocalScale = new(statement.Mirrored ? -1 : 1, 1);
        node.Add(statement.Flat
            ? new SpriteView(sprite) { Layer = SortingLayer.Ground, Order = -statement.Line }
            : new SpriteView(sprite) { Order = roomOrder is null ? Backdrop.Beyond : 0 });

        var footprint = Footprint(sprite, tile);
        if (!statement.Flat || statement.Keyword != Keyword.Scatter)
            taken.Add(footprint.Grown(statement.Flat ? 1 : 0));

        return footprint;
    }

    /// <summary>
    /// The room whose depth something outdoors shares: the first that it stands in front of, 0 on the near side of the lane,
    /// where it must hide the cars, and null behind the shop.
    /// </summary>
    int? OutdoorOrder(Vector2 tile)
    {
        var lane = plan.The(Keyword.Lane).Points;
        bool isBeforeLane = lane[0].X == lane[1].X ? tile.X < lane[0].X : tile.Y < lane[0].Y;
        return isBeforeLane ? 0 : Array.Find(floors, floor => tile.X < floor.Area.Max.X && tile.Y < floor.Area.Max.Y)?.Room;
    }

    static Rect Footprint(Sprite sprite, Vector2 tile) =>
        Rect.Around(tile, new(sprite.Size.X / Sprite.UnitsPerWorldUnit * FootprintPerWidth));

    /// <summary>Chance apart from the game's dice, so that a neighbourhood is the same on every visit.</summary>
    struct Noise(int seed)
    {
        uint state = (uint)seed;

        /// <summary>From 0 up to, but not including, 1.</summary>
        public float Next()
        {
            state = state * 1664525 + 1013904223;
            return (state >> 8) / (float)(1 << 24);
        }
    }
}
