/*
 * Pins down the texts in which the store keeps a player record, key by key. FullSave gives a
 * sample text for each key it lists, and the tests start a RecordWorld on it, pass it through a
 * cloud payload, or reload one stage from an altered text. Many records are wrapped, meaning an
 * object whose members are strings that hold JSON of their own, and Wrapped spells these from
 * short name=json pairs; the others are bare JSON or plain text. CanRead judges a single text by
 * its key and needs no world.
 */
namespace Tumbelin.Tests;

public sealed class SaveFormatTests
{
    /// <summary>A save written by hand, with a different value in every member.</summary>
    static readonly (string Key, string Text)[] FullSave =
    [
        ("PlayerUID", "0a1b2c3"),
        ("UserGoods", Wrapped("""goods={"11000":123456789012345678901234567890,"41000":-20}""")),
        ("UserItem", Wrapped("""item={"44001":1}""")),
        ("adscount", Wrapped("interstitialAdCount=1 offlineRewardCount=2 rewardAdsCount=3")),
        ("UserCount", Wrapped("""interaction={"4":5}""")),
        ("InhouseRewardData", """{"6":false}"""),
        ("SimpleLog", Wrapped("""log=["first_sale"]""")),
        ("SimpleLogCount", Wrapped("""count={"RewardAD":3}""")),
        ("UserMartUpgrade", """{"3":{"1":2}}"""),
        ("UserUpgradeAdCount", """{"7":1}"""),
        ("PackageBuffData", Wrapped("""PackageBuffData={"101":{"Item1":30,"Item2":99}}""")),
        ("offlineRewardLevel", Wrapped("""offlineRewardLevel={"2":4}""")),
        ("StackData", """{"2":[20002,20002]}"""),
        ("currentconcept", "2"),
        ("userconceptlevel", """{"0":0,"2":1}"""),
        ("UserStageFirstOpen", """{"2":{"IsOpenFrontDoor":true,"IsGetMoney":false}}"""),
        ("UserStage_ProductCount", """{"20002":9}"""),
        ("UserStage_2", Wrapped("""
            stageReward=[1] facilityRemainCost={"1":0,"2":35} upgradeRemainCost={"8":70} productData={"5":{"Item1":2,"Item2":0}}
            vipCustomerData={"1":{"Item1":2,"Item2":3}} vipDuration=4 visitcustomer=5 visitvipcustomer=6 visitincomecustomer=7
            visitvipincomecustomer=8 customerbuyproduct={"5":9} currentFacilityLevel={"8":2}
            remainmoneys={"5":{"price":10,"count":6}}
            """)),
        ("UserTime", Wrapped("""
            recentAccessTime=0 adHistoryData={"3":11} userPurchase={"9":{"idNumber":9,"time":12,"count":2}}
            weaklyTime=13 steproll=14
            """)),
        ("UserShop", Wrapped("""
            purchaseHistory={"1":{"Item1":2,"Item2":3}} dailyPurchaseHistory={"4":5} currentStageTimingPackage=[6]
            disposableTimingPackage=[7] timingPackageRemainTime={"8":700000000000000000} lookBookBuffHistory={"9":true}
            stageOnlyPackage=[{"Item1":2,"Item2":10}]
            """)),
        ("UserOtherData", Wrapped("""
            lastDailyRouletteTime=1 usedFreeRouletteCount=2 usedADRouletteCount=3 piggyBankCount=4 piggyBankStep=5
            isMembershipPurchased=true dailyMembershipReceivedTime=6 adCostumeBankCount=7 isAdCostumeBankReceived=true
            adCostumeBankGetTime=8 adCostumeBankClothIndex=9 dailystoreitem={"10":true} dailystoretime=11
            lookbookreward={"12":true} logincount=13 guardfree=14
            """)),
        ("UserCostume", Wrapped("""
            idNumber=3 costumeInventoryData={"2":{"idNumber":2,"costumeIndex":52,"costumeLevel":4}} equipedCostumeData={"Head":2}
            costumeInventoryHistoryData={"1":{"idNumber":1,"costumeIndex":51,"costumeLevel":1}}
            """)),
        ("UserSetting", Wrapped("isSoundOn=true isHaptic=true isLowSpec=true language=3")),
        ("UserTutorial", Wrapped("clearedTutorials=[2,1]")),
    ];

    [Fact]
    public void A_save_written_by_hand_is_understood()
    {
        using var game = new RecordWorld(FullSave);
        // The saved currentconcept is 2, so this is the record kept under UserStage_2.
        var stage = game.User.UserStageData();

        Assert.All(FullSave, saved => Assert.True(UserData.CanRead(saved.Key, saved.Text)));
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), game.User.GetGoods(GoodsType.Money));
        Assert.Equal((1, 2, 3), (game.User.InterstitialAdCount, game.User.OfflineRewardCount, game.User.RewardAdsCount));
        // UserMartUpgrade nests the stage within the buff: buff 3, stage 1, level 2. The package
        // buff takes its value from Item1, and its Item2 of 99 lets it count in the theme of stage
        // 2.
        Assert.Equal((2, 30f), (game.User.GetUserUpgradeLevel(3, stage: 1), game.User.GetBuff(101)));
        Assert.Equal((35, 70), (stage.GetFacilityRemainCost(2), stage.GetUpgradeRemainCost(0, 8)));
        Assert.Equal(new(10, 6), stage.GetRemainStackMoney(5));
        Assert.Equal(new(9, 12, 2), game.User.userTimeData.UserPurchase[9]);
        // Costume 52 is in the inventory at level 4, while 51 appears only in the history.
        Assert.Equal(4, game.User.userCostumeData.GetCostumeLevel(52));
        Assert.Equal(Language.Ja, UserSettingData.ReadSavedLanguage());
    }

    [Fact]
    public void Every_key_comes_back_from_the_cloud_to_the_letter()
    {
        string payload;
        using (var first = new RecordWorld(FullSave))
            payload = first.User.GetAllUserData();
        // The payload carries no PlayerUID, so the second store gets that key beforehand. Without
        // it the comparison of all keys would fail.
        using var second = new RecordWorld(FullSave[0]);

        Assert.True(UserData.TryReadCloudData(payload, out var loaded));
        // Neither the missing upload date nor the saved recentAccessTime of 0 may count as an
        // earlier day, or the daily purchases would come back empty.
        UserData.ApplyCloudData(loaded, uploadDate: null);

        // Sorting makes the order of the keys irrelevant. Within a text the order does matter: a
        // member that is renamed, moved or formatted differently when saved fails here.
        Assert.Equal(FullSave.Order(), second.Store.Keys.Select(key => (key, second.Store.Get(key))).Order());
    }

    [Fact]
    public void Missing_members_keep_their_values_while_empty_and_null_ones_are_cleared()
    {
        using var game = new RecordWorld(FullSave);
        var stage = game.User.UserStageData();
        // Three ways to be empty: the text null, an empty text and a real null. The stage held
        // [1], 5 and a cost of 35 there before. The member remainmoneys is left out and must keep
        // its count of 6.
        game.Store.Set("UserStage_2", """{"stage":"2","stageReward":"null","visitcustomer":"","facilityRemainCost":null}""");

        stage.LoadStageData();

        Assert.Empty(stage.StageRewards);
        // A facility without an entry answers -1, which keeps it apart from one with nothing left
        // to pay, at 0.
        Assert.Equal((0, -1), (stage.VisitCustomer, stage.GetFacilityRemainCost(2)));
        Assert.Equal(6, stage.GetRemainStackMoney(5).count);
    }

    /// <summary>
    /// Both the wrapper and the JSON inside it are checked. The cases are a text cut short, a
    /// member that is not a string, an exponent asking for a billion digits, a key that is no
    /// number, half a surrogate pair, an array for an object, a null inner record, a number beyond
    /// int and a number among strings. The answer must be false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("UserGoods", """{"goods":"{\"11000\":15""")]
    [InlineData("UserGoods", """{"goods":{"11000":15}}""")]
    [InlineData("UserGoods", """{"goods":"{\"11000\":1e999999999}"}""")]
    [InlineData("UserGoods", """{"goods":"{\"money\":1}"}""")]
    [InlineData("UserGoods", """{"goods":"\ud800"}""")]
    [InlineData("UserStage_3", "[]")]
    [InlineData("UserMartUpgrade", """{"3":null}""")]
    [InlineData("currentconcept", "99999999999")]
    [InlineData("GrantedPayments", """["a1b2",7]""")]
    public void A_text_that_is_not_what_its_key_holds_is_recognised(string key, string text) =>
        Assert.False(UserData.CanRead(key, text));

    /// <summary>Spells name=json pairs as a wrapped record.</summary>
    static string Wrapped(string members)
    {
        // Blanks and line breaks separate the pairs, and whatever follows a second equals sign is
        // dropped, so a value may contain none of these.
        var pairs = members.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(member => member.Split('='));
        // The value becomes a JSON string, so its quotes are escaped: goods={"11000":5} turns into
        // {"goods":"{\"11000\":5}"}.
        return "{" + string.Join(',', pairs.Select(pair => $"\"{pair[0]}\":\"{pair[1].Replace("\"", "\\\"")}\"")) + "}";
    }
}
