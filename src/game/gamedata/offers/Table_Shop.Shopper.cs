namespace Tumbelin.Game.GameData;

public sealed partial class Table_Shop
{
    /// <summary>The player as the offer rules see them.</summary>
    sealed class Shopper(UserData user, int nationalGroup)
    {
        readonly E_Stage_Concept theme = user.StageConcept();

        public bool MaySee(in Table_Shop_Data offer) =>
            (offer.TierGroup ?? []).Contains(nationalGroup)
            && FitsStage(offer.ConceptId)
            && (Holds(offer.DisplayLogical, offer.DisplayValue) ?? true)
            && !(Holds(offer.NotDisplayLogical, offer.NotDisplayValue) ?? false)
            && IsWithinLimit(offer);

        // The first stage is the tutorial, and nothing is sold for it alone.
        bool FitsStage(E_Stage_Concept concept) =>
            concept == E_Stage_Concept.ALL || (concept == theme && user.CurrentConcept != 0);

        /// <summary>Whether the player holds all, or any, of the goods; null when there is no rule.</summary>
        bool? Holds(E_Logical rule, int[]? goods) => rule switch
        {
            E_Logical.And => goods is { Length: > 0 } && goods.All(Holds),
            E_Logical.Or => goods is not null && goods.Any(Holds),
            _ => null,
        };

        bool Holds(int goodsId) => user.GetGoods(goodsId) > 0;

        bool IsWithinLimit(in Table_Shop_Data offer)
        {
            var history = user.userTimeData;
            switch (offer.LimitedType)
            {
                case E_Limited_Type.Count when offer.LimitedCount > 0:
                    return !history.UserPurchase.ContainsKey(offer.Index) && user.GetGoods(offer.ItemId) < offer.LimitedCount;
                case E_Limited_Type.Daily when offer.LimitedCount > 0:
                    history.RemovePurchaseHistory(offer.Index);
                    return offer.Category == E_Shop_Category.StepRoll || history.CheckPurchaseHistory(offer);
                default:
                    return true;
            }
        }
    }
}
