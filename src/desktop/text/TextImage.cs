using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>A shaped text at one scale. It holds no pixels: the renderer has it painted when it first draws it.</summary>
sealed class TextImage : Texture
{
    readonly ShapedText text;

    public TextImage(ShapedText text, float scale) : this(text, scale, WholePixels(text.Bounds, scale)) { }

    TextImage(ShapedText text, float scale, Rect area) : base(path: "", area.Size)
    {
        this.text = text;
        Scale = scale;
        Area = area;
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; }

    /// <summary>In pixels from the centre of the text's box, y up.</summary>
    public Rect Area { get; }

    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-Area.Min.X, Area.Max.Y);
        text.Paint(canvas, Scale);
        return bitmap;
    }

    static Rect WholePixels(Rect bounds, float scale) =>
        new Rect(Vector2.Round(bounds.Min * scale), Vector2.Round(bounds.Max * scale)).Grown(1);
}
