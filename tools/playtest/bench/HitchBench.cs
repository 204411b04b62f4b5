/*
 * Plays purchases, popups and languages one by one in a single game and reports the slowest frame
 * of each group. The three sources yield a name and an action lazily, and Report runs each action
 * inside BenchGame.Costs, which times its steps. They share the game, so every event starts from
 * the state that the one before it left. A first use can be slow only once, so nothing may be
 * played before it is timed.
 */
namespace Tumbelin.Playtest;

/// <summary>The longest frame, on the game's side, that the first purchase, popup or text of each kind causes.</summary>
static class HitchBench
{
    const int Riches = 1_000_000;

    public static void Measure(Display display, Figures figures)
    {
        using var game = new BenchGame(display);
        game.Start();
        game.Visit();
        game.OpenGate();
        // These costs are thrown away. A step records a draw list only within Costs, so without
        // this run the first purchase would also bear the first recording.
        game.Costs(() => game.RunUndisturbed(1));

        Report("longestPurchaseMilliseconds", Purchases(game));
        Report("longestPopupMilliseconds", Popups(game));
        Report("longestTextMilliseconds", Languages(game));

        void Report(string key, IEnumerable<(string Name, Action Play)> events)
        {
            // ToList plays each event once; left lazy, the query would play them again for the
            // culprits and again for the figure. Max needs a frame, so every action must take at
            // least one step.
            var worst = events
                .Select(happening => (happening.Name, Longest: game.Costs(happening.Play).Max(frame => frame.Milliseconds)))
                .OrderByDescending(result => result.Longest).ToList();
            var culprits = worst.Take(4).Select(result => $"{result.Name} {result.Longest:0.0}");
            figures.Add(key, worst[0].Longest, string.Join(", ", culprits));
        }
    }

    static IEnumerable<(string, Action)> Purchases(BenchGame game)
    {
        // The next slot is looked up only after the last purchase has been played, since Report
        // runs each action before it asks for another. Collecting this sequence first would never
        // end: the same slot would stay on offer. A slot comes up again for each upgrade, under
        // the same name.
        while (game.Stage.Facilitys.FirstOrDefault(IsOnOffer) is { } slot)
            yield return ($"slot {slot.StageLevel}", () => Buy(slot));

        bool IsOnOffer(FacilityBase slot) => game.Stage.PurchasableLevels.Contains(slot.StageLevel) || slot.isUpgradeAble;

        void Buy(FacilityBase slot)
        {
            // A first purchase changes the flag and an upgrade changes the level, so a difference
            // in either ends the wait.
            var before = (slot.isPurchased, slot.UpgradeLevel);
            game.Money = Riches;
            game.StandOn(slot.purchaseTrigger, seconds: 0);
            game.RunUntil(() => (slot.isPurchased, slot.UpgradeLevel) != before);
            // Still part of the timed action, so a slow frame while the purchase settles or its
            // popups close counts against this slot.
            game.StepAside();
            game.Run(2);
            while (game.Popups.IsPopup)
                game.Escape();
        }
    }

    static IEnumerable<(string, Action)> Popups(BenchGame game)
    {
        var popups = game.Popups;
        (string Name, Action Open)[] all =
        [
            ("menu", popups.ShowMenuPopup), ("store", popups.ShowShopPopup), ("map", popups.ShowWolrdMap),
            ("quit", popups.ShowClosePopup), ("roulette", popups.ShowRoulettePopup), ("remove ads", popups.ShowRemoveAdsPopup),
            ("staff", () => popups.ShowUpgradePopup(E_BuffTarget.Staff)), ("offline", () => popups.ShowOfflinePopup(Riches)),
            ("stage clear", () => popups.ShowStageClearPopup(null)),
            .. TableManager.Shop.Rows.Where(offer => offer.ItemType == E_Shop_Type.Package).DistinctBy(offer => offer.Category)
                .Select(offer => ($"{offer.Category}", (Action)(() => popups.ShowPackages(offer.Category, offer, null)))),
        ];
        return all.Select(popup => (popup.Name, Showing(game, popup.Open)));
    }

    /// <summary>The store has more text than any other screen.</summary>
    static IEnumerable<(string, Action)> Languages(BenchGame game) => Enum.GetValues<Language>()[1..].Select(language =>
        ($"{language}", Showing(game, () => game.User.userSettingData.SetLanguage(language), game.Popups.ShowShopPopup)));

    /// <summary>Each action is posted, so that it runs within a timed step, as the click on a button would.</summary>
    static Action Showing(BenchGame game, params Action[] actions) => () =>
    {
        // One step for each action, so switching the language and opening the store fall in
        // separate frames, and the slower one counts.
        foreach (var action in actions)
        {
            game.Session.World.Post(action);
            game.Step();
        }

        game.Escape();
    };
}
