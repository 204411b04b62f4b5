using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tumbelin.Playtest;

/// <summary>The least that SDL can be asked to do to show a draw list: the yardstick for a whole frame.</summary>
sealed unsafe class BareLoop(QuadRenderer renderer)
{
    /// <summary>Times the drawing alone. Textures and indices are made ready before the clock starts.</summary>
    public TimeSpan Draw(DrawList list)
    {
        var batches = list.Batches;
        var textures = new SDL_Texture*[batches.Length];
        for (int i = 0; i < batches.Length; i++)
            textures[i] = renderer.TextureOf(batches[i]);

        fixed (int* indices = QuadRenderer.QuadIndices(IndexCount(list.Vertices.Length)))
        fixed (Vertex* vertices = list.Vertices)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_RenderClear(renderer.Handle);
            for (int i = 0; i < batches.Length; i++)
            {
                var first = (SDL_Vertex*)vertices + batches[i].FirstVertex;
                int count = batches[i].VertexCount;
                SDL_RenderGeometry(renderer.Handle, textures[i], first, count, indices, IndexCount(count));
            }

            Finish();
            return Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>Off screen, presenting does not wait for the picture. Reading one pixel back does.</summary>
    public void Finish()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer.Handle, &pixel));
        renderer.Present();
    }

    static int IndexCount(int vertices) => vertices / 4 * 6;
}
