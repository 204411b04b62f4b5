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

        var typesetter = new Typesetter(BuiltContent.Default);
        using var soundCard = SoundCard.Open();
        var host = DesktopHost.Services(typesetter, soundCard);

        // Opening a window takes about as long as loading the shop, and only the window has to be on this thread.
        using var loading = new HeadStart(host, dataDir);
        using var display = Display.OpenWindow(typesetter);
        using var loop = new WindowLoop(display, soundCard);
        loop.Run(new DesktopGame(loading.TakeOver()));
    }
}
