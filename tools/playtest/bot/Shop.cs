/*
 * Reads the running game afresh at each call and keeps no copy, so two reads in different steps
 * may differ. Bot checks IsOpen before it plans or continues a chore, because the other members
 * count on a loaded stage. Chores uses these readings to tell when a chore is done, and Work and
 * Shopkeeper use them to weigh what comes next.
 */
namespace Tumbelin.Playtest;

/// <summary>What a player sees of the current shop. Nothing here changes it.</summary>
static class Shop
{
    /// <summary>The loading screen is gone.</summary>
    public static bool IsOpen => GameScene.Instance is { IsLoadComplete: true, IsFullLoading: false, CurrentStage: not null };

    public static StageObject Stage => GameScene.Instance.CurrentStage!;
    public static Player Cat => GameScene.Instance.Player;
    public static Vector2 Here => Cat.Node.Position.XY;
    public static NavSurface Floor => GameScene.Instance.navMeshSurfaces[0]!;
    public static BigInteger Money => UserData.Instance.GetGoods(GoodsType.Money);

    public static Facility_Exit Gate => Stage.Facilitys.OfType<Facility_Exit>().First();
    /// <summary>
    /// The gate counts as open once its purchase trigger is no longer live.
    /// </summary>
    public static bool IsGateOpen => !Gate.purchaseTrigger.IsLive;

    public static ProductStacker Arms => Cat.ProductStacker;
    public static int Load => Arms.tempProductCount;

    /// <summary>The kind of product in the cat's arms, or 0.</summary>
    public static int Carrying => Arms.StackProducts is [var bottom, ..] ? bottom.ProductIndex : 0;

    /// <summary>
    /// Derived types count too, so asking for SalesCounter also gives each FacilityCounter. The
    /// sequence is lazy and sees the slots as they are when it is walked.
    /// </summary>
    public static IEnumerable<T> Bought<T>() where T : FacilityBase => Stage.Facilitys.OfType<T>().Where(slot => slot.isPurchased);

    /// <summary>
    /// In a straight line, so a detour round furniture is not counted.
    /// </summary>
    public static float DistanceTo(IScenePart part) => Vector2.Distance(Here, part.Node.Position.XY);

    public static int Room(ProductStacker shelf) => shelf.MaxProductCount - shelf.tempProductCount;

    public static int Trash(FacilityTable table) => table.TrashStacker.Sum(spot => spot.currentProductCount);

    /// <summary>
    /// A slot without a money stacker counts as having none.
    /// </summary>
    public static int Notes(FacilityBase slot) => slot.moneyStacker?.currentProductCount ?? 0;

    /// <summary>About what the slot's pile will put in the wallet.</summary>
    public static double PileValue(FacilityBase slot)
    {
        // A sales counter goes by its product's price, another slot by the note it peeks at, and a
        // slot with neither by 0.
        var note = (slot as SalesCounter)?.ProductPrice ?? slot.moneyStacker?.Peek(ProductStacker.AnyKind)?.Price ?? 0;
        // The buff is a percentage on top: 10 notes at 5 with a buff of 20 give 10 * 5 * 120 / 100
        // = 60.
        return Notes(slot) * (double)note * (100 + UserData.Instance.GetBuff(E_BuffGroup.PlayerPrice)) / 100;
    }

    /// <summary>
    /// Null for other kinds of slot, which Shopkeeper filters out before it plans to collect.
    /// </summary>
    public static ColliderTrigger? MoneySpot(FacilityBase slot) => slot switch
    {
        SalesCounter counter => counter.moneyTrigger,
        FacilityTable table => table.moneyTrigger,
        Facility_Exit gate => gate.moneyTrigger,
        _ => null,
    };

    /// <summary>Whether somebody at the till would have work.</summary>
    public static bool CanSell(SalesCounter till) => till.ProductsStacker.tempProductCount > 0 && till switch
    {
        FacilityCounter counter => counter.WaitCustomers is [var first, ..]
            && (first.productStacker.tempProductCount == 0 || Stage.Tables.Exists(table => table.IsUsable)),
        _ => GameScene.Instance.CurrentVehicles.Count > 0,
    };

    /// <summary>
    /// Needs both donuts waiting and room for boxes; a packing chore ends as soon as either is
    /// lacking.
    /// </summary>
    public static bool CanPack(FacilityDonutBox packer) => packer.InputStackers.tempProductCount > 0 && !packer.OutputStacker.IsMax();
}
