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
        yield return Wait.For(LayOrderOn(plate, table.TrashStacker[CurrentStackOrder]));
        yield return Wait.Seconds(PauseBeforeEating);

        while (plate.currentProductCount > 0)
        {
            Eat(plate.Pop(ProductStacker.AnyKind, isTween: true), table);
            yield return Wait.Seconds(Settings.CustomerEatTime);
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

    /// <summary>Nobody eats beside another guest's trash.</summary>
    IEnumerator<Wait> LayOrderOn(ProductStacker plate, ProductStacker trashSpot)
    {
        while (productStacker.currentProductCount > 0)
        {
            if (trashSpot.tempProductCount == 0)
            {
                plate.maxProductCount = Settings.ProductStackMaxCounter;
                plate.TryPop(productStacker);
                plate.currentPushCooltime += Tick;
            }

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
