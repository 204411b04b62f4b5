/*
 * Drives the cloud save and load dialogs against a local test server and checks which answers
 * replace the player's progress and which are refused. The server's address reaches a game through
 * its session options, and a reply is either the body last saved or one made up by the test.
 * Accepted loads run until loading has finished and then read the game. Refused ones end in
 * AssertThatLoadingFails, which needs the menu open and compares Progress before the attempt with
 * Progress after a restart. Spoil makes its records from the running game's own data, changing one
 * thing at a time so that a refusal points to that change.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbelin.Tests;

public sealed class CloudScreenTests
{
    /// <summary>
    /// The veteran saves to the server, then a second game with the same account file loads that
    /// save over its own fresh progress.
    /// </summary>
    [Fact]
    public void Three_played_shops_are_loaded_over_a_new_player_and_survive_a_restart()
    {
        // Shared with the server's callback. It stays null until the first save, so a load before
        // that would be answered with items of null.
        string? stored = null;
        using var cloud = new TestServer(call =>
        {
            // Only a request to the save path replaces the stored body; other requests are
            // answered with the last one.
            if (call.Request.RawUrl == Qel_SaveLoad.SavePath)
                stored = JsonNode.Parse(call.Request.InputStream)!.ToJsonString();

            // The stored text is already JSON, so it goes in without quotes. With two dollar signs
            // only double braces are filled in, and single ones stay part of the JSON.
            TestServer.Reply(call, $$"""{"result":1,"items":{{stored ?? "null"}}}""");
        });
        // Both games take these options, so the second one asks the same server that the first one
        // saved to.
        var options = new SessionOptions { Settings = new() { CloudUrl = cloud.Url } };
        string progress, account;
        using (var veteran = TestGame.InShop(stage: 2, slots: 25, options))
        {
            // Shop 2 is already furnished by InShop. The slot counts differ from shop to shop, so
            // records that got swapped would show in Progress.
            foreach (var (stage, slots) in new[] { (1, 22), (3, 9) })
            {
                veteran.SwitchTo(stage);
                veteran.Furnish(slots);
                veteran.User.AddUpgradeLevel(E_BuffGroup.NpcHireStaff, stage);
            }

            // Set after the furnishing, so that the wallet holds exactly 777 when the save is
            // made.
            veteran.Money = 777;
            // Sound and language are written to the user data only. After the load they are
            // checked on the sound manager and the menu title, so loading has to apply them as
            // well as store them.
            veteran.User.userSettingData.SetSoundOn(false);
            veteran.User.userSettingData.SetLanguage(Language.DE);
            // Kept as text, because it is compared after this game has been disposed of.
            progress = Progress(veteran);
            veteran.ClickInMenu("CloudSave");
            veteran.Click("Save");
            account = File.ReadAllText(veteran.PathOf(LocalAccount.FileName));
        }

        // The same player on a new computer.
        using var game = TestGame.Unopened(options);
        // Written before Start, so that the game finds the veteran's account in place when it
        // opens.
        File.WriteAllText(game.PathOf(LocalAccount.FileName), account);
        game.Start();
        // Shows the map once with the new player's wallet. Its goods text is read at the end of
        // the test and must have followed the load to 777.
        game.Popups.ShowWolrdMap();
        game.Escape();
        game.ClickInMenu("CloudLoad");
        game.Click("Load");
        game.FinishLoading();

        Assert.Equal(progress, Progress(game));
        Assert.False(game.Popups.IsPopup);
        Assert.False(SoundManager.Instance.IsSoundOn);
        Assert.False(TutorialManager.Instance.IsTutoRunning);
        game.OpenMenu();
        Assert.Equal(Language.DE, game.User.userSettingData.UserLanguage);
        // The expected title is looked up after the load, in the language then in force, so a menu
        // opened earlier in another language must have been retitled.
        Assert.Equal(GameUtil.GetDes(Texts.Menu), Kit.TitleOf(game.Popups.popupMenu).Text);
        Assert.Equal("777", game.Popups.popupWolrdMap.goodsUIList[0].goodsElement.goodsText.Text);

        // The same text after a restart shows that the loaded progress was stored and does not
        // live in memory only.
        game.Restart();
        Assert.Equal(progress, Progress(game));
    }

    [Fact]
    public void Loading_takes_the_latest_save_and_not_the_one_seen_before_it()
    {
        using var game = TestGame.InShop();
        game.OpenMenu();
        // Each pass saves an amount, then opens the load dialog and leaves it without loading. By
        // the final load the dialog has already shown the save of 100, which must not be the one
        // used.
        foreach (int money in new[] { 100, 200 })
        {
            game.Money = money;
            game.Click("CloudSave");
            game.Click("Save");
            Assert.True(game.Says(Texts.CloudSaved));
            game.Escape();
            game.Click("CloudLoad");
            game.Escape();
        }

        // Emptied so that 200 can only come from the cloud.
        game.Money = 0;
        game.Click("CloudLoad");
        game.Click("Load");

        Assert.Equal(200, game.Money);
    }

    /// <summary>
    /// The answers go wrong at different points: an error status over a body that reads as success,
    /// a body that is not JSON, JSON that breaks off, a well-formed result of 0, and no body.
    /// Saving and loading must each report all of them.
    /// </summary>
    [Theory]
    [InlineData(500, """{"result":1}""", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, """{"result":1,"items":{""", 50)]
    [InlineData(200, """{"result":0}""", 0)]
    [InlineData(200, null, 0)]
    public void A_bad_answer_is_reported_and_changes_nothing(int status, string? body, int missingBytes)
    {
        using var cloud = new TestServer(call => TestServer.Reply(call, body, status, missingBytes));
        // The short timeout keeps the test quick when a request has to run into it.
        var settings = new PlatformSettings { CloudUrl = cloud.Url, CloudTimeoutSeconds = 0.3 };
        using var game = TestGame.InShop(slots: 5, options: new() { Settings = settings });
        game.ClickInMenu("CloudSave");
        game.Click("Save");
        // The waiting sign must be gone too: Escape is ignored while it is up, and the next step
        // uses Escape to get back to the menu.
        Assert.Equal((true, false), (game.Says(Texts.CloudSaveFailed), game.Scene.IsSmallLoading));

        game.Escape();
        AssertThatLoadingFails(game);
    }

    /// <summary>
    /// The answer around the record is well formed and reports success, so the fault lies in the
    /// record: absent, cut off, or naming shop 9.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"rewardAdsCount\":")]
    [InlineData("""{"currentStageCencept":9}""")]
    public void A_cloud_copy_that_cannot_be_read_is_refused(string? gamedata)
    {
        // The record travels as a string inside the answer. The serializer escapes it, so broken
        // JSON in the record leaves the answer itself readable.
        string body = JsonSerializer.Serialize(new { result = 1, items = new { date = "06/03/2030 10:00:00", gamedata } });
        using var cloud = new TestServer(call => TestServer.Reply(call, body));
        using var game = TestGame.InShop(slots: 5, options: new() { Settings = new() { CloudUrl = cloud.Url } });
        game.OpenMenu();

        AssertThatLoadingFails(game);
    }

    /// <summary>
    /// Each name selects a case in Spoil, and a name without a case there, such as "its own",
    /// leaves the record as it was. The other cases marked true sit right at a limit, next to a
    /// neighbour that is refused.
    /// </summary>
    [Theory]
    [InlineData("its own", true)]
    [InlineData("negative money", false)]
    [InlineData("a negative count of items", false)]
    [InlineData("an empty one", false)]
    [InlineData("one without its tutorial", false)]
    [InlineData("another player's", false)]
    [InlineData("none", false)]
    [InlineData("one cut off", false)]
    [InlineData("one in an unknown shop", false)]
    [InlineData("one holding NaN", false)]
    [InlineData("one with an empty tutorial", false)]
    [InlineData("one with empty settings", false)]
    [InlineData("one with empty shops", false)]
    [InlineData("one whose tutorial steps are null", false)]
    [InlineData("a negative piggy bank", false)]
    [InlineData("a negative cost in a shop", false)]
    [InlineData("a negative open order", false)]
    [InlineData("an offline level below the first", false)]
    [InlineData("money beyond the wallet's limit", false)]
    [InlineData("tickets beyond the wallet's limit", false)]
    [InlineData("tickets at the wallet's limit", true)]
    [InlineData("goods of no kind", false)]
    [InlineData("an advertisement flag counted twice", false)]
    [InlineData("an upgrade past the table's last level", false)]
    [InlineData("more advertisements toward an upgrade than it costs", false)]
    [InlineData("an offline level past its row's highest", false)]
    [InlineData("a package buff that no package holds", false)]
    [InlineData("a stack taller than the cat can carry", false)]
    [InlineData("a slot paid beyond its price", false)]
    [InlineData("a facility past its last upgrade", false)]
    [InlineData("a piggy bank past its target", false)]
    [InlineData("a tutorial step that the table lacks", false)]
    [InlineData("play in a shop that was never opened", false)]
    [InlineData("the record of a shop that was never opened", false)]
    [InlineData("a first-open mark of a shop that was never opened", false)]
    [InlineData("two shops opened in the same order", false)]
    [InlineData("a costume that the table lacks", false)]
    [InlineData("a costume worn but not owned", false)]
    [InlineData("a step roll past its steps", false)]
    [InlineData("a pile of the money a shop starts with", true)]
    [InlineData("a pile of notes worth more than any tip", false)]
    [InlineData("a pile of more notes than it restores", false)]
    [InlineData("a product on sale at its first level", true)]
    [InlineData("a product above its first level", false)]
    [InlineData("a product of another shop", false)]
    [InlineData("product counts, which play never keeps", false)]
    [InlineData("a VIP duration, which play never keeps", false)]
    [InlineData("a counted offer with a late payment past its limit", true)]
    [InlineData("a counted offer bought far past its limit", false)]
    [InlineData("a daily offer bought far past its limit", false)]
    [InlineData("the history of an offer that the tables lack", false)]
    [InlineData("more of a daily offer today than a day allows", false)]
    [InlineData("a look book that the tables lack", false)]
    public void A_record_that_no_save_of_this_player_could_be_is_refused(string record, bool isLoaded)
    {
        // The game needs the server's address before it can open, and the record needs the open
        // game, so the server reads this variable at each request and the test fills it in later.
        string? answer = null;
        using var cloud = new TestServer(call => TestServer.Reply(call, answer));
        using var game = TestGame.InShop(slots: 5, options: new() { Settings = new() { CloudUrl = cloud.Url } });
        // The record is taken while the wallet holds 777, and two cases in Spoil search its text
        // for that number. The wallet is emptied afterwards, so 777 at the end can only come from
        // the loaded record.
        game.Money = 777;
        var (userId, gamedata) = Spoil(record, Qel_GPGS.instance.UserId, JsonNode.Parse(game.User.GetAllUserData())!.AsObject());
        game.Money = 0;
        answer = JsonSerializer.Serialize(new { result = 1, items = new { userid = userId, date = "06/03/2030 10:00:00", gamedata } });
        game.OpenMenu();

        if (!isLoaded)
        {
            // The local wallet of 0 is part of Progress, so a record taken over in spite of the
            // message would be noticed.
            AssertThatLoadingFails(game);
            return;
        }

        game.Click("CloudLoad");
        game.Click("Load");
        game.FinishLoading();
        Assert.Equal(777, game.Money);
    }

    /// <summary>The player's own record as the host answers with it, spoilt as the case says.</summary>
    static (string? UserId, string? Gamedata) Spoil(string record, string userId, JsonObject payload)
    {
        // The wallet's entries are keyed by the number of the goods type, written as text.
        string money = $"{(int)GoodsType.Money}";
        switch (record)
        {
            case "negative money": payload["_userGoodsData"]![money] = -5000; break;
            case "a negative count of items": payload["_userItemInventoryData"] = new JsonObject { ["44002"] = -1 }; break;
            case "an empty one": return (userId, "{}");
            case "one without its tutorial": payload.Remove("userTutorialData"); break;
            case "another player's": return ("someone else", payload.ToJsonString());
            case "none": return (userId, null);
            // Dropping the last 20 characters takes at least the closing brace, so the text no
            // longer parses.
            case "one cut off": return (userId, payload.ToJsonString()[..^20]);
            case "one in an unknown shop": payload["currentStageCencept"] = 9; break;
            // JSON has no NaN, so it is put into the finished text. The search works because
            // ToJsonString writes no spaces by default and the wallet holds 777.
            case "one holding NaN": return (userId, payload.ToJsonString().Replace($"\"{money}\":777", $"\"{money}\":NaN"));
            case "one with an empty tutorial": payload["userTutorialData"] = new JsonObject(); break;
            case "one with empty settings": payload["userSettingData"] = new JsonObject(); break;
            case "one with empty shops":
                // The keys are copied to an array first, because the loop changes the object they
                // come from.
                foreach (string stage in payload["userStageData"]!.AsObject().Select(entry => entry.Key).ToArray())
                    payload["userStageData"]![stage] = new JsonObject();
                break;
            // The key stays, with a JSON null as its value, unlike the case above that removes the
            // whole tutorial.
            case "one whose tutorial steps are null": payload["userTutorialData"]!["_clearedTutorials"] = null; break;
            case "a negative piggy bank": payload["userOtherData"]!["_piggyBankCount"] = -100000; break;
            case "a negative cost in a shop":
                payload["userStageData"]!.AsObject().First().Value!["_facilityRemainCostData"]!["1"] = -1;
                break;
            case "a negative open order": payload["userConceptLevel"]!["0"] = -7; break;
            case "an offline level below the first": payload["offlineRewardLevel"] = new JsonObject { ["1"] = 0 }; break;
            case "money beyond the wallet's limit":
                // A 1 followed by 80 zeros, swapped into the finished text in place of 777.
                return (userId, payload.ToJsonString().Replace($"\"{money}\":777", $"\"{money}\":1{new string('0', 80)}"));
            case "tickets beyond the wallet's limit":
                // Parsed from text because 10 to the power of 30 is more than long or decimal can
                // hold; the node keeps the digits as written.
                payload["_userGoodsData"]![$"{(int)GoodsType.AdTicket}"] = JsonNode.Parse($"1{new string('0', 30)}");
                break;
            case "tickets at the wallet's limit":
                // The limit itself is still allowed, so this record loads.
                payload["_userGoodsData"]![$"{(int)GoodsType.AdTicket}"] = TableManager.Config_Setting.MoneyMaxLimit;
                break;
            case "goods of no kind": payload["_userGoodsData"]!["11001"] = 5; break;
            case "an advertisement flag counted twice":
                payload["_userItemInventoryData"] = new JsonObject { [$"{GameConfig.RemoveRewardADIndex}"] = 2 };
                break;
            case "an upgrade past the table's last level":
                payload["_userUpgradeData"] = new JsonObject { ["101"] = new JsonObject { ["1"] = 99 } };
                break;
            case "more advertisements toward an upgrade than it costs":
                // Takes the first upgrade that is paid for with advertisements and goes one over:
                // for a price of 3 the record would claim 4.
                var paidByAds = TableManager.Upgrade.Rows.First(row => row.BuyPriceAD > 0);
                payload["_userUpgradeAdCountData"] = new JsonObject { [$"{paidByAds.Index}"] = paidByAds.BuyPriceAD + 1 };
                break;
            case "an offline level past its row's highest": payload["offlineRewardLevel"]!["1"] = 11; break;
            case "a package buff that no package holds":
                // Item1 and Item2 are the names under which the fields of a tuple are serialized.
                payload["currentUserShopBuffs"] = new JsonObject { ["101"] = new JsonObject { ["Item1"] = 500, ["Item2"] = 1 } };
                break;
            case "a stack taller than the cat can carry":
                var donuts = Enumerable.Range(0, 500).Select(_ => (JsonNode?)GameConfig.DonutsIndex);
                payload["_userStackData"] = new JsonObject { ["1"] = new JsonArray([.. donuts]) };
                break;
            case "a slot paid beyond its price":
                payload["userStageData"]!["1"]!["_facilityRemainCostData"]!["1"] = 1_000_000_000;
                break;
            case "a facility past its last upgrade":
                payload["userStageData"]!["1"]!["_currentFacilityLevel"] = new JsonObject { ["201"] = 99 };
                break;
            case "a piggy bank past its target": payload["userOtherData"]!["_piggyBankCount"] = 100000; break;
            case "a tutorial step that the table lacks":
                payload["userTutorialData"]!["_clearedTutorials"] = new JsonArray(9999);
                break;
            case "play in a shop that was never opened": payload["currentStageCencept"] = 2; break;
            case "the record of a shop that was never opened":
                // A node can have only one parent, so assigning it to a second key without
                // DeepClone would throw. The copy is a sound record of shop 1; only the key it
                // stands under is wrong.
                payload["userStageData"]!["3"] = payload["userStageData"]!["1"]!.DeepClone();
                break;
            case "a first-open mark of a shop that was never opened":
                payload["userStageFirstOpen"]!["2"] = payload["userStageFirstOpen"]!["1"]!.DeepClone();
                break;
            case "two shops opened in the same order": payload["userConceptLevel"]!["2"] = 1; break;
            case "a costume that the table lacks":
                // The counter is put past the id 1 given below, which leaves the costume index as
                // the thing that is wrong.
                payload["userCostumeData"]!["_currentIDNumber"] = 2;
                payload["userCostumeData"]!["costumeInventoryData"] = new JsonObject
                {
                    ["1"] = new JsonObject { ["idNumber"] = 1, ["costumeIndex"] = 52131, ["costumeLevel"] = 1 },
                };
                break;
            case "a costume worn but not owned": payload["userCostumeData"]!["equipedCostumeData"]!["Head"] = 5; break;
            case "a step roll past its steps": payload["userTimeData"]!["timeStepRollIndex"] = 12999; break;
            case "a pile of the money a shop starts with":
                // The starting money is looked up by the order in which the shop was opened, not
                // by the shop's own number.
                int set = (int)payload["userConceptLevel"]!["1"]!;
                Shop(payload)["_remainMoneyData"] = Pile(TableManager.Config_Setting.PlayerMoney![set], 3);
                break;
            // Here the price of a note is out of range and the count is small; the next case turns
            // this round, with a price of 1 and 2 to the power of 40 notes.
            case "a pile of notes worth more than any tip": Shop(payload)["_remainMoneyData"] = Pile(BigInteger.Pow(10, 30), 5); break;
            case "a pile of more notes than it restores": Shop(payload)["_remainMoneyData"] = Pile(1, 1L << 40); break;
            // Sale picks a product of shop 0, so it belongs in that shop's record. The same sale
            // placed in shop 1 is the case of another shop's product.
            case "a product on sale at its first level": Shop(payload, "0")["_currentProductData"] = Sale(level: 1); break;
            case "a product above its first level": Shop(payload, "0")["_currentProductData"] = Sale(level: 2); break;
            case "a product of another shop": Shop(payload)["_currentProductData"] = Sale(level: 1); break;
            case "product counts, which play never keeps":
                Shop(payload)["_currentProductCount"] = new JsonObject { [$"{GameConfig.DonutsIndex}"] = 5 };
                break;
            case "a VIP duration, which play never keeps": Shop(payload)["vipDuration"] = 600; break;
            // One purchase over the limit is accepted and a hundred over is not: with a limit of
            // 3, a count of 4 loads and 103 is refused.
            case "a counted offer with a late payment past its limit": Bought(payload, E_Limited_Type.Count, past: 1); break;
            case "a counted offer bought far past its limit": Bought(payload, E_Limited_Type.Count, past: 100); break;
            case "a daily offer bought far past its limit": Bought(payload, E_Limited_Type.Daily, past: 100); break;
            case "the history of an offer that the tables lack":
                payload["userShopData"]!["userPurchaseHistory"] = new JsonObject
                {
                    ["999999"] = new JsonObject { ["Item1"] = 1, ["Item2"] = 0 },
                };
                break;
            case "more of a daily offer today than a day allows":
                var daily = LimitedOffer(E_Limited_Type.Daily);
                // Today's purchases are kept apart from the userPurchase entries that Bought
                // writes, so they need a case of their own.
                payload["userShopData"]!["userDailyPurchaseHistory"] = new JsonObject { [$"{daily.Index}"] = daily.LimitedCount + 100 };
                break;
            case "a look book that the tables lack":
                payload["userShopData"]!["lookBookBuffHistory"] = new JsonObject { ["999999"] = true };
                break;
        }

        // Cases that only edit the payload end here. Those that need another user id, no record,
        // or text that a JSON node cannot hold have returned earlier.
        return (userId, payload.ToJsonString());
    }

    /// <summary>
    /// Returns the payload's own node and not a copy, so writing to it changes the record.
    /// </summary>
    static JsonNode Shop(JsonObject payload, string stage = "1") => payload["userStageData"]![stage]!;

    /// <summary>
    /// Built from text so that a BigInteger of any size goes in with all its digits.
    /// </summary>
    static JsonObject Pile(BigInteger price, BigInteger count) =>
        new() { ["1"] = JsonNode.Parse($$"""{"price":{{price}},"count":{{count}}}""") };

    /// <summary>A product of the first shop, at a level and at the price that the table gives it there.</summary>
    static JsonObject Sale(int level)
    {
        var product = TableManager.Product.Rows.First(row => row.Stage == 0);
        // The price is the table's own for the level asked for, so a sale at level 2 is wrong in
        // its level alone.
        var price = TableManager.ProductPrice.GetProductProfit(product.PriceIndex, level);
        return new() { [$"{product.Index}"] = JsonNode.Parse($$"""{"Item1":{{level}},"Item2":{{price}}}""") };
    }

    /// <summary>
    /// The count must be above 0 so that there is a limit to go past. First throws if the tables
    /// hold no such offer.
    /// </summary>
    static Table_Shop_Data LimitedOffer(E_Limited_Type limit) => TableManager.Shop.Rows.First(offer =>
        offer.LimitedType == limit && offer.LimitedCount > 0 && offer.Category != E_Shop_Category.StepRoll);

    /// <summary>An offer bought so many times past its limit.</summary>
    static void Bought(JsonObject payload, E_Limited_Type limit, int past)
    {
        // Replaces all purchases in the record with this one. The index appears both as the key
        // and as idNumber, so the two agree.
        var offer = LimitedOffer(limit);
        payload["userTimeData"]!["userPurchase"] = new JsonObject
        {
            [$"{offer.Index}"] = new JsonObject { ["idNumber"] = offer.Index, ["time"] = 0, ["count"] = offer.LimitedCount + past },
        };
    }

    /// <summary>
    /// Expects the menu to be open and tries to load once.
    /// </summary>
    static void AssertThatLoadingFails(TestGame game)
    {
        string before = Progress(game);
        game.Click("CloudLoad");
        game.Click("Load");

        // Checked before the restart, while the message is still on show. The comparison comes
        // after it, so a refused record that had found its way into the local save would be
        // noticed too.
        Assert.True(game.Says(Texts.CloudLoadFailed));
        game.Restart();
        Assert.Equal(before, Progress(game));
    }

    /// <summary>
    /// Sums up progress as one text, so that two games, or one game before and after a restart, can
    /// be compared with a single check. The staff are counted in the live scene, so loading must
    /// have finished.
    /// </summary>
    static string Progress(TestGame game)
    {
        var user = game.User;
        // Only opened shops are listed. An opened shop without a record gives an empty place for
        // its points instead of failing.
        var shops = user.GetStageIndexList().Where(user.isOpenStage).Select(stage => (
            stage,
            user.UserStageData(stage)?.GetFacilityPoint(stage),
            user.GetUserUpgradeLevel(E_BuffGroup.NpcHireStaff, stage)));
        return $"{game.Money} in {user.CurrentConcept} with {game.Scene.CurrentStaffs.Count} staff: {string.Join(", ", shops)}";
    }
}
