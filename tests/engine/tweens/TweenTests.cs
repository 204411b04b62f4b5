/*
 * Puts tweens on one node and lets a headless host play them in steps of a sixtieth of a second.
 * Each test runs the host for a stretch of simulated time, then compares the donut's position with
 * values worked out by hand. Callbacks leave lines in Story, and Told() joins them, so one string
 * shows both what was called and in which order. xUnit makes a new instance for each test, so the
 * donut starts at zero each time.
 */
namespace Tumbelin.Tests;

public sealed class TweenTests : EmptyWorld
{
    static readonly Vector3 Shelf = new(8, 0, 0);

    readonly Node donut;

    public TweenTests() => donut = World.Root.AddChild("Donut");

    [Fact]
    public void A_move_eases_out_and_ends_exactly_on_time_and_on_target()
    {
        var move = donut.TweenMove(Shelf, 1);

        Host.Run(0.5f);
        // Half way in time is three quarters of the way in space, 8 × 0.75 = 6, because the
        // default ease slows towards the end; a linear move would be at 4.
        Assert.Equal(6, donut.Position.X, 0.001f);

        Assert.Equal(30, StepsUntil(() => move.IsDone));
        Assert.Equal(Shelf, donut.Position);
    }

    [Fact]
    public void A_jump_peaks_at_its_height_half_way()
    {
        donut.TweenLocalJump(Shelf, height: 2, seconds: 1).WithEase(Ease.Linear);

        Host.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(new(4, 2, 0), donut.Position), 0.001f);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_left_off()
    {
        // The move fills the first second with the scale beside it, the pause the next, and the
        // way back the third. Both moves are created while the donut is still at zero, so the
        // second must read its start only when its turn comes; otherwise it would go from zero to
        // zero and X would not be 4 at 2.5 seconds.
        Tween.Sequence(donut)
            .Then(donut.TweenMove(Shelf, 1))
            .With(donut.TweenScale(2, 0.5f))
            .Call(() => Story.Add($"landed at step {World.Frame}"))
            .Pause(1)
            .Then(donut.TweenMove(Vector3.Zero, 1).WithEase(Ease.Linear))
            .OnComplete(() => Story.Add($"back at step {World.Frame}"));

        Host.Run(2.5f);
        Assert.Equal(4, donut.Position.X, 0.001f);

        Host.Run(1);
        Assert.Equal((2f, "landed at step 60, back at step 180"), (donut.LocalScale.X, Told()));
    }

    [Theory]
    [InlineData("complete", 8, "landed, over")]
    [InlineData("complete quietly", 8, "")]
    [InlineData("kill", 6, "")]
    [InlineData("destroy", 6, "")]
    public void Tweens_are_ended_by_their_target_and_others_play_on(string ending, float x, string story)
    {
        var other = World.Root.AddChild("Other").TweenMove(Shelf, 1);
        Tween.Sequence(donut).Then(donut.TweenMove(Shelf, 1)).Call(() => Story.Add("landed")).OnComplete(() => Story.Add("over"));
        Host.Run(0.5f);

        if (ending == "kill")
            Tween.Kill(donut);
        else if (ending == "destroy")
            donut.Destroy();
        else
            Tween.Complete(donut, withCallbacks: ending == "complete");

        Assert.True(other.IsPlaying);
        // Long enough for a tween that had wrongly survived to carry the donut from 6 on to 8.
        Host.Run(1);
        Assert.Equal(x, donut.Position.X, 0.001f);
        Assert.Equal(story, Told());
    }

    [Fact]
    public void A_sequence_that_kills_itself_goes_no_further()
    {
        Tween.Sequence(donut).Call(() => Tween.Kill(donut)).Call(() => Story.Add("next")).OnComplete(() => Story.Add("over"));

        Host.Run(1);

        Assert.Empty(Story);
    }

    [Fact]
    public void A_callback_may_complete_its_own_target_and_start_the_next_tween_on_it()
    {
        donut.TweenMove(Shelf, 1).OnComplete(() =>
        {
            // This runs inside the Complete below, so the finished move must not be completed a
            // second time, or the callback would call itself without end.
            Tween.Complete(donut);
            donut.TweenMove(Vector3.Zero, 1).OnComplete(() => Story.Add("back"));
        });

        Tween.Complete(donut);
        // Still on the shelf: the outer Complete must leave alone the tween that was added while
        // it ran.
        Assert.Equal(Shelf, donut.Position);

        Host.Run(2);
        Assert.Equal("back", Told());
    }

    [Fact]
    public void An_exception_ends_only_its_own_tween()
    {
        // Throws from within the update, while a second tween on the same node has yet to reach
        // its end.
        donut.TweenScale(2, 1).OnUpdate(() => throw new InvalidOperationException("oops"));
        donut.TweenMove(Shelf, 1);

        Host.Run(1);

        Assert.Equal(Shelf, donut.Position);
        AssertLogged("oops");
    }
}
