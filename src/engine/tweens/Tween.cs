namespace Tumbelin.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when it first advances, and dies with
/// its target.
/// </summary>
public abstract class Tween : IOperation
{
    Action? updated;
    Action? completed;
    Ease ease;
    float elapsed;
    bool hasEnded;

    private protected Tween(object target, float duration)
    {
        Target = target;
        TargetNode = target as Node ?? (target as Component)?.Node;
        Duration = duration;
        World.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }
    public bool IsDone => hasEnded || IsKilled || TargetNode is { IsDestroyed: true };
    public bool IsPlaying => !IsDone;

    internal object Target { get; }
    internal Node? TargetNode { get; }

    /// <summary>Perhaps by one of its own callbacks, and then none of the others may run.</summary>
    private protected bool IsKilled { get; private set; }

    /// <summary>Played by a sequence instead of by the world.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Tweens any number. <paramref name="target"/> is what it can be completed or killed by.</summary>
    public static Tween Value<T>(T target, Func<T, float> read, Action<T, float> write, float to, float seconds)
        where T : class => new ValueTween<T, float>(target, read, write, float.Lerp, to, seconds);

    public static Sequence Sequence(object target) => new(target);

    /// <summary>Takes every tween of <paramref name="target"/> to its end now.</summary>
    public static void Complete(object target, bool withCallbacks = true) =>
        World.Current.Tweens.ForEach(target, withCallbacks ? static t => t.Complete() : static t => t.Complete(false));

    /// <summary>Stops every tween of <paramref name="target"/> where it is, without callbacks.</summary>
    public static void Kill(object target) => World.Current.Tweens.ForEach(target, static tween => tween.Kill());

    public static void KillAll() => World.Current.Tweens.ForEach(null, static tween => tween.Kill());

    public Tween WithEase(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    public void Complete(bool withCallbacks = true) => Seek(Duration, withCallbacks);

    public void Kill() => IsKilled = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds, withCallbacks: true);

    internal void Seek(float time, bool withCallbacks)
    {
        if (IsDone)
            return;

        bool ends = time >= Duration - Time.Tolerance;
        hasEnded = ends;
        elapsed = ends ? Duration : time;
        try
        {
            Apply(elapsed, ends ? 1 : ease.At(elapsed / Duration), withCallbacks);
            if (withCallbacks && !IsKilled)
                (ends ? updated + completed : updated)?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private protected abstract void Apply(float time, float progress, bool withCallbacks);
}
