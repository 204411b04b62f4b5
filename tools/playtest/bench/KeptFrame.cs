using System.Runtime.InteropServices;

namespace Tumbelin.Playtest;

/// <summary>A copy of a frame's quads, which outlives the draw list that the next frame reuses.</summary>
sealed class KeptFrame
{
    readonly List<Vertex> vertices = [];
    readonly List<DrawBatch> batches = [];

    public Vector2 ScreenSize { get; private set; }

    /// <summary>The renderer's finest atlas level when the frame was drawn.</summary>
    public int FinestLevel { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Reuses this copy's room, so that keeping a frame allocates nothing once it has grown.</summary>
    public void Keep(DrawList list, int finestLevel)
    {
        ScreenSize = list.ScreenSize;
        FinestLevel = finestLevel;
        vertices.Clear();
        vertices.AddRange(list.Vertices);
        batches.Clear();
        batches.AddRange(list.Batches);
    }
}
