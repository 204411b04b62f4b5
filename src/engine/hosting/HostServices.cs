namespace Tumbelin.Engine.Hosting;

/// <summary>Everything a world takes from outside. With the same services and input, a run repeats exactly.</summary>
public sealed record HostServices
{
    public required IClock Clock { get; init; }
    public required int Seed { get; init; }
    public required ITypesetter Typesetter { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public BuiltContent Content { get; init; } = BuiltContent.Default;
    public IAudioOutput Audio { get; init; } = new Silence();
    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;
    public bool IsDevelopment { get; init; }
}
