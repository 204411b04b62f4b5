namespace Tumbelin.Content;

/// <summary>One layer of an instrument: a wave whose pitch may bend, through a filter that may move, under an envelope.</summary>
sealed class Oscillator
{
    public static readonly string[] Settings =
        ["gain", "ratio", "bend", "over", "vibrato", "tremolo", "speed", "fm", "low", "band", "q", "attack", "decay", "release"];

    /// <summary>A decay lasts until the sound has fallen by 60 dB, which is this many times by a factor of e.</summary>
    const float DecayDepth = 6.9f;

    /// <summary>The resonance at which a filter has no peak.</summary>
    const float FlatQ = 0.7f;

    const float LongestSeconds = 10;

    readonly Wave wave;
    readonly float gain, ratio, vibrato, tremolo, speed, q, attack;
    readonly float? over, decay, release;
    readonly float[] bend, fm;
    readonly float[]? low, band;

    public Oscillator(ScriptLine line)
    {
        line.Allow(Settings);
        wave = line.Keyword switch
        {
            "sine" => Wave.Sine,
            "saw" => Wave.Saw,
            "noise" => Wave.Noise,
            _ => throw line.Error($"'{line.Keyword}' is not a wave; there are: sine, saw, noise"),
        };
        gain = line.Gain("gain");
        ratio = line.Number("ratio", 0.1f, 20) ?? 1;
        bend = line.Numbers("bend", -48, 48) ?? [0];
        fm = line.Numbers("fm", 0, 10) ?? [0];
        vibrato = line.Number("vibrato", 0, 12) ?? 0;
        tremolo = line.Number("tremolo", 0, 1) ?? 0;
        speed = line.Number("speed", 0, 100) ?? 5;
        over = line.Number("over", 0.001f, LongestSeconds);
        low = line.Numbers("low", 20, 9000);
        band = line.Numbers("band", 20, 9000);
        q = line.Number("q", 0.3f, 30) ?? FlatQ;
        attack = line.Number("attack", 0.0005f, LongestSeconds) ?? 0.003f;
        decay = line.Number("decay", 0.005f, LongestSeconds);
        release = line.Number("release", 0.005f, LongestSeconds);
        if (decay is null && release is null)
            throw line.Error("without a decay or a release the sound would never end");
    }

    enum Wave { Sine, Saw, Noise }

    public bool IsNoise => wave == Wave.Noise;

    /// <summary>How long a note rings when it is held for so many seconds.</summary>
    public float Length(float held) => Math.Min((attack + decay) ?? float.MaxValue, (held + release) ?? float.MaxValue);

    public void AddTo(Span<float> samples, float pitch, float held, int rate, Random chance)
    {
        var lowPass = new ResonantFilter();
        var bandPass = new ResonantFilter();
        float phase = 0;
        for (int i = 0, count = (int)(Length(held) * rate); i < count; i++)
        {
            float time = (float)i / rate, progress = time / (over ?? held);
            float wobble = vibrato + tremolo > 0 ? MathF.Sin(MathF.Tau * speed * time) : 0;
            float stride = pitch * ratio * float.Exp2((Along(bend, progress) + vibrato * wobble) / 12) / rate;
            float sample = wave switch
            {
                Wave.Noise => chance.NextSingle() * 2 - 1,
                // Above half the sample rate a partial would fold back as a wrong note.
                _ when stride >= 0.5f => 0,
                Wave.Sine => MathF.Sin(MathF.Tau * phase + Along(fm, progress) * MathF.Sin(MathF.Tau * phase)),
                _ => Saw(phase, stride),
            };
            if (band is not null)
                sample = bandPass.Next(sample, Along(band, progress) / rate, q).Band;
            if (low is not null)
                sample = lowPass.Next(sample, Along(low, progress) / rate, FlatQ).Low;

            samples[i] += sample * gain * Envelope(time, held) * (1 - tremolo * (wobble + 1) / 2);
            phase = (phase + stride) % 1;
        }
    }

    float Envelope(float time, float held)
    {
        float level = time < attack ? Smooth(time / attack)
            : decay is { } length ? MathF.Exp(-DecayDepth * (time - attack) / length)
            : 1;
        return time > held && release is { } seconds ? level * Smooth(1 - (time - held) / seconds) : level;
    }

    static float Smooth(float x) => x * x * (3 - 2 * x);

    /// <summary>The value on a curve through evenly spaced points; past its end, the last one.</summary>
    static float Along(float[] points, float progress)
    {
        float place = progress * (points.Length - 1);
        return place >= points.Length - 1 ? points[^1] : float.Lerp(points[(int)place], points[(int)place + 1], place % 1);
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    static float Saw(float phase, float stride)
    {
        float after = Math.Max(0, 1 - phase / stride), before = Math.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }
}
