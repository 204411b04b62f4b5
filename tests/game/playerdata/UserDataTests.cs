/*
 * Checks the central rules of a player record: goods, buffs, upgrades, stage progress, the carried
 * stack, costumes and the wipe. Tests work on a RecordWorld with a new player and a money limit of
 * 1000, and add the table rows they need before they call UserData. Results are read from return
 * values, from registered callbacks and from the store, often after a restart, which tells saved
 * state from state that is only in memory.
 */
namespace Tumbelin.Tests;

public sealed class UserDataTests : IDisposable
{
    readonly RecordWorld game = new();

    UserData User => game.User;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the limit of 1000, 995 + 10 ends at 1000 and still succeeds. A balance of 5000 that was
    /// set directly is not cut down when 1 is spent.
    /// </summary>
    [Theory]
    [InlineData(99, -100, false, 99)]
    [InlineData(100, -100, true, 0)]
    [InlineData(995, 10, true, 1000)]
    [InlineData(5000, -1, true, 4999)]
    public void Money_cannot_be_overdrawn_and_is_capped_only_when_added(int balance, int amount, bool succeeds, int left)
    {
        User.SetGoods(GoodsType.Money, balance);
        List<BigInteger> heard = [];
        User.AddGoodsChangeCallback(GoodsType.Money, heard.Add, invokesOnce: false);
        // Registering the same callback again must not make it heard twice. The two delegates are
        // equal, as they share target and method.
        User.AddGoodsChangeCallback(GoodsType.Money, heard.Add, invokesOnce: false);

        Assert.Equal(succeeds, User.AddGoods(GoodsType.Money, amount));

        Assert.Equal(succeeds ? [left] : [], heard);
        Assert.Equal($$"""{"goods":"{\"11000\":{{left}}}"}""", game.Store.Get("UserGoods"));
    }

    [Fact]
    public void Collecting_a_pile_makes_no_garbage_within_the_frame()
    {
        var stage = User.UserStageData();
        stage.SetStackMoneyRemainCost(5, price: 1, count: 900);
        // The first call may allocate for one-time setup, so it runs before the measurement.
        CollectNote();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int note = 0; note < 800; note++)
            CollectNote();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        game.Restart();
        // One note before the measurement and 800 within it make 801, which leaves 99 of the 900.
        Assert.Equal((801, 99), (User.GetGoods(GoodsType.Money), User.UserStageData().GetRemainStackMoney(5).count));

        // A local function that is only called directly captures its variables without a heap
        // object, which would spoil the measurement.
        void CollectNote()
        {
            stage.SetStackMoneyRemainCost(5, price: 1, count: -1);
            User.AddGoods(GoodsType.Money, 1);
        }
    }

    [Fact]
    public void A_buff_adds_up_this_stages_upgrade_the_boost_and_a_package_of_the_theme()
    {
        const int Speed = 7;
        TableManager.Buff.mapTable.Add(Speed, new() { Index = Speed, BuffGroup = E_BuffGroup.PlayerSpeed });
        TableManager.Upgrade.mapTable.Add(1, new() { Index = 1, BuffIndex = Speed, Value = 10 });
        TableManager.Upgrade.mapTable.Add(2, new() { Index = 2, BuffIndex = Speed, Value = 12.9f });
        List<int> totals = [];
        User.AddBuffChangeCallback(Speed, totals.Add);

        User.AddUpgradeLevel(Speed, stage: 0);
        User.AddUpgradeLevel(Speed, stage: 0);
        User.AddShopBuff(Speed, 100, E_Stage_Concept.DONUT);
        User.AddAdsBuff(E_BuffGroup.PlayerSpeed, 20);
        foreach (int stage in (int[])[2, 0])
        {
            game.MoveToStage(stage);
            User.SetAllBuff();
            User.BuffAllInvoke();
        }

        // Registration reports 0. The upgrades give 10, then 12.9 cut to 12, as a level replaces
        // the value before it. The package makes 112 and the boost 132. Stage 2 has another theme
        // and no upgrade, hence 0. Back in stage 0 the upgrade and package count again, but the
        // boost is gone.
        Assert.Equal([0, 10, 12, 112, 132, 0, 112], totals);
    }

    [Fact]
    public void Only_the_advertisement_that_completes_an_upgrade_pays_for_it()
    {
        TableManager.Upgrade.mapTable.Add(1, new() { Index = 1, BuyPriceAD = 3 });

        // The third view reaches the price of 3 and returns true. A fourth returns false and is
        // not counted, so the upgrade cannot be paid for twice.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => User.AddUpgradeAdsCount(1)).ToArray());
        Assert.Equal(3, User.GetUpgradeAdsCount(1));
    }

    [Fact]
    public void The_next_stage_waits_until_every_played_stage_has_its_points()
    {
        TableManager.Config_Setting.StageAchievePoint = 10;
        foreach (int stage in (int[])[1, 3])
            TableManager.Stage.mapTable.Add(stage, new() { Index = stage, StageIndex = stage, Level = 1, FacilityPoint = 10 });
        game.MoveToStage(1);
        User.UserStageData().SetFacilityRemainCost(1, 5);
        game.MoveToStage(3);
        User.UserStageData().SetFacilityRemainCost(1, 0);
        // Stage 3 was opened third, after 0 and 1, hence level 2. Its points do not help while
        // facility 1 of stage 1 still costs 5.
        Assert.Equal((2, false), (User.GetCurrentConceptLevel(), User.IsNextStageEnabled()));

        game.MoveToStage(1);
        User.UserStageData().SetFacilityRemainCost(1, 0);

        Assert.True(User.IsNextStageEnabled());
    }

    [Fact]
    public void A_carried_stack_is_given_back_once()
    {
        User.SetStackList([20002, 20002]);
        game.Restart();
        Assert.Equal([20002, 20002], User.GetUserStackList()!);

        game.Restart();
        Assert.Null(User.GetUserStackList());
    }

    [Fact]
    public void Nothing_is_saved_after_a_wipe()
    {
        UserData.RemoveUserData();
        // The store is already empty here, and either call would bring back a key if saving went
        // on.
        User.SetStackList([20002]);
        User.AddGoods(GoodsType.Money, 5);

        Assert.True(World.Current.HasQuit);
        Assert.Empty(game.Store.Keys);
    }

    [Fact]
    public void A_text_made_before_a_new_players_settings_still_follows_the_language()
    {
        int refreshes = 0;
        User.userSettingData.AddChangeLanguageEvent(() => refreshes++, invoke: false);

        // Setting up the defaults must keep the listener without calling it: the one refresh comes
        // from SetLanguage.
        User.userSettingData.InitSettings();
        User.userSettingData.SetLanguage(Language.Fr);

        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void A_removed_costume_stays_in_the_history_and_its_id_is_not_used_again()
    {
        User.userCostumeData.AddCostumes([51, 52]);
        // Ids start at 1, so costume 52 has id 2. Three levels on top of its first make the 4 that
        // the history keeps.
        User.userCostumeData.CostumeLevelUp(User.userCostumeData.CostumeInventoryData[2], levels: 3);
        User.userCostumeData.RemoveCostumes([2]);
        game.Restart();
        var costumes = User.userCostumeData;

        // The id counter survives the restart, so 53 gets id 3 and not the freed 2.
        costumes.AddCostume(53, level: 1, isSave: true);

        Assert.Equal((0, 4), (costumes.GetCostumeLevel(52), costumes.GetCostumeHistoryLevel(52)));
        Assert.Equal((-1, 3), (costumes.FindCostume(52), costumes.FindCostume(53)));
    }
}
