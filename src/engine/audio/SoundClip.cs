using System.Buffers.Binary;

namespace Tumbelin.Engine.Audio;

/// <summary>A built sound: a 16-bit WAV file with the plain header. Only the host reads its samples.</summary>
/// <param name="Length">In seconds.</param>
public sealed record SoundClip(string Name, string Path, float Length)
{
    public const int HeaderBytes = 44;

    const int ByteRateOffset = 28;

    /// <summary>Null when there is no such file.</summary>
    public static SoundClip? Open(string name, string path)
    {
        if (!File.Exists(path))
            return null;

        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        float bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(header[ByteRateOffset..]);
        return new SoundClip(name, path, (file.Length - HeaderBytes) / bytesPerSecond);
    }
}
