namespace Tumbelin.Engine.Animation;

/// <summary>The shapes that clips are made of.</summary>
public static class Curves
{
    /// <param name="shift">A fraction of one cycle.</param>
    public static Curve Sine(float amplitude, float center = 0, float cycles = 1, float shift = 0) =>
        phase => center + amplitude * MathF.Sin((phase * cycles + shift) * MathF.Tau);

    /// <summary>Bounces from 0 up to <paramref name="height"/> and back.</summary>
    public static Curve Hops(float height, float count = 1) => phase => height * MathF.Abs(MathF.Sin(phase * count * MathF.PI));

    public static Curve Between(float from, float to, Ease ease = Ease.OutQuad) => phase => float.Lerp(from, to, ease.At(phase));

    /// <summary>Eases from key to key; they are in order of phase, and two at the same phase make a jump.</summary>
    public static Curve Keys(params (float Phase, float Value)[] keys) => phase =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((phase - from.Phase) / (to.Phase - from.Phase)));
    };
}
