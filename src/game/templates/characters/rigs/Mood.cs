namespace Tumbelin.Game.Templates;

/// <summary>What a cat's face shows.</summary>
enum Mood
{
    Calm,
    Glad,
    Happy,
    Munching,
    Asleep,
}
