namespace Tumbelin.Engine.Scene;

/// <summary>Game time in the current world.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step in seconds, whatever the monitor does.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding in summed steps, so that six of them always make a tenth of a second.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>Seconds of game time in this step.</summary>
    public static float Delta => Step * World.Current.TimeScale;

    public static double Elapsed => World.Current.Elapsed;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
