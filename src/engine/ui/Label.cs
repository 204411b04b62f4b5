namespace Tumbelin.Engine.UI;

/// <summary>Shows a text in its box.</summary>
public sealed class Label(TextStyle style, string text = "") : Renderer, ISelfSizing
{
    // Taller than any text, so that a label that sizes its own box is never shrunk.
    const float OpenHeight = 4096;

    /// <summary>The language that this world's labels are in, as a tag such as "ja" or "zh-TW".</summary>
    public static string Language
    {
        get => World.Local<Locale>().Tag;
        set => World.Local<Locale>().Tag = value;
    }

    public Box Box => (Box)Node;
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>In a <see cref="Layout"/>, the box takes the height of the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>When set, in a <see cref="Layout"/> the box takes the width of the text, up to this.</summary>
    /// <remarks>For a flexible box, the layout sets it to the room that is left.</remarks>
    public float? MaxWidth { get; set; }

    /// <summary>What the typesetter is asked to set.</summary>
    public TextRequest Request =>
        new(Text, Style, new Vector2(MaxWidth ?? Box.Size.X, FitsHeight ? OpenHeight : Box.Size.Y), Language);

    public void Resize()
    {
        if (!FitsHeight && MaxWidth is null)
            return;

        if (MaxWidth is not null && Box.Flex > 0)
            MaxWidth = Box.Size.X;

        var size = string.IsNullOrEmpty(Text) ? Vector2.Zero : World.Current.Host.Typesetter.Measure(Request);
        float width = MaxWidth is { } most ? Math.Min(size.X, most) : Box.SizeOffset.X;
        Box.SizeOffset = new Vector2(width, FitsHeight ? size.Y : Box.SizeOffset.Y);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        var bounds = Box.Bounds;
        if (!string.IsNullOrEmpty(Text) && bounds.Transformed(toScreen).Overlaps(list.Clip))
            World.Current.Host.Typesetter.Draw(list, Request, Matrix3x2.CreateTranslation(bounds.Center) * toScreen, opacity);
    }

    sealed class Locale
    {
        public string Tag { get; set; } = "en";
    }
}
