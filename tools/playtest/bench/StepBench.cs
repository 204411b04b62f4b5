/*
 * Times steps of the complete shop, without a window. MeasureSpeed runs one warmed-up game twice:
 * first without recording, for speed, then within Costs, for the bytes of each frame. MeasurePiles
 * compares frame times with full and bare piles, each from a new game that MeanFrame prepares, and
 * reports the ratio of the medians.
 */
using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>The game's own side of a frame in the busy shop: how fast it is, what it allocates, and what piles add.</summary>
static class StepBench
{
    const float SpeedSeconds = 600;
    const float AllocationSeconds = 120;
    const float PileSeconds = 20;
    const int PileRounds = 5;
    /// <summary>
    /// The total over all piles, not the count on each.
    /// </summary>
    const int Notes = 10_000;

    public static void MeasureSpeed(Display display, Figures figures)
    {
        using var game = BenchGame.InCompleteShop(display);
        game.WarmUp();

        var (notes, watch) = (game.NotesOnPiles, Stopwatch.StartNew());
        // Outside Costs no draw list is recorded, so this is the speed of the steps alone: 600
        // game seconds played in 3 real ones give 200.
        game.Run(SpeedSeconds);
        figures.Add("stepSpeed", SpeedSeconds / watch.Elapsed.TotalSeconds,
            $"{game.Scene.CurrentStaffs.Count} staff and {game.Scene.CurrentCustomerCount} guests; {game.NotesOnPiles - notes} notes earned");

        var bytes = game.Costs(() => game.Run(AllocationSeconds)).ConvertAll(frame => frame.Bytes);
        figures.Add("medianFrameBytes", Figures.Median(bytes));
        figures.Add("meanFrameBytes", bytes.Average());
    }

    /// <summary>Each round plays the same seed with full piles and then with bare ones.</summary>
    public static void MeasurePiles(Display display, Figures figures)
    {
        // Full and bare alternate, so a slow drift of the machine touches both; the median of five
        // rounds is the third in order.
        var rounds = Enumerable.Range(0, PileRounds).Select(_ => (Full: MeanFrame(display, Notes), Bare: MeanFrame(display, 0))).ToList();
        var (full, bare) = (Figures.Median(rounds.Select(round => round.Full)), Figures.Median(rounds.Select(round => round.Bare)));
        figures.Add("pileRatio", full / bare, $"{full:0.000} ms over {bare:0.000} ms");
    }

    static double MeanFrame(Display display, int notes)
    {
        using var game = BenchGame.InCompleteShop(display);
        var piles = game.Piles.ToList();
        // Adding the index before the division spreads the remainder, so the counts add up to
        // exactly the notes asked for: 10 over 4 piles gives 2, 2, 3 and 3.
        foreach (var (index, pile) in piles.Index())
            game.User.UserStageData().SetStackMoneyRemainCost(pile.MatchNum, price: 1, count: (notes + index) / piles.Count);

        // The counts were written to the stage's saved data, so the game restarts to lay them out
        // as piles.
        game.Restart();
        game.WarmUp();
        // Guests pay during the warm-up, so bare piles are cleared after it, not before. Full
        // piles must still hold at least the notes asked for, or the comparison would mean
        // nothing.
        if (notes == 0)
            game.Piles.ToList().ForEach(pile => pile.moneyStacker!.Kill());
        else if (game.NotesOnPiles < notes)
            throw new InvalidOperationException($"Only {game.NotesOnPiles} notes lie on the piles.");

        return game.Costs(() => game.Run(PileSeconds)).Average(frame => frame.Milliseconds);
    }
}
