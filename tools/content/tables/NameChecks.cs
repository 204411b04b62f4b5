/*
 * Reads the design tables afresh and throws at the first name that has nothing behind it. The
 * cells are first held against the built sprites and sounds; then the text table is held against
 * the constants in Texts and the offers in the shop table. Cell.Number parses without a check of
 * its own, so the tables must already have passed theirs.
 */
using System.Reflection;
using Tumbelin.Game.Foundation;
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>Checks that the sprites and sounds that the tables name exist, and the texts that the game asks for.</summary>
public static class NameChecks
{
    /// <param name="folder">Tables that have passed their own checks.</param>
    public static void Run(string folder, BuiltContent built)
    {
        var tables = new TableManager();
        var sheets = tables.All.ToDictionary(table => table, table => Sheet.Read(FileOf(table), table));
        foreach (var cell in sheets.Values.SelectMany(rows => rows).SelectMany(row => row))
            CheckAssets(cell, built);

        var texts = sheets[tables.o_String];
        CheckConstants(FileOf(tables.o_String), texts);
        CheckOfferNames(sheets[tables.o_Shop], texts);

        string FileOf(DesignTable table) => Path.Combine(folder, $"{table.Name}.csv");
    }

    static void CheckAssets(Cell cell, BuiltContent built)
    {
        foreach (string name in NamesIn(cell))
        {
            if (cell.Column.IsSoundName && built.Sound(name) is null)
                throw cell.Error($"there is no sound '{name}'");
            // One name may stand for several sprites, and the first one not found is reported. A
            // missing atlas counts as a missing sprite.
            if (cell.Column.SpriteName is { } mark
                && mark.SpritesOf(name).FirstOrDefault(sprite => built.Atlas(mark.Atlas)?.Find(sprite) is null) is { } missing)
            {
                throw cell.Error($"there is no sprite '{missing}' in the atlas {mark.Atlas}");
            }
        }
    }

    /// <summary>
    /// Zero and blank cells name nothing, and empty list items are dropped. A number is spelt
    /// afresh, so 007 looks for 7.
    /// </summary>
    static string[] NamesIn(Cell cell) => cell.Column.Kind switch
    {
        CellKind.TextList => cell.Text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        CellKind.Text when cell.Text is not "" => [cell.Text],
        CellKind.Int when cell.Number != 0 => [$"{cell.Number}"],
        _ => [],
    };

    static void CheckConstants(string file, List<Cell[]> texts)
    {
        foreach (var constant in typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Fields that hold anything but an int are passed over.
            if (constant.GetValue(null) is not int index || Has(texts, index))
                continue;

            // The texts are in order, so this is where the row belongs.
            int line = texts.FindLast(row => row[0].Number < index)?[0].Line ?? 1;
            throw new ContentError(file, line + 1, $"there is no text {index}, which {nameof(Texts)}.{constant.Name} names");
        }
    }

    /// <summary>An offer's name is the text with its index. Only the step roll's gifts go without.</summary>
    static void CheckOfferNames(List<Cell[]> offers, List<Cell[]> texts)
    {
        foreach (var offer in offers.Select(cells => new SheetRow(cells)))
        {
            bool isGift = offer.Choice<E_Shop_Category>("Category") == E_Shop_Category.StepRoll;
            int index = offer.Cell("Index").Number;
            offer.Require(isGift || Has(texts, index), "Index", $"there is no text {index} for the offer's name");
        }
    }

    static bool Has(List<Cell[]> texts, int index) => texts.Exists(row => row[0].Number == index);
}
