namespace Tumbelin.Engine.Input;

/// <summary>The keys that the game listens to. W, A, S and D are named for their places on a QWERTY keyboard.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Escape,
    Enter,
    Backspace,
}
