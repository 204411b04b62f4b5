using nietras.SeparatedValues;
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>Reads a table's CSV file into rows of cells. Blank lines and lines that begin with # are skipped.</summary>
static class Sheet
{
    static readonly string[] UprightHeader = ["Setting", "Value"];

    /// <summary>A table of a single row is written upright, with a line for each of its columns.</summary>
    public static List<Cell[]> Read(string file, DesignTable table)
    {
        var columns = table.Layout.Columns;
        if (table.KeyColumns == 0)
            return [ReadUpright(file, columns)];

        return [.. ReadBody(file, [.. columns.Select(column => column.Name)]).Select(line => ToRow(file, line, columns))];
    }

    static Cell[] ToRow(string file, Line line, IReadOnlyList<Column> columns)
    {
        // Texts at the end of a row may be left off. Any other gap is more likely a lost comma.
        if (line.Cells.Length > columns.Count || columns.Skip(line.Cells.Length).Any(column => column.Kind != CellKind.Text))
            throw new ContentError(file, line.Number, $"the row has {line.Cells.Length} cells for {columns.Count} columns");

        return [.. columns.Select((column, i) => new Cell(file, line.Number, column, line.Cells.ElementAtOrDefault(i) ?? ""))];
    }

    static Cell[] ReadUpright(string file, IReadOnlyList<Column> columns)
    {
        Dictionary<Column, Cell> cells = [];
        foreach (var line in ReadBody(file, UprightHeader))
        {
            if (line.Cells is not [var name, var value]
                || columns.FirstOrDefault(column => column.Name == name) is not { } column)
            {
                throw new ContentError(file, line.Number, "expected the name of a setting and its value");
            }

            if (!cells.TryAdd(column, new Cell(file, line.Number, column, value)))
                throw new ContentError(file, line.Number, $"{name} is already set by line {cells[column].Line}");
        }

        return columns.Except(cells.Keys).FirstOrDefault() is { } missing
            ? throw new ContentError(file, 1, $"{missing.Name} is not set")
            : [.. columns.Select(column => cells[column])];
    }

    static List<Line> ReadBody(string file, string[] header)
    {
        var lines = File.Exists(file) ? ReadLines(file) : throw new ContentError(file, 1, "the file is missing");
        if (lines is not [var first, .. var body] || !first.Cells.SequenceEqual(header))
            throw new ContentError(file, lines.FirstOrDefault()?.Number ?? 1, $"the header must be {string.Join(',', header)}");

        return body;
    }

    static List<Line> ReadLines(string file)
    {
        // Comments become blank lines: their quotes then mean nothing, and the other lines keep their numbers.
        string text = string.Join('\n', File.ReadLines(file).Select(line => line.StartsWith('#') ? "" : line));
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);

        List<Line> lines = [];
        foreach (var row in reader)
        {
            if (row.Span.Count('"') % 2 != 0 || row.Span.Contains('\n'))
                throw new ContentError(file, row.LineNumberFrom, @"a quote is not closed; write a line break as \n");
            if (!row.Span.IsWhiteSpace())
                lines.Add(new Line(row.LineNumberFrom, row[..].ToStringsArray()));
        }

        return lines;
    }

    sealed record Line(int Number, string[] Cells);
}
