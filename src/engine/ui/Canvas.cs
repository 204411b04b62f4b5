namespace Tumbelin.Engine.UI;

/// <summary>
/// The root of a piece of interface, drawn in tree order. A canvas lies in the world like everything else, so a position can
/// be handed from a shop's furniture to a button and back.
/// </summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>The canvas units that every screen shows at least, across and down.</summary>
    public static readonly Vector2 ReferenceSize = new(750, 1334);

    Canvas() { }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float PixelsPerUnit => PixelsPerUnitOn(World.Current.ScreenSize);

    /// <summary>The live canvases, for hit testing.</summary>
    public static List<Canvas> All => World.Local<List<Canvas>>();

    /// <summary>The pixels to a canvas unit on a screen of any size.</summary>
    public static float PixelsPerUnitOn(Vector2 screenSize) =>
        Math.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);

    /// <summary>A canvas that always covers the screen. Its ancestors must be neither moved nor scaled.</summary>
    public static Box OnScreen(string name, int order = 0)
    {
        var box = new ScreenBox(name);
        box.Add(new Canvas { Layer = SortingLayer.Interface, Order = order });
        return box;
    }

    /// <summary>A canvas that stays in the world, at the scale of the art, for elements that mark a place in it.</summary>
    public static Box InWorld(string name, SortingLayer layer, int order = 0)
    {
        var box = new Box(name) { LocalScale = new Vector2(1 / Sprite.UnitsPerWorldUnit) };
        box.Add(new Canvas { Layer = layer, Order = order });
        return box;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
