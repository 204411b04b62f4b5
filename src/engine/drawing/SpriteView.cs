namespace Tumbelin.Engine.Drawing;

/// <summary>How a <see cref="SpriteView"/> covers its area.</summary>
public enum SpriteMode
{
    Plain,
    Tiled,
    NineSlice,
}

/// <summary>Shows a sprite in the world, its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Renderer
{
    const float ToWorldUnits = 1 / Sprite.UnitsPerWorldUnit;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            OnBoundsChanged();
        }
    } = sprite;

    public Color Color { get; set; } = Color.White;

    public SpriteMode Mode
    {
        get;
        set
        {
            field = value;
            OnBoundsChanged();
        }
    }

    /// <summary>The area, in world units, that a tiled or nine-slice sprite covers.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            OnBoundsChanged();
        }
    }

    /// <summary>Where the node lies in that area, as a fraction of it.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            OnBoundsChanged();
        }
    }

    public override Rect? LocalBounds => Mode == SpriteMode.Plain
        ? Sprite is null ? default(Rect) : new Rect(Sprite.Bounds.Min * ToWorldUnits, Sprite.Bounds.Max * ToWorldUnits)
        : Rect.Pivoted(Pivot, Size);

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is null)
            return;

        var matrix = Matrix3x2.CreateScale(ToWorldUnits) * toScreen;
        var area = Rect.Pivoted(Pivot, Size / ToWorldUnits);
        switch (Mode)
        {
            case SpriteMode.Tiled:
                list.AddTiled(Sprite, area, matrix, Color.Faded(opacity));
                break;
            case SpriteMode.NineSlice:
                list.AddNineSlice(Sprite, area, matrix, Color.Faded(opacity));
                break;
            default:
                list.AddSprite(Sprite, matrix, Color.Faded(opacity));
                break;
        }
    }
}
