/*
 * Starts whole games through `TestGame` and checks where start-up leaves them: in a shop, held at
 * the update notice, or still loading. Tests that shape the start take `TestGame.Unopened`, set
 * the host's services or write `remote-config.json` into `DataDir`, and only then call `Open`. The
 * rest begin in a running game, change the user's record, and call `Restart` to go through
 * start-up again on what was saved.
 */
namespace Tumbelin.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The first differing number decides, so 2.0.0 passes 1.10.200. Gluing the digits together
    /// would wrongly let 1.10.0 (1100) pass 2.0.0 (200). A minimum that is empty, null, non-numeric
    /// or not made of three parts lets the app through.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.3", true)]
    [InlineData("1.2.3", "1.2.4", false)]
    [InlineData("1.10.0", "2.0.0", false)]
    [InlineData("2.0.0", "1.10.200", true)]
    [InlineData("1.2.3", "1.2.3.9", true)]
    [InlineData("1.2.3", "", true)]
    [InlineData("1.2.3", null, true)]
    [InlineData("1.2.3", "9.9", true)]
    [InlineData("1.2.3", "9.x.0", true)]
    public void Versions_are_compared_number_by_number_and_nonsense_stops_nobody(string app, string? minimum, bool isAccepted) =>
        Assert.Equal(isAccepted, GameScene.IsVersionAccepted(app, minimum));

    [Fact]
    public void The_loading_bar_fills_and_leaves_a_new_player_before_the_gate()
    {
        using var game = TestGame.Unopened();
        game.Open();
        List<float> fills = [];

        // The condition doubles as a probe: each time it is evaluated it records the bar's fill
        // before testing whether loading has ended.
        game.RunUntil(() =>
        {
            fills.Add(game.Scene.Loading.fullLoadingGuage.Fill);
            return game.Scene is { IsLoadComplete: true, IsFullLoading: false };
        });

        // Sorting changes nothing only if the bar never moved backwards; equal neighbours are
        // allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal("100%", game.Scene.Loading.fullLoadingText.Text);
        Assert.True(game.Player.CanMove);
        Assert.Equal(game.Stage.playerOpenPoint!.Position.XY, game.Player.Node.Position.XY);
    }

    [Fact]
    public void A_version_that_is_too_old_stops_at_a_notice_that_cannot_be_closed()
    {
        using var game = TestGame.Unopened();
        // The minimum has to be on disk before `Open`, as the version is checked during loading.
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), """{ "Version_Update_AOS": "999.0.0" }""");
        game.Open();

        game.Run(5);
        // Neither Escape nor an hour in the background may dismiss the notice or let loading carry
        // on behind it.
        game.Escape();
        game.Minimise(TimeSpan.FromHours(1));

        Assert.NotNull(game.Showing<PopupNormal>());
        Assert.Null(game.Scene.CurrentStage);
        Assert.False(game.Scene.IsLoadComplete);
        // The bar rests at 0.6 because loading halts at the version check, before any stage is
        // made.
        Assert.Equal(0.6f, game.Scene.Loading.fullLoadingGuage.Fill, 0.001f);
    }

    [Fact]
    public void Escape_at_the_update_notice_asks_before_quitting_in_the_devices_language()
    {
        using var game = TestGame.Unopened();
        // `with` yields a changed copy, so it must be assigned back, and before `Open`, for
        // start-up to see German.
        game.Host.Services = game.Host.Services with { SystemLanguage = SystemLanguage.German };
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), """{ "Version_Update_AOS": "999.0.0" }""");
        game.Open();
        game.Run(5);

        var quit = game.Popups.popupClose;
        game.Escape();
        Assert.Contains(GameUtil.GetDes(Texts.QuitQuestion, Language.DE), game.Visible<Label>().Select(label => label.Text));
        // Closing the question must only return to the notice, which stays up; the second Escape
        // then brings back the same `quit` popup to confirm.
        game.Click(quit.closeButton!);
        Assert.False(quit.Node.IsActive);
        Assert.NotNull(game.Showing<PopupNormal>());

        game.Escape();
        game.Click(quit.exitButton);

        Assert.True(game.Session.HasQuit);
    }

    /// <summary>
    /// An empty store page and one that cannot be opened get different answers, so the player can
    /// be told which it is.
    /// </summary>
    [Theory]
    [InlineData("", Texts.LinkNotSet)]
    [InlineData("ftp://example.org/tumbelin", Texts.LinkFailed)]
    public void Before_any_record_is_read_the_update_button_answers_in_the_devices_language(string storePage, int answer)
    {
        using var game = TestGame.Unopened();
        game.Host.Services = game.Host.Services with { SystemLanguage = SystemLanguage.German };
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), """{ "Version_Update_AOS": "999.0.0" }""");
        game.Open(new() { StorePage = storePage });
        game.Run(5);

        game.Click(game.Showing<PopupNormal>()!.leftButton);

        Assert.Contains(GameUtil.GetDes(answer, Language.DE), game.Visible<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Only_the_first_shop_opens_without_a_network()
    {
        using var game = TestGame.NewPlayer(new() { Settings = new() { NoNetwork = true } });

        // The second shop (index 1) has to be opened in the record before the scene can be sent
        // there.
        game.User.OpenNewStage(1, 0);
        game.Scene.NextStage(1, isNext: true);
        game.Run(10);

        // Ten seconds on, the loading screen is still up and the player is held, as the trip
        // cannot finish offline.
        Assert.True(game.Scene.IsFullLoading);
        Assert.False(game.Player.CanMove);

        // Default settings drop `NoNetwork`. The restarted game comes up in shop 1, so the stalled
        // trip did not lose the player's choice.
        game.Restart(new PlatformSettings());

        Assert.Equal(1, game.User.CurrentConcept);
    }

    [Fact]
    public void A_record_that_names_no_shop_opens_the_first()
    {
        using var game = TestGame.NewPlayer();
        game.User.CurrentConcept = -1;
        // `Restart` reads the record back, so the changed value must be saved first.
        game.User.SaveUserStageData();

        game.Restart();

        Assert.Equal(0, game.User.CurrentConcept);
        Assert.True(game.Gate.isPurchased);
    }

    [Fact]
    public void A_record_that_names_a_shop_this_game_lacks_opens_the_last_shop_played()
    {
        // Starting in shop 2 tells the two fallbacks apart: 9 must lead back to 2, not to 0 as -1
        // does.
        using var game = TestGame.AtGate(stage: 2);
        game.User.CurrentConcept = 9;
        game.User.SaveUserStageData();

        game.Restart();

        Assert.Equal(2, game.User.CurrentConcept);
        Assert.True(game.Player.CanMove);
    }
}
