/*
 * Wraps the SDL window and the video subsystem beneath it. Open and OpenOffScreen set the driver
 * hints, start video and only then create the window, an order SDL needs because it reads those
 * hints as video starts. Sizes given to SDL are in its window coordinates, while PixelSize and
 * ToScreen answer in pixels, which can be finer on dense displays. Dispose undoes both steps in
 * reverse.
 */
using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>The game's one window. It stays hidden until <see cref="Reveal"/>, so it never shows without a picture.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Tumbelin";

    const float ShareOfMonitor = 0.9f;
    /// <summary>
    /// In window coordinates: at a pixel density of 2 the smallest picture is 540 by 800 pixels.
    /// </summary>
    public const int SmallestWidth = 270, SmallestHeight = 400;

    Window(Vector2 size)
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = Sdl.Check(SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags));
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 each way, so a size of zero never reaches code that divides by it.
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool AcceptsText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            // WindowLoop sets this after every batch of steps, so SDL is called only when the
            // state changes.
            if (value && !AcceptsText)
                SDL_StartTextInput(Handle);
            else if (!value && AcceptsText)
                SDL_StopTextInput(Handle);
        }
    }

    public bool KeepsScreenAwake
    {
        // SDL keeps this setting for the whole process, not for one window.
        get => !SDL_ScreenSaverEnabled();
        set
        {
            if (value && !KeepsScreenAwake)
                SDL_DisableScreenSaver();
            else if (!value && KeepsScreenAwake)
                SDL_EnableScreenSaver();
        }
    }

    static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    internal static Window Open(Vector2? size)
    {
        // With XInput2, some window managers deliver a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // The click that brings the window to the front also reaches the game, instead of being
        // spent on the focus.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Left to itself, SDL settles for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint("SDL_VIDEO_DRIVER", HasWayland ? "x11,wayland" : "x11");
        // FittedToMonitor asks SDL about the display, so it can run only once video has started.
        return StartVideo() ? new Window(size ?? FittedToMonitor()) : throw new NoDisplayException("a graphical display");
    }

    internal static Window OpenOffScreen(Vector2 size)
    {
        // Other systems keep their usual driver, and there the window is merely hidden.
        if (OperatingSystem.IsLinux())
            SDL_SetHint("SDL_VIDEO_DRIVER", "offscreen");
        Sdl.Check(StartVideo());
        return new Window(size);
    }

    public void Reveal() => SDL_ShowWindow(Handle);

    /// <summary>From SDL's window coordinates to the engine's: pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        // SDL measures y downwards from the top. With density 2 and a picture 800 pixels high,
        // (10, 20) becomes (20, 760).
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    internal void SetIcon(BuiltContent content, Sprite icon)
    {
        const int Level = 1;
        // Each level halves the page, so the icon's place and size are halved too: 128 texels
        // starting at 64 become 64 starting at 32.
        var (corner, size) = (icon.Texels.Min / (1 << Level), icon.Texels.Size / (1 << Level));
        using var page = PageFiles.Read(content, icon.Texture, Level);
        using var pixels = page.PeekPixels();
        using var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, (int)corner.X, (int)corner.Y);

        // The surface uses the picture's memory in place, so it must be destroyed before the
        // picture is disposed of at the end of the method.
        var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, Sdl.RgbaBytes, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool StartVideo()
    {
        SDL_SetHint("SDL_APP_NAME", Title);
        // Leaves SIGINT and SIGTERM to the handlers that WindowLoop registers.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static Vector2 FittedToMonitor()
    {
        var monitor = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(monitor, &usable))
            return HeadlessHost.DefaultScreenSize;

        // How many times the reference size fits into the usable area, for each axis. With room
        // for 2.5 by 1.8 and a content scale of 1.5 the window opens at 1.5 times; with room for
        // only 0.8 in height, at 0.8, so the proportions hold.
        var room = new Vector2(usable.w, usable.h) * ShareOfMonitor / Canvas.ReferenceSize;
        return Canvas.ReferenceSize * Math.Min(Math.Min(room.X, room.Y), Math.Max(1, SDL_GetDisplayContentScale(monitor)));
    }
}
