/*
 * Pairs a trigger in the shop with a condition that tells when standing there has served its
 * purpose. Bot asks the condition again at each step, so it reads the counts of that moment, not
 * those from when the chore was made. Bot also drops a chore when its trigger is no longer live or
 * its patience runs out. Whether a chore makes sense now is for Shopkeeper, Lessons and Work to
 * settle beforehand.
 */
namespace Tumbelin.Playtest;

/// <summary>Every kind of <see cref="Chore"/>, with the sign that it is done.</summary>
static class Chores
{
    /// <summary>Seconds to hand a full load over, and to wait a little for more.</summary>
    const float Brief = 2.5f;

    /// <summary>Seconds of working at one place before looking at the rest of the shop.</summary>
    const float Shift = 6;

    public static Chore OpenGate() => new("open the gate", Shop.Gate.purchaseTrigger, () => Shop.IsGateOpen, Shift);

    /// <summary>
    /// The slot must be one for which Shop.MoneySpot gives a trigger.
    /// </summary>
    public static Chore Collect(FacilityBase slot) => new("collect", Shop.MoneySpot(slot)!, () => Shop.Notes(slot) == 0, Shift);

    /// <summary>
    /// An empty wallet ends it too, and the next plan starts from what is still owed.
    /// </summary>
    public static Chore Buy(Purchase purchase) =>
        new($"buy {purchase.Name}", purchase.Spot, () => purchase.IsMade() || Shop.Money <= 0, Shift) { NeedsFreshEntry = true };

    /// <summary>
    /// Never reports itself done: it ends when the trigger goes dead or after Brief seconds on the
    /// spot.
    /// </summary>
    public static Chore TakeBoost(BuffArea area) => new("take a boost", area.buffTrigger!, () => false, Brief) { NeedsFreshEntry = true };

    public static Chore Fetch(FacilityDonut maker) => Take("fetch", maker.productTrigger!, maker.ProductStacker);

    public static Chore FetchBoxes(FacilityDonutBox packer) => Take("fetch boxes", packer.outputTrigger!, packer.OutputStacker);

    public static Chore Clear(FacilityTable table) =>
        new("clear", table.tableTrigger!, () => Shop.Arms.IsMax() || Shop.Trash(table) == 0, Brief);

    public static Chore Stock(SalesCounter counter) => Give("stock", counter.productTrigger!, counter.ProductsStacker);

    public static Chore Stock(FacilityDonutBox packer) => Give("stock", packer.inputTrigger!, packer.InputStackers);

    public static Chore ThrowAway() =>
        new("throw away", Shop.Stage.GetNearestTrashCan(Shop.Cat.Node.Position)!.trashCanTrigger!, () => Shop.Load == 0, Shift);

    public static Chore Serve(SalesCounter counter) => new("serve", counter.casierTrigger!, () => !Shop.CanSell(counter), Shift);

    public static Chore Pack(FacilityDonutBox packer) => new("pack", packer.inputTrigger!, () => !Shop.CanPack(packer), Shift);

    /// <summary>
    /// An empty shelf ends it only if the cat holds something; with empty arms it waits there for a
    /// first product.
    /// </summary>
    static Chore Take(string verb, ColliderTrigger spot, ProductStacker shelf) =>
        new(verb, spot, () => Shop.Arms.IsMax() || (shelf.tempProductCount == 0 && Shop.Load > 0), Brief);

    static Chore Give(string verb, ColliderTrigger spot, ProductStacker shelf) => new(verb, spot, () => Shop.Load == 0 || shelf.IsMax(), Brief);
}
