namespace Tumbelin.Engine.Hosting;

/// <summary>The device's clock.</summary>
public interface IClock
{
    DateTime LocalNow { get; }

    /// <summary>Real time since some fixed moment. It runs on during a pause and ignores changes to the clock.</summary>
    TimeSpan Elapsed { get; }
}
