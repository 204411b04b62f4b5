namespace Tumbelin.Platform;

/// <summary>A local stand-in for every outside service, wired together for one world.</summary>
sealed class StandIns : IDisposable
{
    /// <param name="report">Writes a line to the error log, for what is wrong with a file rather than with the program.</param>
    public StandIns(
        World world, string dataDir, PlatformSettings settings, IPreferenceStore save, IProgramLauncher? launcher,
        Action<string> report)
    {
        var journal = new EventJournal(world, dataDir);
        var silent = new SilentServices(world);
        var records = new CloudRecords(dataDir, report);
        var account = new LocalAccount(world, dataDir, records);

        // A development build saves under a fixed id, which the local account may then speak for.
        string[] aliases = world.Host.IsDevelopment ? [settings.DevelopmentUser] : [];
        string[] UsersOf(string token) => account.OwnerOf(token) is { } owner ? [owner, .. aliases] : [];

        Overlays = Overlays.Create(world);
        Notifications = new(launcher);
        Cloud = new(settings, new EmbeddedCloud(records, UsersOf), Pending);
        Store = new(world, settings, dataDir, Overlays.AskToBuy, text => Overlays.ShowNotice(Texts.StoreTitle, text), report);
        Services = new()
        {
            Settings = settings,
            Preferences = save,
            Device = new DesktopDevice(settings, dataDir, launcher),
            Vibrator = new NoVibrator(),
            Ads = new LocalAdNetwork(world, settings, Overlays),
            NativeAds = silent,
            Social = silent,
            Analytics = journal,
            Attribution = journal,
            RemoteConfig = new FileRemoteConfig(world, dataDir),
            Messaging = silent,
            Notifications = Notifications,
            Review = new LocalReview(settings, Overlays),
            Store = Store,
            GameAccount = account,
            Authentication = account,
            Cloud = Cloud,
        };
    }

    public GameServices Services { get; }

    /// <summary>What the services below still owe the game; each one that works on another thread enlists that work here.</summary>
    public PendingAnswers Pending { get; } = new();
    public Overlays Overlays { get; }
    public DesktopNotifications Notifications { get; }
    public HttpCloudClient Cloud { get; }
    public LocalStore Store { get; }

    public void Dispose() => Cloud.Dispose();
}
