/*
 * Strikes the game with random events from outside: resizes, pauses, clock changes, gifts of money
 * and restarts. MaybeSufferMishap rolls for one on each call. Those that end the game go through
 * Relaunch, which notes the progress to expect, disposes of the session, lets time pass and calls
 * Launch. Launch opens the game with newly rolled service failures and replaces the monkey, whose
 * half-finished antic belonged to the old session.
 */
namespace Tumbelin.Playtest;

// What befalls the game from outside, at any step and whatever the monkey's hands are in the middle of.
sealed partial class MonkeyRound
{
    /// <summary>
    /// At one roll a step, a mishap comes every 12 seconds of game time on average.
    /// </summary>
    const int MeanStepsBetweenMishaps = 12 * Time.StepsPerSecond;
    const double ServiceFailureChance = 0.12;

    /// <summary>With no network a shop waits on its loading screen for one, and there is little more to see.</summary>
    const int LongestOfflineWaitSteps = 8 * Time.StepsPerSecond;

    static readonly Vector2 SmallestScreen = new(Window.SmallestWidth, Window.SmallestHeight), LargestScreen = new(3840, 2160);

    static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(90), TimeSpan.FromMinutes(15), TimeSpan.FromHours(2),
        TimeSpan.FromDays(1), TimeSpan.FromDays(40),
    ];

    int offlineWaitSteps;

    /// <summary>What the next launch must find in the save.</summary>
    string? savedProgress;

    void MaybeSufferMishap()
    {
        bool awaitsNetwork = game.Scene.IsFullLoading && !GameServices.Current.Device.IsNetworkReachable;
        // The count grows only during an offline wait and returns to 0 in Launch. The roll below
        // still follows a relaunch made here.
        if (awaitsNetwork && ++offlineWaitSteps > LongestOfflineWaitSteps)
            Relaunch(isKilled: false);
        if (chance.Next(MeanStepsBetweenMishaps) > 0)
            return;

        // The weights add up to 19, so a resize is 5 of 19 mishaps. A clock jump can also go
        // backwards: two hours times -0.5 sets the clock back by one hour.
        var (name, strike) = chance.Weighted<(string, Action)>(
        [
            (5, ("resize", () => World.Current.ScreenSize = Vector2.Round(chance.Within(new(SmallestScreen, LargestScreen))))),
            (4, ("minimise", Minimise)),
            (3, ("clock jump", () => game.Host.LocalNow += chance.Pick(Absences) * chance.Between(-1, 1))),
            (2, ("suspend", () => game.Host.Pass(chance.Pick(Absences)))),
            (3, ("windfall", GiveWindfall)),
            (1, ("restart", () => Relaunch(isKilled: false))),
            (1, ("kill", () => Relaunch(isKilled: true))),
        ]);
        Note(name);
        strike();
    }

    void Minimise()
    {
        game.Session.SetPaused(true);
        game.Host.Pass(chance.Pick(Absences));
        game.Session.WhilePaused();
        // One return in ten never comes: the game ends while still paused, by a kill or a proper
        // quit at even odds.
        if (chance.Happens(0.1))
            Relaunch(isKilled: chance.Happens(0.5));
        else
            game.Session.SetPaused(false);
    }

    /// <summary>Lets ten minutes reach the purchases that would take an hour to earn.</summary>
    void GiveWindfall()
    {
        // Gives 1 to 7 times the next price, so a price of 200 brings 200 to 1400 before any cap.
        // With nothing left to buy, 100 stands in for the price.
        if (IsOwnSave && Shop.IsOpen && Shop.IsGateOpen)
            game.User.AddGoods(GoodsType.Money, (Purchase.Next()?.Price ?? 100) * chance.Next(1, 8), isCheckMax: true);
    }

    /// <param name="isKilled">The game is not told that it ends.</param>
    void Relaunch(bool isKilled)
    {
        if (!isKilled)
            game.Session.Quit();

        // Must be read before the session is disposed of. Without stored keys there is nothing to
        // expect; if keys exist but loading was not complete, the earlier expectation stands.
        if (GameServices.Current.Preferences.Keys.Count == 0)
            savedProgress = null;
        else if (game.Scene.IsLoadComplete)
            savedProgress = Progress();

        game.Session.Dispose();
        game.Host.Pass(chance.Pick(Absences));
        Launch();
    }

    string Progress()
    {
        var shops = game.User.GetStageIndexList().Select(shop => $"{Itinerary.Purchases(shop).Made} bought in shop {shop}");
        return $"{game.Money} cash, {game.User.GetGoods(GoodsType.AdTicket)} tickets, {string.Join(", ", shops)}";
    }

    void Launch()
    {
        // Each call rolls anew, so several services can fail together. With six rolls at 0.12, a
        // little over half of the launches have at least one failure.
        bool Fails() => chance.Happens(ServiceFailureChance);
        var settings = new PlatformSettings
        {
            NoNetwork = Fails(),
            AdsFailToLoad = Fails(),
            AdsFailToShow = Fails(),
            StoreFailsToStart = Fails(),
            PurchasesFail = Fails(),
            CloudUrl = Fails() ? "http://127.0.0.1:1" : "",
        };
        // Drawn from the same generator, so the services' own randomness follows the run's seed
        // too.
        game.Host.Services = game.Host.Services with { Seed = chance.Next() };
        game.Open(settings);
        // Subscribed after Open, because the handler belongs on the new session's overlays.
        game.Session.Overlays.NoticeShown += text => lastNotice = text;
        (monkey, stage, offlineWaitSteps) = (new(game, chance, Note) { MayDeleteSave = IsOwnSave }, null, 0);
    }
}
