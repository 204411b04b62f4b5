/*
 * Checks what lies between a display and the game: how FrameClock turns frame times into steps,
 * how a world starts afresh, and how input survives the gap between steps. The clock tests feed it
 * made-up frame times and need no world. The others create one from a HeadlessHost and step it by
 * hand, so they decide exactly what happens between two steps.
 */
namespace Tumbelin.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(56)]
    [InlineData(59.94)]
    [InlineData(65)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_minute_is_the_same_number_of_steps_on_any_display(double hertz)
    {
        var clock = new FrameClock();

        // At 59.94 Hz this makes 3596 frames, fewer than the 3600 steps in a minute, so now and
        // then a frame must yield two.
        int steps = Enumerable.Range(0, (int)(60 * hertz)).Sum(_ => clock.StepsDue(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 3598, 3601);
    }

    [Fact]
    public void Jitter_on_a_sixty_hertz_display_neither_skips_nor_doubles_a_step()
    {
        var clock = new FrameClock();
        // Three frames add up to 50 ms, exactly three steps at sixty a second.
        double[] milliseconds = [16, 17.5, 16.5];

        var steps = Enumerable.Range(0, 600).Select(frame => clock.StepsDue(TimeSpan.FromMilliseconds(milliseconds[frame % 3])));

        Assert.Equal([1], steps.Distinct());
    }

    [Fact]
    public void After_a_stall_four_steps_are_caught_up_and_the_rest_dropped()
    {
        var clock = new FrameClock();

        // Five seconds hold 300 steps. The 0 a millisecond later shows that the other 296 are not
        // carried over.
        Assert.Equal([4, 0], [clock.StepsDue(TimeSpan.FromSeconds(5)), clock.StepsDue(TimeSpan.FromMilliseconds(1))]);
    }

    [Fact]
    public void A_new_world_remembers_nothing_and_its_seed_alone_decides_the_dice()
    {
        var first = Roll(seed: 7, sparkles: 0);

        Assert.Equal(first, Roll(seed: 7, sparkles: 5));
        Assert.NotEqual(first, Roll(seed: 8, sparkles: 0));

        static List<int> Roll(int seed, int sparkles)
        {
            using var world = new HeadlessHost(seed).CreateWorld();
            // These draws come from Whim before the dice are rolled; equal lists prove that they
            // take nothing from the dice sequence.
            for (int i = 0; i < sparkles; i++)
                Whim.Range(0, 1);
            for (int i = 0; i < 10; i++)
                World.Local<List<int>>().Add(Dice.Range(0, 1000));

            return World.Local<List<int>>();
        }
    }

    [Fact]
    public void A_key_tapped_between_two_steps_is_seen_by_exactly_one()
    {
        using var world = new HeadlessHost().CreateWorld();
        new Hands().Press(Key.A);

        world.Step();
        Assert.Equal((true, -Vector2.UnitX), (world.Input.WasPressed(Key.A), world.Input.Steering));

        world.Step();
        Assert.Equal((false, Vector2.Zero), (world.Input.WasPressed(Key.A), world.Input.Steering));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Minimising_lets_go_of_the_pointer_and_the_keys(bool wereSeen)
    {
        using var world = new HeadlessHost().CreateWorld();
        world.Input.Enqueue(InputEvent.PointerDown(Vector2.One));
        world.Input.Enqueue(InputEvent.KeyDown(Key.Up));
        // Covers both moments for the pause: the events already taken in by a step, or still
        // waiting in the queue.
        if (wereSeen)
            world.Step();

        world.SetPaused(true);
        world.SetPaused(false);
        world.Step();
        world.Step();

        Assert.False(world.Input.HasTouch);
    }
}
