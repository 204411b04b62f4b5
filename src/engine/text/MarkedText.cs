using System.Text;

namespace Tumbelin.Engine.Text;

/// <summary>
/// A text with its <c>&lt;color=…&gt;</c> tags read. Tags nest; anything that is not such a tag is shown as written.
/// </summary>
/// <param name="Colors">For each character of <paramref name="Plain"/>, the colour that a tag gives it.</param>
public sealed record MarkedText(string Plain, Color?[] Colors)
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    public static MarkedText Parse(ReadOnlySpan<char> text)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color>();
        while (!text.IsEmpty)
        {
            int length = 1;
            if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && ReadColor(text[Opening.Length..end]) is { } color)
            {
                open.Push(color);
                length = end + 1;
            }
            else if (text.StartsWith(Closing))
            {
                open.TryPop(out _);
                length = Closing.Length;
            }
            else if (text[0] != '\r')
            {
                plain.Append(text[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
            }

            text = text[length..];
        }

        return new MarkedText(plain.ToString(), [.. colors]);
    }

    // The named colours are the game's own shades of them.
    static Color? ReadColor(ReadOnlySpan<char> value) => value.Trim('"') switch
    {
        "black" => Color.Hex(0x4A2638),
        "white" => Color.White,
        "red" => Color.Hex(0xF0484F),
        "orange" => Color.Hex(0xFF9A2E),
        "yellow" => Color.Hex(0xFFD23F),
        "green" => Color.Hex(0x4DB548),
        "blue" => Color.Hex(0x4A9BEA),
        var code => Color.TryParse(code, out var color) ? color : null,
    };
}
