using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tumbelin.Desktop;

/// <summary>The samples of a clip: 16 bits, mono or stereo, at any rate.</summary>
sealed class Waveform
{
    const int ChannelsOffset = 22;
    const int RateOffset = 24;

    readonly byte[] file;
    readonly int channels;

    public Waveform(SoundClip clip)
    {
        file = File.ReadAllBytes(clip.Path);
        channels = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset));
        Rate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(RateOffset));
        Frames = Samples.Length / channels;
    }

    public int Rate { get; }
    public int Frames { get; }

    ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(SoundClip.HeaderBytes));

    /// <summary>Left and right, from -1 to 1, at a place that may lie between two frames.</summary>
    public Vector2 At(double position, bool loops)
    {
        int frame = (int)position;
        int next = frame + 1 < Frames ? frame + 1 : loops ? 0 : frame;
        return Vector2.Lerp(Frame(frame), Frame(next), (float)(position - frame)) / -short.MinValue;
    }

    Vector2 Frame(int index) => new(Samples[index * channels], Samples[(index + 1) * channels - 1]);
}
