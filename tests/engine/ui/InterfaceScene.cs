namespace Tumbelin.Tests;

/// <summary>An empty canvas with one pixel to the unit, and a pointer whose positions count from the screen's centre.</summary>
sealed class InterfaceScene : IDisposable
{
    public InterfaceScene()
    {
        World = Host.CreateWorld();
        World.ScreenSize = Canvas.ReferenceSize;
        World.Root.Add<PointerRouter>();
        Screen = World.Root.AddChild(Canvas.OnScreen("Screen"));
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();
    public World World { get; }
    public Box Screen { get; }

    public Box Box(float width, float height, Node? parent = null, float x = 0, float y = 0) =>
        (parent ?? Screen).AddChild(new Box { SizeOffset = new Vector2(width, height), Offset = new Vector2(x, y) });

    public Vector2 Point(float x, float y) => World.ScreenSize / 2 + new Vector2(x, y);

    /// <summary>All in one step.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            World.Input.Enqueue(input);
        Host.Step();
    }

    public void Click(float x, float y) => Send(InputEvent.PointerDown(Point(x, y)), InputEvent.PointerUp(Point(x, y)));

    /// <summary>Presses and moves in ten steps, then lets go after holding still for some more.</summary>
    public void Drag(Vector2 from, Vector2 to, int restSteps = 0)
    {
        Send(InputEvent.PointerDown(Point(from.X, from.Y)));
        for (int step = 1; step <= 10; step++)
            Send(InputEvent.PointerMove(Point(0, 0) + Vector2.Lerp(from, to, step / 10f)));
        Host.Step(restSteps);
        Send(InputEvent.PointerUp(Point(to.X, to.Y)));
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Host.Failures);
    }
}
