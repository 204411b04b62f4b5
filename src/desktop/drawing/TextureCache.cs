using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>
/// The textures on the graphics card: each is loaded when it is first drawn, and dropped when it has not been for a while.
/// Reading an atlas page takes several frames, so that is done in the background while its coarsest level stands in.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, BuiltContent content) : IDisposable
{
    const int TextKeptFrames = 2 * Time.StepsPerSecond;
    const int PageKeptFrames = 90 * Time.StepsPerSecond;
    const int SweepFrames = 15;
    const int Coarsest = Texture.Levels - 1;

    readonly Dictionary<(Texture Texture, int Level), Entry> entries = [];
    long frame;

    public SDL_Texture* Get(Texture texture, int level)
    {
        var entry = Request(texture, level);
        return entry.Reading is { IsCompleted: false } ? Get(texture, Coarsest) : Finish(entry);
    }

    /// <summary>Waits until <see cref="Get"/> needs no stand-in.</summary>
    public void Finish(Texture? texture, int level)
    {
        if (texture is not null)
            Finish(Request(texture, level));
    }

    public void EndFrame()
    {
        if (++frame % SweepFrames == 0)
            DropThoseKeptUntil(frame);
    }

    public void Dispose() => DropThoseKeptUntil(long.MaxValue);

    Entry Request(Texture texture, int level)
    {
        if (!entries.TryGetValue((texture, level), out var entry))
        {
            entries[(texture, level)] = entry =
                texture is TextImage text ? new() { Handle = Upload(text.Paint()) }
                : level == Coarsest ? new() { Handle = Upload(PageFiles.Read(content, texture, level)) }
                : new() { Reading = PageFiles.ReadAsync(content, texture, level) };
        }

        entry.KeptUntilFrame = frame + (texture is TextImage ? TextKeptFrames : PageKeptFrames);
        return entry;
    }

    SDL_Texture* Finish(Entry entry)
    {
        if (entry.Reading is { } reading)
        {
            entry.Reading = null;
            entry.Handle = Upload(reading.GetAwaiter().GetResult());
        }

        return entry.Handle;
    }

    void DropThoseKeptUntil(long lastFrame)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.KeptUntilFrame > lastFrame)
                continue;

            entry.Reading?.ContinueWith(read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            SDL_DestroyTexture(entry.Handle);
            entries.Remove(key);
        }
    }

    /// <summary>Disposes of the pixels.</summary>
    SDL_Texture* Upload(SKBitmap pixels)
    {
        using (pixels)
        {
            var texture = Sdl.CreateTexture(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            Sdl.Check(SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes));
            SDL_SetTextureBlendMode(texture, Sdl.Premultiplied);
            return texture;
        }
    }

    sealed class Entry
    {
        public Task<SKBitmap>? Reading;
        public SDL_Texture* Handle;
        public long KeptUntilFrame;
    }
}
