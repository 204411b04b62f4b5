/*
 * Does its work in the constructor, leaving Save to write the result. Perform plays the strokes
 * and mixes them with the reverb; the mix is then filtered, given its length and scaled to the
 * score's level. The helpers read the channels field as it stands at that moment, so the order of
 * these steps matters.
 */
namespace Tumbelin.Content;

/// <summary>A score played, mixed and brought to its level.</summary>
sealed class Recording
{
    const float Headroom = 0.9f;
    const float LoudnessSeconds = 0.1f;
    const float RumbleHertz = 25;
    const float FadeSeconds = 0.02f;

    /// <summary>A tail is cut where it has fallen to this share of the peak.</summary>
    const float Inaudible = 0.002f;

    readonly int rate;
    readonly float[][] channels;

    public Recording(Score score)
    {
        rate = score.Rate;
        channels = Perform(score);
        // Works in place, and comes first so that a slow drift counts neither towards the peak nor
        // towards the loudness.
        Array.ForEach(channels, RemoveRumble);
        // A loop must keep its written length to repeat in time; an effect runs on until its tail
        // is inaudible.
        int frames = score.Loops ? (int)(score.Seconds * rate) : AudibleFrames();
        channels = Array.ConvertAll(channels, samples => score.Loops ? Wrap(samples, frames) : FadeOut(samples[..frames]));

        // Measured after wrapping or trimming, because overlaid tails can raise both values. One
        // gain serves both channels, which keeps their balance.
        float gain = score.Level / channels.Max(Loudness), peak = Peak * gain;
        if (!float.IsFinite(gain))
            throw score.Error("nothing of it can be heard");
        // With a peak of 1.2 the excess is 20 * log10(1.2 / 0.9), about 2.5 dB, so the message
        // asks for 3.
        if (peak > Headroom)
            throw score.Error($"it would clip; lower its level by {MathF.Ceiling(20 * MathF.Log10(peak / Headroom))}");

        channels = Array.ConvertAll(channels, samples => Array.ConvertAll(samples, sample => sample * gain));
    }

    float Peak => channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));

    public void Save(string path) => WavFile.Write(path, channels, rate);

    static float[][] Perform(Score score)
    {
        int rate = score.Rate;
        // Strokes compare by value, so repeated notes share one array, which Add must not change.
        // Playing in parallel is repeatable because Play seeds its own Random from the take.
        var strokes = score.Notes.Select(note => note.Stroke).Distinct().AsParallel()
            .Select(stroke => (stroke, stroke.Instrument.Play(stroke.Pitch, stroke.Held, stroke.Take, rate)))
            .ToDictionary();
        // Rounds the start exactly as Add does, so that no note runs past the buffer.
        int frames = score.Notes.Max(note => (int)(note.Start * rate) + strokes[note.Stroke].Length)
            + (int)(Reverb.TailSeconds * rate);

        float[][] channels = [.. Enumerable.Range(0, score.Channels).Select(_ => new float[frames])];
        var sent = new float[frames];
        foreach (var note in score.Notes)
        {
            Add(note, sent, note.Room);
            // The squares of the two stereo shares add up to 2 wherever the note is panned, so its
            // power stays the same: 1 and 1 in the centre, 1.41 and 0 at the far left.
            Add(note, channels[0], channels.Length == 1 ? 1 : MathF.Sqrt(1 - note.Pan));
            if (channels is [_, var right])
                Add(note, right, MathF.Sqrt(1 + note.Pan));
        }

        Reverb.AddTo(channels, sent, rate);
        return channels;

        void Add(Score.Note note, float[] target, float share)
        {
            float[] samples = strokes[note.Stroke];
            int start = (int)(note.Start * rate);
            float gain = note.Gain * share;
            for (int i = 0; i < samples.Length; i++)
                target[start + i] += samples[i] * gain;
        }
    }

    /// <summary>Lays what rings on past the end over the beginning, just as it would sound the second time round.</summary>
    static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        // The remainder lets a tail longer than the loop go round several times.
        for (int i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }

    void RemoveRumble(float[] samples)
    {
        float drift = 0, pull = MathF.Tau * RumbleHertz / rate;
        for (int i = 0; i < samples.Length; i++)
        {
            // drift follows the slow part of the signal; subtracting it leaves a high-pass filter.
            drift += pull * (samples[i] - drift);
            samples[i] -= drift;
        }
    }

    int AudibleFrames()
    {
        float floor = Peak * Inaudible;
        return 1 + channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor));
    }

    float[] FadeOut(float[] samples)
    {
        // At most half of the sound is faded, so a very short one keeps its beginning. The last
        // sample is multiplied by zero.
        int fade = Math.Min((int)(FadeSeconds * rate), samples.Length / 2);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    /// <summary>The root mean square of the loudest moment, which is nearer to what the ear judges than the peak is.</summary>
    float Loudness(float[] samples)
    {
        // A running sum adds the newest sample and drops the one leaving the window. A sound
        // shorter than the window is still divided by its full length, so it measures quieter.
        int window = (int)(LoudnessSeconds * rate);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
