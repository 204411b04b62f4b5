using System.Globalization;

namespace Tumbelin.Content;

/// <summary>A row whose cells have passed the table's own checks, by column name.</summary>
sealed class SheetRow(Cell[] cells)
{
    public double this[string column] => Cell(column).Text.Trim() is not "" and var text
        ? double.Parse(text, CultureInfo.InvariantCulture)
        : 0;

    public Cell Cell(string column) => cells.Single(cell => cell.Column.Name == column);

    public T Choice<T>(string column) where T : struct, Enum => Enum.TryParse(Cell(column).Text, out T choice) ? choice : default;

    /// <summary>Fails the build at a cell unless a rule holds.</summary>
    public void Require(bool holds, string column, string rule)
    {
        if (!holds)
            throw Cell(column).Error(rule);
    }
}
