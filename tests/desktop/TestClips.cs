namespace Tumbelin.Tests;

/// <summary>Sounds made to order.</summary>
static class TestClips
{
    /// <summary>Writes a mono WAV file from a function of time.</summary>
    public static SoundClip Write(string folder, float seconds, Func<float, float> wave, int rate = Mixer.Rate)
    {
        string path = Path.Combine(folder, Path.GetRandomFileName());
        float[] samples = [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => wave((float)i / rate))];
        WavFile.Write(path, [samples], rate);
        return SoundClip.Open("test", path)!;
    }
}
