namespace Tumbelin.Playtest;

/// <summary>Going to a spot and standing there, which is all that work in a shop comes to.</summary>
/// <param name="Patience">The most seconds to stand there.</param>
sealed record Chore(string Verb, ColliderTrigger Spot, Func<bool> IsDone, float Patience)
{
    /// <summary>A walk that lasts this long has gone wrong, and is planned again.</summary>
    public const float LongestSeconds = 40;

    /// <summary>The spot answers only to stepping on it, so a cat that is there already must step off first.</summary>
    public bool NeedsFreshEntry { get; init; }

    public override string ToString() =>
        Spot.Node.GetInParents<FacilityBase>() is { } slot ? $"going to {Verb} at {slot.Node.Name} {slot.MatchNum}" : $"going to {Verb}";
}
