using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>The built game, launched on the complete shop in a real window and watched from outside.</summary>
static class WindowBench
{
    const int Launches = 3;
    const double Megabyte = 1 << 20;

    static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(30), SettleTime = TimeSpan.FromSeconds(2);
    static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    public static void Measure(Display display, Figures figures)
    {
        if (!VirtualDesktop.IsSupported)
            return;

        using var prepared = BenchGame.InCompleteShop(display);

        // Or the launch would wait for somebody to close an advertisement.
        ShopGrants.GrantRemoveAds();
        prepared.Close();

        List<double> launches = [Launch(prepared.DataDir, figures)];
        while (launches.Count < Launches)
            launches.Add(Launch(prepared.DataDir, figures: null));

        figures.Add("startSeconds", Figures.Median(launches), string.Join(", ", launches.Select(seconds => $"{seconds:0.00}")));
    }

    /// <summary>The seconds until the cat is seen to move. Given figures to add to, it stays to measure more.</summary>
    static double Launch(string dataDir, Figures? figures)
    {
        using var desktop = new VirtualDesktop();
        using var stroll = new Stroll(desktop);
        var watch = Stopwatch.StartNew();

        // The dummy driver takes the mix in real time, as a sound card does.
        using var game = desktop.Start(ChildProcess.Built("Tumbelin", "--data-dir", dataDir), ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitUntil(() => stroll.ViewShift() != 0);
        double seconds = watch.Elapsed.TotalSeconds;
        if (figures is null)
            return seconds;

        Thread.Sleep(PlayTime);
        figures.Add("peakMegabytes", game.PeakMemory / Megabyte);

        desktop.Do("windowminimize --sync WINDOW");
        Thread.Sleep(SettleTime);
        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedTime);
        figures.Add("minimisedCpu", (game.ProcessorTime - before) / MinimisedTime);
        return seconds;
    }
}
