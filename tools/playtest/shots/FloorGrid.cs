using SkiaSharp;

namespace Tumbelin.Playtest;

/// <summary>
/// Draws the floor's tiles over a picture of a shop, with the coordinates that a stage file uses and the number of every slot at
/// its anchor and its pad, for placing things by eye.
/// </summary>
static class FloorGrid
{
    /// <summary>Coordinates are written at every second crossing; more would hide the shop.</summary>
    const int LabelEvery = 2;

    const float TextSize = 13;

    static readonly SKColor Line = new(40, 40, 90, 90), Ink = new(20, 20, 60), Slot = new(200, 20, 90), Paper = new(255, 255, 255, 200);

    public static void Draw(SKBitmap picture, World world, StageObject stage)
    {
        using var canvas = new SKCanvas(picture);
        using var font = new SKFont(SKTypeface.Default, TextSize * picture.Height / world.ScreenSize.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1 };
        var toPixels = picture.Height / world.ScreenSize.Y;
        SKPoint Pixel(Vector2 tile)
        {
            var screen = world.Camera.WorldToScreen(GameUtil.CalculatePosition(tile));
            return new(screen.X * toPixels, picture.Height - screen.Y * toPixels);
        }

        var floor = Floor(stage);
        paint.Color = Line;
        for (int x = (int)MathF.Floor(floor.Min.X); x <= floor.Max.X; x++)
            canvas.DrawLine(Pixel(new(x, floor.Min.Y)), Pixel(new(x, floor.Max.Y)), paint);
        for (int y = (int)MathF.Floor(floor.Min.Y); y <= floor.Max.Y; y++)
            canvas.DrawLine(Pixel(new(floor.Min.X, y)), Pixel(new(floor.Max.X, y)), paint);

        for (int x = (int)MathF.Ceiling(floor.Min.X / LabelEvery) * LabelEvery; x <= floor.Max.X; x += LabelEvery)
        {
            for (int y = (int)MathF.Ceiling(floor.Min.Y / LabelEvery) * LabelEvery; y <= floor.Max.Y; y += LabelEvery)
                Label(canvas, font, paint, Pixel(new(x, y)), $"{x},{y}", Ink);
        }

        foreach (var slot in stage.Facilitys)
        {
            Label(canvas, font, paint, Pixel(TileAt(slot.Node.Position.XY)), $"{slot.facilityIndex}", Slot);
            Label(canvas, font, paint, Pixel(TileAt(slot.purchaseTrigger.Node.Position.XY)), $"pad {slot.facilityIndex}", Slot);
        }
    }

    static void Label(SKCanvas canvas, SKFont font, SKPaint paint, SKPoint at, string text, SKColor color)
    {
        float width = font.MeasureText(text);
        paint.Color = Paper;
        // Centred on the point, which the text's baseline is not.
        float baseline = at.Y + font.Size * 0.35f;
        canvas.DrawRect(at.X - width / 2 - 2, baseline - font.Size, width + 4, font.Size * 1.25f, paint);
        paint.Color = color;
        canvas.DrawText(text, at.X, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>The tiles that the shop's floors cover, in the stage file's coordinates.</summary>
    static Rect Floor(StageObject stage)
    {
        var corners = stage.Node.GetAllInChildren<StageTile>(includeInactive: true)
            .SelectMany(tile => tile.tileCollider.Outline.Select(point => TileAt(tile.Node.ToWorld(point))))
            .ToList();
        return new Rect(Vector2.Round(corners.Aggregate(Vector2.Min)), Vector2.Round(corners.Aggregate(Vector2.Max)));
    }

    static Vector2 TileAt(Vector2 world) => Planes.TileAt(world);
}
