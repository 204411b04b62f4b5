using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>A text shaped and arranged in its box, ready to be painted at any scale.</summary>
sealed class ShapedText
{
    // All in ems.
    const float OutlineStroke = 0.27f - FontLibrary.DisplayThickening;
    const float BaselineBelowMiddle = 0.35f;
    const float Overhang = 0.36f;

    readonly List<Run> runs = [];
    readonly Color outline;

    public ShapedText(in TextRequest request, FontLibrary fonts)
    {
        var text = MarkedText.Parse(request.Text);
        var glyphs = fonts.Shape(text.Plain, request.Language);
        var advances = new float[text.Plain.Length];
        foreach (var glyph in glyphs)
            advances[glyph.Character] += glyph.Advance;

        // A text that keeps its ink inside is centred by its ink, so that tall marks above take room only from the space below.
        var (above, below) = request.Style.KeepsInkInside ? InkOf(glyphs, request.Style.Outline.A > 0) : (0, 0);
        var layout = new TextLayout(text.Plain, advances, request.Style, request.BoxSize, (above + below) / 2);
        Extent = layout.Extent;
        FitsWhole = layout.FitsWhole;
        BreaksBetweenCharacters = layout.BreaksBetweenCharacters;
        FontSize = layout.FontSize;
        outline = request.Style.Outline;
        float left = float.MaxValue;
        foreach (var (index, line) in layout.Lines.Index())
        {
            var pen = layout.StartOf(index) * new Vector2(1, -1) + new Vector2(0, (BaselineBelowMiddle + (above - below) / 2) * FontSize);
            left = Math.Min(left, pen.X);
            foreach (var glyph in glyphs.Where(glyph => glyph.Character >= line.Start && glyph.Character < line.End))
            {
                Add(glyph, pen + glyph.Offset * FontSize, text.Colors[glyph.Character] ?? request.Style.Color);
                pen.X += glyph.Advance * FontSize;
            }
        }

        var shift = new Vector2(0, Math.Abs(above - below) / 2 * FontSize);
        Bounds = new Rect(new Vector2(left, -Extent.Y / 2) - shift, new Vector2(left + Extent.X, Extent.Y / 2) + shift).Grown(Overhang * FontSize);
    }

    public Vector2 Extent { get; }

    /// <inheritdoc cref="TextLayout.BreaksBetweenCharacters"/>
    public bool BreaksBetweenCharacters { get; }

    /// <summary>The size of type that the text shrank to for its box.</summary>
    public float FontSize { get; }

    /// <inheritdoc cref="TextLayout.FitsWhole"/>
    public bool FitsWhole { get; }

    /// <summary>All that is painted, marks and outline included, around the centre of the box.</summary>
    public Rect Bounds { get; }

    public List<TextImage> Images { get; } = [];
    public long LastUsedFrame { get; set; }

    /// <summary>
    /// Paints with the centre of the box at the canvas's origin. All outlines go first, so none covers a letter.
    /// </summary>
    public void Paint(SKCanvas canvas, float scale)
    {
        if (outline.A > 0)
            runs.ForEach(run => Paint(canvas, scale, run, outline, OutlineStroke + run.Face.Thickening));
        runs.ForEach(run => Paint(canvas, scale, run, run.Color, run.Face.Thickening));
    }

    void Paint(SKCanvas canvas, float scale, Run run, Color color, float stroke)
    {
        using var font = new SKFont(run.Face.Typeface, FontSize * scale) { Hinting = SKFontHinting.None, Subpixel = true };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke * font.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();
        var places = run.Places.ConvertAll(place => new SKPoint(place.X * scale, place.Y * scale));
        builder.AddPositionedRun([.. run.Glyphs], font, [.. places]);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>How far the glyphs reach above and below the middle of their line, in ems.</summary>
    static (float Above, float Below) InkOf(List<Glyph> glyphs, bool isOutlined)
    {
        var (above, below) = (0f, 0f);
        foreach (var glyph in glyphs)
        {
            var (top, bottom) = glyph.Face.InkOf(glyph.Id);
            float stroke = ((isOutlined ? OutlineStroke : 0) + glyph.Face.Thickening) / 2;
            float fromMiddle = BaselineBelowMiddle + glyph.Offset.Y;
            above = Math.Max(above, stroke - (fromMiddle + top));
            below = Math.Max(below, fromMiddle + bottom + stroke);
        }

        return (above, below);
    }

    void Add(Glyph glyph, Vector2 place, Color color)
    {
        if (runs is not [.., var last] || last.Face != glyph.Face || last.Color != color)
            runs.Add(new Run(glyph.Face, color, [], []));
        runs[^1].Glyphs.Add(glyph.Id);
        runs[^1].Places.Add(place);
    }

    sealed record Run(Face Face, Color Color, List<ushort> Glyphs, List<Vector2> Places);
}
