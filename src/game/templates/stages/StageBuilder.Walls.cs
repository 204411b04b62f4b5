namespace Tumbelin.Game.Templates;

sealed partial class StageBuilder
{
    /// <summary>Half a wall's footprint, in tiles. Any nearer, a cat would sort wrongly against its pieces.</summary>
    const float WallReach = 0.2f;

    /// <summary>A post reaches further forward than the pieces that end in it.</summary>
    const float PostLead = 0.22f;

    /// <summary>A tall wall's face is on its line and its thickness behind.</summary>
    static readonly Vector2 TallPostShift = new(0.1f);

    /// <summary>Walls are drawn lit; those along x face away from the light.</summary>
    static readonly Color Shade = new(0.95f, 0.91f, 0.93f);

    readonly HashSet<Vector2> permanentPosts = [];

    void AddWall(Statement statement)
    {
        var room = RoomOf(statement);
        bool isTall = statement.Name == Statement.TallWall;
        foreach (var (from, to) in statement.Runs)
        {
            var run = new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
            bool alongY = run.Width == 0;
            var lowWalls = alongY ? room.wallLeftParent : room.wallRightParent;
            var group = Group(statement, isTall ? room.wallMainParent : lowWalls);
            var reach = WallReach * (alongY ? Vector2.UnitX : Vector2.UnitY);
            Obstruct(group, new Rect(run.Min - reach, run.Max + reach));

            if (isTall)
                RaiseTallWall(group, run, alongY);
            else
                LayLowWall(group, Picture(statement.Name), run, alongY);
        }

        AddPosts(statement, Group(statement, room.Node), isTall);
    }

    void RaiseTallWall(Node group, Rect run, bool alongY)
    {
        var sprite = Picture(Statement.TallWall);
        Planes.OnWall(group, alongY ? run.Max : run.Min, alongY).Add(new SpriteView(sprite)
        {
            Mode = SpriteMode.Tiled,
            Size = new(run.Size.Length(), sprite.Size.Y / Sprite.UnitsPerWorldUnit),
            Pivot = new(0, -sprite.Bounds.Min.Y / sprite.Size.Y),
            Color = alongY ? Color.White : Shade,
            Order = Backdrop.Wall,
        });
    }

    /// <summary>A piece to a tile, each with its own depth; they overlap a little where the run is not a whole number.</summary>
    static void LayLowWall(Node group, Sprite sprite, Rect run, bool alongY)
    {
        var half = run.Size.Direction / 2;
        int count = (int)MathF.Ceiling(run.Size.Length());
        for (int i = 0; i < count; i++)
        {
            var middle = Vector2.Lerp(run.Min + half, run.Max - half, i / Math.Max(count - 1f, 1));
            var piece = group.AddChild("Piece", Planes.Stand(middle));
            piece.LocalScale = new(alongY ? 1 : -1, 1);
            piece.Add(new SpriteView(sprite) { Color = alongY ? Color.White : Shade });
        }
    }

    void AddPosts(Statement statement, Node group, bool isTall)
    {
        var sprite = Picture($"{statement.Name}-post");
        foreach (var point in statement.Points.Distinct().Where(point => isTall || !permanentPosts.Contains(point)))
        {
            group.AddChild("Post", Planes.Stand(isTall ? point + TallPostShift : point, PostLead))
                .Add(new SpriteView(sprite) { Order = isTall ? Backdrop.Post : 0 });
            if (statement.IsPermanent)
                permanentPosts.Add(point);
        }
    }

    void AddHangings(Statement statement)
    {
        var group = Group(statement, RoomOf(statement).wallMainParent);
        var sprite = Picture(statement.Name);
        foreach (var point in statement.Points)
            Planes.OnWall(group, point, statement.Mirrored).Add(new SpriteView(sprite) { Order = Backdrop.Hanging });
    }
}
