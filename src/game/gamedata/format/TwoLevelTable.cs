namespace Tumbelin.Game.GameData;

/// <summary>A table keyed by its first two columns. Both levels keep their file order.</summary>
public abstract class TwoLevelTable<TRow> : DesignTable where TRow : struct
{
    public readonly OrderedDictionary<int, OrderedDictionary<int, TRow>> mapTable = [];

    public sealed override RowLayout Layout => RowLayout.Of<TRow>();
    public sealed override int KeyColumns => 2;

    /// <summary>The rows of one index by their second key, or null.</summary>
    public OrderedDictionary<int, TRow>? Find(int key1) => mapTable.GetValueOrDefault(key1);

    /// <summary>The row at that pair of keys, or the zero-filled row.</summary>
    public TRow Find(int key1, int key2) => Find(key1)?.GetValueOrDefault(key2) ?? default;

    protected sealed override void Clear() => mapTable.Clear();

    /// <summary>A repeated pair of keys ends the reading and keeps the rows before it.</summary>
    protected sealed override bool ReadRow(BinaryReader fs, byte[] buffer)
    {
        var row = default(TRow);
        row.Read(fs, buffer);
        return mapTable.GetOrAdd(KeyOf(row, 0)).TryAdd(KeyOf(row, 1), row);
    }
}
