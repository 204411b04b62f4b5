namespace Tumbelin.Engine.Scene;

/// <summary>
/// One run of a game: its scene and everything that advances it. Nothing outlives a world, so a process can start
/// afresh at any time, and each thread can run its own.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly Painter painter = new();

    /// <summary>Creates an empty world and makes it the calling thread's <see cref="Current"/> one.</summary>
    public World(HostServices host, Vector2 screenSize)
    {
        current = this;
        Host = host;
        ScreenSize = screenSize;
        Random = new Random(host.Seed);
        Assets = new AssetStore(host.Content);
        Root = Node.CreateRoot(this);
        Camera = Root.AddChild("Main Camera").Add(new Camera(this));
    }

    /// <summary>Raised for every message that goes through <see cref="Log"/>.</summary>
    public event Action<LogEntry>? Logged;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public HostServices Host { get; }
    public AssetStore Assets { get; }
    public Node Root { get; }
    public Camera Camera { get; }
    public InputState Input { get; } = new();
    public ZoneSystem Zones { get; } = new();

    /// <summary>In pixels. Screen points have their origin at the bottom left.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The part of the screen that nothing covers; all of it unless the host says otherwise.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>Below 1, the host draws a smaller picture and enlarges it.</summary>
    public float ResolutionScale { get; set; } = 1;

    /// <summary>Whether the host should keep the display from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal Random Random { get; }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: what would otherwise be static state.</summary>
    public static T Local<T>() where T : class, new() => WorldLocal<T>.Value ??= new T();

    /// <summary>Moves the world to the calling thread. The one that ran it so far must not touch it again.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The first active node with that name.</summary>
    public Node? Find(string name) => Root.Descendants().FirstOrDefault(node => node.IsActive && node.Name == name);

    public void Draw(DrawList list) => painter.Paint(this, list);

    /// <summary>Tells the scene that the game went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || HasQuit)
            return;

        IsPaused = paused;
        Input.ReleaseAll();
        Notify<IPauseListener>(listener => listener.OnPause(paused));
    }

    /// <summary>Tells the scene, once, that the game ends. The host stops stepping when it sees <see cref="HasQuit"/>.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Notify<IQuitListener>(listener => listener.OnQuit());
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void Write(LogEntry entry)
    {
        Host.Log(entry);
        Logged?.Invoke(entry);
    }

    void Notify<T>(Action<T> notify) where T : class
    {
        foreach (var listener in Root.GetAllInChildren<T>())
            Guard.Run(listener, notify);
    }
}
