namespace Tumbelin.Game.UI;

/// <summary>Moves the bars and the popups out of the margins that a notch or a system bar covers.</summary>
public sealed class Qel_SafeArea : Component
{
    public Box? popupManagerTransform;
    public Box? rectTransformTop;
    public Box? rectTransformBottom;

    /// <summary>In canvas units.</summary>
    public float SafeTop { get; set; }

    public float SafeBottom { get; set; }

    protected override void OnStart()
    {
        var screen = World.Current.ScreenSize;
        var safe = World.Current.SafeArea ?? new Rect(Vector2.Zero, screen);
        float unitsPerPixel = ((Box)Node).Size.Y / screen.Y;
        SafeTop = Math.Max(0, (screen.Y - safe.Max.Y) * unitsPerPixel);
        SafeBottom = Math.Max(0, safe.Min.Y * unitsPerPixel);

        if (popupManagerTransform is { } popups)
        {
            popups.SizeOffset = new Vector2(0, -SafeTop);
            popups.Offset = new Vector2(0, (popups.Offset.Y - SafeTop) / 2);
        }

        rectTransformTop?.Offset -= new Vector2(0, SafeTop);
        rectTransformBottom?.Offset += new Vector2(0, SafeBottom / 2);
    }
}
