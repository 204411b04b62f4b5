/*
 * Checks how the game's platform services behave on a desktop: opening links, showing
 * notifications, reading the settings file and writing logs. The game is created unopened, so a
 * test can first put a settings file in its data folder; StartServices or StartGame then reads it.
 * Programs are not really started, because the launcher only records the command lines. Tests that
 * look at the screen need StartGame, while the others make do with the services.
 */
namespace Tumbelin.Tests;

public sealed class StandInTests : IDisposable
{
    readonly RecordingLauncher launcher = new();
    readonly TestGame game;

    public StandInTests() => game = TestGame.Unopened(new() { Launcher = launcher });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("https://example.org/terms/en", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string url, bool opens)
    {
        game.StartServices();

        Assert.Equal(opens, GameServices.Current.Device.OpenUrl(url));
        // The address is the last argument, after the program and whatever options it takes. A
        // refused link must not launch anything.
        Assert.Equal(opens ? [url] : [], launcher.Launched.Select(command => command[^1]));
    }

    [Fact]
    public void A_notification_is_shown_once_when_it_falls_due_and_a_later_one_of_its_kind_replaces_it()
    {
        game.StartServices();
        game.Session.SetPaused(true);
        Qel_LocalPush.SendNotification(0, LocalPushType.OfflineDay, "Old", "", 10, "");
        // Same kind as the one before, so "Old" must never appear although it was due after ten
        // seconds.
        Qel_LocalPush.SendNotification(0, LocalPushType.OfflineDay, "-Come back", "$(cats)", 60, "");
        Qel_LocalPush.SendNotification(0, LocalPushType.LocalTime9, "Cancelled", "", 500, "");

        Assert.Empty(After(seconds: 59));
        // 59 + 2 seconds is just past the 60 that were asked for. The "--" ends the options, so a
        // title that begins with a dash is taken as text, and "$(cats)" has to arrive unexpanded.
        Assert.Equal(["--", "-Come back", "$(cats)"], Assert.Single(After(seconds: 2))[^3..]);
        Qel_LocalPush.RemoveAllNotification();
        // Launched keeps growing over the test, so a single entry means that the first
        // notification was not repeated and the one due at 500 seconds was cancelled.
        Assert.Single(After(seconds: 1000));

        List<string[]> After(int seconds)
        {
            game.Host.Pass(TimeSpan.FromSeconds(seconds));
            game.Session.WhilePaused();
            return launcher.Launched;
        }
    }

    /// <summary>
    /// Comments and trailing commas are accepted. In the second case one bad value, the null host,
    /// discards the valid noNetwork as well, so the network counts as reachable.
    /// </summary>
    [Theory]
    [InlineData("""{ "noNetwork": true, /* by hand */ "attributionTokens": { "tutorial_end": "abc123" }, }""", false, "abc123")]
    [InlineData("""{ "noNetwork": true, "webHost": null }""", true, "")]
    [InlineData("{ half", true, "")]
    public void The_settings_file_is_read_whole_or_not_at_all(string text, bool isReachable, string token)
    {
        File.WriteAllText(game.PathOf(PlatformSettings.FileName), text);

        game.StartServices();

        Assert.Equal(isReachable, GameServices.Current.Device.IsNetworkReachable);
        Assert.Equal(token, GameServices.Current.Settings.TokenFor("tutorial_end"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_is_told_of_unreadable_settings_on_screen_and_in_the_error_log(bool isDeeplyNested)
    {
        // Ten million open brackets would exhaust the stack of a reader that recurses without a
        // limit; this has to end in the same notice as a simple syntax error.
        string text = isDeeplyNested ? new string('[', 10 * 1024 * 1024) : "{ half";
        File.WriteAllText(game.PathOf(PlatformSettings.FileName), text);
        game.StartGame();

        Assert.True(game.Says(Texts.SettingsUnreadable));
        game.ClickOnCard("Dismiss");

        Assert.Null(game.Session.Overlays.Current);
        Assert.Single(File.ReadLines(game.PathOf(GameSession.ErrorLogName)), line => line.Contains(PlatformSettings.FileName));
    }

    /// <summary>
    /// Covers plain HTTP to another machine, other schemes, an address without a scheme, and times
    /// of zero, below zero or too short to be of use. The last case shows that HTTP to this machine
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{ "cloudUrl": "http://example.org" }""", new[] { Texts.SettingsCloudUrlUnsafe }, "cloudUrl")]
    [InlineData("""{ "cloudUrl": "file:///tmp/cloud" }""", new[] { Texts.SettingsCloudUrlUnsafe }, "cloudUrl")]
    [InlineData("""{ "cloudUrl": "example.org/saves" }""", new[] { Texts.SettingsCloudUrlNotAddress }, "cloudUrl")]
    [InlineData("""{ "cloudTimeoutSeconds": 0 }""", new[] { Texts.SettingsCloudTimeout }, "cloudTimeoutSeconds")]
    [InlineData("""{ "cloudTimeoutSeconds": 1e-9 }""", new[] { Texts.SettingsCloudTimeout }, "cloudTimeoutSeconds")]
    [InlineData("""{ "cloudTimeoutSeconds": 0.0001 }""", new[] { Texts.SettingsCloudTimeout }, "cloudTimeoutSeconds")]
    [InlineData("""{ "cloudUrl": "ftp://example.org", "cloudTimeoutSeconds": -3 }""",
        new[] { Texts.SettingsCloudUrlUnsafe, Texts.SettingsCloudTimeout }, "cloudUrl cloudTimeoutSeconds")]
    [InlineData("""{ "cloudUrl": "http://127.0.0.1:9/", "cloudTimeoutSeconds": 0.5 }""", new int[0], "")]
    public void A_setting_that_can_never_work_is_named_on_screen_and_in_the_error_log(string text, int[] notices, string keys)
    {
        File.WriteAllText(game.PathOf(PlatformSettings.FileName), text);
        game.StartGame();

        foreach (int notice in notices)
        {
            Assert.True(game.Says(notice));
            game.ClickOnCard("Dismiss");
        }

        Assert.Null(game.Session.Overlays.Current);
        string[] logged = File.Exists(game.PathOf(GameSession.ErrorLogName)) ? File.ReadAllLines(game.PathOf(GameSession.ErrorLogName)) : [];
        // The third word of a log line is the name of the setting. Dropping empty entries turns ""
        // into no keys at all, which matches a log that was never written.
        Assert.Equal(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), logged.Select(line => line.Split(' ')[2]));
    }

    [Fact]
    public void A_log_stays_within_its_size_and_keeps_its_newest_lines_whole()
    {
        var log = new BoundedLog(game.PathOf("test.log"), maxBytes: 200);
        string[] written = [.. Enumerable.Range(0, 100).Select(number => $"line {number}")];

        Array.ForEach(written, log.Append);

        string[] kept = File.ReadAllLines(game.PathOf("test.log"));
        Assert.InRange(kept.Length, 10, 25);
        // Comparing with the end of what was written shows that the newest lines are there, in
        // order, and that the first one kept is not cut in half.
        Assert.Equal(written[^kept.Length..], kept);
    }

    [Fact]
    public void An_error_that_keeps_recurring_is_written_to_the_error_log_once()
    {
        game.StartServices();

        for (int i = 0; i < 3; i++)
            Log.Exception(new InvalidOperationException("Out of sprinkles"));

        var logged = File.ReadLines(game.PathOf(GameSession.ErrorLogName));
        Assert.Single(logged, line => line.EndsWith(" Exception: Out of sprinkles"));
        // The exceptions were raised on purpose, so they are taken off the host's list of failures
        // before the game is disposed.
        game.Host.Failures.Clear();
    }
}
