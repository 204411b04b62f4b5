namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Customer
{
    const float PauseBeforeEating = 1;
    const float BiteSeconds = 0.1f;

    readonly List<FacilityTable> candidates = [];

    IEnumerator<Wait> MoveTableProcess()
    {
        FacilityTable? table = null;
        while (table is null)
        {
            ListUsableTables();
            yield return Wait.Seconds(Tick);
            table = ChooseTable();
        }

        int seat = table.AddWaitCustomer(this);
        SetDestination(table.GetRallyPoint(seat)!, table.GetRallyPointDir(seat));
        yield return UntilStop;

        IsSeated = true;
        var plate = table.ProductStacker[CurrentStackOrder];
        yield return Wait.For(AwaitCleanSide(table.TrashStacker[CurrentStackOrder]));
        yield return Wait.For(LayOrderOn(plate));
        yield return Wait.Seconds(PauseBeforeEating);

        // Guests who share a plate eat from it together, whoever laid out each donut, and stay until it is empty.
        while (plate.tempProductCount > 0 || productStacker.currentProductCount > 0)
        {
            if (productStacker.currentProductCount > 0 && !plate.IsMax())
            {
                yield return Wait.For(LayOrderOn(plate));
            }
            else if (plate.currentProductCount > 0)
            {
                Eat(plate.Pop(ProductStacker.AnyKind, isTween: true), table);
                yield return Wait.Seconds(Settings.CustomerEatTime);
            }
            else
            {
                // Until the last donuts land.
                yield return Wait.NextFrame;
            }
        }

        IsSeated = false;
        SetAnimationTrigger(Cues.Stop);
        SetAnimationTrigger(Cues.Run);
        table.ThrowTrash(CurrentContainerOrder, () => table.RemoveWaitCustomer(this));
    }

    void ListUsableTables()
    {
        candidates.Clear();
        foreach (var table in Stage.Tables)
        {
            if (table.IsUsable)
                candidates.Add(table);
        }
    }

    /// <summary>The tables take turns: one that has been full waits until all the others have been.</summary>
    FacilityTable? ChooseTable()
    {
        if (candidates.TrueForAll(static table => table.TableOccupied))
            candidates.ForEach(static table => table.TableOccupied = false);

        return candidates.Find(static table => table is { RemainTableCount: > 0, TableOccupied: false });
    }

    /// <summary>
    /// Nobody lays out a meal beside another guest's trash; once begun, a meal is finished whatever lands beside it.
    /// </summary>
    IEnumerator<Wait> AwaitCleanSide(ProductStacker trashSpot)
    {
        while (trashSpot.tempProductCount > 0 && productStacker.currentProductCount > 0)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Puts the order on the plate one item a frame, as far as the plate has room. Guests may share a plate that cannot hold both
    /// their orders, so each starts eating once it is full and puts down the rest as the bites make room.
    /// </summary>
    IEnumerator<Wait> LayOrderOn(ProductStacker plate)
    {
        plate.maxProductCount = Settings.ProductStackMaxCounter;
        while (productStacker.currentProductCount > 0 && !plate.IsMax())
        {
            plate.TryPop(productStacker);
            plate.currentPushCooltime += Tick;
            yield return Wait.NextFrame;
        }
    }

    void Eat(Product? donut, FacilityTable table)
    {
        if (donut is null)
            return;

        donut.Price = Stage.GetTipPrice(table.facilityIndex);
        SetAnimationTrigger(Cues.Eat);
        donut.Node.TweenLocalMove(Vector3.Zero, BiteSeconds).OnComplete(() => table.CounterPop(donut));
    }
}
