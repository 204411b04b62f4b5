/*
 * Follows a payment from the shop's card until its goods are in the save and the store has
 * forgotten it. Two records matter: the store's file lists payments not yet confirmed, and
 * SaveKeys.GrantedPayments holds receipts already granted, so that a payment handed over again
 * grants nothing. Scenarios put these into the state that a stop or damage would leave and start
 * the game again, since a start delivers the waiting payments. Tickets, both records, the error
 * log and the messages on screen then tell what happened.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static Tumbelin.Tests.Shopping;

namespace Tumbelin.Tests;

/// <summary>Purchases against the real save and the store's own file, through refused writes, stops and damaged files.</summary>
public sealed class PaymentTests : IDisposable
{
    readonly TestGame game = TestGame.UnopenedOnDisk();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Bought with money and paid out in ad tickets, of which a new player has none, so comparing
    /// game.Tickets with ItemValue shows whether a payment was granted once, twice or not at all.
    /// </summary>
    static Table_Shop_Data TicketPack => Offers(E_Shop_Category.AdSkipTicket)
        .First(offer => offer.PriceType == E_Buy_Type.IAP && offer.ItemId == (int)GoodsType.AdTicket);

    static string ProductOf(Table_Shop_Data offer) => TableManager.Shop.GetPurchaseKey(offer.PurchaseKey);

    string StoreFile => game.PathOf(LocalStore.FileName);

    /// <summary>
    /// Read from disk at each use, so an assertion sees what the store has written by then. A
    /// missing file, or one that is not a JSON array, throws here.
    /// </summary>
    JsonArray Unconfirmed => JsonNode.Parse(File.ReadAllText(StoreFile))!.AsArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_payment_whose_first_write_is_refused_is_granted_once(bool isStoppedBeforeTheConfirmation)
    {
        game.StartGame();
        string written;
        // While the lock is held the grant cannot reach the save, so the store must keep the
        // payment: confirming it now would lose the goods if the game stopped.
        using (HoldWriteLock())
        {
            Buy(TicketPack);
            written = File.ReadAllText(StoreFile);
            Assert.Single(Unconfirmed);
        }

        if (isStoppedBeforeTheConfirmation)
        {
            // Closing the session may settle the payment, so the file is then put back as it stood
            // under the lock. To the next start this looks like a stop after the save was written
            // and before the store was told.
            game.Session.Dispose();
            File.WriteAllText(StoreFile, written);
        }
        else
        {
            // With the lock released the save's own retry succeeds, and the store then drops the
            // payment without a restart.
            RunUntilTheSaveRetries(() => Unconfirmed.Count == 0);
        }

        game.StartGame();

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Equal(1, game.User.userTimeData.UserPurchase[TicketPack.Index].Count);
        Assert.Empty(Unconfirmed);
    }

    [Fact]
    public void The_same_payment_handed_over_twice_is_granted_once_and_leaves_no_trace_in_the_save()
    {
        game.StartGame();
        Keep(Payment(ProductOf(TicketPack), "r1"), Payment(ProductOf(TicketPack), "r1"));

        game.StartGame();

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Empty(Unconfirmed);
        // A receipt is needed while the store could hand its payment over again. Once the payment
        // has left the file, the list goes back to empty.
        Assert.Equal("", GameServices.Current.Preferences.Get(SaveKeys.GrantedPayments));
    }

    [Fact]
    public void The_receipts_kept_in_the_save_stop_at_their_limit_dropping_the_oldest_and_still_refuse_a_late_one()
    {
        game.StartGame();
        // The list starts full, from r0 up to r(MostKept - 1). Granting "new" drops r0, and
        // confirming it takes "new" out again, so the list ends one short of the limit.
        var receipts = Enumerable.Range(0, GrantedPayments.MostKept).Select(number => $"r{number}").ToList();
        GameServices.Current.Preferences.Set(SaveKeys.GrantedPayments, SaveJson.ToText(receipts));
        Keep(Payment(ProductOf(TicketPack), "new"));
        game.StartGame();

        var kept = SaveJson.Parse<List<string>>(GameServices.Current.Preferences.Get(SaveKeys.GrantedPayments));
        // The new receipt pushed the oldest out, and left itself once the store had forgotten its payment.
        Assert.Equal(receipts.Skip(1), kept);
        Assert.Equal(TicketPack.ItemValue, game.Tickets);

        // The newest receipt but one, handed back, still grants nothing.
        Keep(Payment(ProductOf(TicketPack), receipts[^1]));
        game.StartGame();
        Assert.Equal(TicketPack.ItemValue, game.Tickets);
    }

    [Fact]
    public void A_payment_for_a_product_of_a_later_version_waits_and_the_player_is_told_of_it_once()
    {
        const string Later = "velkora_later_ice_cream";
        game.StartGame();
        Keep(Payment(Later, "r1"), Payment(ProductOf(TicketPack), "r2"));

        // The third start finds one more such payment.
        foreach (var (start, toldOf) in new[] { (1, 1), (2, 1), (3, 2) })
        {
            // A JsonNode can have just one parent, and Keep puts the nodes into a new array, so
            // the entries are cloned first. The mark that r1 was told of is copied with it, which
            // leaves r3 as the news.
            if (start == 3)
                Keep([.. Unconfirmed.Select(entry => entry!.DeepClone()), Payment(Later, "r3")]);
            game.StartGame();

            Assert.Equal(start != 2, game.Says(Texts.PurchaseAwaitsUpdate));
            if (start != 2)
                game.ClickOnCard("Dismiss");
            game.Run(seconds: 1);
            Assert.Null(game.Session.Overlays.Current);
            Assert.Equal(toldOf, File.ReadLines(game.PathOf(GameSession.ErrorLogName)).Count(line => line.Contains(Later)));
        }

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Equal(["r1", "r3"], Unconfirmed.Select(entry => (string?)entry!["receipt"]));
    }

    [Fact]
    public void A_payment_keeps_what_a_later_version_wrote_beside_it()
    {
        const string Later = "velkora_later_ice_cream";
        game.StartGame();
        var gift = new JsonObject { ["from"] = "a friend", ["wrapped"] = true };
        // The second payment is there to be delivered: removing it makes the store write the file
        // again, which is when an unknown field could be lost.
        Keep(new JsonObject { ["product"] = Later, ["receipt"] = "r1", ["gift"] = gift }, Payment(ProductOf(TicketPack), "r2"));

        game.StartGame();

        game.ClickOnCard("Dismiss");
        game.Run(seconds: 1);
        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.True(JsonNode.DeepEquals(gift, Assert.Single(Unconfirmed)!["gift"]));
    }

    /// <summary>
    /// An empty, unreadable, wrongly typed or missing file does not prove that a payment is
    /// settled. Its entry may still come back, and without the receipt it would be granted a second
    /// time.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("not JSON")]
    [InlineData("""[{"product": 7, "receipt": "r1"}]""")]
    [InlineData(null)]
    public void A_receipt_stays_in_the_save_whatever_the_store_file_shows_at_start(string? file)
    {
        game.StartGame();
        GameServices.Current.Preferences.Set(SaveKeys.GrantedPayments, """["r1"]""");
        if (file is null)
            File.Delete(StoreFile);
        else
            File.WriteAllText(StoreFile, file);

        game.StartGame();

        Assert.Equal("""["r1"]""", GameServices.Current.Preferences.Get(SaveKeys.GrantedPayments));
    }

    [Fact]
    public void A_payment_whose_damaged_file_is_rescued_by_hand_is_not_granted_again()
    {
        game.StartGame();
        Buy(TicketPack);

        // As after a stop before the confirmation: the save holds the goods and the receipt, the file the payment. Then the
        // file is damaged.
        GameServices.Current.Preferences.Set(SaveKeys.GrantedPayments, """["r1"]""");
        string paid = Payment(ProductOf(TicketPack), "r1").ToJsonString();
        File.WriteAllText(StoreFile, $"[{paid}");
        game.StartGame();
        Assert.Contains(game.Visible<Label>(), label => label.Text.Contains("purchases.damaged-1.json"));
        game.ClickOnCard("Dismiss");
        // This start finds no damaged file any more, and the receipt has to outlast it too.
        game.StartGame();

        // The player repairs the file and puts it back.
        File.Delete(game.PathOf("purchases.damaged-1.json"));
        File.WriteAllText(StoreFile, $"[{paid}]");
        game.StartGame();

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Equal(1, game.User.userTimeData.UserPurchase[TicketPack.Index].Count);
        Assert.Empty(Unconfirmed);
        Assert.Equal("", GameServices.Current.Preferences.Get(SaveKeys.GrantedPayments));
    }

    /// <summary>
    /// The last case is sound JSON, but an object where the store expects an array, and that counts
    /// as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("""[{"product": "velkora_1_tickets_small", "rece""")]
    [InlineData("not JSON")]
    [InlineData("""{"product": "velkora_1_tickets_small", "receipt": "r1"}""")]
    public void A_store_file_that_cannot_be_read_is_set_aside_and_never_written_over(string text)
    {
        game.StartGame();
        File.WriteAllText(StoreFile, text);

        game.StartGame();
        string setAside = game.PathOf("purchases.damaged-1.json");
        Assert.Contains(game.Visible<Label>(), label => label.Text.Contains(setAside));
        game.ClickOnCard("Dismiss");
        // The purchase makes the store write its file again, which must leave the copy set aside
        // as it was.
        Buy(TicketPack);

        Assert.Equal(text, File.ReadAllText(setAside));
        Assert.Contains(File.ReadLines(game.PathOf(GameSession.ErrorLogName)), line => line.Contains("purchases.damaged-1.json"));
        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Empty(Unconfirmed);
    }

    [Fact]
    public void A_set_aside_store_file_is_told_of_once_though_the_game_stopped_before_telling()
    {
        game.StartGame();
        string setAside = game.PathOf("purchases.damaged-1.json");
        bool isToldOf() => game.Visible<Label>().Any(label => label.Text.Contains(setAside));

        // As a stop leaves it between setting the file aside and telling of it, which happen in the same step.
        File.Delete(StoreFile);
        File.WriteAllText(setAside, "not JSON");

        // Told at the next start, and not again; a later file set aside under the same name is news again.
        foreach (var (start, isTold) in new[] { (1, true), (2, false), (3, true) })
        {
            if (start == 3)
            {
                // Deleting the old copy frees its name, so the new damage is set aside as
                // damaged-1 again. Remembering the name alone would keep the player from hearing
                // of it.
                File.Delete(setAside);
                File.WriteAllText(StoreFile, "not JSON");
            }

            game.StartGame();
            Assert.Equal(isTold, isToldOf());
            if (isTold)
                game.ClickOnCard("Dismiss");
        }
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_is_kept_as_it_is_and_the_payments_beside_it_are_delivered()
    {
        game.StartGame();
        Keep(JsonValue.Create(42), new JsonObject { ["product"] = 7 }, Payment(ProductOf(TicketPack), "r1"));

        // Told of once per file: the second start finds the same file, the third one with another such entry.
        foreach (var (start, toldOf) in new[] { (1, 1), (2, 1), (3, 2) })
        {
            if (start == 3)
                Keep([.. Unconfirmed.Select(entry => entry!.DeepClone()), JsonValue.Create("stray")]);
            game.StartGame();

            var logged = File.ReadLines(game.PathOf(GameSession.ErrorLogName));
            Assert.Equal(toldOf, logged.Count(line => line.Contains("not purchases")));
        }

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        Assert.Equal("""[42,{"product":7},"stray"]""", Unconfirmed.ToJsonString());
    }

    [Fact]
    public void Entries_that_are_not_purchases_in_a_file_laid_out_as_this_store_writes_are_logged_once()
    {
        game.StartGame();
        using var stray = JsonDocument.Parse("""{"kind":"gift"}""");
        // Written through JsonFile.ToText and not Keep, so that the text has the layout of the
        // store's own writing. The second start must still know that this entry was logged.
        File.WriteAllText(StoreFile, JsonFile.ToText(new List<object> { stray.RootElement }));

        foreach (int start in new[] { 1, 2 })
        {
            game.StartGame();
            var logged = File.ReadLines(game.PathOf(GameSession.ErrorLogName));
            Assert.Equal(1, logged.Count(line => line.Contains("not purchases")));
        }
    }

    [Fact]
    public void Entries_that_are_not_purchases_keep_their_places_among_the_payments_when_the_file_is_written()
    {
        const string Later = "velkora_later_ice_cream";
        game.StartGame();
        Keep(JsonValue.Create(42), Payment(Later, "r2"), JsonValue.Create("stray"), Payment(ProductOf(TicketPack), "r1"));

        game.StartGame();
        game.ClickOnCard("Dismiss");
        game.Run(seconds: 1);

        Assert.Equal(TicketPack.ItemValue, game.Tickets);
        // Delivering r1 takes it out, and telling of r2 adds isReported to it, so the file has
        // been rewritten; 42 and "stray" must still stand on either side of r2.
        Assert.Equal(
            """[42,{"product":"velkora_later_ice_cream","receipt":"r2","isReported":true},"stray"]""",
            Unconfirmed.ToJsonString());
    }

    [Fact]
    public void A_purchase_that_does_not_go_through_is_told_of_and_grants_nothing()
    {
        game.StartGame(new() { PurchasesFail = true });
        List<Result> results = [];
        Qel_IAP.Instance.BuyProductID(TicketPack, results.Add);
        game.ClickOnCard("Buy");

        Assert.True(game.Says(Texts.PurchaseFailed));
        game.ClickOnCard("Dismiss");
        Assert.Equal([Result.Failed], results);
        Assert.Equal(0, game.Tickets);
        Assert.Null(game.Session.Overlays.Current);

        // A purchase that the player calls off needs no word.
        Qel_IAP.Instance.BuyProductID(TicketPack, results.Add);
        game.ClickOnCard("Cancel");
        // A message might come some steps after the card closes, so a little time passes before
        // the screen is checked.
        game.Run(seconds: 0.3f);
        Assert.Null(game.Session.Overlays.Current);
    }

    [Fact]
    public void A_store_file_that_the_disk_refuses_is_left_alone_and_nothing_is_sold_meanwhile()
    {
        game.StartGame();
        // Nothing has been bought yet, so no file stands in the way, which would make
        // CreateDirectory throw. A folder of this name can be neither read nor replaced as a file.
        Directory.CreateDirectory(StoreFile);

        game.StartGame();
        List<Result> results = [];
        Qel_IAP.Instance.BuyProductID(TicketPack, results.Add);
        game.ClickOnCard("Buy");

        Assert.True(game.Says(Texts.PurchaseFailed));
        Assert.Equal([Result.Failed], results);
        Assert.Empty(Directory.EnumerateFileSystemEntries(StoreFile));
        Assert.Empty(Directory.GetFiles(game.DataDir, "purchases.*"));
    }

    static JsonObject Payment(string product, string receipt) => new() { ["product"] = product, ["receipt"] = receipt };

    /// <summary>Buys as the shop does: the goods are granted in the store's answer.</summary>
    void Buy(Table_Shop_Data offer)
    {
        // The grant runs in the callback, which the click on the card below sets off, so the goods
        // are in the game by the time Buy returns.
        Qel_IAP.Instance.BuyProductID(offer, result =>
        {
            if (result == Result.Success)
                ShopGrants.Grant(offer);
        });
        game.ClickOnCard("Buy");
    }

    void Keep(params JsonNode[] entries) => File.WriteAllText(StoreFile, new JsonArray(entries).ToJsonString());

    /// <summary>Another connection takes the save's write lock: the game's writes are refused until it is disposed.</summary>
    SqliteConnection HoldWriteLock()
    {
        // Pooling is off so that disposing really closes the connection and ends its open
        // transaction; a pooled one could go on holding the lock.
        var connection = new SqliteConnection($"Data Source={game.PathOf("save.db")};Pooling=False");
        connection.Open();
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the first
        // write.
        using var command = new SqliteCommand("BEGIN IMMEDIATE", connection);
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>The save retries a refused write on its own clock, which the game's does not move.</summary>
    void RunUntilTheSaveRetries(Func<bool> condition)
    {
        // Real time has to pass, so the loop sleeps ten milliseconds between steps and gives up
        // after twenty seconds. The steps are needed as well, for the game to act once the save
        // has landed.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The save never wrote the frame again.");
            game.Step();
        }
    }
}
