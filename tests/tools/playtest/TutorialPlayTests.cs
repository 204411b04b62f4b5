/*
 * Lets a bot play a rig's plan up to a milestone and checks the report. The tests count on later
 * plans of one rig going on from its save, and on a new rig starting afresh.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class TutorialPlayTests : IDisposable
{
    readonly BotRig rig = new();

    [Fact]
    public void A_new_player_sells_within_ninety_seconds_and_can_go_on_from_that_save()
    {
        Assert.InRange(BotRig.Play(rig.Plan(Milestone.Sale)).GameSeconds, 1, 90);

        Assert.Equal(2, BotRig.Play(rig.Plan(Milestone.Tutorial)).StageSeconds.Count);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Quitting_at_every_step_and_in_between_never_wedges_the_tutorial(int seed)
    {
        var report = BotRig.Play(rig.Plan(Milestone.Tutorial) with { Seed = seed, Restarts = true });

        // Guards against a run that passes only because it hardly ever quit.
        Assert.True(report.Restarts > 25, $"Only {report.Restarts} restarts");
    }

    [Fact]
    public void A_seed_plays_the_same_game_again()
    {
        // The replay needs a rig of its own, as the first run leaves its progress in the save.
        using var other = new BotRig();

        Assert.Equal(BotRig.Play(rig.Plan(Milestone.Tutorial)).ToJson(), BotRig.Play(other.Plan(Milestone.Tutorial)).ToJson());
    }

    [Fact]
    public void The_report_names_each_notice_that_the_player_was_shown()
    {
        var plan = rig.Plan(Milestone.Sale);
        // Written before Play, so that the game finds these settings when it starts.
        File.WriteAllText(
            Path.Combine(plan.DataDir, PlatformSettings.FileName), """{ "cloudUrl": "http://example.org", "cloudTimeoutSeconds": 0 }""");

        Assert.Equal([Texts.SettingsCloudUrlUnsafe, Texts.SettingsCloudTimeout], BotRig.Play(plan).Notices);
    }

    public void Dispose() => rig.Dispose();
}
