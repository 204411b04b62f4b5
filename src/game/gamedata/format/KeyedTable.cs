namespace Tumbelin.Game.GameData;

/// <summary>A table keyed by its first column, <c>Index</c>. Rows keep their file order and are handed out as copies.</summary>
public abstract class KeyedTable<TRow> : DesignTable where TRow : struct
{
    public readonly OrderedDictionary<int, TRow> mapTable = [];

    public sealed override RowLayout Layout => RowLayout.Of<TRow>();
    public sealed override int KeyColumns => 1;

    /// <summary>The rows in file order.</summary>
    public OrderedDictionary<int, TRow>.ValueCollection Rows => mapTable.Values;

    /// <summary>The row with that index. A miss is the zero-filled row, which callers recognise by its index of 0.</summary>
    public TRow Find(int key1) => mapTable.TryGetValue(key1, out var row) ? row : default;

    protected sealed override void Clear() => mapTable.Clear();

    protected sealed override bool ReadRow(BinaryReader fs, byte[] buffer)
    {
        var row = default(TRow);
        row.Read(fs, buffer);
        int index = KeyOf(row, 0);
        if (!mapTable.TryAdd(index, row))
            throw new InvalidDataException($"Index {index} is there twice.");

        return true;
    }

    /// <summary>Sorts the rows into lists by a key, for the queries that are asked too often to scan the table.</summary>
    protected Dictionary<TKey, List<TRow>> GroupRows<TKey>(Func<TRow, TKey> keyOf) where TKey : notnull =>
        Rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>The error for a row that lacks a cell which a query needs.</summary>
    protected InvalidDataException Incomplete(int index, string column) => new($"Table {Name}: row {index} has no {column}.");
}
