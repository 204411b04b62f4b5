namespace Tumbelin.Content;

/// <summary>A two-pole state-variable filter. It stays stable while its frequency moves, as a mouth's does in a meow.</summary>
struct ResonantFilter
{
    float bandState, lowState;

    /// <param name="frequency">In cycles a sample, below one half.</param>
    /// <param name="q">The higher, the narrower the band.</param>
    public (float Low, float Band) Next(float sample, float frequency, float q)
    {
        float slope = MathF.Tan(MathF.PI * frequency);
        float band = (bandState + slope * (sample - lowState)) / (1 + slope * (slope + 1 / q));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / q);
    }
}
