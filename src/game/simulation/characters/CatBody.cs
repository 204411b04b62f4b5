namespace Tumbelin.Game.Simulation.Characters;

/// <summary>The root of a cat's drawn body.</summary>
public sealed class CatBody : Component
{
    public SpriteView? ShadowSprite { get; init; }
}
