/*
 * Plays a one-step timeline that moves a cat from 0 to 10, and restarts it halfway to see the step
 * wait again.
 */
namespace Tumbelin.Tests;

public sealed class CustomTimelineTests : EmptyWorld
{
    [Fact]
    public void A_step_waits_for_its_time_moves_in_a_line_and_plays_again_when_enabled_again()
    {
        var (cat, from, to) = (World.Root.AddChild("Cat"), World.Root.AddChild("From"), World.Root.AddChild("To", new(10, 0, 0)));
        var timeline = World.Root.AddChild("Timeline")
            .Add(new CustomTimeline { steps = [new("Walk", startTime: 1) { movementList = [new(cat, from, to, duration: 2)] }] });

        Host.Run(2);
        timeline.Enabled = false;
        timeline.Enabled = true;
        Host.Run(0.5f);
        // The first play got (2 - 1) / 2 of the way, to 5; the second is still inside its
        // one-second wait.
        Assert.Equal(5, cat.Position.X, 0.1f);

        Host.Run(3);
        Assert.Equal(to.Position, cat.Position);
    }
}
