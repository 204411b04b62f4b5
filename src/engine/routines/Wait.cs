namespace Tumbelin.Engine.Routines;

/// <summary>What a routine yields. Every wait costs at least one step, even when there is nothing to wait for.</summary>
public readonly struct Wait
{
    Wait(float duration, object? subject)
    {
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Tested once a step. In a loop that runs often, keep the delegate in a field.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Until a routine, tween or load that runs on its own has ended.</summary>
    public static Wait For(IOperation? operation) => new(0, operation);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, starting now.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);
}
