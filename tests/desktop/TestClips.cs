namespace Tumbelin.Tests;

static class TestClips
{
    /// <summary>Writes a mono WAV file from a function of time.</summary>
    public static SoundClip Write(string folder, float seconds, Func<float, float> wave, int rate = Mixer.Rate)
    {
        string path = Path.Combine(folder, Path.GetRandomFileName());
        int count = (int)(seconds * rate);
        using (var file = new BinaryWriter(File.Create(path)))
        {
            file.Write("RIFF"u8);
            file.Write(36 + 2 * count);
            file.Write("WAVEfmt "u8);
            Array.ForEach([16, 0x0001_0001, rate, 2 * rate, 0x0010_0002], file.Write);
            file.Write("data"u8);
            file.Write(2 * count);
            for (int i = 0; i < count; i++)
                file.Write((short)(wave((float)i / rate) * short.MaxValue));
        }

        return SoundClip.Open("test", path)!;
    }
}
