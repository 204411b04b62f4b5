/*
 * Turns the tutorial's current row into a purchase or a chore while the tutorial runs. Shopkeeper
 * asks for the chore first; on null it tries the purchase, then ordinary work, which also empties
 * arms that hold the wrong thing. Nothing is remembered between calls, so each answer follows from
 * the row, the shop and the cat's load.
 */
using static Tumbelin.Game.GameData.E_TutorialType;

namespace Tumbelin.Playtest;

/// <summary>Does what the tutorial's arrow and text ask for.</summary>
static class Lessons
{
    static Table_Tutorial_Data Row => TutorialManager.Instance.CurrentRow;
    static FacilityBase? Target => Shop.Stage.GetFacilityByLevel(Row.Level);

    /// <summary>What the current step wants bought, if anything.</summary>
    public static Purchase? Purchase()
    {
        // These steps may aim at a slot that is already bought. For other steps a bought slot
        // gives null, or the bot would pay for an upgrade that nobody asked for.
        bool isUpgrade = Row.Type is Guide_DonutCounterUpgrade or Guide_DonutMakerUpgrade or Guide_HRHireStaff or Guide_UpgradePlayer;
        return Target is { } slot && (isUpgrade || !slot.isPurchased) ? Playtest.Purchase.At(slot).FirstOrDefault() : null;
    }

    /// <summary>The chore that the current step asks for or that leads up to it. Null when only running the shop can help.</summary>
    public static Chore? NextChore() => (Row.Type, Target) switch
    {
        (Guide_StackDonut or Guide_DonutBoxStackDonut, FacilityDonut maker) => WithRoomFor(GameConfig.DonutsIndex, Chores.Fetch(maker)),
        (Guide_DisplayDonut, FacilityCounter counter) => WithDonuts(Chores.Stock(counter)),
        (Get_CounterMoney, FacilityCounter counter) when Shop.Notes(counter) > 0 => Chores.Collect(counter),
        (Guide_StackTrash, FacilityTable table) when Shop.Trash(table) > 0 => WithRoomFor(GameConfig.TrashIndex, Chores.Clear(table)),
        (Guide_DonutBoxDisplayDonut, FacilityDonutBox packer) => WithDonuts(Chores.Stock(packer)),
        (Guide_MakeDonutBox or Guide_StackDonutBox or Guide_DisplayDonutBox or Guide_SellDonutBox, _) => TowardsSellingABox(),
        _ => null,
    };

    /// <summary>
    /// Arms must be empty, or hold this kind with room to spare. A cat with trash gets null for a
    /// donut chore, and ordinary work then deals with the trash.
    /// </summary>
    static Chore? WithRoomFor(int kind, Chore chore) => Shop.Load == 0 || (Shop.Carrying == kind && !Shop.Arms.IsMax()) ? chore : null;

    /// <summary>
    /// Without donuts in hand, fetching them comes first, which needs at least one bought maker.
    /// </summary>
    static Chore? WithDonuts(Chore chore) => Shop.Carrying == GameConfig.DonutsIndex
        ? chore
        : WithRoomFor(GameConfig.DonutsIndex, Chores.Fetch(Shop.Bought<FacilityDonut>().First()));

    /// <summary>
    /// Checks the chain from its end backwards, so that the step nearest to a sale wins.
    /// </summary>
    static Chore? TowardsSellingABox()
    {
        var (packer, window) = (Shop.Bought<FacilityDonutBox>().First(), Shop.Stage.GetVehicleCounter()!);
        if (Shop.Carrying == GameConfig.DonutsBoxIndex)
            return Chores.Stock(window);
        // Only the selling step serves here; the earlier ones go on making and moving boxes.
        if (Row.Type == Guide_SellDonutBox && Shop.CanSell(window))
            return Chores.Serve(window);
        if (packer.OutputStacker.currentProductCount > 0 && Shop.Load == 0)
            return Chores.FetchBoxes(packer);

        return Shop.CanPack(packer) ? Chores.Pack(packer) : WithDonuts(Chores.Stock(packer));
    }
}
