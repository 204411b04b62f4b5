/*
 * Carries goods from a source stacker to a destination in routines that a subclass waits for in
 * turn. The subclass has Trips choose both ends, runs PopProcess if its arms need filling, then
 * PushProcess or TrashProcess. The legs share Trips, the carrier's own productStacker and the wait
 * point. Each leg ends at once when it has nothing to work with, so a failed fetch simply falls
 * through to the end of the trip.
 */
namespace Tumbelin.Game.Simulation.Characters;

/// <summary>The legs of a trip, as a stocker and auto-play both walk them: fetch, deliver and throw away.</summary>
public abstract class Carrier : Chaser
{
    /// <summary>Where the carrier goes after a delivery.</summary>
    protected Node _staffWaitPoint = null!;

    /// <summary>Seconds of standing without getting anything after which a fetch is given up.</summary>
    protected float _waitTime;

    public TripPlanner Trips { get; } = new();

    protected abstract void FindPopStacker();

    /// <summary>One attempt to take an item from the source.</summary>
    protected virtual bool Pull(ProductStacker source) => productStacker.TryPop(source);

    protected void GoTo(ProductStacker stacker) =>
        SetDestination(stacker.staffRallyPoint ?? stacker.Node, stacker.StaffRallyPointDirection);

    protected void GoToWaitPoint() => SetDestination(_staffWaitPoint, RallyPointDir.None);

    protected IEnumerator<Wait> PopProcess()
    {
        if (Trips.CurrentPopStacker is null)
            yield break;

        // Patience runs down only while the carrier stands. Giving up leaves the source reserved
        // until Trips.EndTrip.
        float patience = _waitTime;
        while (Trips.IsDestinationFull)
        {
            if (!IsMoving)
            {
                patience -= Tick;
                if (patience <= 0)
                    yield break;
            }

            yield return Wait.Seconds(Tick);
        }

        GoTo(Trips.CurrentPopStacker);
        patience = _waitTime;
        // The target is worked out anew on each pass, since the destination's stock may change
        // meanwhile: arms for 4 and a destination holding 8 of 10 give min(4, 2) = 2. Without a
        // destination it is 0 and the loop is skipped.
        while (productStacker.tempProductCount < Trips.GetPopCount(productStacker))
        {
            yield return UntilStop;
            if (Trips.CurrentPopStacker.tempProductCount > 0)
            {
                if (Pull(Trips.CurrentPopStacker))
                    patience = _waitTime;

                productStacker.currentPushCooltime += Tick;
            }
            else
            {
                // Finding another source does not restore patience; only a successful Pull does.
                LookForAnotherSource();
                patience -= Tick;
                if (patience <= 0)
                    yield break;
            }

            yield return Wait.Seconds(Tick);
        }

        Trips.ReleaseSource();
    }

    /// <summary>A full destination is waited at for as long as it takes.</summary>
    protected IEnumerator<Wait> PushProcess()
    {
        if (Trips.CurrentPushStacker is not { } destination || productStacker.tempProductCount <= 0)
            yield break;

        GoTo(destination);
        while (true)
        {
            yield return UntilStop;
            while (destination.IsMax())
                yield return Wait.NextFrame;

            productStacker.TryPush(destination, isJump: true);
            Stage.OpenedFacilityProduct(destination.CurrentProductIndex);
            productStacker.currentPopCooltime += Tick;
            if (productStacker.tempProductCount <= 0)
                break;

            yield return Wait.Seconds(Tick);
        }

        // The walk is not waited for, so the next trip can begin on the way.
        GoToWaitPoint();
    }

    protected IEnumerator<Wait> TrashProcess()
    {
        if (productStacker.tempProductCount <= 0 || Stage.GetNearestTrashCan(Node.Position) is not { } can)
            yield break;

        SetDestination(can.StaffRallyPoint, can.StaffRallyPointDirection);
        yield return UntilStop;

        while (productStacker.Pop(ProductStacker.AnyKind, isTween: true) is { } item)
        {
            can.PushToTrashCan(item);
            yield return Wait.Seconds(Tick);
        }

        can.IdleToTrashCan();
        GoToWaitPoint();
        yield return UntilStop;
    }

    /// <summary>
    /// FindPopStacker keeps the old source when it finds no better one, so the result is not null,
    /// and a new walk starts only on a real change.
    /// </summary>
    void LookForAnotherSource()
    {
        var emptied = Trips.CurrentPopStacker;
        FindPopStacker();
        if (Trips.CurrentPopStacker != emptied)
            GoTo(Trips.CurrentPopStacker!);
    }
}
