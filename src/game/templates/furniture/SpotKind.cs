namespace Tumbelin.Game.Templates;

/// <summary>What the player does on a floor mark.</summary>
public enum SpotKind
{
    TakeFood,
    PutFood,
    Pack,
    TakeBoxes,
    PutBoxes,
    Serve,
    Trash,
    Hire,
    Train,
    Money,
}
