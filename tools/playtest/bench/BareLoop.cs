using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tumbelin.Playtest;

/// <summary>The least that SDL can be asked to do to show a frame's quads: the yardstick for a whole frame.</summary>
sealed unsafe class BareLoop(QuadRenderer renderer)
{
    /// <summary>
    /// Times the drawing alone, up to the picture if the renderer <see cref="QuadRenderer.WaitsForPicture"/>. Textures and
    /// indices are made ready before the clock starts.
    /// </summary>
    public TimeSpan Draw(KeptFrame frame)
    {
        renderer.FinestLevel = frame.FinestLevel;
        var batches = frame.Batches;
        var textures = new SDL_Texture*[batches.Length];
        for (int i = 0; i < batches.Length; i++)
            textures[i] = renderer.TextureOf(batches[i]);

        fixed (int* indices = QuadRenderer.QuadIndices(IndexCount(frame.Vertices.Length)))
        fixed (Vertex* vertices = frame.Vertices)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_RenderClear(renderer.Handle);
            for (int i = 0; i < batches.Length; i++)
            {
                var first = (SDL_Vertex*)vertices + batches[i].FirstVertex;
                int count = batches[i].VertexCount;
                SDL_RenderGeometry(renderer.Handle, textures[i], first, count, indices, IndexCount(count));
            }

            renderer.Present();
            return Stopwatch.GetElapsedTime(start);
        }
    }

    static int IndexCount(int vertices) => vertices / 4 * 6;
}
