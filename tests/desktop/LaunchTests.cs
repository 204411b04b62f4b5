namespace Tumbelin.Tests;

/// <summary>
/// The game as a player starts it. With TUMBELIN_PUBLISHED set, that program is tried instead of the one just built.
/// </summary>
public sealed class LaunchTests
{
    [Fact]
    public void An_unknown_option_shows_the_usage()
    {
        using var game = new ChildProcess(Game("--fullscreen"));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("--data-dir"));
    }

    [Fact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var desktop = TestDesktop.Open();
        using var game = desktop.Start(Game("--data-dir", desktop.Folder), ("DISPLAY", null));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("display", Assert.Single(game.Errors));
    }

    [Fact]
    public void It_shows_a_shop_to_walk_in_keeps_a_second_copy_out_and_quits_cleanly()
    {
        using var desktop = TestDesktop.Open();
        string dataDir = Path.Combine(desktop.Folder, "data");
        using var game = desktop.Start(Game("--data-dir", dataDir));
        using (var stroll = new Stroll(desktop))
        {
            game.WaitUntil(() => stroll.ViewShift() > 0);
            game.WaitUntil(() => stroll.ViewShift() < 0);
        }

        using var second = desktop.Start(Game("--data-dir", dataDir));
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Path.Combine(dataDir, "save.db")));
    }

    [Fact]
    public void An_error_it_cannot_survive_gives_a_plain_message_and_a_log()
    {
        using var desktop = TestDesktop.Open();
        using var game = desktop.Start(Game("--data-dir", desktop.Folder), ("SDL_RENDER_DRIVER", "missing"));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Collection(game.Errors, line => Assert.StartsWith("Sorry", line), line => Assert.EndsWith("crash.log", line));
        Assert.Contains(nameof(QuadRenderer), File.ReadAllText(Path.Combine(desktop.Folder, "crash.log")));
    }

    static string[] Game(params string[] options) =>
        Environment.GetEnvironmentVariable("TUMBELIN_PUBLISHED") is { } program
            ? [program, .. options]
            : ChildProcess.Built("Tumbelin", options);
}
