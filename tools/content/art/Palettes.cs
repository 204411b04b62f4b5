/*
 * Loads the CSV files of a folder into one lookup while constructing, so Find only has to read it.
 * The header row names the palettes, and the first cell of a row names the value.
 */
using nietras.SeparatedValues;

namespace Tumbelin.Content;

/// <summary>The values of <c>var(--name)</c>: one column a palette, merged from every file of the palettes folder.</summary>
sealed class Palettes
{
    readonly Dictionary<(string Palette, string Name), string> cells = [];

    public Palettes(string folder)
    {
        foreach (string file in SvgFile.FilesIn(folder, "*.csv"))
            Read(file);
    }

    public string? Find(string? palette, string name) => palette is null ? null : cells.GetValueOrDefault((palette, name));

    void Read(string file)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true })
            .FromFile(file);
        var palettes = reader.Header.ColNames;
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            // The reader's own column check is off, so a short row gets this far and is reported
            // with its file and line.
            if (row.ColCount != palettes.Count)
                throw new ContentError(file, row.LineNumberFrom, $"The row needs {palettes.Count} cells.");

            string name = row[0].ToString();
            for (int column = 1; column < row.ColCount; column++)
            {
                // An empty cell is not stored: Find gives null for it, and another file may still
                // supply the value.
                if (!row[column].Span.IsEmpty && !cells.TryAdd((palettes[column], name), row[column].ToString()))
                    throw new ContentError(file, row.LineNumberFrom, $"The palette '{palettes[column]}' already has '{name}'.");
            }
        }
    }
}
