/*
 * Runs furnished shops and watches guests arrive: through the gate to the counters, and down the
 * street stairs behind the railing. `InShop` with `slots: int.MaxValue` buys whatever the stage
 * has, so both counters are in use.
 */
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

        // `TrueForAll` also holds for an empty list, so the count shows that two counters really
        // filled.
        Assert.Equal(2, counters.Count);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_guest_on_the_street_stairs_goes_down_them_behind_their_front_railing(int stage)
    {
        const float OnTheStairs = 1.3f;
        using var game = TestGame.InShop(stage, slots: int.MaxValue);
        var rail = game.Stage.Node.Descendants().First(node => node.Name.StartsWith("scenery-stairs-rail"));
        var street = game.Stage.MartDoors[0].NPCSpawnPosition.Position.XY;
        // Starts at zero so that, if no visible guest ever takes the stairs, the range check at
        // the end fails.
        float deepest = 0;

        for (int step = 0; step < 60 * Time.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var guest in game.Visible<Customer>())
            {
                var figure = guest.BodyTransform.Find("Figure")!;
                // Figures at zero opacity cannot be seen, so their place does not matter.
                if (figure.Opacity > 0 && Vector2.Distance(figure.Position.XY, street) < OnTheStairs)
                {
                    deepest = Math.Max(deepest, guest.Node.Position.Y - figure.Position.Y);
                    // A larger Z lies farther back, so the guest must have the larger one to be
                    // drawn behind the railing.
                    Assert.True(figure.Position.Z > rail.Position.Z, $"A guest at {figure.Position} stands before the railing.");
                }
            }
        }

        // Guests come and go at the foot of the stairs, so the figure sinks below the street as the walker nears it.
        Assert.InRange(deepest, 0.3f, 1);
    }
}
