using System.Runtime.CompilerServices;

namespace Tumbelin.Playtest;

/// <summary>
/// The whole game with no window, for tests, pictures and measurements to drive step by step. Anything that it logs as an
/// error is thrown.
/// </summary>
/// <param name="dataDir">Left out, the game gets a throwaway folder.</param>
public partial class ScriptedGame(SessionOptions? options = null, int seed = 1, string? dataDir = null) : IDisposable
{
    readonly DirectoryInfo folder = dataDir is null ? Directory.CreateTempSubdirectory("tumbelin-") : new(dataDir);

    public HeadlessHost Host { get; } = new(seed);
    public GameSession Session { get; private set; } = null!;
    public Hands Hands { get; private set; } = new();
    public string DataDir => folder.FullName;
    public Vector2 ScreenSize { get; init; } = HeadlessHost.DefaultScreenSize;

    public GameScene Scene => GameScene.Instance;
    public StageObject Stage => Scene.CurrentStage!;
    public Player Player => Scene.Player;
    public PopupManager Popups => PopupManager.Instance;
    public UserData User => UserData.Instance;

    public BigInteger Money
    {
        get => User.GetGoods(GoodsType.Money);
        set => User.SetGoods(GoodsType.Money, value);
    }

    /// <summary>What the next launch gets.</summary>
    protected SessionOptions Options { get; set; } = (options ?? new()) with { Headless = true };

    /// <summary>Launches the game, which is then at the start of its loading screen.</summary>
    /// <param name="settings">Hold from this launch on.</param>
    public void Open(PlatformSettings? settings = null)
    {
        Options = Options with { Settings = settings ?? Options.Settings };
        Session = GameSession.Open(Host.Services, ScreenSize, DataDir, Options);
        Hands = new();
    }

    /// <summary>Launches the game and sits through its loading screen.</summary>
    public virtual void Start()
    {
        Open();
        FinishLoading();
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Close()
    {
        Session.Quit();
        Session.Dispose();
    }

    /// <summary>Quits, and launches the game again on the same save.</summary>
    public void Reopen(PlatformSettings? settings = null)
    {
        Close();
        Open(settings);
    }

    public void Restart(PlatformSettings? settings = null)
    {
        Reopen(settings);
        FinishLoading();
    }

    public virtual void Step()
    {
        Host.Tick();
        Session.Step();
        if (Host.Failures is [var failure, ..])
            throw new InvalidOperationException($"The game logged an error: {failure}");
    }

    public void Run(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <summary>Calls off this stage's timed advertisements, which would hold the shop still until closed.</summary>
    public void RunUndisturbed(float seconds)
    {
        Qel_Applovin.Instance.RemoveInterstitialAD();
        Run(seconds);
    }

    public void RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = (int)(withinSeconds * Time.StepsPerSecond); !condition(); steps--)
        {
            if (steps == 0)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}");

            Step();
        }
    }

    public void Minimise(TimeSpan time)
    {
        Session.SetPaused(true);
        Host.Pass(time);
        Session.SetPaused(false);
    }

    public void Dispose()
    {
        Session?.Dispose();
        if (dataDir is null)
            folder.Delete(recursive: true);
    }
}
