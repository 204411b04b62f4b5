namespace Tumbelin.Desktop;

/// <summary>A <see cref="GameSession"/> in a window.</summary>
public sealed class DesktopGame(GameSession session) : IPlayable
{
    const int Failed = 1;

    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    public World World => session.World;

    /// <summary>Plays until the player quits, and gives the process's exit code.</summary>
    public static int Run(string dataDir)
    {
        try
        {
            Play(dataDir);
            return 0;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or AlreadyRunningException)
        {
            Alert.Tell(refusal.Message);
            return Failed;
        }
    }

    public void Step() => session.Step();

    public void SetPaused(bool paused) => session.SetPaused(paused);

    public void WhilePaused() => session.WhilePaused();

    public void Quit() => session.Quit();

    static void Play(string dataDir)
    {
        // This runs before any clean-up, so the writes of a step that broke off halfway never reach the save.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Alert.ReportCrash(crash.ExceptionObject, dataDir);
            Environment.Exit(Failed);
        };

        using var display = Display.OpenWindow(BuiltContent.Default);
        using var soundCard = SoundCard.Open();
        using var loop = new WindowLoop(display, soundCard);
        using var session = GameSession.Open(DesktopHost.Services(display, soundCard), display.Window.PixelSize, dataDir);
        loop.Run(new DesktopGame(session));
    }
}
