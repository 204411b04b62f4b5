namespace Tumbelin.Tests;

public sealed class EntranceTests
{
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Guests_come_through_the_open_gate_and_queue_at_both_counters(int stage)
    {
        using var game = TestGame.InShop(stage, slots: int.MaxValue);
        var counters = game.Stage.Facilitys.OfType<FacilityCounter>().ToList();

        game.RunUntil(() => game.Stage.MartDoors[0].animator!.State == "Open");
        game.RunUntil(() => counters.TrueForAll(counter => counter.WaitCustomers.Count >= 3), withinSeconds: 40);

        Assert.Equal(2, counters.Count);
    }
}
