/*
 * Looks up facilities, doors, prices and depths on the stage, and keeps the open notices. The
 * nearest searches measure on the XY plane, so depth has no effect on them. AddIssue and
 * RemoveIssue change IssueList and the notices of UIManager together, so going round them would
 * let the two drift apart.
 */
namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    /// <summary>The open notices, by their index.</summary>
    public Dictionary<int, (Node Target, Action? Callback)> IssueList { get; } = [];

    public FacilityTrashCan? GetNearestTrashCan(Vector3 startPoint) =>
        Nearest<FacilityTrashCan>(E_Facility.Garbagecan, startPoint);

    /// <summary>
    /// Null while none is bought. The kind alone is not enough, as vehicle counters are registered
    /// under it too.
    /// </summary>
    public FacilityCounter? GetNearestCounter(Vector3 startPoint) => Nearest<FacilityCounter>(E_Facility.Counter, startPoint);

    /// <summary>The index of the nearest door among those in use.</summary>
    public int GetNearestDoor(Vector3 startPoint) => Enumerable.Range(0, Math.Min(martDoorCount, MartDoors.Count))
        .OrderBy(door => Vector2.Distance(MartDoors[door].MartDoorPosition.Position.XY, startPoint.XY))
        .FirstOrDefault();

    public FacilityVehicleCounter? GetVehicleCounter() =>
        GetPurchasedFacilitys<FacilityVehicleCounter>(E_Facility.Counter).LastOrDefault();

    public int GetTipPrice(int matchNum)
    {
        var row = GetStageData.Find(row => row.MatchNum == matchNum);
        // A rate below 1 counts as 1, and the fraction is cut off: price 25, rate 0 and TipRate 10
        // give 2.5, so 2.
        return (int)((float)row.ProductPrice * Math.Max(row.CarMoneyStackRate, 1) * Settings.TipRate / 100);
    }

    /// <summary>
    /// One more than the number of slots: 12 slots give 13.
    /// </summary>
    public int GetFacilityCount() => facilitys.Count + 1;

    /// <summary>The depth behind every room.</summary>
    public float GetMaxBackZPos() => GameConfig.ZPerRoom * (roomAreaList.Count + 1);

    public void AddIssue(int issueIndex, Node target, Sprite sprite, Action? callback)
    {
        // An index already in use gets the new target and callback in place of the old.
        IssueList[issueIndex] = (target, callback);
        UIManager.Instance.AddNotice(issueIndex, target, sprite);
    }

    public void RemoveIssue(int issueIndex)
    {
        // UIManager is told only if the entry existed, so a repeated removal does nothing.
        if (IssueList.Remove(issueIndex))
            UIManager.Instance.RemoveNotice(issueIndex);
    }

    /// <summary>Of two equally near, the one bought first.</summary>
    T? Nearest<T>(E_Facility type, Vector3 point) where T : FacilityBase =>
        GetPurchasedFacilitys<T>(type).MinBy(facility => Vector2.Distance(facility.Node.Position.XY, point.XY));
}
