namespace Tumbelin.Playtest;

/// <summary>Whether memory and step time stay flat over a day left alone, and over many changes of shop.</summary>
static class SoakBench
{
    const int Switches = 100;
    const int Shops = 3;
    const float SampleSeconds = 60;

    /// <summary>Any guest still in the shop after this is stuck, and pays no more.</summary>
    const float LeavingSeconds = 600;

    /// <summary>Which shop is left alone, on which seed, and for how many game hours.</summary>
    public readonly record struct Day(int Seed, int Shop, int Hours);

    public static void Measure(Display display, Figures figures, Day day)
    {
        using (var game = BenchGame.InCompleteShop(display, day.Shop, day.Seed))
        {
            game.WarmUp();
            List<HourSample> hours = [];
            for (int hour = 1; hour <= day.Hours; hour++)
            {
                game.Run(TimeSpan.SecondsPerHour - SampleSeconds);
                hours.Add(Sample(game, figures, $"hour{hour}"));
            }

            var (first, last) = (hours[0], hours[^1]);
            double growth = last.Megabytes - first.Megabytes, ratio = last.Median / first.Median;
            figures.Add("unattendedGrowthMegabytes", growth, Against(growth, GrowthTargetMegabytes));
            figures.Add("unattendedFrameRatio", ratio,
                $"{Against(ratio, FrameRatioTarget)}; median frame {last.Median:0.000} ms in the last hour, {first.Median:0.000} ms "
                + $"in the first; by the mean, which a spike or a busy machine moves, {last.Mean / first.Mean:0.000}");
            CollectEverything(game, figures);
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

    const double GrowthTargetMegabytes = 10, FrameRatioTarget = 1.10;

    /// <summary>An hour's frames, by their median, which other work on the machine sways less, and by their mean.</summary>
    readonly record struct HourSample(double Median, double Mean, double Megabytes);

    static string Against(double figure, double target) =>
        figure <= target ? $"within the target of {target}" : $"OVER the target of {target}";

    /// <returns>The hour's frames and the managed memory after a collection.</returns>
    static HourSample Sample(BenchGame game, Figures figures, string name)
    {
        var frames = game.Costs(() => game.Run(SampleSeconds)).ConvertAll(frame => frame.Milliseconds);
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        figures.Add($"{name}Milliseconds", frames.Average());
        figures.Add($"{name}Megabytes", megabytes,
            $"{game.NotesOnPiles} notes on the piles, {game.Session.World.Root.Descendants().Count()} nodes, "
            + $"{new DirectoryInfo(game.DataDir).EnumerateFiles().Sum(file => file.Length) >> 10} KB in the data folder");
        return new(Figures.Median(frames), frames.Average(), megabytes);
    }

    /// <summary>
    /// Invites no more guests and lets those in the shop finish, then walks from pile to pile until all are empty. What that
    /// puts in the wallet must be what the piles held, note by note.
    /// </summary>
    static void CollectEverything(BenchGame game, Figures figures)
    {
        // Each guest brings in the next when it leaves, into a shop that is full or through a routine that invites more until
        // it is; a vehicle asks the stage for the next.
        game.Stage.CustomerOutCallback = null;
        game.Stage.VehicleOutCallback = null;
        game.Scene.CurrentCustomers.ForEach(customer => customer.CustomerOutCallback = null);
        game.Stage.StopAllRoutines();
        for (float waited = 0; waited < LeavingSeconds && Guests(game) > 0; waited += 10)
            game.Run(10);

        // In a shop that leaves its window to the cat, the cars queue there for good while the cat stands elsewhere.
        bool isWindowLeft = game.Stage.GetVehicleCounter() is { HasStaff: false };
        int unserved = isWindowLeft ? game.Scene.CurrentVehicles.Count : 0;
        var stayed = game.Scene.CurrentCustomers.Select(Describe)
            .Concat(isWindowLeft ? [] : game.Scene.CurrentVehicles.Select(Describe)).ToList();
        game.Run(seconds: 10);

        // The piles' own counts come from the code being measured, so they must first agree with the save's, which knows nothing of
        // what a pile shows.
        var saved = UserData.Instance.UserStageData();
        foreach (var pile in game.Piles.Where(pile => pile is not Facility_Exit))
        {
            if (saved.GetRemainStackMoney(pile.MatchNum).count is var count && count != pile.moneyStacker!.currentProductCount)
                throw new InvalidOperationException($"Slot {pile.MatchNum} shows {pile.moneyStacker.currentProductCount} notes, but the save holds {count}.");
        }

        int notes = game.NotesOnPiles;
        var held = game.Piles.Aggregate(BigInteger.Zero, (sum, pile) => sum + Worth(pile));
        game.User.SetGoods(GoodsType.Money, 0);
        foreach (var pile in game.Piles.Where(pile => Shop.Notes(pile) > 0))
        {
            game.StandOn(Shop.MoneySpot(pile), seconds: 0);
            game.RunUntil(() => Shop.Notes(pile) == 0, withinSeconds: 3600);
            game.Run(seconds: 1);
        }

        var credited = game.Money;
        figures.Add("unattendedNotesCollected", notes, $"{credited} credited for {held} held");
        figures.Add("unattendedGuestsStayed", stayed.Count, unserved > 0
            ? $"guests never left, besides {unserved} cars at the window that nobody works"
            : "guests never left");
        stayed.ForEach(guest => Console.WriteLine($"  never left: {guest}"));
        if (credited != held)
            throw new InvalidOperationException($"Collecting {notes} notes credited {credited}, but the piles held {held}.");
    }

    static string Describe(Customer guest)
    {
        var at = guest.Node.Position.XY;
        var table = guest.IsSeated ? NearestTable(at) : null;
        string where = table?.ProductStacker[guest.CurrentStackOrder] is { } plate
            ? $"seated at slot {table.StageLevel}, seat {guest.CurrentContainerOrder}, whose plate holds "
              + $"{plate.tempProductCount} of {plate.MaxProductCount}"
            : "not seated";
        return $"guest at ({at.X:0.0}, {at.Y:0.0}), {where}, holding {guest.productStacker.tempProductCount}";

        FacilityTable? NearestTable(Vector2 point) => GameScene.Instance.CurrentStage!.Tables
            .MinBy(table => Vector2.Distance(table.Node.Position.XY, point));
    }

    static string Describe(Vehicle car) =>
        $"vehicle {car.CarIndex} at lane point {car.ReachIndex}, holding {car.productStacker.tempProductCount}";

    static int Guests(BenchGame game) => game.Scene.CurrentCustomerCount + game.Scene.CurrentVehicles.Count;

    /// <summary>
    /// What a pile pays as the game has always paid it: a note at a sales counter for the counter's price, one at a table for
    /// its own, each with the price buff; the counter pays the notes beyond its top level as one sum, buffed once.
    /// </summary>
    static BigInteger Worth(FacilityBase pile)
    {
        var notes = pile.moneyStacker!;
        int buff = (int)UserData.Instance.GetBuff(E_BuffGroup.PlayerPrice);
        BigInteger Buffed(BigInteger amount) => amount * (buff + 100) / 100;

        int beyond = notes.FoldedCount + notes.StackProducts.Count(note => note.IsMaxStack);
        var tips = notes.FoldedNotes.Aggregate(BigInteger.Zero, (sum, run) => sum + run.Count * Buffed(run.Price));
        return pile switch
        {
            FacilityCounter counter =>
                Buffed(counter.ProductPrice * beyond) + (notes.currentProductCount - beyond) * Buffed(counter.ProductPrice),
            SalesCounter window => notes.currentProductCount * Buffed(window.ProductPrice),
            FacilityTable => notes.StackProducts.Aggregate(tips, (sum, note) => sum + Buffed(note.Price)),
            _ => notes.currentProductCount * Buffed(pile.StageDataProductPrice),
        };
    }
}
