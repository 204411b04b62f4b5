using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tumbelin.Desktop;

/// <summary>One glyph of a shaped text.</summary>
/// <param name="Character">The index of the first character of the cluster that it belongs to.</param>
/// <param name="Offset">From the pen, in ems with y down.</param>
readonly record struct Glyph(Face Face, ushort Id, int Character, Vector2 Offset, float Advance);

/// <summary>A typeface, for Skia to draw and for HarfBuzz to shape.</summary>
sealed class Face
{
    readonly Font shaper;
    readonly float unitsPerEm;

    public Face(SKTypeface typeface, float thickening)
    {
        Typeface = typeface;
        Thickening = thickening;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>The stroke, in ems, that gives this face the weight of the game's lettering.</summary>
    public float Thickening { get; }

    /// <summary>How far a glyph's ink reaches above and below its origin, in ems with y down.</summary>
    public (float Top, float Bottom) InkOf(ushort id)
    {
        const float Size = 64;
        using var font = new SKFont(Typeface, Size);
        font.GetGlyphWidths([id], out SKRect[] bounds);
        return (bounds[0].Top / Size, bounds[0].Bottom / Size);
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        // The game has no right-to-left language; a name typed in one is shown in the order of its letters.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            var offset = new Vector2(place.XOffset, -place.YOffset) / unitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)info.Codepoint, (int)info.Cluster, offset, place.XAdvance / unitsPerEm));
        }
    }
}
