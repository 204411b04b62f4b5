namespace Tumbelin.Engine.UI;

/// <summary>How a <see cref="Picture"/> covers its box.</summary>
public enum PictureMode
{
    /// <summary>As large as fits the box, in its own proportions.</summary>
    Fit,
    Stretch,
    NineSlice,
    Tiled,
}

/// <summary>Which way a <see cref="Picture"/> grows with its fill.</summary>
public enum FillMethod
{
    /// <summary>Origin 0 is the left edge, 1 the right.</summary>
    Horizontal,

    /// <summary>Origin 0 is the bottom edge, 1 the top.</summary>
    Vertical,

    /// <summary>Clockwise; the origin counts quarter turns from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or a part of it, in its box.</summary>
public sealed class Picture(Sprite? sprite = null) : Renderer
{
    // A radial fill is a fan of eight triangles between the corners and the middles of the sides, clockwise from the top.
    static readonly Vector2[] Rim =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public Box Box => (Box)Node;
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public PictureMode Mode { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1. A nine-slice is shortened, and so keeps its ends.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMethod FillMethod { get; set; }
    public int FillOrigin { get; set; }

    public Tween TweenFill(float to, float seconds) => Tween.Value(this, p => p.Fill, (p, fill) => p.Fill = fill, to, seconds);

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is not { } sprite || Fill == 0)
            return;

        var area = Box.Bounds;
        var color = Color.Faded(opacity);
        if (Mode == PictureMode.Fit)
            area = Rect.Around(area.Center, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

        int level = DrawList.LevelFor(toScreen, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        if (Mode == PictureMode.NineSlice)
            list.AddNineSlice(sprite, Filled(area), toScreen, color);
        else if (Mode == PictureMode.Tiled)
            list.AddTiled(sprite, Filled(area), toScreen, color);
        else if (FillMethod == FillMethod.Radial && Fill < 1)
            DrawFan(list, sprite, level, area, toScreen, color);
        else
            list.AddRect(sprite.Texture, level, Filled(area), sprite.TexelsOf(Filled(sprite.Bounds)), toScreen, color);
    }

    Rect Filled(Rect whole)
    {
        var missing = whole.Size * (1 - Fill) * (FillMethod == FillMethod.Vertical ? Vector2.UnitY : Vector2.UnitX);
        return FillOrigin == 0 ? whole with { Max = whole.Max - missing } : whole with { Min = whole.Min + missing };
    }

    void DrawFan(DrawList list, Sprite sprite, int level, Rect area, in Matrix3x2 toScreen, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> texels = stackalloc Vector2[4];
        for (int wedge = 0; wedge < Fill * Rim.Length; wedge++)
        {
            int first = wedge + 2 * FillOrigin;
            var (sin, cos) = MathF.SinCos((2 * FillOrigin + Math.Min(wedge + 1, Fill * Rim.Length)) * MathF.Tau / Rim.Length);
            var end = new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
            ReadOnlySpan<Vector2> triangle = [Vector2.Zero, Rim[first % Rim.Length], end, end];
            for (int i = 0; i < triangle.Length; i++)
            {
                var fraction = (triangle[i] + Vector2.One) / 2;
                corners[i] = Vector2.Transform(area.At(fraction), toScreen);
                texels[i] = sprite.Texels.At(fraction with { Y = 1 - fraction.Y });
            }

            list.AddQuad(sprite.Texture, level, corners, texels, color);
        }
    }
}
