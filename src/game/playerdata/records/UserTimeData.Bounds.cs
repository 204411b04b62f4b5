namespace Tumbelin.Game.PlayerData;

// How far the shop's timed offers can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserTimeData
{
    /// <summary>
    /// Purchases are kept under the store's offers, no more often than an offer's limit lets, and the step roll stands on
    /// one of its steps, or before.
    /// </summary>
    internal bool IsWithinPlay() =>
        UserPurchase.All(purchase =>
            purchase.Key == purchase.Value.IDNumber && TableManager.Shop.mapTable.TryGetValue(purchase.Key, out var offer)
            && purchase.Value.Count <= OfferLimits.MostBought(offer))
        && (TimeStepRollIndex == 0 || TableManager.Shop.Find(TimeStepRollIndex).Category == E_Shop_Category.StepRoll);
}
