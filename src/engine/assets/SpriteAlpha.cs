using System.Buffers.Binary;
using System.IO.Compression;

namespace Tumbelin.Engine.Assets;

/// <summary>
/// Reads a sprite's shape back from its atlas page, which the content build writes as an unfiltered 8-bit RGBA PNG.
/// It inflates the page up to the sprite, so it is for tools and not for play.
/// </summary>
public static class SpriteAlpha
{
    const int SignatureBytes = 8, BytesPerTexel = 4, AlphaByte = 3;

    // A chunk is its length, its type, its data and a checksum.
    const int WordBytes = 4, ChunkHead = 2 * WordBytes;

    /// <summary>The alpha, 0 to 1, of each texel at the finest level, by [x, y] from the bottom left.</summary>
    public static float[,] Read(Sprite sprite)
    {
        string path = sprite.Texture.FileAt(level: 0);
        byte[] png = World.Current.Assets.ReadBytes(path) ?? throw new FileNotFoundException("An atlas page is missing.", path);
        using var page = new ZLibStream(ImageData(png), CompressionMode.Decompress);

        var (left, bottom) = ((int)sprite.Texels.Min.X, (int)sprite.Texels.Max.Y - 1);
        float[,] alpha = new float[(int)sprite.Texels.Size.X, (int)sprite.Texels.Size.Y];
        var texels = new byte[(int)sprite.Texture.Size.X * BytesPerTexel];
        for (int y = bottom; y >= 0; y--)
        {
            if (page.ReadByte() != 0)
                throw new InvalidDataException($"{path} has a filtered row.");

            page.ReadExactly(texels);
            for (int x = 0; y < alpha.GetLength(1) && x < alpha.GetLength(0); x++)
                alpha[x, y] = texels[(left + x) * BytesPerTexel + AlphaByte] / 255f;
        }

        return alpha;
    }

    static MemoryStream ImageData(ReadOnlySpan<byte> png)
    {
        var data = new MemoryStream();
        for (var chunk = png[SignatureBytes..]; !chunk.IsEmpty;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            if (chunk[WordBytes..].StartsWith("IDAT"u8))
                data.Write(chunk.Slice(ChunkHead, length));
            chunk = chunk[(ChunkHead + length + WordBytes)..];
        }

        data.Position = 0;
        return data;
    }
}
