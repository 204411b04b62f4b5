/*
 * Decodes one level of an atlas page from the content folder into a bitmap that the caller must
 * dispose of.
 */
using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>Reads the pixels of atlas pages, on any thread.</summary>
static class PageFiles
{
    public static SKBitmap Read(BuiltContent content, Texture page, int level)
    {
        string path = Path.Combine(content.Folder, page.FileAt(level));
        using var codec = SKCodec.Create(path) ?? throw new FileNotFoundException($"{path} is missing or damaged.");
        // This layout has to match Sdl.RgbaBytes and the premultiplied blend mode that
        // TextureCache uploads with.
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    public static Task<SKBitmap> ReadAsync(BuiltContent content, Texture page, int level) => Task.Run(() => Read(content, page, level));
}
