/*
 * Computes every size from the samples first, so header and interleaved frames go out in one
 * forward pass.
 */
namespace Tumbelin.Content;

/// <summary>Writes 16-bit WAV files with the plain 44-byte header that the game expects.</summary>
static class WavFile
{
    const int FormatBytes = 16;
    /// <summary>
    /// 4 bytes of "WAVE", 24 of format chunk and 8 that open the data chunk.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const short Uncompressed = 1;

    public static void Write(string path, float[][] channels, int rate)
    {
        // The first channel sets the length, so no other may be shorter; a stereo frame takes 4
        // bytes.
        int frames = channels[0].Length, frameBytes = channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        for (int frame = 0; frame < frames; frame++)
        {
            // Samples must lie within -1 to 1, where 1 becomes 32767: nothing here clamps them.
            foreach (float[] samples in channels)
                file.Write((short)MathF.Round(samples[frame] * short.MaxValue));
        }
    }
}
