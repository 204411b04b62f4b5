using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>
/// The textures on the graphics card: each is loaded when it is first drawn, and dropped when it has not been for a while.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, BuiltContent content) : IDisposable
{
    const int TextKeptFrames = 2 * Time.StepsPerSecond;
    const int PageKeptFrames = 90 * Time.StepsPerSecond;
    const int SweepFrames = 15;

    readonly Dictionary<(Texture Texture, int Level), Entry> entries = [];
    long frame;

    public SDL_Texture* Get(Texture texture, int level)
    {
        if (!entries.TryGetValue((texture, level), out var entry))
        {
            using var pixels = texture is TextImage text ? text.Paint() : ReadPage(content, texture, level);
            entries[(texture, level)] = entry = new Entry { Handle = Upload(pixels) };
        }

        entry.KeptUntilFrame = frame + (texture is TextImage ? TextKeptFrames : PageKeptFrames);
        return entry.Handle;
    }

    public static SKBitmap ReadPage(BuiltContent content, Texture page, int level)
    {
        string path = Path.Combine(content.Folder, page.FileAt(level));
        using var codec = SKCodec.Create(path) ?? throw new FileNotFoundException($"{path} is missing or damaged.");
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    public void EndFrame()
    {
        if (++frame % SweepFrames == 0)
            DropThoseKeptUntil(frame);
    }

    public void Dispose() => DropThoseKeptUntil(long.MaxValue);

    void DropThoseKeptUntil(long lastFrame)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.KeptUntilFrame > lastFrame)
                continue;

            SDL_DestroyTexture(entry.Handle);
            entries.Remove(key);
        }
    }

    SDL_Texture* Upload(SKBitmap pixels)
    {
        var texture = Sdl.CreateTexture(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
        Sdl.Check(SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes));
        SDL_SetTextureBlendMode(texture, Sdl.Premultiplied);
        return texture;
    }

    sealed class Entry
    {
        public SDL_Texture* Handle;
        public long KeptUntilFrame;
    }
}
