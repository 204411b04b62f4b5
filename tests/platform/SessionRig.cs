using System.Text.Json.Nodes;

namespace Tumbelin.Tests;

/// <summary>A headless session on a throwaway data folder, which it can start again and again.</summary>
sealed class SessionRig : IProgramLauncher, IDisposable
{
    GameSession? session;

    public HeadlessHost Host { get; } = new();
    public string Folder { get; } = Directory.CreateTempSubdirectory("tumbelin-").FullName;
    public IPreferenceStore Save { get; init; } = new MemoryPreferenceStore();
    public GameSession Session => session!;

    /// <summary>The command lines of the programs that the session asked for.</summary>
    public List<string[]> Launched { get; } = [];

    /// <summary>Starts the whole game, and waits until the shop stands.</summary>
    public void StartGame(PlatformSettings? settings = null)
    {
        Open(new() { Settings = settings });
        RunUntil(() => GameScene.Instance.IsLoadComplete);
        Run(seconds: 4);
    }

    /// <summary>Starts only analytics and the sign-in, in an empty scene.</summary>
    public void StartServices(PlatformSettings? settings = null)
    {
        Open(new() { Settings = settings, StartGame = _ => Qel_Firebase.Init() });
        RunUntil(Qel_Firebase.IsInitFinish);
        Qel_GPGS.instance.InitGPGS();
        Run(seconds: 0.1f);
    }

    public void Step()
    {
        Host.Tick();
        Session.Step();
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
            Step();
    }

    public void RunUntil(Func<bool> condition, int seconds = 30)
    {
        for (int i = 0; !condition(); i++)
        {
            Assert.True(i < seconds * Time.StepsPerSecond, "What the test waits for never happened.");
            Step();
        }
    }

    /// <summary>Clicks a button of the open card, and gives the answer time to arrive.</summary>
    public void Click(string button)
    {
        Run(seconds: 0.3f);
        var point = ((Box)Session.Overlays.Current!.Descendants().Single(node => node.Name == button)).ScreenBounds.Center;
        Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
    }

    public void PressBack() => Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));

    public string PathOf(string file) => Path.Combine(Folder, file);

    public List<JsonNode> Journal()
    {
        string path = PathOf(EventJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The parameters of every analytics event of that name.</summary>
    public List<JsonNode> Events(string name) =>
        [.. Journal().Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]!)];

    public bool TryStart(string program, params string[] arguments)
    {
        Launched.Add([program, .. arguments]);
        return true;
    }

    public void Dispose()
    {
        session?.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Host.Failures);
    }

    void Open(SessionOptions options)
    {
        session?.Dispose();
        options = options with { Preferences = Save, Launcher = this, Headless = true };
        session = GameSession.Open(Host.Services, HeadlessHost.DefaultScreenSize, Folder, options);
    }

    void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Session.World.Input.Enqueue);
        Run(seconds: 0.1f);
    }
}
