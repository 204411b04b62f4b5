namespace Tumbelin.Tests;

public sealed class SteadyFrameTests
{
    const float WarmUpSeconds = 60;
    const int Frames = 600;

    /// <summary>
    /// A frame that allocates, however little, adds up to a collection every few minutes, which a phone shows as a hitch. Notes
    /// landing and saves may allocate now and then, so it is the typical frame that must not.
    /// </summary>
    [Fact]
    public void The_typical_frame_of_a_busy_shop_allocates_nothing_while_stepped_and_drawn()
    {
        using var game = TestGame.AtGate();
        game.CompleteShop();
        game.StandOn(game.Facility<FacilityCounter>().casierTrigger, seconds: WarmUpSeconds);
        var list = new DrawList();
        var bytes = new long[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Session.World.Draw(list);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(bytes);
        Assert.True(bytes[Frames / 2] == 0, $"The median frame allocates {bytes[Frames / 2]} bytes.");
    }
}
