namespace Tumbelin.Playtest;

/// <summary>Whether memory and step time stay flat over hours of play, and over many changes of shop.</summary>
static class SoakBench
{
    const int Hours = 8;
    const int Switches = 100;
    const int Shops = 3;
    const float SampleSeconds = 60;

    public static void Measure(Display display, Figures figures)
    {
        using (var game = BenchGame.InCompleteShop(display))
        {
            game.WarmUp();
            for (int hour = 1; hour <= Hours; hour++)
            {
                game.Run(TimeSpan.SecondsPerHour - SampleSeconds);
                Sample(game, figures, $"hour{hour}");
            }
        }

        using (var game = BenchGame.InCompleteShop(display))
        {
            for (int stage = 2; stage <= Shops; stage++)
            {
                game.SwitchTo(stage);
                game.CompleteShop();
            }

            for (int count = 1; count <= Switches; count++)
            {
                game.SwitchTo((count - 1) % Shops + 1);
                game.Costs(() => game.RunUndisturbed(20));
                if (count is 10 or 40 or 70 or Switches)
                    Sample(game, figures, $"switch{count}");
            }
        }
    }

    static void Sample(BenchGame game, Figures figures, string name)
    {
        figures.Add($"{name}Milliseconds", game.Costs(() => game.Run(SampleSeconds)).Average(frame => frame.Milliseconds));
        figures.Add($"{name}Megabytes", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20),
            $"{game.NotesOnPiles} notes on the piles, {game.Session.World.Root.Descendants().Count()} nodes");
    }
}
