using System.Reflection;

namespace Tumbelin.Game.GameData;

/// <summary>
/// The columns of a table: the public fields of its row type, in the order they are declared. The reader and the content
/// build both work from this, so moving a field changes the file format.
/// </summary>
public sealed class RowLayout
{
    readonly Column[] columns;

    RowLayout(Type rowType) => columns =
    [
        .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => member.MetadataToken)
            .Select(member => new Column(member)),
    ];

    public IReadOnlyList<Column> Columns => columns;

    public static RowLayout Of<TRow>() => Shared<TRow>.Layout;

    /// <summary>Reads one row into the fields of <paramref name="row"/>, which is a class or a boxed struct.</summary>
    /// <exception cref="InvalidDataException">A cell is malformed or lies past the end of the data.</exception>
    public void Read(object row, BinaryReader reader, byte[] buffer)
    {
        var cells = new CellReader(reader, buffer);
        foreach (var column in columns)
        {
            try
            {
                column.Set(row, cells.Read(column));
            }
            catch (Exception error) when (error is EndOfStreamException or FormatException or OverflowException)
            {
                throw new InvalidDataException($"column {column.Name}: {error.Message}", error);
            }
        }
    }

    static class Shared<TRow>
    {
        public static readonly RowLayout Layout = new(typeof(TRow));
    }
}
