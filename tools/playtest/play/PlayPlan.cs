namespace Tumbelin.Playtest;

/// <summary>What a <see cref="Playthrough"/> is to do.</summary>
public sealed record PlayPlan(string DataDir, Milestone Until)
{
    public int Seed { get; init; } = 1;
    public BotOptions Bot { get; init; } = new();

    /// <summary>Quit and start again at every step of the tutorial, and at random moments.</summary>
    public bool Restarts { get; init; }

    /// <summary>Takes the place of the save in the data folder.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Is told of every purchase and tutorial step, a line each.</summary>
    public Action<string>? Diary { get; init; }
}
