namespace Tumbelin.Platform;

/// <summary>
/// One run of the game on a data folder: its world, its save and the stand-ins for the outside services. The window, the
/// tests and the bot all play through this, on the thread that opened it.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const string ErrorLogName = "errors.log";

    readonly IPreferenceStore save;
    readonly StandIns standIns;
    readonly BoundedLog errors;
    readonly bool isHeadless;
    readonly Queue<int> settingsNotices = [];
    bool isDisposed;
    LogEntry lastFailure;
    LogEntry? loadFailure;

    GameSession(HostServices host, Vector2 screenSize, string dataDir, SessionOptions options, IPreferenceStore save)
    {
        this.save = save;
        isHeadless = options.Headless;
        errors = new(Path.Combine(dataDir, ErrorLogName));
        World = new(host, screenSize);
        World.Logged += Record;

        if (options.Settings is not { } settings && !PlatformSettings.TryLoad(dataDir, out settings))
        {
            settingsNotices.Enqueue(Texts.SettingsUnreadable);
            string line = $"{PlatformSettings.FileName}: it could not be read, so every setting has its default.";
            errors.Append($"{World.Host.Clock.LocalNow:s} {line}");
        }

        foreach (var fault in settings.Faults())
        {
            settingsNotices.Enqueue(fault.TextId);
            errors.Append($"{World.Host.Clock.LocalNow:s} {PlatformSettings.FileName}: {fault.Detail}");
        }

        var launcher = options.Launcher ?? (isHeadless ? null : new ProgramLauncher());
        standIns = new(World, dataDir, settings, save, launcher, line => errors.Append($"{World.Host.Clock.LocalNow:s} {line}"));
        GameServices.Current = standIns.Services;
    }

    public World World { get; }

    /// <summary>The advertisement cards, the store sheet and the notices that are shown over the game.</summary>
    public Overlays Overlays => standIns.Overlays;

    /// <summary>After <see cref="Quit"/>, and when the game has quit by itself.</summary>
    public bool HasQuit => World.HasQuit;

    /// <exception cref="AlreadyRunningException">Another copy of the game is using the folder.</exception>
    public static GameSession Open(HostServices host, Vector2 screenSize, string dataDir, SessionOptions? options = null)
    {
        options ??= new();
        var save = options.Preferences ?? SqlitePreferenceStore.TryOpen(dataDir) ?? throw new AlreadyRunningException(dataDir);
        var session = new GameSession(host, screenSize, dataDir, options, save);
        try
        {
            options.StartGame(GameServices.Current);
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Advances the game by one step, and commits what it saved as one transaction. Idle while paused and after quitting.
    /// </summary>
    /// <exception cref="LoadFailedException">Something went wrong behind the loading screen. The step is not saved.</exception>
    public void Step()
    {
        if (HasQuit || World.IsPaused)
            return;

        if (isHeadless)
            standIns.Pending.WaitForAll();
        World.Step();
        if (loadFailure is { } failure)
            throw new LoadFailedException(failure);

        save.Commit();
        ShowNotices();
    }

    /// <summary>Sends the game to the background, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        World.SetPaused(paused);
        if (paused)
            save.Flush();
    }

    /// <summary>To be called now and then while paused. Delivers the notifications that have fallen due.</summary>
    public void WhilePaused()
    {
        if (World.IsPaused)
            standIns.Notifications.DeliverDue(TimeHelper.GetCurrentDateTime());
    }

    public void Quit()
    {
        World.Quit();
        save.Commit();
    }

    /// <summary>Closes the save as it stands. Without a <see cref="Quit"/> before it, the game is not told.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        standIns.Dispose();
        save.Dispose();

        // There is no screen left to show these on.
        while (save.TryTakeNotice(out var notice))
            Log.Error($"The save reported {notice} while closing.");
        World.Dispose();
    }

    /// <summary>Notices wait until the player's language is known, and for a free screen.</summary>
    void ShowNotices()
    {
        if (GameScene.Instance is not { IsLoadComplete: true } || Overlays.Current is not null || HasQuit)
            return;

        if (save.TryTakeNotice(out var notice))
        {
            Overlays.ShowNotice(Texts.SaveNoticeTitle, notice.TextId);
        }
        else if (settingsNotices.TryDequeue(out int text))
        {
            Overlays.ShowNotice(Texts.SettingsTitle, text);
        }
        else if (standIns.Store.SetAsidePath is { } setAside)
        {
            standIns.Store.ToldOfSetAside();
            Overlays.ShowNotice(Texts.StoreTitle, Texts.PurchaseRecordSetAside, setAside);
        }
        else if (standIns.Store.OwesUpdateNotice)
        {
            standIns.Store.OwesUpdateNotice = false;
            Overlays.ShowNotice(Texts.StoreTitle, Texts.PurchaseAwaitsUpdate);
        }
    }

    /// <summary>A fault that recurs in every step is written once.</summary>
    void Record(LogEntry entry)
    {
        if (!entry.IsFailure)
            return;

        if (World.Frame == 0 || GameScene.Instance is { IsFullLoading: true })
            loadFailure ??= entry;
        if (entry != lastFailure)
            errors.Append($"{World.Host.Clock.LocalNow:s} {entry}");

        lastFailure = entry;
    }
}
