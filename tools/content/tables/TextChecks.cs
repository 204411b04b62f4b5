using System.Text.RegularExpressions;
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>Finds the mistakes with texts that would otherwise show only on screen, and only in one language.</summary>
static partial class TextChecks
{
    /// <summary>
    /// The longest Thai word in the table, อินเทอร์เน็ต, has 12 characters. A longer run with no space or U+200B in it is
    /// almost surely words left unmarked, which a line could then only break inside a word.
    /// </summary>
    const int LongestThaiRun = 12;

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\p{IsThai}+")]
    static partial Regex ThaiRun { get; }

    public static void Run(List<Cell[]> texts, IEnumerable<List<Cell[]>> sheets)
    {
        texts.ForEach(CheckTranslations);

        var known = texts.Select(row => row[0].Number).Append(0).ToHashSet();
        foreach (var cell in sheets.SelectMany(rows => rows).SelectMany(row => row))
        {
            if (cell.Column.IsTextIndex && !known.Contains(cell.Number))
                throw cell.Error($"there is no text {cell.Number}");
        }
    }

    static void CheckTranslations(Cell[] row)
    {
        string english = PlaceholdersIn(row.Single(cell => cell.Column.Name == nameof(Table_String_Data.String_En)));
        foreach (var cell in row.Skip(1))
        {
            if (string.IsNullOrWhiteSpace(cell.Text))
                throw cell.Error("it is blank, and every text needs every language");

            string own = PlaceholdersIn(cell);
            if (own != english)
                throw cell.Error($"it has the placeholders [{own}], and the English text has [{english}]");

            if (ThaiRun.Matches(cell.Text).FirstOrDefault(run => run.Length > LongestThaiRun) is { } unmarked)
            {
                throw cell.Error($"'{unmarked.Value}' runs {unmarked.Length} Thai characters without a break; "
                    + "put a zero-width space (U+200B) between its words");
            }
        }
    }

    static string PlaceholdersIn(Cell cell) =>
        string.Join(' ', Placeholder.Matches(cell.Text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));
}
