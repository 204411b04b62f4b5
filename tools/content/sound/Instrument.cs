namespace Tumbelin.Content;

/// <summary>A recipe for notes: oscillators that sound together.</summary>
sealed class Instrument
{
    const int NoisyTakes = 7;

    readonly List<Oscillator> layers;

    public Instrument(ScriptLine block)
    {
        block.Allow(Oscillator.Settings);
        layers = block.Body.ConvertAll(line => new Oscillator(line));
        if (layers.Count == 0)
            throw block.Error("an instrument needs at least one wave");
    }

    /// <summary>How many versions of a note are worth making: noise heard twice alike sounds like a machine.</summary>
    public int Takes => layers.Exists(layer => layer.IsNoise) ? NoisyTakes : 1;

    public float[] Play(float pitch, float held, int take, int rate)
    {
        var samples = new float[(int)(layers.Max(layer => layer.Length(held)) * rate)];
        var chance = new Random(take);
        foreach (var layer in layers)
            layer.AddTo(samples, pitch, held, rate, chance);
        return samples;
    }
}
