namespace Tumbelin.Desktop;

/// <summary>Opens a session on another thread, and hurries it through its loading until the shop stands.</summary>
sealed class HeadStart(HostServices host, string dataDir) : IDisposable
{
    /// <summary>Loading may also stop at a question to the player.</summary>
    const int MostSteps = Time.StepsPerSecond / 2;

    readonly Task<GameSession> opening = Task.Run(() =>
    {
        var session = GameSession.Open(host, HeadlessHost.DefaultScreenSize, dataDir);
        while (session.World.Frame < MostSteps && GameScene.Instance.CurrentStage is null && !session.HasQuit)
            session.Step();
        return session;
    });

    /// <summary>Waits for the session and moves it to the calling thread.</summary>
    /// <exception cref="AlreadyRunningException">Another copy of the game is using the folder.</exception>
    public GameSession TakeOver()
    {
        var session = opening.GetAwaiter().GetResult();
        session.World.MakeCurrent();
        return session;
    }

    /// <summary>Closes the session, whether it was taken over or not.</summary>
    public void Dispose()
    {
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully)
            TakeOver().Dispose();
    }
}
