namespace Tumbelin.Game.PlayerData;

/// <summary>How often play can have bought an offer, for a downloaded record that is to replace the save.</summary>
static class OfferLimits
{
    /// <summary>
    /// An offer is hidden once its limit is reached, but a payment that was made while it still showed is granted when it
    /// arrives, whatever the count. The store works one purchase at a time and hands a late payment over at the next start,
    /// before the shop opens, so each computer that the player plays on adds at most one past the limit.
    /// </summary>
    public const int LateDeliveries = 8;

    /// <summary>Whether the tables sell an offer under this index: the shop, a group's element or a step package's.</summary>
    public static bool IsOffer(int index) =>
        TableManager.Shop.mapTable.ContainsKey(index)
        || TableManager.GroupElement.mapTable.ContainsKey(index)
        || TableManager.StepPackageElement.mapTable.ContainsKey(index);

    /// <summary>The most purchases of a shop's offer: its limit for one counted or daily, and none for the rest.</summary>
    /// <remarks>The step roll's daily steps show whatever their count, as the roll goes round.</remarks>
    public static int MostBought(Table_Shop_Data offer) => offer.LimitedType switch
    {
        _ when offer.LimitedCount <= 0 || offer.Category == E_Shop_Category.StepRoll => int.MaxValue,
        E_Limited_Type.Count or E_Limited_Type.Daily => offer.LimitedCount + LateDeliveries,
        _ => int.MaxValue,
    };

    /// <summary>
    /// The most purchases of an offer of any table under this index. A group's element of a counted group stops at the
    /// group's limit; a step package's element is bought once on each stage, which only the time played bounds.
    /// </summary>
    public static int MostBought(int index)
    {
        int most = 0;
        if (TableManager.Shop.mapTable.TryGetValue(index, out var offer))
            most = MostBought(offer);
        if (TableManager.GroupElement.mapTable.TryGetValue(index, out var element))
            most = Math.Max(most, MostBoughtInGroup(element));
        if (TableManager.StepPackageElement.mapTable.ContainsKey(index))
            most = int.MaxValue;
        return most;
    }

    /// <summary>The day's limit of a shop's daily offer; none for anything else.</summary>
    public static int MostBoughtToday(int index) =>
        TableManager.Shop.mapTable.TryGetValue(index, out var offer) && offer.LimitedType == E_Limited_Type.Daily
            ? MostBought(offer) : int.MaxValue;

    static int MostBoughtInGroup(Table_GroupElement_Data element)
    {
        var group = TableManager.Group.Find(element.Group);
        bool isCounted = Enum.TryParse<GroupLimitedType>(group.LimitedType, out var limit) && limit == GroupLimitedType.Count;
        return isCounted && group.LimitedCount > 0 ? group.LimitedCount + LateDeliveries : int.MaxValue;
    }
}
