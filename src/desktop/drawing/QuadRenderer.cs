using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with SDL, one call to a batch.</summary>
public sealed unsafe class QuadRenderer : IDisposable
{
    const int VerticesPerQuad = 4;
    const int IndicesPerQuad = 6;
    const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;

    readonly TextureCache textures;
    int[] indices = [];

    internal QuadRenderer(SDL_Window* window, BuiltContent content)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        // SDL's last resort draws premultiplied sprites as black boxes.
        if (SDL_GetRendererName(Handle) == "software")
            throw new NoDisplayException("a display with OpenGL or another graphics driver");

        textures = new TextureCache(Handle, content);
        SDL_SetRenderDrawBlendMode(Handle, Sdl.Premultiplied);
        SDL_SetRenderTextureAddressMode(Handle, Clamp, Clamp);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>
    /// No atlas page is loaded in more detail than this, so one stretched sprite does not cost a page four times the size.
    /// </summary>
    public int FinestLevel { get; set; }

    public bool WaitsForDisplay
    {
        set => SDL_SetRenderVSync(Handle, value ? 1 : 0);
    }

    public void Draw(DrawList list)
    {
        SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(Handle);
        fixed (Vertex* vertices = list.Vertices)
        {
            foreach (var batch in list.Batches)
                Draw(batch, vertices + batch.FirstVertex);
        }

        SDL_SetRenderClipRect(Handle, null);
        textures.EndFrame();
    }

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>The list as a picture of its own size, whatever the window's.</summary>
    public SKBitmap Capture(DrawList list)
    {
        var (width, height) = ((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        var target = Sdl.CreateTexture(Handle, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetRenderTarget(Handle, target);
        Draw(list);
        var surface = Sdl.Check(SDL_RenderReadPixels(Handle, null));
        SDL_SetRenderTarget(Handle, null);
        SDL_DestroyTexture(target);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(width, height, surface->format, surface->pixels, surface->pitch,
            Sdl.RgbaBytes, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(surface);
        return picture;
    }

    /// <summary>The texture that a batch is drawn from; null for plain colour.</summary>
    public SDL_Texture* TextureOf(in DrawBatch batch) => batch.Texture switch
    {
        null => null,
        TextImage text => textures.Get(text, 0),
        var page => textures.Get(page, Math.Max(batch.Level, FinestLevel)),
    };

    public void Dispose()
    {
        textures.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    void Draw(in DrawBatch batch, Vertex* first)
    {
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(Handle, &clip);

        int count = batch.VertexCount / VerticesPerQuad * IndicesPerQuad;
        if (indices.Length < count)
            indices = QuadIndices(2 * count);

        // A Vertex is laid out as an SDL_Vertex.
        fixed (int* order = indices)
            SDL_RenderGeometry(Handle, TextureOf(batch), (SDL_Vertex*)first, batch.VertexCount, order, count);
    }

    internal static int[] QuadIndices(int count)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, count).Select(i => i / IndicesPerQuad * VerticesPerQuad + corners[i % IndicesPerQuad])];
    }
}
