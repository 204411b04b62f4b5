namespace Tumbelin.Game.Foundation;

public static partial class GameUtil
{
    // The floor is turned about z, then tipped back about x, which only shortens it.
    static readonly Matrix3x2 GridToWorld = Matrix3x2.CreateRotation(float.DegreesToRadians(GameConfig.WorldRotation.Z))
        * Matrix3x2.CreateScale(1, MathF.Cos(float.DegreesToRadians(GameConfig.WorldRotation.X)));

    /// <summary>Where a point of the floor grid lies in the world: +x runs up to the right, +y up to the left.</summary>
    public static Vector2 CalculatePosition(Vector2 coordinate) => Vector2.Transform(coordinate, GridToWorld);

    public static Vector2 CalculatePosition(int x, int y) => CalculatePosition(new Vector2(x, y));

    public static Vector2 CalculatePosition_New(Vector2 coordinate) => CalculatePosition(coordinate);

    /// <summary>The depth of something that stands at height <paramref name="xyPos"/> in a room.</summary>
    public static float GetZPosInStage(float xyPos, int roomOrder) =>
        GameConfig.ZPerXYPos * xyPos + GameConfig.ZPerRoom * roomOrder;

    /// <summary>A new node, which the caller owns, somewhere in the circle and at depth 0.</summary>
    public static Node GetRandomPosition(Vector3 center, float diameter)
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var point = center.XY + new Vector2(cos, sin) * Dice.Range(0, diameter / 2);
        return World.Current.Root.AddChild("RandomPosition", point.WithZ(0));
    }

    /// <summary>Where a world point appears on a canvas, measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvasPosition(Camera camera, Vector2 worldPos, Box canvasRect) =>
        camera.WorldToViewport(worldPos) * canvasRect.Size - canvasRect.Size / 2;

    /// <summary>Sorts the list, nearest to <paramref name="target"/> first. Nothing in it is random.</summary>
    public static void ShuffleByDistance<T>(List<T> list, Node target) where T : Component
    {
        var origin = target.Position;
        list.Sort((a, b) => Distance(a).CompareTo(Distance(b)));

        float Distance(T item) => Vector3.DistanceSquared(item.Node.Position, origin);
    }
}
