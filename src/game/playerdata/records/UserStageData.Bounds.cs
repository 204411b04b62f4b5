namespace Tumbelin.Game.PlayerData;

// How far a stage's record can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserStageData
{
    /// <summary>
    /// A slot of the stage's set is paid into down from its price, a facility is raised through its upgrade rows and paid
    /// for at the price of one of them, a progress gift is one of the table's, and the money piles and products are of
    /// the stage. The visitors' product counts and the VIP members are kept as they came, and play never fills them.
    /// </summary>
    /// <param name="stage">The stage whose record this is.</param>
    /// <param name="conceptLevel">The stage's set of slots and prices, from the order in which it was opened.</param>
    internal bool IsWithinPlay(int stage, int conceptLevel)
    {
        var slots = TableManager.Stage.GetStageData(conceptLevel);
        var highestNote = HighestNote(slots, conceptLevel);
        return _facilityRemainCostData.All(slot => slots.Any(row => row.Level == slot.Key && slot.Value <= row.UnlockCost))
            && _currentFacilityLevel.All(facility =>
                facility.Value <= TableManager.FacilityUpgrade.FindGroup(facility.Key, conceptLevel).Count)
            && _upgradeRemainCostData.All(upgrade => upgrade.Value <= HighestUpgradePrice(upgrade.Key, conceptLevel))
            && StageRewards.All(TableManager.StageReward.mapTable.ContainsKey)
            && _remainMoneyData.Values.All(pile => pile.price <= highestNote && pile.count <= MostNotesRestored)
            && _currentProductData.All(product => IsOnSale(product.Key, product.Value, stage))
            && _currentProductCount.Count == 0 && _vipCustomerProductData.Count == 0 && vipDuration == 0;
    }

    /// <summary>A pile is restored note by note from a count that fits an int.</summary>
    const int MostNotesRestored = int.MaxValue;

    /// <summary>A product goes on sale at the first level, at its price there, and nothing in play raises it.</summary>
    const int SaleLevel = 1;

    static BigInteger HighestUpgradePrice(int facility, int conceptLevel) =>
        TableManager.FacilityUpgrade.FindGroup(facility, conceptLevel).Select(row => row.FacilityUpgradePrice)
            .DefaultIfEmpty().Max();

    /// <summary>
    /// A note is a tip, worth a slot's price times its stack rate and the tip rate, or a share of the money that the
    /// stage starts with. Buffs are added when a note is collected, not kept on the pile. A tip rate under a hundred is
    /// taken as a hundred, so that the bound also holds a note at the slot's full price.
    /// </summary>
    static BigInteger HighestNote(List<Table_Stage_Data> slots, int conceptLevel)
    {
        var settings = TableManager.Config_Setting;
        int tipRate = Math.Max(settings.TipRate, 100);
        var tip = slots.Select(row => row.ProductPrice * Math.Max(row.CarMoneyStackRate, 1) * tipRate / 100)
            .DefaultIfEmpty().Max();
        return BigInteger.Max(tip, settings.PlayerMoney?.ElementAtOrDefault(conceptLevel) ?? 0);
    }

    static bool IsOnSale(int product, (int Level, BigInteger Price) sale, int stage) =>
        TableManager.Product.mapTable.TryGetValue(product, out var row) && row.Stage == stage
        && sale.Level == SaleLevel && sale.Price <= TableManager.ProductPrice.GetProductProfit(row.PriceIndex, SaleLevel);
}
