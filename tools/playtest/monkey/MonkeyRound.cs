namespace Tumbelin.Playtest;

/// <summary>The monkey and the mishaps at work on one save, under the inspector's eye. The first fault is thrown.</summary>
sealed partial class MonkeyRound(int seed, string? dataDir, MonkeyReport report) : IDisposable
{
    const int StoryLines = 14;
    const int PatienceSteps = 600 * Time.StepsPerSecond;

    /// <summary>Odd, so that the looks fall on every phase of the game's own ticks.</summary>
    const int StepsBetweenLooks = 7, StepsBetweenPictures = 23, StepsBetweenSearches = 47;

    readonly ScriptedGame game = new(seed: seed, dataDir: dataDir);
    readonly Random chance = new(seed);
    readonly Typesetter typesetter = new(BuiltContent.Default);
    readonly DrawList picture = new();
    readonly Queue<string> story = new();
    Monkey monkey = null!;
    object? screen, stage, record;
    int lastNotice;
    long step;

    /// <summary>The last things that happened.</summary>
    public string Story => string.Join('\n', story);

    /// <summary>A save that the monkey did not make is not its to replace or delete.</summary>
    bool IsOwnSave { get; } = dataDir is null || !File.Exists(Path.Combine(dataDir, "save.db"));

    public void Begin()
    {
        game.Host.Services = game.Host.Services with { Typesetter = typesetter };
        if (IsOwnSave)
            Note(PreparedSaves.MakeAny(game, chance));

        Launch();
    }

    public void Step()
    {
        step++;
        monkey.Act();
        game.Step();
        if (game.Session.HasQuit)
        {
            Note("quit");
            Relaunch(isKilled: false);
        }

        NoteChanges();
        if (step % StepsBetweenLooks == 0)
            Inspector.CheckPlayer();
        if (step % StepsBetweenSearches == 0)
            Inspector.CheckOwners();
        if (step % StepsBetweenPictures == 0)
            Draw();

        MaybeSufferMishap();
    }

    public void End()
    {
        CheckThatPlayGoesOn();
        game.Close();

        // Stepping a game that has quit does nothing but throw what it logged on its way out.
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>Left in peace, the bot must get on with the game, or at least see off every guest who is there now.</summary>
    void CheckThatPlayGoesOn()
    {
        if (!GameServices.Current.Device.IsNetworkReachable)
            return;

        Note("left to the bot");
        World.Current.Input.ReleaseAll();
        game.Hands.ReleaseStick();
        var (bot, pace) = (new Bot(game.Session, game.Hands), new PaceLog(null));
        List<Buyer>? guests = null;
        for (int steps = 0; steps < PatienceSteps && !game.Session.HasQuit; steps++)
        {
            bot.Act();
            game.Step();
            if (!Shop.IsOpen || steps % StepsBetweenLooks > 0)
                continue;

            // The first look always counts as progress.
            bool hasProgressed = pace.Observe(bot.Doing) && guests is not null;
            guests ??= [.. game.Scene.CurrentCustomers];
            if (hasProgressed || (guests.RemoveAll(guest => !guest.IsLive) > 0 && guests.Count == 0))
                return;
        }

        if (!game.Session.HasQuit)
            throw new TimeoutException($"The bot gets no further than {bot.Doing}.");
    }

    void Draw()
    {
        World.Current.Draw(picture);
        typesetter.EndFrame();
        Inspector.CheckPicture(picture);
    }

    void NoteChanges()
    {
        var card = game.Session.Overlays.Current;
        if (HasChanged(ref screen, (object?)card ?? game.Popups.Top))
            Note(card?.Name ?? screen!.GetType().Name);
        // A store that the mishaps make refuse a purchase says so, as a store must; any other notice is news of a fault.
        if (card?.Name == "Notice" && lastNotice != Texts.PurchaseFailed)
            throw new InvalidOperationException("The game has raised a notice about its save or its settings.");
        if (!game.Scene.IsLoadComplete)
            return;

        bool wasPlaying = stage is not null, hasNewRecord = HasChanged(ref record, game.User);
        if (hasNewRecord && wasPlaying)
            Note("cloud load");
        if (hasNewRecord && !wasPlaying && savedProgress is { } saved && Progress() is var loaded && loaded != saved)
            throw new InvalidOperationException($"The game ended with {saved} and began again with {loaded}.");
        if (HasChanged(ref stage, game.Scene.CurrentStage))
            Note($"stage {game.User.CurrentConcept} {(wasPlaying ? "rebuilt" : "loaded")}");
    }

    /// <summary>Keeps the last value that was not null.</summary>
    static bool HasChanged(ref object? last, object? now)
    {
        bool hasChanged = now is not null && now != last;
        last = now ?? last;
        return hasChanged;
    }

    void Note(string what)
    {
        report.Count(what);
        story.Enqueue($"{step,8} {what}");
        if (story.Count > StoryLines)
            story.Dequeue();
    }
}
