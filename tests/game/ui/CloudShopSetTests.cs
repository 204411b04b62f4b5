/*
 * Saves a game whose later shop has upgrades beyond the first set, then loads it into a game that
 * stands in another shop. The server returns the last saved body, and the copied account file
 * makes both games the same player. A check made against the current shop's tables would refuse
 * the record.
 */
using System.Text.Json.Nodes;

namespace Tumbelin.Tests;

/// <summary>Each shop of a cloud record is held to its own set of slots and upgrades, whatever shop the computer is in.</summary>
public sealed class CloudShopSetTests
{
    /// <summary>The second shop opened has the dearer set, whose upgrades go further than the first set's and cost more.</summary>
    const int SecondShop = 3;
    const int Counter = 201;
    const int Shelf = 301;

    [Theory]
    [InlineData("a fresh game in the first shop")]
    [InlineData("a player in a cheaper set")]
    public void A_record_with_a_later_shops_upgrades_is_loaded_over(string local)
    {
        string? stored = null;
        using var cloud = new TestServer(call =>
        {
            if (call.Request.RawUrl == Qel_SaveLoad.SavePath)
                stored = JsonNode.Parse(call.Request.InputStream)!.ToJsonString();

            TestServer.Reply(call, $$"""{"result":1,"items":{{stored ?? "null"}}}""");
        });
        var options = new SessionOptions { Settings = new() { CloudUrl = cloud.Url } };
        string account;
        BigInteger halfPaid;
        using (var veteran = TestGame.InShop(stage: 2, slots: 5, options))
        {
            veteran.SwitchTo(SecondShop);
            var record = veteran.User.UserStageData(SecondShop)!;
            var rows = TableManager.FacilityUpgrade.FindGroup(Shelf);
            // Raises the counter one change at a time until it reaches level 3.
            while (record.CurrentFacilityLevel(Counter) < 3)
                record.ChangeFacilityLevel(Counter);
            // One less than the price of the last upgrade is the largest part payment that does
            // not complete it: 999 of 1000.
            halfPaid = rows[^1].FacilityUpgradePrice - 1;
            record.SetUpgradeRemainCost(Shelf, halfPaid);
            veteran.ClickInMenu("CloudSave");
            veteran.Click("Save");
            account = File.ReadAllText(veteran.PathOf(LocalAccount.FileName));
        }

        using var game = TestGame.Unopened(options);
        // Must be in place before Start, so that the game opens with the veteran's account.
        File.WriteAllText(game.PathOf(LocalAccount.FileName), account);
        game.Start();
        // The two cases differ in the shop the computer is in when the load begins.
        if (local == "a player in a cheaper set")
            game.Visit(2);
        else
        {
            game.Popups.ShowWolrdMap();
            game.Escape();
        }

        game.ClickInMenu("CloudLoad");
        game.Click("Load");
        game.FinishLoading();

        Assert.False(game.Says(Texts.CloudLoadFailed));
        var loaded = game.User.UserStageData(SecondShop)!;
        Assert.Equal(3, loaded.CurrentFacilityLevel(Counter));
        Assert.Equal(halfPaid, loaded.GetUpgradeRemainCost(0, Shelf));
    }
}
