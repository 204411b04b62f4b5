namespace Tumbelin.Game.GameData;

/// <summary>An offer of the in-game shop.</summary>
public record struct Table_Shop_Data
{
    public int Index;
    public E_Shop_Category Category;
    public E_Shop_Type ItemType;

    /// <summary>The goods granted; for a package also the group of its contents in the package table.</summary>
    public int ItemId;
    public int ItemValue;

    /// <summary>The amount shown on the offer.</summary>
    public int UIItemValue;

    /// <summary>The offer's position; in the step roll its step, 0 to 3.</summary>
    public int OrderIndex;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? LobbyIcon, Icon;
    public string? Banner, TagString;
    public E_Buy_Type PriceType;
    public int PriceValue;
    public string? PurchaseKey;

    /// <summary>The national groups that may see the offer.</summary>
    public int[]? TierGroup;
    public E_Stage_Concept ConceptId;
    public E_Logical NotDisplayLogical;

    /// <summary>Goods that hide the offer from a player who holds them.</summary>
    public int[]? NotDisplayValue;
    public E_Logical DisplayLogical;

    /// <summary>Goods that a player must hold to see the offer.</summary>
    public int[]? DisplayValue;
    public E_Limited_Type LimitedType;

    /// <summary>The purchase limit; 0 for none.</summary>
    public int LimitedCount;
    public int LimitedCoolTime;
    public bool IsEnabled;
}
