namespace Tumbelin.Playtest;

/// <summary>All that a player can do to the current world: move and press the pointer, turn the wheel and press keys.</summary>
public sealed class Hands
{
    /// <summary>How far the stick is pushed, in canvas units.</summary>
    const float StickReach = 40;

    Vector2? stickOrigin;

    static InputState Input => World.Current.Input;

    public void Click(Vector2 screenPoint)
    {
        ReleaseStick();
        Input.Enqueue(InputEvent.PointerMove(screenPoint));
        Input.Enqueue(InputEvent.PointerDown(screenPoint));
        Input.Enqueue(InputEvent.PointerUp(screenPoint));
    }

    /// <summary>Clicks where a piece of interface is. Whatever covers it gets the click instead.</summary>
    public void Click(IScenePart part) => Click(((Box)part.Node).ScreenBounds.Center);

    public void Press(Key key)
    {
        Input.Enqueue(InputEvent.KeyDown(key));
        Input.Enqueue(InputEvent.KeyUp(key));
    }

    public void Type(string text) => Input.Enqueue(InputEvent.Typed(text));

    public void Wheel(Vector2 screenPoint, float notches) => Input.Enqueue(InputEvent.Wheel(screenPoint, notches));

    /// <summary>Holds the stick in a direction, putting the pointer down in the middle of the screen if need be.</summary>
    public void PushStick(Vector2 direction)
    {
        if (stickOrigin is not { } origin)
        {
            stickOrigin = origin = World.Current.ScreenSize / 2;
            Input.Enqueue(InputEvent.PointerDown(origin));
        }

        Input.Enqueue(InputEvent.PointerMove(origin + direction.Direction * StickReach * Canvas.PixelsPerUnit));
    }

    public void ReleaseStick()
    {
        if (stickOrigin is { } origin)
            Input.Enqueue(InputEvent.PointerUp(origin));

        stickOrigin = null;
    }
}
