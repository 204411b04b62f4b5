namespace Tumbelin.Game.GameData;

/// <summary>The reading that every row record has, by the layout of its fields.</summary>
public static class RowRecord
{
    /// <summary>Reads the next row of an asset into <paramref name="row"/>, field by field in the order they are declared.</summary>
    /// <exception cref="InvalidDataException">A cell is malformed or lies past the end of the data.</exception>
    public static void Read<TRow>(ref this TRow row, BinaryReader fs, byte[] buffer) where TRow : struct
    {
        object boxed = row;
        RowLayout.Of<TRow>().Read(boxed, fs, buffer);
        row = (TRow)boxed;
    }
}
