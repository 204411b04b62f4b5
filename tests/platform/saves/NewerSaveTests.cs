/*
 * Seeds a real save with members that the game's own data does not know, plays a session on it and
 * reads the raw rows back, to show that nothing unknown is lost on the way. Save closes its store
 * before a RecordWorld opens another on the same folder, and the files are judged only after that
 * world is disposed too. Stored reads them with plain SQLite, past the store, so the text on disk
 * is what gets compared. The last test turns this round: text with known members only must come
 * back unchanged.
 */
using Microsoft.Data.Sqlite;

namespace Tumbelin.Tests;

/// <summary>A save that a newer version wrote, played and written back by this one.</summary>
public sealed class NewerSaveTests : SaveTest
{
    /// <summary>Keys as a newer version might write them, and the spellings of what this version knows nothing of.</summary>
    static readonly (string Key, string Text, string[] Unknown)[] NewerSave =
    [
        ("UserSetting", """{"isSoundOn":"true","isHaptic":"true","isLowSpec":"false","language":"3","isNightMode":"true"}""",
            ["\"isNightMode\":\"true\""]),
        ("UserGoods", """{"goods":"{\"11000\":5,\"99001\":7}","goodsSeen":"[99001]"}""",
            ["\\\"99001\\\":7", "\"goodsSeen\":\"[99001]\""]),
        ("UserCostume", """
            {"idNumber":"3","costumeInventoryData":"{\"2\":{\"idNumber\":2,\"costumeIndex\":52,\"costumeLevel\":4,\"dye\":3}}",
            "equipedCostumeData":"{\"Head\":2,\"Tail\":5}","wardrobe":"{\"size\":2}"}
            """, ["\\\"dye\\\":3", "\\\"Tail\\\":5", "\"wardrobe\":\"{\\\"size\\\":2}\""]),
        ("SimpleLogCount", """{"count":"{\"RewardAD\":3,\"Quest\":2,\"Mail\":null,\"2\":5,\" RewardAD\":4}"}""",
            ["\\\"RewardAD\\\":3", "\\\"Quest\\\":2", "\\\"Mail\\\":null", "\\\"2\\\":5", "\\\" RewardAD\\\":4"]),
        ("UserStage_0", """{"stage":"0","remainmoneys":"{\"5\":{\"price\":10,\"count\":6,\"tip\":1,\"bow\":null}}","gardenLevel":"2"}""",
            ["\\\"tip\\\":1", "\\\"bow\\\":null", "\"gardenLevel\":\"2\""]),
        ("UserTime", """{"userPurchase":"{\"9\":{\"idNumber\":9,\"time\":12,\"count\":2,\"gift\":true}}"}""",
            ["\\\"gift\\\":true"]),
        ("UserStageFirstOpen", """{"0":{"IsOpenFrontDoor":true,"IsGetMoney":false,"IsSeenSign":true}}""",
            ["\"IsSeenSign\":true"]),
    ];

    [Fact]
    public void What_a_newer_version_saved_outlives_a_session_of_this_one_in_the_save_and_its_backup()
    {
        Save([.. NewerSave.Select(saved => (saved.Key, saved.Text.ReplaceLineEndings("")))]);

        // Each setter changes a key that also holds unknown members, so that row cannot pass by
        // being left as it lay. Sound goes from true to false, goods 11000 from 5 to 5 + 1 = 6,
        // and the count of pile 5 from 6 to 6 + 1 = 7.
        using (var game = new RecordWorld(Open()))
        {
            game.Restart();
            game.User.userSettingData.SetSoundOn(false);
            game.User.AddGoods(GoodsType.Money, 1);
            game.User.UserStageData().SetStackMoneyRemainCost(5, 10, 1);
            game.User.SaveAllUserData();
        }

        foreach (string file in new[] { Database, Backup })
        {
            Assert.Contains("\"isSoundOn\":\"false\"", Stored(file, "UserSetting"));
            Assert.Contains("\\\"11000\\\":6", Stored(file, "UserGoods"));
            Assert.Contains("\\\"count\\\":7", Stored(file, "UserStage_0"));
            // An older version's own stage number is dropped, as that version dropped it.
            Assert.DoesNotContain("\"stage\"", Stored(file, "UserStage_0"));
            // Members are matched by their exact spelling, but may stand anywhere in the row.
            // "RewardAD" with 3 and " RewardAD" with 4 must both be there, so reading names with
            // their spaces trimmed would lose one of them.
            foreach (var (key, _, unknown) in NewerSave)
                Assert.All(unknown, member => Assert.Contains(member, Stored(file, key)));
        }
    }

    [Fact]
    public void What_a_newer_version_uploaded_outlives_a_restart_and_what_it_saved_goes_up()
    {
        Save(("UserTime", """{"recentAccessTime":"0","moodLog":"[1,2]"}"""));
        using (var game = new RecordWorld(Open()))
        {
            game.Restart();
            Assert.True(UserData.TryReadCloudData("""
                {"userTimeData":{"newThing":{"a":null}},"userSettingData":{"isNightMode":true},
                "userStageData":{"0":{"gardenLevel":2}}}
                """.ReplaceLineEndings(""), out var loaded));
            // Nothing here calls SaveAllUserData, so the unknown members have to reach the disk
            // through applying the data or closing the world. The second world starts from the
            // files alone.
            UserData.ApplyCloudData(loaded, null);
        }

        // This must run between the two worlds, as a folder takes one open store at a time. The
        // pet's name was never in the cloud data, so it can enter the payload only from the save.
        Save(("UserOtherData", """{"petName":"\"Mochi\""}"""));
        string payload;
        using (var game = new RecordWorld(Open()))
        {
            game.Restart();
            payload = game.User.GetAllUserData();
        }

        // The save keeps nested values as strings and the payload keeps them as JSON: {"a":null}
        // is stored as "{\"a\":null}" and true as "true", yet both go up in their first form.
        Assert.Contains("\"newThing\":\"{\\\"a\\\":null}\"", Stored(Database, "UserTime"));
        Assert.Contains("\"isNightMode\":\"true\"", Stored(Database, "UserSetting"));
        string[] unknown = ["\"newThing\":{\"a\":null}", "\"isNightMode\":true", "\"gardenLevel\":2", "\"petName\":\"Mochi\""];
        Assert.All(unknown, member => Assert.Contains(member, payload));
    }

    [Fact]
    public void A_save_of_this_version_is_written_back_to_the_letter()
    {
        (string Key, string Text)[] known =
        [
            ("UserSetting", """{"isSoundOn":"true","isHaptic":"false","isLowSpec":"true","language":"3"}"""),
            ("UserCostume", """
                {"idNumber":"3","costumeInventoryData":"{\"2\":{\"idNumber\":2,\"costumeIndex\":52,\"costumeLevel\":4}}",
                "equipedCostumeData":"{\"Head\":2,\"Body\":0}",
                "costumeInventoryHistoryData":"{\"2\":{\"idNumber\":2,\"costumeIndex\":52,\"costumeLevel\":4}}"}
                """.ReplaceLineEndings("")),
            ("SimpleLogCount", """{"count":"{\"RewardAD\":3}"}"""),
            ("UserStageFirstOpen", """{"0":{"IsOpenFrontDoor":true,"IsGetMoney":false}}"""),
        ];
        Save(known);

        using (var game = new RecordWorld(Open()))
        {
            game.Restart();
            game.User.SaveAllUserData();
        }

        // Whole texts are compared, so the order of members, quoting and spacing count. If this
        // version starts to write another member under one of these keys, the text above needs it
        // as well.
        Assert.Equal(known, known.Select(saved => (saved.Key, Stored(Database, saved.Key))));
    }

    /// <summary>
    /// A missing row or a NULL value gives "", which fails a Contains but passes a DoesNotContain.
    /// Pair the latter with a Contains on the same row, as the stage check is.
    /// </summary>
    static string Stored(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string ?? "";
    }
}
