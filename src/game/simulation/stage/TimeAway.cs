namespace Tumbelin.Game.Simulation.Stage;

/// <summary>The spans of time for which <see cref="GameScene.GetOfflineReward"/> works out earnings.</summary>
public static class TimeAway
{
    /// <summary>Since the last access.</summary>
    public const int Real = 0;

    /// <summary>The shortest that counts, which is one minute.</summary>
    public const int Shortest = 1;

    public const int Longest = 2;
}
