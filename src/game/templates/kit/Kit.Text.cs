namespace Tumbelin.Game.Templates;

/// <summary>What a label says: a text id, which follows the language, or a string for code to replace.</summary>
public readonly record struct Words(int Id, string? Literal)
{
    public static implicit operator Words(int id) => new(id, null);

    public static implicit operator Words(string literal) => new(0, literal);
}

public static partial class Kit
{
    const float LineHeight = 1.4f;

    /// <summary>Dark letters, for cream and white.</summary>
    public static TextStyle Ink(float size = 30) => new(size, Tones.Ink) { ShrinksToFit = true };

    public static TextStyle Muted(float size = 25) => Ink(size) with { Color = Tones.Muted };

    /// <summary>White letters with a dark outline, for colour and for labels that take the named text colours.</summary>
    public static TextStyle Outlined(float size = 30) => Ink(size) with { Color = Color.White, Outline = Tones.Ink };

    /// <summary>One line, as wide as its row or column allows.</summary>
    public static Label Text(Words words, TextStyle style, TextAlignment alignment = TextAlignment.Center)
    {
        var label = new Box("Text").Add(new Label(style with { Alignment = alignment }, words.Literal ?? ""));
        if (words.Id != 0)
            label.Node.Add(new LocalizedText { index = words.Id });
        return label.Sized(0, style.Size * LineHeight);
    }

    /// <summary>A text that is only as wide as its letters, to stand close beside an icon in a row.</summary>
    public static Label Snug(Words words, TextStyle style, float maxWidth = 300)
    {
        var label = Text(words, style).Flexible(0);
        label.MaxWidth = maxWidth;
        return label;
    }

    /// <summary>As many lines as it takes, in a row or column.</summary>
    public static Label Paragraph(Words words, TextStyle? style = null, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Lines(words, style ?? Ink(), 0, alignment);
        label.FitsHeight = true;
        return label;
    }

    /// <summary>Wraps within a fixed height, and shrinks when that is not enough.</summary>
    public static Label Lines(Words words, TextStyle style, float height, TextAlignment alignment = TextAlignment.Center) =>
        Text(words, style with { Wraps = true }, alignment).Tall(height);
}
