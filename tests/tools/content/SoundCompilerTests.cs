/*
 * Compiles small scores to samples and measures them, then measures the sounds that ship with the
 * game. The private Compile writes the score and the shared instruments to the temporary folder,
 * runs SoundCompiler for the one name "tune" and reads the samples back from Output. Mistakes in a
 * score must surface as a ContentError with file and row. The shipped sounds are checked one by
 * one for loudness and seams, and together through a Mixer.
 */
using System.Runtime.InteropServices;

namespace Tumbelin.Tests;

public sealed class SoundCompilerTests : TempFolder
{
    const string Instruments = "instrument tone\n  sine release=0.3\ninstrument tick\n  noise decay=0.005\n";
    const SFXType Maker = SFXType.SFX_Facility_DonutMaker;

    string Output => Path.Combine(Folder, "Sound", "tune.wav");

    [Fact]
    public void Notes_sound_at_their_pitch_in_their_turn()
    {
        // A step of 0.5 s is 22050 samples. The phrase rests one step and holds A4 for two, raised
        // 12 semitones to 880 Hz, in samples 22050 to 66150. The section then starts at 66150,
        // rests until 88200 and holds F#3, about 185 Hz, for the next second.
        short[] samples = Compile(
            "phrase late : . A4 -\nsound tune step=0.5\n  tone shift=12 : late\n  section\n  tone : . F#3 -");

        Assert.Equal(0, Peak(samples[..22000]));
        Assert.Equal(880, Cycles(samples[22050..66150]), tolerance: 1.0);
        Assert.Equal(185, Cycles(samples[88200..132300]), tolerance: 1.0);

        // Each cycle crosses from negative to non-negative once, so the count over one second is
        // the pitch in hertz. A cycle cut at either end may shift it by one, hence the tolerance.
        static int Cycles(short[] second) => second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
    }

    [Fact]
    public void A_loop_carries_its_last_note_and_its_echo_across_the_seam()
    {
        // The note falls on the last step, so its release and echo have to run on into the start.
        // Four steps last 1.0052 s, about 221.14 cycles of A3 at 220 Hz, so the seam does not fall
        // on a whole cycle by luck.
        short[] samples = Compile("loop tune step=0.2513 room=0.3\n  tone : . . . A3");

        Assert.True(Peak(samples[..200]) > Peak(samples) / 4);
        AssertSeamless(samples, channels: 1);
    }

    [Fact]
    public void Sounds_are_made_again_only_when_a_file_changes_and_always_come_out_the_same()
    {
        const string Tune = "sound tune level=-40 loose=1 room=0.2\n  tick : x x x";
        short[] first = Compile(Tune);
        // The output is replaced by a bare header's worth of bytes as a marker: if the next
        // Compile returns no samples, the file was left alone. Compile rewrites the score with the
        // same text, so a newer write time by itself must not trigger a rebuild.
        File.WriteAllBytes(Output, new byte[SoundClip.HeaderBytes]);

        Assert.Empty(Compile(Tune));
        // The added remark changes the file but not the music, so the sound is made anew and must
        // match the first sample for sample, noise instrument included.
        Assert.Equal(first, Compile(Tune + " # edited"));
    }

    [Theory]
    [InlineData("sound tune\n  tuba : C4", 2, "no instrument 'tuba'")]
    [InlineData("sound tune\n\n  tone : C4 H4", 3, "'H4'")]
    [InlineData("phrase short\n  | C4 -*7 |\n  | C4 - - |", 3, "3 steps")]
    [InlineData("sound tune\n  tone gian=3 : C4", 2, "'gian'")]
    [InlineData("sound tune room=much\n  tone : C4", 1, "'much'")]
    [InlineData("instrument drone\n  saw", 2, "never end")]
    [InlineData("sound tune\n  tone : . .", 1, "no notes")]
    [InlineData("sound tune level=-6\n  tick : x", 1, "would clip")]
    [InlineData("sound tune\n  tone : C4\nloop tune\n  tone : C4", 3, "already")]
    [InlineData("sound other\n  tone : C4", 1, "no sound of this name")]
    [InlineData("", 1, "score for tune")]
    public void A_mistake_is_reported_with_its_line(string text, int line, string problem)
    {
        // GetBaseException unwraps an AggregateException that holds a single error. With several
        // inside it returns the aggregate itself, and the type check below fails.
        var failure = Record.Exception(() => Compile(text));

        var error = Assert.IsType<ContentError>(failure?.GetBaseException());
        Assert.Equal(("a.sound", line), (Path.GetFileName(error.File), error.Row));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void Every_sound_of_the_game_is_its_own_audible_and_unclipped()
    {
        var sounds = SoundCompiler.Names.Select(name => Samples(Shipped(name).Path)).ToList();

        Assert.All(sounds, samples => Assert.InRange(Peak(samples), 0.02 * short.MaxValue, 0.91 * short.MaxValue));
        // Two sounds with the same length and the same peak count as copies of one another.
        Assert.Distinct(sounds.Select(samples => (samples.Length, Peak(samples))));
        Assert.True(Shipped("bgm_stage1").Length > 60);
    }

    [Theory]
    [InlineData("bgm_stage1", 2)]
    [InlineData(nameof(SFXType.SFX_Walk), 1)]
    [InlineData(nameof(SFXType.SFX_Get_Money), 1)]
    [InlineData(nameof(SFXType.SFX_Purchase_Facility), 1)]
    [InlineData(nameof(SFXType.SFX_Facility_DonutMaker), 1)]
    public void The_loops_of_the_game_go_round_without_a_click(string name, int channels) =>
        AssertSeamless(Samples(Shipped(name).Path), channels);

    [Fact]
    public void The_busiest_shop_stays_clear_of_clipping()
    {
        const float Volume = 0.7f;
        // Each Mix call fills a tenth of a second, so the 150 rounds below cover 15 seconds.
        const int Tenth = Mixer.Rate / 10;
        var mixer = new Mixer();
        var frames = new Vector2[Tenth];
        var chance = new Random(1);
        float peak = 0;
        mixer.Play(new SoundSource(), Shipped("bgm_stage1"), Volume, loops: true, fromSeconds: 84);
        foreach (var loop in (SFXType[])[SFXType.SFX_Walk, SFXType.SFX_Get_Money, .. Enumerable.Repeat(Maker, 3)])
            mixer.Play(new SoundSource(), Shipped($"{loop}"), Volume, loops: true, 0);

        // Ten effects a second, of any kind, leave about a dozen ringing at any time.
        for (int i = 0; i < 150; i++)
        {
            // The lower bound of 1 leaves out the first name in the list. The fixed seed makes
            // each run choose the same effects.
            string effect = SoundCompiler.Names[chance.Next(1, SoundCompiler.Names.Count)];
            mixer.Play(new SoundSource(), Shipped(effect), Volume, loops: false, 0);
            mixer.Mix(frames);
            peak = Math.Max(peak, frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
        }

        // The limiter would hold any mix below 1; this low, it has hardly had to act.
        Assert.InRange(peak, 0.3f, 0.9f);
    }

    /// <summary>The jump from the last sample to the first is no larger than those just before it.</summary>
    static void AssertSeamless(short[] samples, int channels)
    {
        // Neighbours within a channel lie `channels` samples apart, since stereo samples
        // alternate. The largest of the last 400 such steps is the yardstick for the step across
        // the seam.
        int usual = Enumerable.Range(1, 400).Max(i => Math.Abs(samples[^i] - samples[^(i + channels)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^channels]), 0, usual + 8);
    }

    [Fact]
    public void An_effect_without_a_score_is_reported_at_its_member()
    {
        string sounds = Directory.CreateDirectory(Path.Combine(Folder, "content", "sound")).FullName;
        string code = Directory.CreateDirectory(Path.Combine(Folder, "src", "game", "foundation", "sound")).FullName;
        File.WriteAllText(Path.Combine(sounds, "a.sound"), "sound tune\n  tone : C4");
        File.WriteAllText(Path.Combine(sounds, "instruments.sound"), Instruments);
        // SFX_Tune stands on the fourth line, which is the row expected below. It and SFX_Hum both
        // lack a score, and the error must name the first of them.
        File.WriteAllText(Path.Combine(code, "SFXType.cs"), "public enum SFXType\n{\n    None,\n    SFX_Tune,\n    SFX_Hum,\n}\n");

        var failure = Record.Exception(() => SoundCompiler.Compile(sounds, Folder, ["tune", "SFX_Tune", "SFX_Hum"]));

        var error = Assert.IsType<ContentError>(failure?.GetBaseException());
        Assert.Equal(("SFXType.cs", 4), (Path.GetFileName(error.File), error.Row));
        Assert.Contains("SFXType.SFX_Tune has no score", error.Problem);
    }

    static SoundClip Shipped(string name) => BuiltContent.Default.Sound(name)!;

    static short[] Samples(string path) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(SoundClip.HeaderBytes))];

    /// <summary>
    /// The cast matters: Math.Abs on a short throws for -32768, which has no positive counterpart
    /// in 16 bits.
    /// </summary>
    static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>
    /// Returns whatever lies at Output afterwards, whether this call made it or an earlier one did.
    /// </summary>
    short[] Compile(string text)
    {
        File.WriteAllText(Path.Combine(Folder, "a.sound"), text);
        File.WriteAllText(Path.Combine(Folder, "instruments.sound"), Instruments);
        SoundCompiler.Compile(Folder, Folder, ["tune"]);
        return Samples(Output);
    }
}
