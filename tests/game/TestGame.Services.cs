using System.Text.Json.Nodes;

namespace Tumbelin.Tests;

// For tests of the outside services. Starting again ends the run before it without a quit, and keeps its save.
sealed partial class TestGame
{
    /// <summary>Starts the whole game, and leaves whatever the services put on the screen where it is.</summary>
    public void StartGame(PlatformSettings? settings = null)
    {
        Launch(settings, services => TumbelinGame.Start(services));
        RunUntil(() => Scene.IsLoadComplete);
        Run(seconds: 4);
    }

    /// <summary>Like <see cref="StartGame(PlatformSettings?)"/>, with some of the stand-ins replaced.</summary>
    public void StartGameWith(Func<GameServices, GameServices> replace)
    {
        Launch(null, services => TumbelinGame.Start(replace(services)));
        RunUntil(() => Scene.IsLoadComplete);
        Run(seconds: 4);
    }

    /// <summary>Starts only analytics and the sign-in, in an empty scene.</summary>
    public void StartServices(PlatformSettings? settings = null)
    {
        Launch(settings, _ => Qel_Firebase.Init());
        RunUntil(Qel_Firebase.IsInitFinish);
        Qel_GPGS.instance.InitGPGS();
        Run(seconds: 0.1f);
    }

    /// <summary>Clicks a button of the platform's card, once that has popped in.</summary>
    public void ClickOnCard(string button)
    {
        Run(seconds: 0.3f);
        Click(button);
    }

    public string PathOf(string file) => Path.Combine(DataDir, file);

    /// <summary>Everything that was sent to analytics and attribution.</summary>
    public List<JsonNode> Journal()
    {
        string path = PathOf(EventJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The parameters of every analytics event of that name.</summary>
    public List<JsonNode> Logged(string name) =>
        [.. Journal().Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]!)];

    void Launch(PlatformSettings? settings, Action<GameServices> start)
    {
        Session?.Dispose();
        Options = Options with { Settings = settings, StartGame = start };
        Open();
    }
}
