namespace Tumbelin.Engine.Tweens;

/// <summary>Takes one property of its target from the value it has to another.</summary>
sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float seconds) : Tween(target, seconds)
    where TTarget : class
    where TValue : struct
{
    TValue? from;

    private protected override void Apply(float time, float progress, bool withCallbacks)
    {
        var subject = (TTarget)Target;
        from ??= read(subject);
        write(subject, progress == 1 ? to : blend(from.Value, to, progress));
    }
}
