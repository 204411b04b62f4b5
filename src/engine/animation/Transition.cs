namespace Tumbelin.Engine.Animation;

/// <summary>A way into the state <paramref name="To"/>, open when all that it names holds.</summary>
public sealed record Transition(string To)
{
    /// <summary>Null for any state; a way to the state that is already playing then leaves it playing.</summary>
    public string? From { get; init; }

    public string? Trigger { get; init; }
    public (string Name, bool Value)? Flag { get; init; }
    public bool AtEnd { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; }
}
