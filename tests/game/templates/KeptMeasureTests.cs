/*
 * Draws a busy shop twice per round, once from cached bounds and once after forcing them to be
 * measured again, and requires identical vertices and batches.
 */
namespace Tumbelin.Tests;

public sealed class KeptMeasureTests
{
    [Fact]
    public void A_busy_shop_drawn_from_the_measures_kept_looks_as_it_does_measured_afresh()
    {
        using var game = TestGame.AtGate();
        game.CompleteShop();
        var spots = game.Stage.Facilitys.Where(slot => slot.isPurchased).ToList();
        var (kept, fresh) = (new DrawList(), new DrawList());
        for (int round = 0; round < 3 * spots.Count; round++)
        {
            // Steps of seven scatter the visits: with 20 spots the order is 0, 7, 14, 1, 8.
            game.StandOn(spots[round * 7 % spots.Count], seconds: 0.4f);
            game.Session.World.Draw(kept);

            // Setting a node's promise again has it measured again.
            foreach (var node in game.Session.World.Root.Descendants())
                node.CullBounds = node.CullBounds;
            // No step may run between the two draws, or movement would pass for a stale measure.
            game.Session.World.Draw(fresh);

            Assert.True(fresh.Vertices.SequenceEqual(kept.Vertices), $"Round {round}, at {spots[round * 7 % spots.Count]}");
            Assert.True(fresh.Batches.SequenceEqual(kept.Batches));
        }
    }
}
