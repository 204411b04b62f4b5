/*
 * Checks one symbol of a sheet and turns it into a document that can be drawn alone. The
 * constructor reads the name first, for the error messages, and the scale before any measure,
 * because Measures multiplies by it. ArtCompiler hashes Document, so a change in how it is built
 * has the atlases drawn again.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tumbelin.Content;

/// <summary>The source of one sprite. Its measures are texels of the finest level of detail.</summary>
sealed class Drawing
{
    const int LongestSide = 4080;

    /// <summary>Texels to a unit of the sheet. A "data-scale" enlarges a sprite that is shown larger than it was drawn.</summary>
    readonly float density = Sprite.TexelsPerUnit;

    public Drawing(XElement symbol, string? palette, SymbolLinker linker)
    {
        Symbol = symbol;
        Palette = palette;
        Name = symbol.Attribute("id")?.Value ?? throw symbol.Error("A sprite needs an id.");

        if (symbol.Attribute("data-scale")?.Value is { } factor)
        {
            density *= float.TryParse(factor, CultureInfo.InvariantCulture, out float scale) && scale > 0
                ? scale
                : throw symbol.Error($"The data-scale of '{Name}' must be a positive number.");
        }

        float[] view = Measures("viewBox") ?? throw symbol.Error($"'{Name}' needs a viewBox.");
        // Rounds outwards so that no edge is cut off: from -10.4 to 10.4 becomes from -11 to 11.
        Bounds = SKRectI.Ceiling(SKRect.Create(view[0], view[1], view[2], view[3]), outwards: true);
        if (Width is < 1 or > LongestSide || Height is < 1 or > LongestSide)
            throw symbol.Error($"The sides of '{Name}' must be between 1 and {LongestSide / Sprite.TexelsPerUnit} units long.");

        // Without a data-border all four sides are 0. Opposite sides may meet but not cross: in a
        // Width of 100, 60 and 40 pass, 60 and 41 do not.
        Border = [.. (Measures("data-border") ?? new float[4]).Select(side => (int)MathF.Round(side))];
        if (Border[0] + Border[2] > Width || Border[1] + Border[3] > Height)
            throw symbol.Error($"The borders of '{Name}' overlap.");

        var document = linker.Link(symbol);
        // The viewBox goes back to the sheet's units while width and height stay in texels. At a
        // density of 4, a box 41 texels wide gets a viewBox 10.25 wide, so the rounding above does
        // not stretch the picture.
        int[] box = [Bounds.Left, Bounds.Top, Width, Height];
        document.SetAttributeValue("viewBox", string.Join(' ', box.Select(texels => texels / density)));
        document.SetAttributeValue("width", Width);
        document.SetAttributeValue("height", Height);
        Document = document.ToString(SaveOptions.DisableFormatting);
    }

    public XElement Symbol { get; }
    public string Name { get; }
    public string? Palette { get; }

    /// <summary>The area drawn, with the pivot at the origin.</summary>
    public SKRectI Bounds { get; }

    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public int[] Border { get; }

    /// <summary>An SVG document that needs no other file.</summary>
    public string Document { get; }

    public int Width => Bounds.Width;
    public int Height => Bounds.Height;

    /// <summary>
    /// Makes a new bitmap on each call, which the caller must dispose.
    /// </summary>
    public SKBitmap Render()
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Document) ?? throw Symbol.Error($"'{Name}' cannot be drawn.");
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Gives null for a missing attribute, so that the caller can choose an error or a default, but
    /// throws for one that is not four numbers. Spaces and commas both separate: "0, 0 10 20" at a
    /// density of 4 gives 0, 0, 40 and 80.
    /// </summary>
    float[]? Measures(string attribute)
    {
        if (Symbol.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        return words.Length == 4 && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture) * density)]
            : throw Symbol.Error($"The {attribute} of '{Name}' must be four numbers.");
    }
}
