/*
 * Reads, encodes and cross-checks the tables in memory before it creates the folder or writes a
 * file, so a mistake in one table leaves the output as it was. Encode turns the rows from Sheet
 * into bytes through CellWriter and refuses repeated keys.
 */
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>Checks the design tables' CSV files and writes each as the game reads it, <c>Table/Name.bytes</c>.</summary>
public static class TableCompiler
{
    const int Version = 1;
    const int SpareWord = 0;

    public static void Compile(string sourceFolder, string outputFolder)
    {
        var tables = new TableManager();
        var sheets = tables.All.ToDictionary(table => table,
            table => Sheet.Read(Path.Combine(sourceFolder, $"{table.Name}.csv"), table));
        // Encoding goes before TextChecks, which parses cells through Cell.Number and relies on
        // CellWriter having refused bad numbers.
        var assets = sheets.ToDictionary(sheet => sheet.Key.Name, sheet => Encode(sheet.Value, sheet.Key.KeyColumns));
        TextChecks.Run(sheets[tables.o_String], sheets.Values);

        string target = Directory.CreateDirectory(Path.Combine(outputFolder, "Table")).FullName;
        foreach (var (name, bytes) in assets)
            File.WriteAllBytes(Path.Combine(target, name + ".bytes"), bytes);
    }

    static byte[] Encode(List<Cell[]> rows, int keyColumns)
    {
        var asset = new MemoryStream();
        using var writer = new BinaryWriter(asset);
        writer.Write(Version);
        writer.Write(rows.Count);
        writer.Write(SpareWord);

        var cells = new CellWriter(writer);
        Dictionary<string, int> lineOfKey = [];
        foreach (var row in rows)
        {
            foreach (var cell in row)
                cells.Write(cell);

            // Keys compare as numbers, so 07 and 7 clash. With no key columns the key is empty,
            // which cannot repeat because Sheet then returns a single row.
            string key = string.Join(", ", row[..keyColumns].Select(cell => cell.Number));
            if (!lineOfKey.TryAdd(key, row[0].Line))
                throw row[keyColumns - 1].Error($"the key {key} is already taken by line {lineOfKey[key]}");
        }

        return asset.ToArray();
    }
}
