using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>Where worlds are shown: a window or none, its renderer, and the typesetter that worlds drawn here must use.</summary>
public sealed class Display : IDisposable
{
    readonly DrawList list = new();
    bool isFrameSent;

    unsafe Display(Typesetter typesetter, Func<Window> open)
    {
        Typesetter = typesetter;
        Typesetter.WarmUp();
        Window = open();
        Renderer = new QuadRenderer(Window.Handle, typesetter.Content);
    }

    public Window Window { get; }
    public QuadRenderer Renderer { get; }
    public Typesetter Typesetter { get; }

    /// <param name="size">Left out, the window is portrait and fitted to the monitor.</param>
    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public static Display OpenWindow(Typesetter typesetter, Vector2? size = null)
    {
        var display = new Display(typesetter, () => Window.Open(size));
        display.Renderer.WaitsForDisplay = true;
        if (typesetter.Content.Sprite("app-icon") is { } icon)
            display.Window.SetIcon(typesetter.Content, icon);
        return display;
    }

    /// <summary>Draws the same pixels as a window would, on a machine that has no screen.</summary>
    public static Display OpenOffScreen(BuiltContent content, Vector2? size = null) =>
        new(new Typesetter(content), () => Window.OpenOffScreen(size ?? HeadlessHost.DefaultScreenSize));

    /// <summary>The world's frame as quads, for <see cref="Renderer"/>. The list is reused by the next call.</summary>
    public DrawList Record(World world)
    {
        world.Draw(list);
        Typesetter.EndFrame();
        float pixelsPerUnit = Math.Max(Canvas.PixelsPerUnit, world.Camera.PixelsPerUnit / Sprite.UnitsPerWorldUnit);
        Renderer.FinestLevel = DrawList.LevelFor(Matrix3x2.CreateScale(pixelsPerUnit));
        return list;
    }

    /// <summary>
    /// Puts the frame sent before on screen, if it is not there yet, and sends this one, which <see cref="Flip"/> shows. This
    /// frame is recorded before the last is shown, so that a game that has fallen behind records while the driver draws.
    /// </summary>
    /// <returns>The quads sent, until the next frame is recorded.</returns>
    public DrawList Show(World world)
    {
        var frame = Record(world);
        Flip();
        Renderer.Draw(frame, world.ResolutionScale);
        isFrameSent = true;
        return frame;
    }

    /// <summary>Puts the frame sent last on screen, if it is not there yet. Says whether there was one.</summary>
    public bool Flip()
    {
        if (!isFrameSent)
            return false;

        Renderer.Present();
        isFrameSent = false;
        return true;
    }

    /// <summary>A picture of the world at its own screen size.</summary>
    public SKBitmap Capture(World world)
    {
        for (int i = 0; i < TextScales.SettlingFrames; i++)
            Record(world);
        return Renderer.Capture(Record(world));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
