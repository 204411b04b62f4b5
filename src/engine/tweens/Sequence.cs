namespace Tumbelin.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline, which is completed or killed as a whole.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;

    internal Sequence(object target) : base(target, 0) { }

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the last one added.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsNested = true;
        parts.Add((lastStart, tween));
        Duration = Math.Max(Duration, lastStart + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        lastStart = Duration;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    private protected override void Apply(float time, float progress, bool withCallbacks)
    {
        foreach (var (start, tween) in parts)
        {
            if (time >= start - Time.Tolerance && !IsKilled)
                tween.Seek(time - start, withCallbacks);
        }
    }
}
