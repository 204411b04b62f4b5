/*
 * Turns cells into a bare run of binary values with no column names, so a reader must know the
 * columns and their order. The public Write passes a cell on by its column's kind; small parsers
 * turn the text into a value or throw a FormatException, which is thrown again as an error at the
 * cell's own line. Texts and lists go out as a count followed by their content.
 */
using System.Globalization;
using System.Text;
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>Encodes cells as the game's reader expects them. A blank cell is 0, false, or no text or list.</summary>
sealed class CellWriter(BinaryWriter writer)
{
    const int LongestText = DesignTable.BufferSize / sizeof(char), LongestIntList = DesignTable.BufferSize / sizeof(int);

    public void Write(Cell cell)
    {
        try
        {
            // Only Text keeps its outer spaces. Trimming makes a cell of spaces empty, which the
            // parsers below take as blank.
            Write(cell.Column, cell.Column.Kind == CellKind.Text ? cell.Text : cell.Text.Trim());
        }
        catch (FormatException error)
        {
            throw cell.Error(error.Message);
        }
    }

    void Write(Column column, string text)
    {
        switch (column.Kind)
        {
            case CellKind.Int: writer.Write(Whole<int>(text)); break;
            case CellKind.Short: writer.Write(Whole<short>(text)); break;
            case CellKind.SByte: writer.Write(Whole<sbyte>(text)); break;
            case CellKind.Float: writer.Write(Real(text)); break;
            case CellKind.Bool: writer.Write(Flag(text)); break;
            case CellKind.Enum: writer.Write(Member(column.Type, text)); break;
            case CellKind.Text: WriteText(text); break;
            // Goes out as text in plain digits, so 007 becomes 7 and a blank cell becomes the text
            // 0.
            case CellKind.BigInteger: WriteText(Whole<BigInteger>(text).ToString(CultureInfo.InvariantCulture)); break;
            case CellKind.IntList: WriteList(text, LongestIntList, item => writer.Write(Whole<int>(item))); break;
            case CellKind.TextList: WriteList(text, ushort.MaxValue, WriteText); break;
            case CellKind.Color: Array.ForEach(Channels(text), writer.Write); break;
            case CellKind.Vector: Array.ForEach(Coordinates(text), writer.Write); break;
            default: throw new ArgumentOutOfRangeException(nameof(column));
        }
    }

    void WriteText(string text)
    {
        // Comes before the count because two characters become one: a\nb counts as 3, in UTF-16
        // units rather than bytes.
        text = text.Replace(@"\n", "\n");
        WriteCount(text.Length, LongestText);
        writer.Write(Encoding.Unicode.GetBytes(text));
    }

    void WriteList(string text, int limit, Action<string> writeItem)
    {
        string[] items = Items(text);
        WriteCount(items.Length, limit);
        Array.ForEach(items, writeItem);
    }

    void WriteCount(int count, int limit)
    {
        // Checked before the cast, which would silently wrap: 65,537 would be written as 1.
        if (count > limit)
            throw new FormatException($"its length is {count}; the limit is {limit}");

        writer.Write((ushort)count);
    }

    /// <summary>
    /// An empty item between bars is kept, so 1||3 is three items, and a list of ints gets 0 in the
    /// middle.
    /// </summary>
    static string[] Items(string text) => text is "" ? [] : text.Split('|', StringSplitOptions.TrimEntries);

    static T Whole<T>(string text) where T : struct, IBinaryInteger<T> =>
        text is "" ? default
        : T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number
        : throw Unexpected(text, $"a whole number within the range of {typeof(T).Name}");

    /// <summary>
    /// TryParse turns 1e40 into infinity and accepts NaN; IsFinite refuses both.
    /// </summary>
    static float Real(string text) =>
        text is "" ? 0
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real) ? real
        : throw Unexpected(text, "a number");

    static bool Flag(string text) =>
        text is not "" && (bool.TryParse(text, out bool flag) ? flag : throw Unexpected(text, "true or false"));

    /// <summary>
    /// IsDefined takes exact names only, where Parse alone would also take numbers. The cast
    /// unboxes, so the enum's underlying type must be uint.
    /// </summary>
    static uint Member(Type type, string text) =>
        text is "" ? 0
        : Enum.IsDefined(type, text) ? (uint)Enum.Parse(type, text)
        : throw Unexpected(text, $"one of {string.Join(", ", Enum.GetNames(type))}");

    static float[] Channels(string text) =>
        text is "" ? new float[4]
        : Color.TryParse(text, out var color) ? [color.R, color.G, color.B, color.A]
        : throw Unexpected(text, "a colour, #RRGGBB or #RRGGBBAA");

    static float[] Coordinates(string text) => Items(text) switch
    {
        [] => new float[3],
        [var x, var y, var z] => [Real(x), Real(y), Real(z)],
        _ => throw Unexpected(text, "a vector, x|y|z"),
    };

    static FormatException Unexpected(string text, string expected) => new($"'{text}' is not {expected}");
}
