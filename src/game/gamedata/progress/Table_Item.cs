namespace Tumbelin.Game.GameData;

/// <summary>A kind of goods, and what owning it does.</summary>
public record struct Table_Item_Data
{
    /// <summary>The goods id.</summary>
    public int Index;
    public E_Item Type;

    /// <summary>The number of the theme in which the item works; 99 for all.</summary>
    public int Value;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? Icon;

    public readonly bool Provides(E_Stage_Concept concept, E_Item itemtype) =>
        Type == itemtype && (Value == (int)concept || Value == (int)E_Stage_Concept.ALL);
}

public sealed class Table_Item : KeyedTable<Table_Item_Data>
{
    /// <summary>The items of a kind that work in a theme.</summary>
    public List<int> GetItemID(E_Stage_Concept concept, E_Item itemtype) =>
        [.. Rows.Where(row => row.Provides(concept, itemtype)).Select(row => row.Index)];

    /// <summary>Whether the player holds any item of a kind that works in a theme.</summary>
    public bool HasItem(E_Stage_Concept concept, E_Item itemtype)
    {
        foreach (var row in Rows)
        {
            if (row.Provides(concept, itemtype) && UserData.Instance.HasItems(row.Index))
                return true;
        }

        return false;
    }
}
