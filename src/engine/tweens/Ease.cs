namespace Tumbelin.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutCubic,
    OutQuart,

    /// <summary>Overshoots by a tenth, then settles.</summary>
    OutBack,
    InBack,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The progress at the fraction <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => t,
    };
}
