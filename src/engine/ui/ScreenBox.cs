namespace Tumbelin.Engine.UI;

/// <summary>A box that is wherever the camera looks, and as large as the screen.</summary>
sealed class ScreenBox(string name) : Box(name)
{
    public override Vector2 Size => World.Current.ScreenSize / Canvas.PixelsPerUnit;

    public override Vector3 LocalPosition => Camera.Main.Node.Position.WithZ(0);

    public override Vector2 LocalScale => new(Canvas.PixelsPerUnit / Camera.Main.PixelsPerUnit);
}
