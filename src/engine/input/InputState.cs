using System.Runtime.InteropServices;

namespace Tumbelin.Engine.Input;

/// <summary>What the player is doing. The host queues events at any time, and each is seen by exactly one step.</summary>
public sealed class InputState
{
    readonly HashSet<Key> held = [];
    List<InputEvent> queued = [];
    List<InputEvent> current = [];

    /// <summary>This step's events in order, so that a click shorter than a step is not lost.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }

    /// <summary>Set while a text field has the keyboard: the host then sends text, and letters do not steer.</summary>
    public bool WantsText { get; set; }

    /// <summary>Where the arrow keys and WASD point, each axis -1, 0 or 1.</summary>
    public Vector2 Steering => WantsText
        ? Vector2.Zero
        : new(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S));

    /// <summary>The pointer is or just was down, or a steering key is.</summary>
    public bool HasTouch => IsPointerDown || Saw(InputKind.PointerDown, Key.None) || Steering != Vector2.Zero;

    public void Enqueue(InputEvent input) => queued.Add(input);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The key went down in this step.</summary>
    public bool WasPressed(Key key) => Saw(InputKind.KeyDown, key);

    /// <summary>Lets go of everything, for when the window can no longer tell what is released.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (IsHeld(key) || queued.Contains(InputEvent.KeyDown(key)))
                Enqueue(InputEvent.KeyUp(key));
        }

        // Far off the screen, so that letting go clicks nothing.
        if (IsPointerDown || queued.Exists(static input => input.Kind == InputKind.PointerDown))
            Enqueue(InputEvent.PointerUp(InputEvent.Nowhere));
    }

    internal void BeginStep()
    {
        (current, queued) = (queued, current);
        queued.Clear();
        foreach (var input in current)
        {
            if (input.Kind == InputKind.KeyDown)
                held.Add(input.Key);
            else if (input.Kind == InputKind.KeyUp)
                held.Remove(input.Key);
            else if (input.Kind != InputKind.Text)
                PointerPosition = input.Position;

            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
                IsPointerDown = input.Kind == InputKind.PointerDown;
        }
    }

    int Push(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) || WasPressed(arrow) || WasPressed(letter) ? 1 : 0;

    bool Saw(InputKind kind, Key key)
    {
        foreach (var input in current)
        {
            if (input.Kind == kind && input.Key == key)
                return true;
        }

        return false;
    }
}
