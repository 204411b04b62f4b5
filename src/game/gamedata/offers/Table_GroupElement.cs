/*
 * Keeps the offers of groups and looks them up by group, in lists built on the first query.
 */
namespace Tumbelin.Game.GameData;

/// <summary>One offer of a group.</summary>
public record struct Table_GroupElement_Data
{
    public int Index, Group, ItemId, ItemValue;
    public string? TagString, PriceType;
    public int PriceItem, PriceValue;
    public string? PurchaseKey;
}

public sealed class Table_GroupElement : KeyedTable<Table_GroupElement_Data>
{
    Dictionary<int, List<Table_GroupElement_Data>>? _cachedGroupElementData;

    /// <summary>
    /// Null for a group without rows; otherwise the cached list itself, which callers must not
    /// change.
    /// </summary>
    public List<Table_GroupElement_Data>? GetGroupElements(int groupIndex)
    {
        _cachedGroupElementData ??= GroupRows(row => row.Group);
        return _cachedGroupElementData.GetValueOrDefault(groupIndex);
    }
}
