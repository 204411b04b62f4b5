namespace Tumbelin.Playtest;

/// <summary>The bot at play on one save, with or without a window, until it reaches its goal, is stuck, or sees an error.</summary>
public sealed class Playthrough : IPlayable, IDisposable
{
    /// <summary>Several times the longest wait that the balance allows.</summary>
    const int StuckSeconds = 600;

    const int StepsBetweenLooks = 6;

    /// <summary>Shelves and queues are not saved, so some runs between restarts must be long enough to earn in.</summary>
    const int LongestLessonRun = 90, LongestShopRun = 600;

    readonly PlayPlan plan;
    readonly HostServices host;
    readonly HeadlessHost? headless;
    readonly PaceLog pace;
    readonly Random chance;
    readonly List<LogEntry> failures = [];
    readonly List<int> notices = [];
    Bot bot = null!;
    double restartAt;
    int restarts;
    bool hasReachedGoal;
    string? stuck;

    /// <param name="window">The real host, for a playthrough that is watched.</param>
    public Playthrough(PlayPlan plan, HostServices? window = null)
    {
        (this.plan, pace, chance) = (plan, new(plan.Diary), new(plan.Seed));
        host = (window ?? (headless = new(plan.Seed)).Services) with { Seed = plan.Seed, Log = Record };
        Open();
    }

    public GameSession Session { get; private set; } = null!;
    public World World => Session.World;

    public PlayReport Report => new(
        hasReachedGoal ? plan.Until : null, pace.Seconds, failures.Count, pace.FirstSaleSeconds, pace.StageSeconds, pace.LongestWaitSeconds,
        restarts, failures is [var first, ..] ? first.ToString() : stuck, notices);

    /// <summary>Plays to the end with no window, as fast as the processor allows.</summary>
    public static PlayReport Run(PlayPlan plan)
    {
        using var playthrough = new Playthrough(plan);
        while (!playthrough.World.HasQuit)
            playthrough.Step();

        return playthrough.Report;
    }

    public void Step()
    {
        bot.Act();
        headless?.Tick();
        try
        {
            Session.Step();
        }
        catch (LoadFailedException)
        {
            // It is among the failures already, and the report tells of it.
            Quit();
        }

        pace.CountStep();
        if (World.Frame % StepsBetweenLooks == 0 && !World.HasQuit)
            Review();
    }

    public void SetPaused(bool paused) => Session.SetPaused(paused);

    public void Quit() => Session.Quit();

    public void Dispose() => Session.Dispose();

    void Open()
    {
        var options = new SessionOptions { Preferences = plan.Preferences, Headless = true };
        Session = GameSession.Open(host, HeadlessHost.DefaultScreenSize, plan.DataDir, options);
        Session.Overlays.NoticeShown += notices.Add;
        bot = new Bot(Session, new Hands(), plan.Bot);
        restartAt = pace.Seconds + chance.NextDouble() * (pace.StageSeconds.Count > 1 ? LongestShopRun : LongestLessonRun);
    }

    void Review()
    {
        bool hasProgressed = Shop.IsOpen && pace.Observe(bot.Doing);
        hasReachedGoal = plan.Until == Milestone.Sale ? pace.FirstSaleSeconds is not null : hasProgressed && IsAtGoal();
        if (pace.SecondsWithoutProgress > StuckSeconds)
            stuck = $"No progress for {StuckSeconds} s on stage {UserData.Instance.CurrentConcept}, "
                + $"lesson {TutorialManager.Instance.CurrentTutorialType}, while {bot.Doing}.";

        if (hasReachedGoal || stuck is not null || failures.Count > 0)
            Quit();
        else if (plan.Restarts && (pace.Seconds >= restartAt || (hasProgressed && TutorialManager.Instance.IsTutoRunning)))
            Restart();
    }

    bool IsAtGoal() => plan.Until == Milestone.Tutorial ? Itinerary.IsTutorialDone : plan.Bot.Order.All(Itinerary.IsComplete);

    void Restart()
    {
        restarts++;
        Quit();
        Session.Dispose();
        Open();
    }

    void Record(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry);
    }
}
