namespace Tumbelin.Engine.Drawing;

/// <summary>The world's one orthographic camera, looking at its node's position.</summary>
public sealed class Camera : Component
{
    readonly World world;

    internal Camera(World world) => this.world = world;

    public static Camera Main => World.Current.Camera;

    /// <summary>Half the height of the view, in world units. A wider screen shows more.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; set; } = Color.White;

    public float Aspect => world.ScreenSize.X / world.ScreenSize.Y;
    public float PixelsPerUnit => world.ScreenSize.Y / (2 * Size);

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Node.Position.XY, world.ScreenSize / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position.XY) * PixelsPerUnit + world.ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - world.ScreenSize / 2) / PixelsPerUnit + Node.Position.XY;

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / world.ScreenSize;
}
