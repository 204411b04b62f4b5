namespace Tumbelin.Playtest;

/// <summary>Decides what to do next: the lesson, else the next purchase or the money for it, else the most pressing work.</summary>
static class Shopkeeper
{
    /// <summary>How far out of its way the cat goes for a boost, in world units.</summary>
    const float BoostDetour = 3;

    public static Chore? NextChore(bool watchesAds)
    {
        if (!Shop.IsGateOpen)
            return Chores.OpenGate();
        if (Shop.Notes(Shop.Gate) > 0)
            return Chores.Collect(Shop.Gate);

        // The start money is on its way, and the barrier is open until it is taken.
        if (!UserData.Instance.GetFirstOpenData().IsGetMoney)
            return null;

        var lessonOrBoost = TutorialManager.Instance.IsTutoRunning ? Lessons.NextChore() : watchesAds ? NearbyBoost() : null;
        return lessonOrBoost ?? Shopping() ?? Work.MostPressing();
    }

    static Chore? Shopping()
    {
        if (Purchase.Next() is not { } purchase)
            return null;
        if (purchase.IsAffordable)
            return Chores.Buy(purchase);

        var piles = Shop.Bought<FacilityBase>().Where(slot => Shop.Notes(slot) > 0 && Shop.MoneySpot(slot) is not null).ToList();
        return piles.Sum(Shop.PileValue) >= (double)(purchase.Price - Shop.Money)
            ? Chores.Collect(piles.MaxBy(slot => Work.PerEffort(Shop.PileValue(slot), Shop.MoneySpot(slot)!))!)
            : null;
    }

    static Chore? NearbyBoost() => Shop.Stage.buffAreas
        .Where(area => area.buffTrigger is { IsLive: true } && area.BuffType != E_BuffGroup.PlayerPrice && Shop.DistanceTo(area) < BoostDetour)
        .Select(Chores.TakeBoost)
        .FirstOrDefault();
}
