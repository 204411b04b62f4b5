/*
 * Decides which groups of offers may show, how long they run and which step packages are bought.
 * RunGroupTiming answers for a whole group and CanGroupElement for one offer in it, both by the
 * limit type that LimitOf reads from the table. A running group is only a start tick in
 * UserTimingPackageRemainTimeData; PruneAndSave compares it with the group's duration and drops it
 * when time is up. Step packages are remembered as pairs of stage and package.
 */
namespace Tumbelin.Game.PlayerData;

// Groups of offers that are shown for a limited time, and step packages that are bought once on each stage.
public sealed partial class UserShopData
{
    List<int> userDisposableTimingData = [];
    List<(int Stage, int Package)> stageOnlyPurchaseHistory = [];

    /// <summary>The groups that have been offered on the current stage.</summary>
    public List<int> UserCurrentStageTimingPackageData { get; private set; } = [];

    /// <summary>The tick at which each running group started.</summary>
    public Dictionary<int, long> UserTimingPackageRemainTimeData { get; private set; } = [];

    public int CachedStepPackageGroupID { get; }

    /// <summary>Whether the timing's group may be offered.</summary>
    public bool RunGroupTiming(Table_GroupTiming_Data timing, bool isFront)
    {
        var group = TableManager.Group.Find(timing.Group);
        // A group without elements becomes an empty list, so a counted group is then refused,
        // while a ChooseOne group is allowed even if it was offered before.
        var elements = TableManager.GroupElement.GetGroupElements(timing.Group) ?? [];
        bool wasOffered = UserCurrentStageTimingPackageData.Contains(timing.Group);
        // A counted group runs while at least one element is below the limit: with a limit of 2,
        // elements bought 2 and 1 times still let it run. An unknown type is refused.
        return LimitOf(group) switch
        {
            GroupLimitedType.Count => elements.Any(element => !IsPurchased(element.Index, group.LimitedCount)),
            GroupLimitedType.Open => !wasOffered,
            GroupLimitedType.ChooseOne => !wasOffered || elements.Count == 0,
            _ => false,
        };
    }

    /// <summary>
    /// ChooseOne passes here even after the group was offered; only RunGroupTiming looks at that.
    /// </summary>
    public bool CanGroupElement(Table_GroupElement_Data element)
    {
        var group = TableManager.Group.Find(element.Group);
        return LimitOf(group) switch
        {
            GroupLimitedType.Count => !IsPurchased(element.Index, group.LimitedCount),
            GroupLimitedType.Open => !UserCurrentStageTimingPackageData.Contains(element.Group),
            GroupLimitedType.ChooseOne => true,
            _ => false,
        };
    }

    public void AddTimingPackageRemainTime(Table_Group_Data group)
    {
        // A group that is already running starts over, as its old tick is overwritten.
        UserTimingPackageRemainTimeData[group.Index] = TimeHelper.NowTicks;
        PruneAndSave();
    }

    public void KillTimingPackageRemainTime(Table_Group_Data group)
    {
        if (UserTimingPackageRemainTimeData.Remove(group.Index))
            PruneAndSave();
    }

    /// <summary>Ends every group whose time is up, whichever one is named.</summary>
    public void LoadTimingPackageRemainTime(int group) => PruneAndSave();

    public void AddDisposableTimingGroup(int group)
    {
        // Keeps each group in the list once, and skips the save when nothing changes.
        if (IsDisposableTimingGroup(group))
            return;

        userDisposableTimingData.Add(group);
        SaveShopData();
    }

    public bool IsDisposableTimingGroup(int group) => userDisposableTimingData.Contains(group);

    /// <summary>The step package made for this stage, or else the first that the stage has unlocked.</summary>
    public Table_StepPackage_Data GetAvaliableStepPackageGroup(int stage) =>
        StepPackages(StepPackageConditionType.Stage).Where(row => row.ConValue == stage)
            .Concat(StepPackages(StepPackageConditionType.UnlockStage).Where(row => row.ConValue <= stage))
            .FirstOrDefault();

    /// <summary>
    /// The current stage is part of the entry, so a package bought on stage 5 still counts as not
    /// bought on stage 6.
    /// </summary>
    public void AddStageOnlyPackage(int stepPackage)
    {
        stageOnlyPurchaseHistory.Add((UserData.Instance.CurrentConcept, stepPackage));
        SaveShopData();
    }

    public bool GetIsStepPackagePurchased(int stepPackage) =>
        stageOnlyPurchaseHistory.Contains((UserData.Instance.CurrentConcept, stepPackage));

    /// <summary>
    /// A name that the enum does not know becomes None, which both callers refuse.
    /// </summary>
    static GroupLimitedType LimitOf(Table_Group_Data group) =>
        Enum.TryParse<GroupLimitedType>(group.LimitedType, out var limit) ? limit : GroupLimitedType.None;

    /// <summary>
    /// The enum member's name is the key of the lookup, so renaming a member would break the match
    /// with the table.
    /// </summary>
    static IEnumerable<Table_StepPackage_Data> StepPackages(StepPackageConditionType condition) =>
        TableManager.StepPackage.GetStepPackageData(condition.ToString()) ?? [];

    void PruneAndSave()
    {
        // Removing entries inside the loop is allowed here: a Dictionary's Remove does not
        // invalidate its enumerator, though adding would.
        foreach (var (group, start) in UserTimingPackageRemainTimeData)
        {
            // Ticks become whole seconds by integer division, and the duration itself still counts
            // as running: with 60, a group at 60.9 seconds stays and one at 61 goes.
            if ((TimeHelper.NowTicks - start) / TimeSpan.TicksPerSecond > TableManager.Group.Find(group).LimitedDuration)
                UserTimingPackageRemainTimeData.Remove(group);
        }

        // Saves even when no group ended, since AddTimingPackageRemainTime and
        // KillTimingPackageRemainTime leave their own change to this call.
        SaveShopData();
    }
}
