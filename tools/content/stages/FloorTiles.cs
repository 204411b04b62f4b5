using Tumbelin.Game.Foundation;

namespace Tumbelin.Content;

/// <summary>Tiles of the floor, in the axes that the stage files use, from points of the world.</summary>
static class FloorTiles
{
    /// <summary>The inverse of the game's projection of the floor.</summary>
    public static Vector2 At(Vector2 world)
    {
        var (across, up) = (GameUtil.CalculatePosition(Vector2.UnitX), GameUtil.CalculatePosition(Vector2.UnitY));
        Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, up.X, up.Y, 0, 0), out var toTiles);
        return Vector2.Transform(world, toTiles);
    }
}
