using SkiaSharp;

namespace Tumbelin.Content;

/// <summary>Writes atlas pages. Their rows stay unfiltered, which <see cref="SpriteAlpha"/> relies on.</summary>
static class Png
{
    /// <summary>Flat artwork is small at any setting, so this one is chosen for being quick to write and to read.</summary>
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.None, zLibLevel: 2);

    public static void Write(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, Quick))
            throw new IOException($"Could not write {path}.");
    }
}
