/*
 * Plays generated clips through a Mixer and checks the samples it mixes, with no sound card
 * involved. Listen moves the time on by mixing that many seconds, and adds the samples to heard,
 * so a check at the end of a test covers everything since its start, joints between calls
 * included.
 */
namespace Tumbelin.Tests;

public sealed class MixerTests : TempFolder
{
    readonly Mixer mixer = new();
    readonly SoundSource voice = new();
    readonly List<float> heard = [];

    [Theory]
    [InlineData(44100, false, 0)]
    [InlineData(22050, false, 0)]
    [InlineData(48000, true, 0.1f)]
    public void A_clip_plays_at_its_own_speed_and_then_ends_or_loops(int rate, bool loops, float afterwards)
    {
        mixer.Play(voice, TestClips.Write(Folder, seconds: 1, time => time, rate), volume: 0.5f, loops, fromSeconds: 0.25f);

        // The clip's value equals its time, so 0.25 + 0.5 = 0.75 s at half volume gives 0.375.
        // Another 0.45 s reaches 1.2 s: silence once ended, or 0.2 * 0.5 = 0.1 when looped.
        Assert.Equal(0.375, Listen(0.5f), tolerance: 0.001);
        Assert.Equal(afterwards, Listen(0.45f), tolerance: 0.001);
    }

    [Fact]
    public void Nothing_done_to_a_sounding_voice_makes_a_click()
    {
        var steady = TestClips.Write(Folder, seconds: 1, _ => 0.6f);
        (Action Change, double Level)[] script =
        [
            (() => mixer.Play(voice, steady, 1, loops: true, fromSeconds: 0.5f), 0.6),
            (() => mixer.SetVolume(voice, 0.5f), 0.3),
            (() => mixer.Play(voice, steady, 1, loops: true, fromSeconds: 0.98f), 0.6),
            (() => mixer.IsPaused = true, 0),
            (() => mixer.IsPaused = false, 0.6),
            (() => mixer.Stop(voice), 0),
            (() => mixer.SetVolume(voice, 1), 0),
        ];

        foreach (var (change, level) in script)
        {
            change();
            Assert.Equal(level, Listen(0.05f), tolerance: 0.001);
        }

        // Pairs each sample with the one before it, the first with silence. A step of at most
        // 0.005 means that going from 0 to 0.6 takes at least 120 samples.
        Assert.InRange(heard.Prepend(0).Zip(heard, (before, after) => Math.Abs(after - before)).Max(), 0, 0.005);
    }

    [Fact]
    public void A_crowd_of_loud_voices_does_not_clip()
    {
        var loud = TestClips.Write(Folder, seconds: 1, time => MathF.Sin(time * 2000));
        for (int i = 0; i < 20; i++)
            mixer.Play(new SoundSource(), loud, 1, loops: false, 0);

        Listen(0.5f);

        // Twenty equal sines would add up to a peak of 20. The average is bounded too, since a
        // wave cut off flat would keep its peak but average far higher.
        Assert.InRange(heard.Max(Math.Abs), 0.9, 0.99);
        Assert.InRange(heard.Average(Math.Abs), 0.5, 0.7);
    }

    /// <summary>The last sample of the time that passes.</summary>
    float Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.Rate)];
        mixer.Mix(frames);
        heard.AddRange(frames.Select(frame => frame.Y));
        return heard[^1];
    }
}
