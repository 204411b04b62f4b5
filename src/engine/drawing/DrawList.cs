using System.Runtime.InteropServices;

namespace Tumbelin.Engine.Drawing;

/// <summary>A corner of a quad: window pixels from the top left, a premultiplied colour, a texture point (0 to 1).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

/// <summary>A run of quads that one call can draw.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Level">The texture's level of detail that suits their size on screen.</param>
/// <param name="Clip">In window pixels from the top left.</param>
public record struct DrawBatch(Texture? Texture, int Level, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame as quads of four vertices each, back to front: all that a host needs to draw it.</summary>
public sealed partial class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<DrawBatch> batches = [];

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; private set; }

    /// <summary>What quads added from now on are cut to.</summary>
    public Rect Clip { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Begin(Vector2 screenSize, Color background)
    {
        ScreenSize = screenSize;
        Background = background;
        Clip = new Rect(Vector2.Zero, screenSize);
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds any convex quad. Repeating a corner makes a triangle.</summary>
    /// <param name="corners">Four window points, going round.</param>
    /// <param name="texels">The four matching points of the texture.</param>
    public void AddQuad(Texture? texture, int level, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, Color color)
    {
        if (color.A <= 0 || !Shapes.Bounds(corners).Overlaps(Clip))
            return;

        if (batches is not [.., var last] || last.Texture != texture || last.Level != level || last.Clip != Clip)
            batches.Add(new DrawBatch(texture, level, Clip, vertices.Count, 0));

        var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
        var textureSize = texture?.Size ?? Vector2.One;
        for (int i = 0; i < 4; i++)
            vertices.Add(new Vertex(corners[i], premultiplied, texels[i] / textureSize));

        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 4;
    }

    /// <summary>Adds the rectangle <paramref name="area"/> (y up), showing <paramref name="texels"/> upright.</summary>
    public void AddRect(Texture? texture, int level, Rect area, Rect texels, in Matrix3x2 toScreen, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen),
            Vector2.Transform(area.Max, toScreen),
            Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen),
            Vector2.Transform(area.Min, toScreen),
        ];
        var (min, max) = texels;
        AddQuad(texture, level, corners, [min, new(max.X, min.Y), max, new(min.X, max.Y)], color);
    }

    public void AddFill(Rect area, in Matrix3x2 toScreen, Color color) => AddRect(null, 0, area, default, toScreen, color);
}
