/*
 * Follows remote values and logged events from the Qel classes to what they return or leave in the
 * game's journal. Files and settings are put in place before StartServices, which opens the
 * services with them. Events then go through Qel_Log, and Logged or Journal reads back what was
 * really sent.
 */
namespace Tumbelin.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Text, number and flag are three readings of one value. "TRUE" is true in capitals too but
    /// counts as 0, while a missing key or an unreadable file gives "", -1 and false.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": 90 }""", "90", 90, false)]
    [InlineData("""{ "key": "90" }""", "90", 90, false)]
    [InlineData("""{ "key": "TRUE" }""", "TRUE", 0, true)]
    [InlineData("""{ "other": 1 }""", "", -1, false)]
    [InlineData("garbage", "", -1, false)]
    public void Remote_values_are_read_as_text_number_and_flag(string file, string text, int number, bool flag)
    {
        File.WriteAllText(game.PathOf(FileRemoteConfig.FileName), file);

        game.StartServices();

        Assert.Equal(text, Qel_Firebase.getRemoteValueStr("key"));
        Assert.Equal(number, Qel_Firebase.getRemoteValueInt("key"));
        Assert.Equal(flag, Qel_Firebase.getRemoteValueBool("key"));
    }

    [Fact]
    public void Game_events_carry_player_and_theme_and_start_with_the_second_shop()
    {
        game.StartServices();
        TableManager.Stage_Base.mapTable.Add(1, new() { Index = 1, Concept = E_Stage_Concept.CHICKEN });

        Qel_Log.Log_FireBase("m_open_slot", new() { ["slot"] = "2" });
        game.User.ChangeConceptIndex(1);
        Qel_Log.Log_FireBase("m_open_slot", new() { ["slot"] = "3" });

        // Single also proves that the event from the first shop was dropped: the one entry has
        // slot 3, not 2.
        Assert.Equal(
            $$"""{"UID":"{{game.User.GetUserInstanceID()}}","stage":"chicken","slot":"3"}""",
            Assert.Single(game.Logged("m_open_slot")).ToJsonString());
    }

    [Fact]
    public void A_tutorial_event_is_sent_once_with_its_token()
    {
        game.StartServices(new() { AttributionTokens = new Dictionary<string, string> { ["tutorial_start"] = "abc123" } });

        Qel_Log.SimpleLog("tutorial_start");
        Qel_Log.SimpleLog("tutorial_start");

        Assert.Equal(["tutorial_start", "abc123"], game.Journal().Select(entry => (string?)(entry["name"] ?? entry["token"])));
    }

    [Fact]
    public void The_tester_account_sends_nothing_from_its_first_sign_in()
    {
        game.StartServices();
        // The first start creates the account, so that its id can be named as the tester's in the
        // second.
        game.StartServices(new() { TesterAccount = Qel_GPGS.instance.UserId });

        Qel_Log.SimpleLog("tutorial_start");

        Assert.Empty(game.Journal());
    }

    /// <summary>
    /// A comma is dropped, which turns "4,99 €" into 499, and so is a second point: "1.2.3" gives
    /// 1.23. In ".5.5" neither point counts, which leaves 55.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99)]
    [InlineData("4,99 €", 499)]
    [InlineData("15.000", 15)]
    [InlineData("1.2.3", 1.23)]
    [InlineData(".5.5", 55)]
    [InlineData("free", 0)]
    public void A_price_is_read_by_its_digits_and_first_point(string text, double price) =>
        Assert.Equal(price, Qel_Log.ParseInAppPrice(text));
}
