namespace Tumbelin.Tests;

public sealed class CustomTimelineTests
{
    [Fact]
    public void A_step_waits_for_its_time_moves_in_a_line_and_plays_again_when_enabled_again()
    {
        var host = new HeadlessHost();
        using var world = host.CreateWorld();
        var (cat, from, to) = (world.Root.AddChild("Cat"), world.Root.AddChild("From"), world.Root.AddChild("To", new(10, 0, 0)));
        var timeline = world.Root.AddChild("Timeline")
            .Add(new CustomTimeline { steps = [new("Walk", startTime: 1) { movementList = [new(cat, from, to, duration: 2)] }] });

        host.Run(2);
        timeline.Enabled = false;
        timeline.Enabled = true;
        host.Run(0.5f);
        Assert.Equal(5, cat.Position.X, 0.1f);

        host.Run(3);
        Assert.Equal(to.Position, cat.Position);
    }
}
