namespace Tumbelin.Engine.Drawing;

/// <summary>The widths of a nine-slice's rim.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A named picture in an atlas.</summary>
/// <param name="Texels">Its place on the texture, from the top left.</param>
/// <param name="Bounds">Its extent around its pivot in canvas units, y up.</param>
/// <param name="Border">In canvas units.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Texels, Rect Bounds, Border Border = default)
{
    /// <summary>The canvas units, in which art is drawn, that make one world unit.</summary>
    public const float UnitsPerWorldUnit = 66;

    public const float TexelsPerUnit = 2;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The upright strip between two distances from the pivot, in canvas units; it keeps the pivot.</summary>
    public Sprite Slice(float left, float right) =>
        Crop(Bounds.Intersect(new Rect(Bounds.Min with { X = left }, Bounds.Max with { X = right })));

    /// <summary>The part within <paramref name="bounds"/>, given around the pivot in canvas units.</summary>
    public Sprite Crop(Rect bounds) => this with { Bounds = bounds, Texels = TexelsOf(bounds), Border = default };

    /// <summary>Where a part of <see cref="Bounds"/> lies on the texture.</summary>
    public Rect TexelsOf(Rect part)
    {
        var topLeft = Texels.Min + new Vector2(part.Min.X - Bounds.Min.X, Bounds.Max.Y - part.Max.Y) * TexelsPerUnit;
        return new Rect(topLeft, topLeft + part.Size * TexelsPerUnit);
    }
}
