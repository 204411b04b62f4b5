namespace Tumbelin.Game.PlayerData;

// How far the purchase histories can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserShopData
{
    /// <summary>Every history is kept under offers of the tables, and no count is past its offer's limit.</summary>
    internal bool IsWithinPlay() =>
        userPurchaseHistory.All(bought => OfferLimits.IsOffer(bought.Key) && bought.Value.Count <= OfferLimits.MostBought(bought.Key))
        && userDailyPurchaseHistory.All(bought =>
            OfferLimits.IsOffer(bought.Key) && bought.Value <= OfferLimits.MostBoughtToday(bought.Key))
        && lookBookBuffHistory.Keys.All(OfferLimits.IsOffer);
}
