/*
 * Turns the bytes of a table asset into field values, one cell per call to Read. The column's kind
 * alone decides how many bytes are taken, so columns must be read in the order they were written,
 * or every later cell is misread. Counted cells pass through ReadCounted, which fills one shared
 * buffer; its result holds only until the next counted read, so callers copy out of it at once.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Tumbelin.Game.GameData;

/// <summary>
/// Decodes cells: little-endian and unpadded, with a 16-bit count before each text and list. A count of 0 means null.
/// </summary>
readonly struct CellReader(BinaryReader reader, byte[] buffer)
{
    /// <summary>
    /// Only the byte 1 is true. An enum takes four bytes whatever its underlying type, and an empty
    /// big number becomes 0. Arguments are evaluated from left to right, which keeps the parts of
    /// colours and vectors in stream order.
    /// </summary>
    public object? Read(Column column) => column.Kind switch
    {
        CellKind.Int => reader.ReadInt32(),
        CellKind.Short => reader.ReadInt16(),
        CellKind.SByte => reader.ReadSByte(),
        CellKind.Float => reader.ReadSingle(),
        CellKind.Bool => reader.ReadByte() == 1,
        CellKind.Enum => Enum.ToObject(column.Type, reader.ReadUInt32()),
        CellKind.Text => ReadText(),
        CellKind.BigInteger => BigInteger.Parse(ReadText() ?? "0", NumberStyles.Any, CultureInfo.InvariantCulture),
        CellKind.IntList => ReadInts(),
        CellKind.TextList => ReadTexts(),
        CellKind.Color => new Color(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        CellKind.Vector => new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        _ => throw new ArgumentOutOfRangeException(nameof(column)),
    };

    /// <summary>
    /// The count is in UTF-16 units, not bytes: a count of 3 takes 6 bytes.
    /// </summary>
    string? ReadText()
    {
        var bytes = ReadCounted(sizeof(char));
        return bytes.IsEmpty ? null : Encoding.Unicode.GetString(bytes);
    }

    int[]? ReadInts()
    {
        var bytes = ReadCounted(sizeof(int));
        if (bytes.IsEmpty)
            return null;

        var values = new int[bytes.Length / sizeof(int)];
        for (int i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes[(i * sizeof(int))..]);
        return values;
    }

    /// <summary>
    /// The count is of texts, so the buffer limits each text and not the whole list. An empty text
    /// becomes a null element.
    /// </summary>
    string?[]? ReadTexts()
    {
        ushort count = reader.ReadUInt16();
        if (count == 0)
            return null;

        string?[] texts = new string?[count];
        for (int i = 0; i < count; i++)
            texts[i] = ReadText();
        return texts;
    }

    Span<byte> ReadCounted(int elementSize)
    {
        ushort count = reader.ReadUInt16();
        // Checked before reading, so an oversized cell fails with its length named. A 1024-byte
        // buffer allows 512 characters or 256 integers.
        if (count * elementSize > buffer.Length)
            throw new FormatException($"Its length is {count}, and the limit is {buffer.Length / elementSize}.");

        var bytes = buffer.AsSpan(0, count * elementSize);
        // Throws when the stream ends early, so bytes left from an earlier cell are not taken for
        // data.
        reader.BaseStream.ReadExactly(bytes);
        return bytes;
    }
}
