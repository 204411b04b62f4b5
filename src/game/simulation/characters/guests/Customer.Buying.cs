/*
 * Takes a guest through the queue at the nearest counter, before it looks for a table to eat at.
 * CalculateProcess joins the queue, draws the order's size and waits on BuyAt, which polls until
 * the goods are held and a table is usable. Only then does the guest leave the queue, so that the
 * others can move up.
 */
namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Customer
{
    IEnumerator<Wait> CalculateProcess()
    {
        // With no counter the guest goes on to the tables having bought nothing.
        if (Stage.GetNearestCounter(Node.Position) is not { } counter)
            yield break;

        SetDestination(counter.LastCustomerRallyPoint, counter.LastRallyPointDir);
        yield return Wait.NextFrame;

        counter.AddWaitCustomer(this);
        counter.SortWaitCustomers();
        int count = Dice.Range(CustomerData.MinStack, productStacker.MaxProductCount);
        yield return Wait.Seconds(Tick);

        string? picture = Stage.StageBaseData.PopupProductImage?[0];
        var bubble = TakeBubble(picture, count, counter.ServeSpot);
        yield return Wait.For(BuyAt(counter, new Order(counter, productStacker, bubble, picture, count), bubble));

        counter.RemoveWaitCustomer(this);
        counter.SortWaitCustomers();
        KillBubble();
        PlaySound(SFXType.SFX_Cashier_Force);
        CustomerOutCallback?.Invoke();
    }

    /// <summary>The customer keeps the front of the queue until it holds its order and there is a table for it.</summary>
    IEnumerator<Wait> BuyAt(FacilityCounter counter, Order order, ProductsBubble bubble)
    {
        while (true)
        {
            yield return Wait.Seconds(Tick);
            if (IsMoving || counter.GetWaitCustomerIndex(this) != 0)
                continue;

            // Must precede the count check below, since the first call may replace the order's
            // size.
            order.Announce();
            bool isManned = counter.CanCalculate();
            if (productStacker.currentProductCount >= order.Count)
            {
                yield return Wait.Seconds(Tick);
                order.EndServing();
                // With no usable table the guest stays first, and those behind it wait too.
                if (Stage.Tables.Exists(static table => table.IsUsable))
                    yield break;

                bubble.SetProductEcts(true);
            }
            else if (!isManned)
            {
                counter.OnCustomerWaiting();
            }
            else
            {
                // Items still in the air count, or a quick till would sell one too many.
                if (order.Sales < order.Count && order.TryBuy(counter.FacilityData.Index))
                {
                    PlaySound(SFXType.SFX_Cashier_Scan);
                    yield return Wait.Seconds(Tick);
                }

                // Counts only manned time: if 4 items share a process time of 1 second, each needs
                // 0.25 seconds, reached on the third round after a sale.
                order.Pass(Tick);
            }
        }
    }
}
