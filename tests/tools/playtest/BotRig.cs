using Tumbelin.Platform;
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

/// <summary>One save in memory, on which the bot may play any number of times.</summary>
sealed class BotRig : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbelin-");
    readonly MemoryPreferenceStore save = new();

    public PlayPlan Plan(Milestone until) => new(folder.FullName, until) { Preferences = save };

    /// <summary>Plays, and fails the test unless the goal is reached without an error.</summary>
    /// <param name="afterRebuild">Runs whenever the walkable floor has been laid anew.</param>
    public static PlayReport Play(PlayPlan plan, Action? afterRebuild = null)
    {
        using var playthrough = new Playthrough(plan);
        GameScene.Instance.NavUpdateCallBack += afterRebuild;
        while (!playthrough.World.HasQuit)
            playthrough.Step();

        var report = playthrough.Report;
        Assert.True(report is { Reached: not null, Errors: 0 }, report.Problem);
        return report;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
