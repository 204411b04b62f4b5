/*
 * Drives an iterator that yields waits, one wait at a time. Begin runs it up to its first wait,
 * and Step later checks that wait and, once it is over, lets Advance run on to the next. A yielded
 * iterator becomes the current one while its caller rests on a stack, so nested routines share
 * this one handle.
 */
namespace Tumbelin.Engine.Routines;

/// <summary>A running timed routine. It ends by itself, by <see cref="Stop"/>, by an exception or with its owner.</summary>
public sealed class Routine : IOperation
{
    /// <summary>
    /// StopAllRoutines raises the owner's number, which ends every routine that holds an older one
    /// without visiting them.
    /// </summary>
    readonly int epoch;
    IEnumerator<Wait> steps;
    Stack<(IEnumerator<Wait> Steps, long SinceFrame)>? callers;
    object? awaited;
    double secondsLeft;
    long waitFrame;
    bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        epoch = owner.RoutineEpoch;
        this.steps = steps;
    }

    public bool IsDone => hasEnded || epoch != Owner.RoutineEpoch;
    public bool IsRunning => !IsDone;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    internal void Begin(World world) => Resume(world, isWaiting: false);

    internal void Step(World world)
    {
        // A routine that has already advanced in this frame is left alone, so each wait lasts into
        // a later frame.
        if (IsRunning && world.Frame > waitFrame)
            Resume(world, isWaiting: true);
    }

    void Resume(World world, bool isWaiting)
    {
        try
        {
            if (!isWaiting || IsWaitOver(world))
                Advance(world.Frame);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// A null subject covers Seconds, NextFrame and an absent operation; the last two have zero
    /// seconds left and so end at the next check.
    /// </summary>
    bool IsWaitOver(World world) => awaited switch
    {
        null => CountDown((double)world.TimeScale / Time.StepsPerSecond),
        Func<bool> condition => condition(),
        _ => ((IOperation)awaited).IsDone,
    };

    bool CountDown(double seconds)
    {
        secondsLeft -= seconds;
        return secondsLeft <= Time.Tolerance;
    }

    void Advance(long frame)
    {
        waitFrame = frame;
        awaited = null;
        secondsLeft = 0;
        // Checked on each pass because the steps may stop this very routine while they run.
        while (IsRunning)
        {
            if (steps.MoveNext())
            {
                var wait = steps.Current;
                if (wait.Subject is not IEnumerator<Wait> inner)
                {
                    awaited = wait.Subject;
                    secondsLeft = wait.Duration;
                    return;
                }

                callers ??= new();
                // The frame tells whether the inner routine took any time. Pushed in frame 10 and
                // ended in 10, its caller goes on in 11; ended in 12, the caller goes on at once.
                callers.Push((steps, frame));
                steps = inner;
            }
            else if (callers is not null && callers.TryPop(out var caller))
            {
                steps = caller.Steps;

                // An inner routine with nothing to do still costs a step, or a loop around it would spin.
                if (caller.SinceFrame == frame)
                    return;
            }
            else
            {
                Stop();
            }
        }
    }
}
