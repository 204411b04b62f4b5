namespace Tumbelin.Engine.Hosting;

/// <summary>Turns real time into fixed steps.</summary>
public sealed class FrameClock
{
    /// <summary>A longer stall is dropped rather than caught up, or a slow machine would fall ever further behind.</summary>
    public const int MaxCatchUp = 4;

    // A frame this close to a whole number of steps takes that many, so jitter on a 60 Hz display never skips or doubles one.
    // The difference stays owed, or a display a little off 60 Hz would change the speed of the game.
    const double Snap = 0.1;

    double owedSteps;

    /// <summary>How long until the next step falls due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - owedSteps) / Time.StepsPerSecond);

    /// <summary>The steps to take now that <paramref name="passed"/> has gone by since the last call.</summary>
    public int StepsDue(TimeSpan passed)
    {
        double steps = passed.TotalSeconds * Time.StepsPerSecond;
        double whole = Math.Round(steps);
        owedSteps += steps;

        bool snaps = whole > 0 && Math.Abs(steps - whole) < Snap && Math.Abs(owedSteps - whole) < 1;
        int due = (int)Math.Min(snaps ? whole : owedSteps, MaxCatchUp);
        owedSteps = due == MaxCatchUp ? 0 : owedSteps - due;
        return due;
    }
}
