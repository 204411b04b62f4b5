namespace Tumbelin.Game.Templates;

/// <summary>Lays flat pictures into the isometric view: on the floor, or against a wall.</summary>
static class Planes
{
    public static Vector2 Project(Vector2 tile) => GameUtil.CalculatePosition(tile);

    /// <summary>The tile under a point of the world.</summary>
    public static Vector2 TileAt(Vector2 point)
    {
        var step = Project(Vector2.UnitX);
        float across = point.X / step.X;
        float up = point.Y / step.Y;
        return new Vector2(up + across, up - across) / 2;
    }

    /// <summary>The place of something that stands on a tile, with its depth within its room.</summary>
    public static Vector3 Stand(Vector2 tile, float lead = 0)
    {
        var ground = Project(tile);
        return ground.WithZ(ground.Y - lead);
    }

    public static Vector2[] Outline(Rect tiles) => Array.ConvertAll(Shapes.Box(tiles.Size, tiles.Center), Project);

    /// <summary>A node on the floor whose x axis runs <paramref name="along"/> a grid axis.</summary>
    public static Node OnFloor(Node parent, Vector2 tile, Vector2 along) =>
        Slanted(parent, tile, Project(along), Project(new(-along.Y, along.X)));

    /// <summary>An upright node on a wall. Its x axis runs to the right on screen, so that signs can be read.</summary>
    public static Node OnWall(Node parent, Vector2 tile, bool alongY) =>
        Slanted(parent, tile, Project(alongY ? -Vector2.UnitY : Vector2.UnitX), Vector2.UnitY);

    // A node cannot shear, but every linear map is a turn, a stretch and another turn, which two nodes can do.
    static Node Slanted(Node parent, Vector2 tile, Vector2 x, Vector2 y)
    {
        var turning = new Vector2(x.X + y.Y, x.Y - y.X) / 2;
        var mirroring = new Vector2(x.X - y.Y, x.Y + y.X) / 2;
        float turn = Degrees(turning);
        float mirror = Degrees(mirroring);

        var outer = parent.AddChild("Plane", Project(tile).WithZ(0));
        outer.Rotation = (turn + mirror) / 2;
        outer.LocalScale = new(turning.Length() + mirroring.Length(), turning.Length() - mirroring.Length());
        return outer.AddChild(new Node("Picture") { Rotation = (turn - mirror) / 2 });

        static float Degrees(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
    }
}
