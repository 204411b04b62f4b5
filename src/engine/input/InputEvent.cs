namespace Tumbelin.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are screen pixels from the bottom left.</summary>
/// <param name="Notches">Positive when the wheel turns away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string? Text = null)
{
    /// <summary>A place far off every screen, where the pointer is over nothing.</summary>
    public static Vector2 Nowhere => new(short.MinValue);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
