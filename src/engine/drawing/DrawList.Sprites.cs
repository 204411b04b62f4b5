namespace Tumbelin.Engine.Drawing;

// Areas here are in canvas units, y up.
public sealed partial class DrawList
{
    /// <summary>The level of detail for a sprite drawn at <paramref name="scale"/> times its size.</summary>
    public static int LevelFor(in Matrix3x2 toScreen, float scale = 1)
    {
        // A coarser level serves until it would have to be enlarged by a tenth.
        const float Slack = 1.1f;
        float pixelsPerTexel = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * scale / Sprite.TexelsPerUnit;
        return Math.Clamp((int)MathF.Log2(Slack / Math.Max(pixelsPerTexel, 1e-3f)), 0, Texture.Levels - 1);
    }

    /// <summary>Adds a sprite at its own size, with its pivot at the origin.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 toScreen, Color color) =>
        AddRect(sprite.Texture, LevelFor(toScreen), sprite.Bounds, sprite.Texels, toScreen, color);

    /// <summary>Stretches the middle and keeps the rim, which shrinks only when the area is too small for it.</summary>
    public void AddNineSlice(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color)
    {
        var (left, top, right, bottom) = sprite.Border;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));
        var room = area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        float fit = Math.Min(1, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> from = [sprite.Bounds.Min, sprite.Bounds.Min + low, sprite.Bounds.Max - high, sprite.Bounds.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        int level = LevelFor(toScreen, fit);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                AddRect(sprite.Texture, level, Cell(to, column, row), sprite.TexelsOf(Cell(from, column, row)), toScreen, color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Repeats a sprite from the area's lower left corner. Only the copies on screen are visited.</summary>
    public void AddTiled(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return;

        var size = sprite.Size;
        var visible = area.Intersect(Clip.Transformed(fromScreen));
        int level = LevelFor(toScreen);
        var (first, last) = ((visible.Min - area.Min) / size, (visible.Max - area.Min) / size);
        for (int row = (int)first.Y; row < last.Y; row++)
        {
            for (int column = (int)first.X; column < last.X; column++)
            {
                var place = new Vector2(column, row);
                var cell = new Rect(area.Min + place * size, area.Min + (place + Vector2.One) * size).Intersect(area);
                var part = new Rect(sprite.Bounds.Min, sprite.Bounds.Min + cell.Size);
                AddRect(sprite.Texture, level, cell, sprite.TexelsOf(part), toScreen, color);
            }
        }
    }
}
