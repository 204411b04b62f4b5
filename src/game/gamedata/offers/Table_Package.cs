namespace Tumbelin.Game.GameData;

/// <summary>One thing in a package. The rows that share a <see cref="GroupId"/> make up the package.</summary>
public record struct Table_Package_Data
{
    public int Index;
    public int GroupId;
    public E_Shop_Type Type;

    /// <summary>The item or buff granted.</summary>
    public int ItemId;
    public int ItemValue;

    /// <summary>How long a timed grant lasts.</summary>
    public float ItemTime;
    public int Display;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? Icon;
    [TextIndex] public int Text;
}

public sealed class Table_Package : KeyedTable<Table_Package_Data>
{
    Dictionary<int, List<Table_Package_Data>>? _cachedPackageTableData;

    /// <summary>The contents of a package.</summary>
    public List<Table_Package_Data> FindList(int key1) => [.. Rows.Where(row => row.GroupId == key1)];

    /// <summary>The rows, of any package, that grant an item.</summary>
    public List<Table_Package_Data> GetPackageTableDatas(int packageIndex)
    {
        _cachedPackageTableData ??= GroupRows(row => row.ItemId);
        return _cachedPackageTableData.GetValueOrDefault(packageIndex) ?? [];
    }
}
