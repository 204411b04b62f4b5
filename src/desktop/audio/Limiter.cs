namespace Tumbelin.Desktop;

/// <summary>Turns a mix down, along a soft curve, just as far as keeps it from clipping; quiet passages pass untouched.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;
    const float ReleaseSeconds = 0.2f;
    const float ReleasePerFrame = 1 - 1 / (ReleaseSeconds * Mixer.Rate);

    float peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(peak * ReleasePerFrame, Knee));
            if (peak > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
