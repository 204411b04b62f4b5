/*
 * Measures progress in game time, which is the number of CountStep calls and so runs on when one
 * session closes and another opens. Observe compares the stage, purchases and lesson with those of
 * the last look, and a difference restarts the wait behind SecondsWithoutProgress.
 */
namespace Tumbelin.Playtest;

/// <summary>Times what a player gets done, across restarts.</summary>
sealed class PaceLog(Action<string>? diary)
{
    readonly List<double> stageStarts = [];
    (int Stage, int Purchases, int Lesson)? last;
    double? lastPurchaseAt;
    double lastProgressAt;
    long steps;

    public double Seconds => Math.Round((double)steps / Time.StepsPerSecond, 1);
    public double? FirstSaleSeconds { get; private set; }
    public double LongestWaitSeconds { get; private set; }
    public double SecondsWithoutProgress => Seconds - lastProgressAt;

    /// <summary>
    /// Pairs each start with the next, and the last with the present: starts 0, 100 and 250 at 300
    /// s give 100, 150 and 50.
    /// </summary>
    public List<double> StageSeconds => [.. stageStarts.Zip([.. stageStarts.Skip(1), Seconds], (start, end) => Math.Round(end - start, 1))];

    public void CountStep() => steps++;

    /// <summary>Looks at the open shop. True when something was achieved since the last look.</summary>
    public bool Observe(string doing)
    {
        // Must precede the early return, since a sale alone changes none of the three values
        // compared.
        if (FirstSaleSeconds is null && GameScene.Instance.CurrentCustomers.Exists(IsServed))
            FirstSaleSeconds = Seconds;

        int stage = UserData.Instance.CurrentConcept;
        var (before, now) = (last, (Stage: stage, Purchases: Itinerary.Purchases(stage).Made, Lesson: TutorialManager.Instance.CurrentTutorial));
        if (before == now)
            return false;

        // The first look has no predecessor, so it starts a stage at 0 and counts the loading
        // before it.
        if (before?.Stage != stage)
            stageStarts.Add(before is null ? 0 : Seconds);
        else if (before.Value.Purchases != now.Purchases)
            NotePurchase();

        // Written before lastProgressAt moves, or the wait shown would be 0.
        diary?.Invoke($"{Seconds,7:F1} s (+{SecondsWithoutProgress,3:F0})  stage {stage}, {now.Purchases} bought, {Shop.Money} in hand: {doing}");
        (last, lastProgressAt) = (now, Seconds);
        return true;
    }

    static bool IsServed(Customer guest) =>
        guest.productStacker.currentProductCount > 0 && Shop.Bought<FacilityCounter>().All(counter => !counter.WaitCustomers.Contains(guest));

    void NotePurchase()
    {
        // The subtraction binds before ??, so the first purchase, with nothing before it, counts
        // as a wait of 0.
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, Math.Round(Seconds - lastPurchaseAt ?? 0, 1));
        lastPurchaseAt = Seconds;
    }
}
