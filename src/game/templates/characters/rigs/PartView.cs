namespace Tumbelin.Game.Templates;

/// <summary>One part as seen from one side: its picture, its offset from its joint, and its place in the pile of parts.</summary>
/// <param name="Rank">Higher lies on top.</param>
sealed record PartView(string Sprite, int Rank, float X = 0, float Y = 0)
{
    /// <summary>Lies even over what the character carries.</summary>
    public bool IsOverLoad { get; init; }
}
