using SkiaSharp;

namespace Tumbelin.Content;

/// <summary>
/// One texture of an atlas. Sprites stand on a grid of whole texels of the coarsest level and their edges are repeated into a
/// gutter of one such texel, so at no level does filtering reach a neighbour or fade an edge that meets another sprite.
/// </summary>
sealed class AtlasPage(int width)
{
    const int Grid = 1 << (Texture.Levels - 1);
    const int UsualSide = 2048;

    /// <summary>How much longer a page's side is than that of a square which holds its sprites with no gaps.</summary>
    const double Slack = 1.1;

    readonly int[] skyline = new int[width / Grid];
    readonly List<(Drawing Drawing, SKPointI At)> sprites = [];

    public int Width => sprites.Max(sprite => sprite.At.X - Grid + Cell(sprite.Drawing.Width));
    public int Height => skyline.Max();

    /// <summary>Packs drawings that are loaded together onto as few and as small pages as is easy.</summary>
    public static List<AtlasPage> Pack(IReadOnlyCollection<Drawing> drawings)
    {
        long area = drawings.Sum(drawing => (long)Cell(drawing.Width) * Cell(drawing.Height));
        int side = Math.Min(UsualSide, Cell((int)(Math.Sqrt(area) * Slack)));
        List<AtlasPage> pages = [];
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Height).ThenByDescending(drawing => drawing.Width))
        {
            if (pages.Exists(page => page.TryPlace(drawing)))
                continue;
            pages.Add(new AtlasPage(Math.Max(side, Cell(drawing.Width))));
            pages[^1].TryPlace(drawing);
        }

        return pages;
    }

    /// <summary>The sprites as the atlas lists them, this page having that number in it.</summary>
    public IEnumerable<AtlasFile.Entry> Entries(int pageNumber)
    {
        foreach (var (drawing, at) in sprites)
        {
            yield return new(drawing.Name, pageNumber, at.X, at.Y, drawing.Width, drawing.Height,
                PivotX: -drawing.Bounds.Left, PivotY: -drawing.Bounds.Top, drawing.Border);
        }
    }

    /// <summary>Writes <c>path.0.png</c> and the coarser levels, each half the size of the one before.</summary>
    public void Write(string path)
    {
        List<SKBitmap> levels = [Paint()];
        while (levels.Count < Texture.Levels)
            levels.Add(Halve(levels[^1]));

        Parallel.For(0, Texture.Levels, level =>
        {
            using var bitmap = levels[level];
            Png.Write(bitmap, $"{path}.{level}.png");
        });
    }

    static SKBitmap Halve(SKBitmap bitmap) =>
        bitmap.Resize(new SKSizeI(bitmap.Width / 2, bitmap.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

    static int Cell(int texels) => (texels + Grid - 1) / Grid * Grid + 2 * Grid;

    bool TryPlace(Drawing drawing)
    {
        int columns = Cell(drawing.Width) / Grid;
        int left = 0;
        int top = int.MaxValue;
        for (int column = 0; column + columns <= skyline.Length; column++)
        {
            int rest = 0;
            foreach (int height in skyline.AsSpan(column, columns))
                rest = Math.Max(rest, height);
            if (rest < top)
            {
                left = column;
                top = rest;
            }
        }

        if (top > Math.Max(0, UsualSide - Cell(drawing.Height)))
            return false;

        skyline.AsSpan(left, columns).Fill(top + Cell(drawing.Height));
        sprites.Add((drawing, new SKPointI(left * Grid + Grid, top + Grid)));
        return true;
    }

    SKBitmap Paint()
    {
        var page = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Empty);
        Parallel.ForEach(sprites, sprite =>
        {
            var (drawing, at) = sprite;
            using var picture = drawing.Render();
            using var clamped = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
            using var canvas = new SKCanvas(page);
            canvas.Translate(at.X, at.Y);
            canvas.DrawRect(-Grid, -Grid, Cell(drawing.Width), Cell(drawing.Height), paint);
        });
        return page;
    }
}
