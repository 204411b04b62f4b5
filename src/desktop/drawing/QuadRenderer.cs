using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with SDL, one call to a batch.</summary>
public sealed unsafe class QuadRenderer : IDisposable
{
    const int VerticesPerQuad = 4;
    const int IndicesPerQuad = 6;
    const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;

    readonly TextureCache textures;
    readonly delegate* unmanaged<void> flushDriver;
    int[] indices = [];
    SDL_Texture* offScreen;

    internal QuadRenderer(SDL_Window* window, BuiltContent content)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        string? name = SDL_GetRendererName(Handle);
        // SDL's last resort draws premultiplied sprites as black boxes.
        if (name == "software")
            throw new NoDisplayException("a display with OpenGL or another graphics driver");

        // OpenGL keeps drawn batches to itself until asked, and a software driver only then starts to fill in pixels.
        if (name is "opengl" or "opengles2")
            flushDriver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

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

    /// <summary>
    /// Off screen, presenting does not wait for the picture. Set, <see cref="Present"/> waits for it as a window on screen
    /// does, so that a frame can be timed.
    /// </summary>
    public bool WaitsForPicture { get; set; }

    /// <summary>
    /// Sends the list to the graphics driver; <see cref="Present"/> shows it. With OpenGL the driver starts drawing it before
    /// this returns, and goes on while the game does.
    /// </summary>
    /// <param name="resolution">Below 1, fewer pixels are drawn and then enlarged.</param>
    public void Draw(DrawList list, float resolution)
    {
        if (resolution < 1)
        {
            DrawOffScreen(list, resolution);
            SDL_SetRenderTarget(Handle, null);
            SDL_RenderTexture(Handle, offScreen, null, null);
        }
        else
            DrawOnTarget(list);

        SDL_FlushRenderer(Handle);
        if (flushDriver is not null)
            flushDriver();
    }

    public void Present()
    {
        if (WaitsForPicture)
        {
            var pixel = new SDL_Rect { w = 1, h = 1 };
            SDL_DestroySurface(SDL_RenderReadPixels(Handle, &pixel));
        }

        SDL_RenderPresent(Handle);
    }

    /// <summary>The list as a picture of its own size, whatever the window's.</summary>
    public SKBitmap Capture(DrawList list)
    {
        var (width, height) = ((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        foreach (var batch in list.Batches)
            textures.Finish(batch.Texture, LevelOf(batch));

        DrawOffScreen(list, resolution: 1);
        var surface = Sdl.Check(SDL_RenderReadPixels(Handle, null));
        SDL_SetRenderTarget(Handle, null);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(width, height, surface->format, surface->pixels, surface->pitch,
            Sdl.RgbaBytes, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(surface);
        return picture;
    }

    /// <summary>The texture that a batch is drawn from; null for plain colour.</summary>
    public SDL_Texture* TextureOf(in DrawBatch batch) => batch.Texture is null ? null : textures.Get(batch.Texture, LevelOf(batch));

    public void Dispose()
    {
        textures.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    int LevelOf(in DrawBatch batch) => batch.Texture is TextImage ? 0 : Math.Max(batch.Level, FinestLevel);

    void DrawOnTarget(DrawList list)
    {
        SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(Handle);
        var screen = new Rect(Vector2.Zero, list.ScreenSize);
        var clip = screen;
        fixed (Vertex* vertices = list.Vertices)
        {
            foreach (var batch in list.Batches)
            {
                if (batch.Clip != clip)
                    ClipTo(clip = batch.Clip, screen);
                Draw(batch, vertices + batch.FirstVertex);
            }
        }

        ClipTo(screen, screen);
        textures.EndFrame();
    }

    /// <summary>Leaves <see cref="offScreen"/> as the target.</summary>
    void DrawOffScreen(DrawList list, float resolution)
    {
        var (width, height) = ((int)(list.ScreenSize.X * resolution), (int)(list.ScreenSize.Y * resolution));
        if (offScreen is null || (offScreen->w, offScreen->h) != (width, height))
        {
            SDL_DestroyTexture(offScreen);
            offScreen = Sdl.CreateTexture(Handle, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
            SDL_SetTextureBlendMode(offScreen, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        SDL_SetRenderTarget(Handle, offScreen);
        SDL_SetRenderScale(Handle, resolution, resolution);
        DrawOnTarget(list);
    }

    void ClipTo(Rect area, Rect screen)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(Handle, area == screen ? null : &clip);
    }

    void Draw(in DrawBatch batch, Vertex* first)
    {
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
