using System.Runtime.CompilerServices;
using Tumbelin.Platform;
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

/// <summary>The whole game with no window, on a save in memory. Anything that it logs as an error fails the test.</summary>
sealed partial class TestGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbelin-");
    SessionOptions options;

    TestGame(SessionOptions? options, int seed)
    {
        Host = new HeadlessHost(seed);
        this.options = (options ?? new()) with { Preferences = options?.Preferences ?? new MemoryPreferenceStore(), Headless = true };
    }

    public HeadlessHost Host { get; }
    public GameSession Session { get; private set; } = null!;
    public Hands Hands { get; private set; } = new();
    public string DataDir => folder.FullName;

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

    /// <summary>Not started yet, so that the test can put files in its folder or change its host first.</summary>
    public static TestGame Unopened(SessionOptions? options = null, int seed = 1) => new(options, seed);

    /// <summary>A first start, just after the loading screen.</summary>
    public static TestGame NewPlayer(SessionOptions? options = null, int seed = 1)
    {
        var game = Unopened(options, seed);
        game.Open();
        game.FinishLoading();
        return game;
    }

    /// <summary>A player who has finished the tutorial and stands before the closed gate of a first real shop.</summary>
    public static TestGame AtGate(int stage = 1, SessionOptions? options = null, int seed = 1)
    {
        var game = NewPlayer(options, seed);
        foreach (var row in TableManager.Tutorial.Rows)
            game.User.userTutorialData.AddClearedTutoType(row);

        game.SwitchTo(stage);
        return game;
    }

    /// <summary>A player inside a shop whose first <paramref name="slots"/> slots are bought, with no start money left.</summary>
    public static TestGame InShop(int stage = 1, int slots = 0, SessionOptions? options = null, int seed = 1)
    {
        var game = AtGate(stage, options, seed);
        game.Furnish(slots);
        return game;
    }

    public void Open()
    {
        Session = GameSession.Open(Host.Services, HeadlessHost.DefaultScreenSize, DataDir, options);
        Hands = new();
    }

    /// <summary>Quits as closing the window does, and starts again on the same save.</summary>
    public void Restart(PlatformSettings? settings = null)
    {
        Session.Quit();
        Session.Dispose();
        options = options with { Settings = settings ?? options.Settings };
        Open();
        FinishLoading();
    }

    public void Step()
    {
        Host.Tick();
        Session.Step();
        if (Host.Failures is [var failure, ..])
            Assert.Fail(failure.ToString());
    }

    public void Run(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * Time.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    public void RunUntil(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = (int)(withinSeconds * Time.StepsPerSecond); !condition(); steps--)
        {
            if (steps == 0)
                Assert.Fail($"Not within {withinSeconds} s: {what}");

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
        folder.Delete(recursive: true);
    }
}
