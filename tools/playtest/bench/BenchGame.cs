using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>A game that saves to disk and sets real text, and can time its side of a frame: step and draw list.</summary>
sealed class BenchGame : ScriptedGame
{
    /// <summary>Long enough for the queues, tables and lane to fill.</summary>
    public const float WarmUpSeconds = 60;

    readonly Display display;
    List<FrameCost>? costs;

    public BenchGame(Display display, int seed = 1) : base(seed: seed)
    {
        this.display = display;
        Host.Services = Host.Services with { Typesetter = display.Typesetter };
    }

    public IEnumerable<FacilityBase> Piles => Stage.Facilitys.Where(facility => facility.moneyStacker is not null);
    public int NotesOnPiles => Piles.Sum(pile => pile.moneyStacker!.currentProductCount);

    public static BenchGame InCompleteShop(Display display, int stage = 1, int seed = 1)
    {
        var game = new BenchGame(display, seed);
        game.Start();
        game.Visit(stage);
        game.CompleteShop();
        return game;
    }

    /// <summary>Stands behind the first counter, where there is most to see, while the shop gets busy.</summary>
    public void WarmUp()
    {
        StandOn(Facility<FacilityCounter>().casierTrigger, seconds: 0);
        Costs(() => RunUndisturbed(WarmUpSeconds));
    }

    /// <summary>Records a draw list after each step of <paramref name="play"/>, and gives what each frame cost.</summary>
    public List<FrameCost> Costs(Action play)
    {
        List<FrameCost> frames = [];
        costs = frames;
        play();
        costs = null;
        return frames;
    }

    public override void Step()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        base.Step();
        if (costs is null)
            return;

        display.Record(Session.World);
        costs.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));

        // A new floor is worked out in the background and is due a fixed number of steps later, so those must take their time.
        if (Scene.IsUpdatingNavMesh)
            Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
    }

    public readonly record struct FrameCost(double Milliseconds, double Bytes);
}
