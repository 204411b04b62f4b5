namespace Tumbelin.Tests;

/// <summary>Ways for a test to fill a table.</summary>
static class TableRows
{
    /// <summary>Adds rows to a table in this order, each under its first column.</summary>
    public static void Add<TRow>(this KeyedTable<TRow> table, params TRow[] rows) where TRow : struct
    {
        foreach (var row in rows)
            table.mapTable.Add((int)table.Layout.Columns[0].Get(row)!, row);
    }

    /// <summary>Reads an asset written in hexadecimal, with blanks wherever they help the eye.</summary>
    public static bool LoadHex(this DesignTable table, string hex) =>
        table.LoadBytes(Convert.FromHexString(hex.Replace(" ", "")));

    public static bool LoadBytes(this DesignTable table, byte[] asset) =>
        table.LoadFromStream(new BinaryReader(new MemoryStream(asset)), new byte[DesignTable.BufferSize]);
}
