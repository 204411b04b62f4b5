/*
 * Checks the JSON text that carries a whole player record to the cloud and back. GetAllUserData
 * writes it, TryReadCloudData parses it and says whether it is acceptable, and ApplyCloudData puts
 * the result in place of the running player's record; Load joins the last two. These calls work on
 * one static UserData, so a RecordWorld must be alive around them, and a test that needs two
 * players disposes of the first world before it creates the second. A restart shows whether a
 * change has reached the store or lives in memory alone.
 */
namespace Tumbelin.Tests;

public sealed class CloudPayloadTests
{
    [Fact]
    public void A_new_players_payload_has_every_member_in_order()
    {
        using var game = new RecordWorld();

        string expected = """
            {"rewardAdsCount":0,"offlineRewardCount":0,"interstitialAdCount":0,"_userGoodsData":{},"_userItemInventoryData":{},
            "_userUpgradeData":{},"_userUpgradeAdCountData":{},"offlineRewardLevel":{},"currentUserShopBuffs":{},
            "_userStackData":{},"currentStageCencept":0,"userConceptLevel":{"0":0},
            "userStageFirstOpen":{"0":{"IsOpenFrontDoor":false,"IsGetMoney":false}},
            "userStageData":{"0":{"stageRewards":[],"_facilityRemainCostData":{},"_upgradeRemainCostData":{},
            "_remainMoneyData":{},"_currentProductData":{},"_currentProductCount":{},"_currentFacilityLevel":{},
            "visitCustomer":0,"visitVipCustomer":0,
            "vipCustomerIncome":0,"customerIncome":0,"_buyProductList":{},"_vipCustomerProductData":{},"vipDuration":0}},
            "userCostumeData":{"_currentIDNumber":1,"costumeInventoryHistoryData":{},"costumeInventoryData":{},
            "equipedCostumeData":{"Head":0,"Body":0,"Accessory":0,"Vehicle":0}},
            "userTimeData":{"recentAccessTime":NOW,"userPurchase":{},"timeStepRollIndex":0,"recieveWeaklyItemTime":0,
            "_adHistoryData":{}},"userTutorialData":{"_clearedTutorials":[]},
            "userSettingData":{"isSoundOn":true,"isHaptic":true,"isLowSpec":false,"userlanguage":1,
            "IsSoundOn":true,"IsHaptic":true,"IsLowSpec":false,"UserLanguage":1},
            "userShopData":{"userPurchaseHistory":{},"userDailyPurchaseHistory":{},"lookBookBuffHistory":{},
            "stageOnlyPurchaseHistory":[],"userCurrentStageGroupData":[],"userTimingPackageRemainTimeData":{},
            "userDisposableTimingData":[]},
            "userOtherData":{"_loginCount":0,"_lastDailyRouletteTime":0,"_usedFreeRouletteCount":0,"_usedADRouletteCount":0,
            "_lastDailyStoreTime":0,"_dailyStoreItem":{},"_lookBookRewardList":{},"_piggyBankCount":0,"_piggyBankStep":0,
            "_adCostumeBankCount":0,"_isAdCostumeBankReceived":false,"_adCostumeBankGetTime":0,"_adCostumeBankClothIndex":0,
            "_adGuardFree":0,"_isMembershipPurchased":false,"_dailyMembershipReceivedTime":0,"LastDailyRouletteTime":0,
            "UsedFreeRouletteCount":0,"UsedADRouletteCount":0,"LoginCount":0},
            "_userInteractionCountData":{},"_userInhouseRewardData":{},"_userSimpleLogData":[],"_userLogCount":{}}
            """;
        // The line breaks serve only the reader and are taken out before the comparison. NOW
        // stands for the host's clock in ticks, since a new player's recentAccessTime is the time
        // of the start.
        Assert.Equal(expected.ReplaceLineEndings("").Replace("NOW", $"{game.Host.LocalNow.Ticks}"), game.User.GetAllUserData());
    }

    [Fact]
    public void Three_played_stages_replace_another_players_and_survive_a_restart()
    {
        string payload;
        using (var first = new RecordWorld())
        {
            for (int stage = 0; stage < 3; stage++)
            {
                first.MoveToStage(stage);
                first.User.UserStageData().SetFacilityRemainCost(1, 10 + stage);
            }

            // After this the payload comes from what the store kept, not from the objects that the
            // loop changed.
            first.Restart();
            payload = first.User.GetAllUserData();
        }

        using var game = new RecordWorld();
        // This reference is kept beyond the load on purpose of the check below: the 99 written
        // through it must not end up in the loaded player's save.
        var oldRecord = game.User.UserStageData();
        game.MoveToStage(3);
        game.User.UserStageData().CountCustomer();

        Load(payload);
        oldRecord.SetFacilityRemainCost(1, 99);
        game.Restart();

        Assert.Equal(2, game.User.CurrentConcept);
        var records = Enumerable.Range(0, 4).Select(game.User.UserStageData);
        // Stages 0 to 2 hold 10 + stage from the payload. Stage 3 was played only by the replaced
        // player, so its record is gone and yields null.
        Assert.Equal([10, 11, 12, null], records.Select(record => record?.GetFacilityRemainCost(1)));
    }

    [Fact]
    public void Labels_and_counters_follow_the_loaded_record()
    {
        using var game = new RecordWorld();
        List<BigInteger> money = [];
        List<Language> languages = [];
        // Both listeners are registered before the load and must still hear the changes made after
        // it. The load itself also notifies them, which gives the first entry of each list.
        game.User.AddGoodsChangeCallback(GoodsType.Money, money.Add, invokesOnce: false);
        game.User.userSettingData.AddChangeLanguageEvent(() => languages.Add(game.User.userSettingData.UserLanguage), false);

        // The two spellings of the language disagree, 4 against 9, so the expected DE also tells
        // which of them counts.
        Load("""{"_userGoodsData":{"11000":70},"userSettingData":{"userlanguage":4,"UserLanguage":9}}""");
        game.User.AddGoods(GoodsType.Money, 5);
        game.User.userSettingData.SetLanguage(Language.Ko);

        Assert.Equal([70, 75], money);
        Assert.Equal([Language.DE, Language.Ko], languages);
    }

    [Fact]
    public void What_a_newer_version_uploaded_goes_back_up_with_the_next_upload()
    {
        using var game = new RecordWorld();
        // One unknown member for each depth: the root, the settings, a stage and a single costume.
        string[] unknown = ["\"mailbox\":{\"unread\":[3,4]}", "\"isNightMode\":true", "\"gardenLevel\":2", "\"dye\":3"];

        Load("""
            {"currentStageCencept":0,"mailbox":{"unread":[3,4]},"userSettingData":{"isSoundOn":false,"isNightMode":true},
            "userStageData":{"0":{"visitCustomer":4,"gardenLevel":2}},
            "userCostumeData":{"costumeInventoryData":{"2":{"idNumber":2,"costumeIndex":52,"costumeLevel":4,"dye":3}}}}
            """.ReplaceLineEndings(""));
        // Changing a known member makes the upload mix new values with preserved ones, so the
        // preserved part must not bring back the old false.
        game.User.userSettingData.SetSoundOn(true);
        string payload = game.User.GetAllUserData();

        Assert.All(unknown, member => Assert.Contains(member, payload));
        Assert.Contains("\"isSoundOn\":true", payload);
    }

    /// <summary>
    /// The host's clock stands at 10:00 on 3 June 2030. A second before midnight belongs to the day
    /// before and clears the daily purchases, midnight itself is already today, and a date that
    /// cannot be parsed causes no reset.
    /// </summary>
    [Theory]
    [InlineData("06/02/2030 23:59:59", 0)]
    [InlineData("06/03/2030 00:00:00", 5)]
    [InlineData("some day", 5)]
    public void A_record_from_an_earlier_day_gets_its_day_change(string uploadDate, int boughtToday)
    {
        using var game = new RecordWorld();

        Load("""{"userShopData":{"userDailyPurchaseHistory":{"4":5}}}""", uploadDate);

        Assert.Equal(boughtToday, game.User.userShopData.GetDailyPurchasd(4));
    }

    /// <summary>
    /// In order: no text, a JSON null, a text cut off within a number, an array where an object
    /// belongs, a stage without a record, and stage 9 as the current or an opened one, which the
    /// table of four stages does not have.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"_userGoodsData":{"11000":7""")]
    [InlineData("""{"userTimeData":[]}""")]
    [InlineData("""{"userStageData":{"0":null}}""")]
    [InlineData("""{"currentStageCencept":9}""")]
    [InlineData("""{"userConceptLevel":{"0":0,"9":1}}""")]
    public void A_bad_payload_is_refused(string payload)
    {
        using var game = new RecordWorld();

        Assert.False(UserData.TryReadCloudData(payload, out _));
    }

    /// <summary>
    /// Applies the payload only after it has been accepted. With a null uploadDate there is no day
    /// to compare, and daily counts stay as uploaded.
    /// </summary>
    static void Load(string payload, string? uploadDate = null)
    {
        Assert.True(UserData.TryReadCloudData(payload, out var loaded));
        UserData.ApplyCloudData(loaded, uploadDate);
    }
}
