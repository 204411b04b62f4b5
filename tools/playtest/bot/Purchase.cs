namespace Tumbelin.Playtest;

/// <summary>Something that money can buy now: a slot, a facility's next upgrade, or the next level of an office's line.</summary>
/// <param name="Price">What is still owed.</param>
sealed record Purchase(string Name, BigInteger Price, ColliderTrigger Spot, Func<bool> IsMade)
{
    /// <summary>The office screen that sells it and its place there, unless it is paid for on a pad.</summary>
    public (E_BuffTarget Office, int Place)? Line { get; private init; }

    public bool IsAffordable => Price <= Shop.Money;

    static UserData User => UserData.Instance;

    /// <summary>What to save up for: whatever the tutorial asks for, and after it the cheapest thing on offer.</summary>
    public static Purchase? Next() => TutorialManager.Instance.IsTutoRunning
        ? Lessons.Purchase()
        : Shop.Stage.Facilitys.SelectMany(At).MinBy(purchase => purchase.Price);

    public static IEnumerable<Purchase> At(FacilityBase slot) => slot switch
    {
        { isPurchased: false } when Shop.Stage.PurchasableLevels.Contains(slot.StageLevel) => [Slot(slot)],
        { isPurchased: true, isUpgradeAble: true } => [Upgrade(slot)],
        FacilityHR { isPurchased: true } office => Lines(office),
        _ => [],
    };

    static Purchase Slot(FacilityBase slot) => new(
        $"slot {slot.StageLevel}",
        Owed(User.UserStageData().GetFacilityRemainCost(slot.StageLevel), slot.StageData.UnlockCost),
        slot.purchaseTrigger,
        () => slot.isPurchased);

    static Purchase Upgrade(FacilityBase slot)
    {
        int level = slot.UpgradeLevel;
        var row = slot.UpgradeRows[level];
        var paidSoFar = User.UserStageData().GetUpgradeRemainCost(level, slot.FacilityTableIndex);
        return new($"{row.FacilityUpgradeType1}", Owed(paidSoFar, row.FacilityUpgradePrice), slot.purchaseTrigger, () => slot.UpgradeLevel > level);
    }

    static IEnumerable<Purchase> Lines(FacilityHR office)
    {
        foreach (var (place, rows) in TableManager.Upgrade.Finds(User.GetCurrentConceptLevel(), office.buffTarget).Values.Index())
        {
            int level = Level();
            if (level < rows.Count)
            {
                string name = $"{TableManager.Buff.Find(rows[0].BuffIndex).BuffGroup} {level + 1}";
                yield return new(name, rows[level].BuyPrice, office.hrUpgradeTrigger!, () => Level() > level) { Line = (office.buffTarget, place) };
            }

            int Level() => User.GetUserUpgradeLevel(rows[0].BuffIndex, User.CurrentConcept);
        }
    }

    static BigInteger Owed(BigInteger stored, BigInteger price) => stored < 0 ? price : stored;
}
