/*
 * Has a bot play a new save to the end and checks the pace from its report. After each rebuild the
 * callback notes the stage, checks that rally points and triggers can be walked to, and reads the
 * save back as a cloud save.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class WholeGameTests
{
    const int Minute = 60;

    /// <summary>How far off the floor a stand point may lie, in world units: walkers stop short of it anyway.</summary>
    const float Slack = 0.12f;

    [Fact]
    public void A_new_save_is_played_to_the_end_at_a_good_pace_and_no_purchase_puts_anything_out_of_reach_or_beyond_a_cloud_load()
    {
        using var rig = new BotRig();
        HashSet<int> stagesWalked = [];

        var report = BotRig.Play(rig.Plan(Milestone.End) with { Bot = new() { Order = [3, 1, 2] } }, afterRebuild: () =>
        {
            stagesWalked.Add(UserData.Instance.CurrentConcept);
            AssertAllWithinReach();
            Assert.True(UserData.TryReadCloudSave(UserData.Instance.GetAllUserData(), out _), "A cloud load refuses this save.");
        });

        // The set ignores repeats, so this compares the order of first visits, however often a
        // stage is rebuilt.
        Assert.Equal([0, 3, 1, 2], stagesWalked.ToArray());
        Assert.InRange(report.StageSeconds[0], 6 * Minute, 15 * Minute);
        Assert.All(report.StageSeconds.Skip(1), seconds => Assert.InRange(seconds, 20 * Minute, 60 * Minute));
        Assert.InRange(report.LongestWaitSeconds, 1, 3 * Minute);
    }

    static void AssertAllWithinReach()
    {
        // With the nearest floor 0.1 away a point passes; at 0.2 it fails.
        foreach (var point in Shop.Stage.Node.GetAllInChildren<ChaserRallyPoint>())
            AssertWithinReach(point.Node, nearest => Vector2.Distance(nearest, point.Node.Position.XY) <= Slack);

        // Slots that are not live are left out. For the others, it is enough that the nearest
        // floor point lies inside the trigger's collider.
        var openSlots = Shop.Stage.Facilitys.Where(slot => slot.IsLive);
        foreach (var spot in openSlots.SelectMany(slot => slot.Node.GetAllInChildren<ColliderTrigger>()))
            AssertWithinReach(spot.Node, spot.Node.Get<Collider>()!.Contains);
    }

    /// <summary>
    /// Both halves are needed: the nearest floor may be close enough and still have no path from
    /// Shop.Here.
    /// </summary>
    static void AssertWithinReach(Node place, Func<Vector2, bool> isThere)
    {
        var nearest = Shop.Floor.Nearest(place.Position.XY);
        Assert.True(
            isThere(nearest) && Shop.Floor.TryFindPath(Shop.Here, nearest, []),
            $"{place} of slot {place.GetInParents<FacilityBase>()?.MatchNum} on stage {UserData.Instance.CurrentConcept} is out of reach");
    }
}
