/*
 * Works the menu the way a player does and checks what follows: settings that outlast a restart,
 * links handed to the launcher, the review card, account deletion and the development wallet. A
 * recording launcher and an in-memory preference store are passed in through the session options,
 * so the tests can read what would have been opened or kept.
 */
namespace Tumbelin.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Sound_and_language_change_at_once_and_are_remembered()
    {
        using var game = TestGame.InShop();
        game.ClickInMenu("Sound");
        game.Click("Language");
        // Single fails unless exactly one label has this text.
        game.Click(game.Popups.popupMenu.Node.GetAllInChildren<Label>().Single(label => label.Text == "Deutsch"));
        Assert.Equal(GameUtil.GetDes(Texts.Menu), Kit.TitleOf(game.Popups.popupMenu).Text);
        Assert.Equal($"Version {GameServices.Current.Device.AppVersion}", game.Popups.popupMenu.versionText.Text);
        Assert.False(SoundManager.Instance.IsSoundOn);

        // The restart shows that both settings come back from storage, in the menu as well as in
        // the sound manager.
        game.Restart();
        game.OpenMenu();

        var menu = game.Popups.popupMenu;
        Assert.Equal(("Deutsch", true), (menu.languageDropdown.currentButton.ButtonText.Text, menu.soundOffObject.IsActive));
        Assert.False(SoundManager.Instance.IsSoundOn);
    }

    [Fact]
    public void The_links_lead_to_the_makers_addresses()
    {
        var launcher = new RecordingLauncher();
        var settings = new PlatformSettings { WebHost = "https://example.org", SupportAddress = "help@example.org" };
        using var game = TestGame.InShop(options: new() { Settings = settings, Launcher = launcher });

        game.ClickInMenu("Terms");
        // Changes the language between the two clicks, so the first link must end in en and the
        // second in kr.
        game.Popups.popupMenu.OnClickLanguageButton(Language.Ko);
        game.Click("Privacy");
        game.Click("Support");

        // The address is the last argument of each launch command.
        var links = launcher.Launched.ConvertAll(command => command[^1]);
        Assert.Equal(["https://example.org/terms/en", "https://example.org/privacy/kr"], links[..2]);
        // The subject has to be escaped to survive in a mail link: %20%2F%20 is a slash between
        // two spaces.
        Assert.StartsWith("mailto:help@example.org?subject=Tumbelin%20%2F%20", links[2]);
        Assert.Contains($"UID : {Qel_GPGS.instance.UserId}\n", Uri.UnescapeDataString(links[2]));
    }

    /// <summary>
    /// An empty store page leads to the review card, a filled one to the launcher, and never to
    /// both.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/store/tumbelin")]
    public void Rate_us_opens_the_store_page_or_shows_where_the_review_would_be_asked_for(string storePage)
    {
        var launcher = new RecordingLauncher();
        var settings = new PlatformSettings { StorePage = storePage };
        using var game = TestGame.InShop(options: new() { Settings = settings, Launcher = launcher });
        // Asked for outside the menu, a review shows no card and launches nothing.
        Qel_Review.Instance.ShowReview();
        game.Run(1);
        Assert.Equal((null, 0), (game.Session.Overlays.Current, launcher.Launched.Count));

        game.ClickInMenu("Review");
        game.Click("Rate");

        Assert.IsType<PopupMenu>(game.Popups.Top);
        if (storePage.Length > 0)
        {
            Assert.Equal(storePage, Assert.Single(launcher.Launched)[^1]);
            Assert.Null(game.Session.Overlays.Current);
            return;
        }

        Assert.Equal(("ReviewCard", true), (game.Session.Overlays.Current?.Name, game.Says(Texts.ReviewStandIn)));
        game.ClickOnCard("CloseReview");
        game.Run(0.1f);
        Assert.Equal((null, 0), (game.Session.Overlays.Current, launcher.Launched.Count));
    }

    [Fact]
    public void Rate_us_answers_with_a_toast_when_another_card_already_fills_the_screen()
    {
        using var game = TestGame.InShop();
        var overlays = game.Session.Overlays;
        // Takes the screen first, so the review card finds it occupied.
        overlays.ShowNotice(Texts.SettingsTitle, Texts.SettingsUnreadable);
        bool isClosed = false;

        // The callback must run even though the card is not shown, or a caller waiting for it
        // would never go on.
        overlays.ShowReviewCard(() => isClosed = true);
        game.Run(0.5f);

        Assert.Equal(("Notice", true, true), (overlays.Current?.Name, isClosed, game.Says(Texts.ReviewStandIn)));
    }

    [Fact]
    public void Only_the_exact_word_deletes_the_account()
    {
        // Held by the test so that its keys can be read after the game has quit.
        var save = new MemoryPreferenceStore();
        using var game = TestGame.InShop(options: new() { Preferences = save });
        game.ClickInMenu("DeleteAccount");
        // The word in lower case must leave the account alone.
        TypeAndDelete("delete");
        Assert.False(game.Session.HasQuit);

        game.Escape();
        game.Click("DeleteAccount");
        TypeAndDelete("DELETE");

        game.RunUntil(() => game.Session.HasQuit);
        // Deletion has to clear all stored preferences before the game quits.
        Assert.Empty(save.Keys);

        void TypeAndDelete(string word)
        {
            game.TypeInto("Field", word);
            game.Click("Delete");
        }
    }

    /// <summary>
    /// A null amount means that the options are not offered at all. Rank B turns 5 into 5,000,000,
    /// while a lower-case rank or a number in words sets the wallet to 0.
    /// </summary>
    [Theory]
    [InlineData(false, "5", "", null)]
    [InlineData(true, "5", "", 5)]
    [InlineData(true, "5", "B", 5_000_000)]
    [InlineData(true, "5", "a", 0)]
    [InlineData(true, "five", "", 0)]
    public void A_development_build_can_set_the_wallet(bool isDevelopment, string number, string rank, int? money)
    {
        using var game = TestGame.Unopened();
        // Set before Open, so that the menu is built with the flag already in force.
        game.Host.Services = game.Host.Services with { IsDevelopment = isDevelopment };
        game.Open();
        game.FinishLoading();
        Assert.Equal(isDevelopment, game.Popups.popupMenu.Node.Descendants().Any(node => node.Name == "Options"));
        if (money is null)
            return;

        game.ClickInMenu("Options");
        game.TypeInto("Amount", number);
        game.TypeInto("Rank", rank);
        game.Click("SetGoods");

        Assert.Equal(money.Value, game.Money);
    }
}
