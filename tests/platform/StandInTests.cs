namespace Tumbelin.Tests;

public sealed class StandInTests : IDisposable
{
    readonly SessionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("https://example.org/terms/en", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string url, bool opens)
    {
        rig.StartServices();

        Assert.Equal(opens, GameServices.Current.Device.OpenUrl(url));
        Assert.Equal(opens ? [url] : [], rig.Launched.Select(command => command[^1]));
    }

    [Fact]
    public void A_notification_is_shown_once_when_it_falls_due_and_a_later_one_of_its_kind_replaces_it()
    {
        rig.StartServices();
        rig.Session.SetPaused(true);
        Qel_LocalPush.SendNotification(0, LocalPushType.OfflineDay, "Old", "", 10, "");
        Qel_LocalPush.SendNotification(0, LocalPushType.OfflineDay, "-Come back", "$(cats)", 60, "");
        Qel_LocalPush.SendNotification(0, LocalPushType.LocalTime9, "Cancelled", "", 500, "");

        Assert.Empty(After(seconds: 59));
        Assert.Equal(["--", "-Come back", "$(cats)"], Assert.Single(After(seconds: 2))[^3..]);
        Qel_LocalPush.RemoveAllNotification();
        Assert.Single(After(seconds: 1000));

        List<string[]> After(int seconds)
        {
            rig.Host.Pass(TimeSpan.FromSeconds(seconds));
            rig.Session.WhilePaused();
            return rig.Launched;
        }
    }

    [Theory]
    [InlineData("""{ "noNetwork": true, /* by hand */ "attributionTokens": { "tutorial_end": "abc123" }, }""", false, "abc123")]
    [InlineData("""{ "noNetwork": true, "webHost": null }""", true, "")]
    [InlineData("{ half", true, "")]
    public void The_settings_file_is_read_whole_or_not_at_all(string text, bool isReachable, string token)
    {
        File.WriteAllText(rig.PathOf(PlatformSettings.FileName), text);

        rig.StartServices();

        Assert.Equal(isReachable, GameServices.Current.Device.IsNetworkReachable);
        Assert.Equal(token, GameServices.Current.Settings.TokenFor("tutorial_end"));
    }

    [Fact]
    public void The_player_is_told_of_unreadable_settings()
    {
        File.WriteAllText(rig.PathOf(PlatformSettings.FileName), "{ half");
        rig.StartGame();

        rig.Click("Dismiss");

        Assert.Null(rig.Session.Overlays.Current);
    }

    [Fact]
    public void A_log_stays_within_its_size_and_keeps_its_newest_lines_whole()
    {
        var log = new BoundedLog(rig.PathOf("test.log"), maxBytes: 200);
        string[] written = [.. Enumerable.Range(0, 100).Select(number => $"line {number}")];

        Array.ForEach(written, log.Append);

        string[] kept = File.ReadAllLines(rig.PathOf("test.log"));
        Assert.InRange(kept.Length, 10, 25);
        Assert.Equal(written[^kept.Length..], kept);
    }

    [Fact]
    public void An_error_that_keeps_recurring_is_written_to_the_error_log_once()
    {
        rig.StartServices();

        for (int i = 0; i < 3; i++)
            Log.Exception(new InvalidOperationException("Out of sprinkles"));

        var logged = File.ReadLines(rig.PathOf(GameSession.ErrorLogName));
        Assert.Single(logged, line => line.EndsWith(" Exception: Out of sprinkles"));
        rig.Host.Failures.Clear();
    }
}
