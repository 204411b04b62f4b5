namespace Tumbelin.Game.Templates;

/// <summary>The flags and the layer that a character's looks read from its animation player.</summary>
static class Cues
{
    /// <summary>Set by the rules.</summary>
    public const string Front = "isFront";

    /// <summary>The drawn figure is still on its way, though the walker itself may have stopped.</summary>
    public const string Gliding = "Gliding";

    public const string Seated = "Seated";

    /// <summary>Has weight while a cat carries something, and while a served car drives off.</summary>
    public const int SecondLayer = 1;
}
