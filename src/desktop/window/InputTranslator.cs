namespace Tumbelin.Desktop;

/// <summary>Reads SDL's mouse and keyboard events as the engine's.</summary>
static class InputTranslator
{
    /// <summary>Null for an event that the game has no use for.</summary>
    public static InputEvent? Translate(in SDL_Event raw, Window window, bool isPointerDown) => raw.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(window.ToScreen(raw.motion.x, raw.motion.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPointerDown => InputEvent.PointerMove(InputEvent.Nowhere),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(window.ToScreen(raw.button.x, raw.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(window.ToScreen(raw.button.x, raw.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL when raw.wheel.y != 0 =>
            InputEvent.Wheel(window.ToScreen(raw.wheel.mouse_x, raw.wheel.mouse_y), raw.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(raw.key) is { } key && (!raw.key.repeat || key == Key.Backspace) =>
            InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(raw.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when raw.text.GetText() is { } text => InputEvent.Typed(text),
        _ => null,
    };

    // Steering goes by a key's place, the others by its meaning: some people have Escape where Caps Lock was.
    static Key? KeyOf(in SDL_KeyboardEvent key) => (key.key, key.scancode) switch
    {
        (SDL_Keycode.SDLK_ESCAPE, _) => Key.Escape,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (_, SDL_Scancode.SDL_SCANCODE_UP) => Key.Up,
        (_, SDL_Scancode.SDL_SCANCODE_DOWN) => Key.Down,
        (_, SDL_Scancode.SDL_SCANCODE_LEFT) => Key.Left,
        (_, SDL_Scancode.SDL_SCANCODE_RIGHT) => Key.Right,
        (_, SDL_Scancode.SDL_SCANCODE_W) => Key.W,
        (_, SDL_Scancode.SDL_SCANCODE_A) => Key.A,
        (_, SDL_Scancode.SDL_SCANCODE_S) => Key.S,
        (_, SDL_Scancode.SDL_SCANCODE_D) => Key.D,
        _ => null,
    };
}
