/*
 * Runs the game as a separate process and judges it by its exit code, its output and error lines,
 * and the files it leaves. Each test gets its command from Game, directly or through Install, and
 * those that need a screen start it inside a VirtualDesktop, whose folder also holds the data
 * directory. Install copies the program's folder, so that a test can damage the copy and leave the
 * built one alone. Using declarations end in reverse order, so a game is disposed before the
 * desktop it runs on.
 */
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
        // Start appends this pair after the desktop's own DISPLAY, so the test relies on the later
        // of two equal names winning.
        using var game = desktop.Start(Game("--data-dir", desktop.Folder), ("DISPLAY", null));

        Assert.NotEqual(0, game.WaitForExit());
        // Single both demands exactly one error line and hands it on to be searched.
        Assert.Contains("display", Assert.Single(game.Errors));
    }

    [Fact]
    public void It_shows_a_shop_to_walk_in_keeps_a_second_copy_out_and_quits_cleanly()
    {
        using var desktop = TestDesktop.Open();
        string dataDir = Path.Combine(desktop.Folder, "data");
        using var game = desktop.Start(Game("--data-dir", dataDir));
        // The stroll has a block of its own so that it ends before the second copy starts. The
        // view has to shift one way and then the other, which a still or stuck picture cannot do.
        using (var stroll = new Stroll(desktop))
        {
            game.WaitUntil(() => stroll.ViewShift() > 0);
            game.WaitUntil(() => stroll.ViewShift() < 0);
        }

        // The shared data directory is what makes this a second copy. Its message box is answered
        // before the wait for its exit.
        using var second = desktop.Start(Game("--data-dir", dataDir));
        desktop.AnswerMessageBox(second);
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        // The first copy must have outlived the refusal of the second: it still takes the signal,
        // exits with 0 and has written no error line.
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(Path.Combine(dataDir, "save.db")));
    }

    [Fact]
    public void An_error_it_cannot_survive_gives_a_plain_message_and_a_log()
    {
        using var desktop = TestDesktop.Open();
        // No SDL render driver has this name, so the failure comes while the renderer is set up,
        // and the log must name that class.
        using var game = desktop.Start(Game("--data-dir", desktop.Folder), ("SDL_RENDER_DRIVER", "missing"));

        desktop.AnswerMessageBox(game);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Collection(game.Errors, line => Assert.StartsWith("Sorry", line), line => Assert.EndsWith("crash.log", line));
        Assert.Contains(nameof(QuadRenderer), File.ReadAllText(Path.Combine(desktop.Folder, "crash.log")));
    }

    /// <summary>
    /// Each row gives a file pattern under Content, the text that replaces those files or null to
    /// leave them deleted, and words that the log must hold.
    /// </summary>
    [Theory]
    [InlineData("Table/Stage.bytes", "garbled", "Table Stage")]
    [InlineData("Stages/Stage01.stage", "garbled", "Stage01")]
    [InlineData("Atlas/Furniture.json", null, "no sprite")]
    [InlineData("Atlas/Cats-*.png", null, "missing or damaged")]
    public void A_damaged_installation_says_so_and_leaves_the_save_whole(string files, string? contents, string cause)
    {
        using var desktop = TestDesktop.Open();
        string dataDir = Path.Combine(desktop.Folder, "data"), installation = Path.Combine(desktop.Folder, "game");
        // The save is made inside the test process, and the block closes it before the damaged
        // copy opens the same directory.
        using (var earlier = new ScriptedGame(dataDir: dataDir))
        {
            earlier.Start();
            earlier.Visit(stage: 1);
            earlier.Furnish(slots: 5);
            earlier.Money = 1234;
            earlier.Close();
        }

        string[] command = Install(installation);
        // GetFiles returns a finished array, so deleting inside the loop does not disturb it. A
        // pattern that matches nothing damages nothing, and the test then fails further down.
        foreach (string file in Directory.GetFiles(Path.Combine(installation, "Content"), files))
        {
            File.Delete(file);
            if (contents is not null)
                File.WriteAllText(file, contents);
        }

        using var game = desktop.Start([.. command, "--data-dir", dataDir]);

        desktop.AnswerMessageBox(game);
        Assert.NotEqual(0, game.WaitForExit());
        // Counted from the end, so other error lines may come before the last two.
        Assert.StartsWith("Sorry", game.Errors[^2]);
        Assert.Contains(cause, File.ReadAllText(Path.Combine(dataDir, "crash.log")));
        // The same save is opened again with whole content: no overlay may be showing, and the
        // money and the five purchases must be as they were left.
        using var repaired = new ScriptedGame(dataDir: dataDir);
        repaired.Start();
        Assert.Null(repaired.Session.Overlays.Current);
        Assert.Equal((1234, 5), ((int)repaired.Money, Shop.Bought<FacilityBase>().Count()));
    }

    /// <summary>Copies the game to a folder, and gives the command that starts the copy.</summary>
    static string[] Install(string folder)
    {
        // Called without options, so the last element is the program's own path. Its folder is
        // copied and only that element is changed: /pub/Tumbelin becomes Tumbelin inside the new
        // folder. The target must not exist yet, or cp would put the copy in a subfolder of it.
        string[] command = Game();
        using var copy = new ChildProcess(["cp", "-r", Path.GetDirectoryName(command[^1])!, folder]);
        Assert.Equal(0, copy.WaitForExit());
        return [.. command[..^1], Path.Combine(folder, Path.GetFileName(command[^1]))];
    }

    static string[] Game(params string[] options) =>
        Environment.GetEnvironmentVariable("TUMBELIN_PUBLISHED") is { } program
            ? [program, .. options]
            : ChildProcess.Built("Tumbelin", options);
}
