namespace Tumbelin.Engine.Drawing;

/// <summary>A line in the world for a developer's eyes. A release build shows none.</summary>
public sealed class DebugLine(float length, Color color) : Renderer
{
    const float Thickness = 0.04f;

    /// <summary>Shows a line for at least one frame.</summary>
    public static void Show(Vector3 start, Vector3 end, Color color, float seconds, SortingLayer layer)
    {
        if (!World.Current.Host.IsDevelopment)
            return;

        var node = World.Current.Root.AddChild(nameof(DebugLine), start);
        var span = (end - start).XY;
        node.Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        node.Add(new DebugLine(span.Length(), color) { Layer = layer }).After(seconds, node.Destroy);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity) =>
        list.AddFill(new Rect(Vector2.Zero, new Vector2(length, 0)).Grown(Thickness / 2), toScreen, color.Faded(opacity));
}
