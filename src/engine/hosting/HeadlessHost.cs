namespace Tumbelin.Engine.Hosting;

/// <summary>A host with no window, whose time passes only when it is told to. It can run one world after another.</summary>
public sealed class HeadlessHost : IClock
{
    public static readonly Vector2 DefaultScreenSize = new(540, 960);

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    public HeadlessHost(int seed = 1) =>
        Services = new HostServices { Clock = this, Seed = seed, Typesetter = new EstimatingTypesetter(), Log = Record };

    /// <summary>What the next world gets; adjust it with a <c>with</c> expression.</summary>
    public HostServices Services { get; set; }

    public DateTime LocalNow { get; set; } = new(2030, 6, 3, 10, 0, 0);
    public TimeSpan Elapsed { get; private set; }

    /// <summary>The errors and exceptions logged so far.</summary>
    public List<LogEntry> Failures { get; } = [];

    public World CreateWorld() => new(Services, DefaultScreenSize);

    /// <summary>Lets time pass without a step, as it does while the game is minimised or closed.</summary>
    public void Pass(TimeSpan time)
    {
        LocalNow += time;
        Elapsed += time;
    }

    /// <summary>Lets the time of one step pass.</summary>
    public void Tick() => Pass(StepLength);

    /// <summary>Steps the current world.</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Tick();
            World.Current.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    void Record(LogEntry entry)
    {
        if (entry.IsFailure)
            Failures.Add(entry);
    }

    /// <summary>Gives texts a plausible size without any font, and draws nothing.</summary>
    sealed class EstimatingTypesetter : ITypesetter
    {
        static readonly Vector2 Letter = new(0.55f, 1.25f);

        public Vector2 Measure(in TextRequest request)
        {
            var line = Letter * request.Style.Size * new Vector2(request.Text.Length, 1);
            float lines = request.Style.Wraps && request.BoxSize.X > 0 ? MathF.Ceiling(line.X / request.BoxSize.X) : 1;
            return lines > 1 ? new Vector2(request.BoxSize.X, line.Y * lines) : line;
        }

        public void Draw(DrawList list, in TextRequest request, in Matrix3x2 toScreen, float opacity) { }
    }
}
