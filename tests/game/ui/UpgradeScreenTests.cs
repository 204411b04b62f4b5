/*
 * Tests buying upgrades with money and with advertisements, on the upgrade popup and on a mart
 * line built by hand. Expected prices, values and numbers of levels are read from the Upgrade
 * table, so a change of balance does not break the tests as long as the game follows its table.
 * OpenFirstLine sets the wallet, opens the popup and returns its first line together with the rows
 * of that line.
 */
namespace Tumbelin.Tests;

public sealed class UpgradeScreenTests : IDisposable
{
    readonly TestGame game = TestGame.InShop(stage: 2, slots: 6);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_buys_level_after_level_until_the_line_is_full()
    {
        var (line, rows) = OpenFirstLine(E_BuffTarget.Player, money: 1_000_000);

        foreach (var _ in rows)
            game.Click(line.UpgradeMoneyButton);

        // One click for each row has filled the line. These two further clicks must neither take
        // money nor open an advertisement.
        game.Click(line.UpgradeMoneyButton);
        game.Click(line.upgradeAdsButton);

        Assert.Equal(1_000_000 - rows.Sum(row => row.BuyPrice), game.Money);
        // The buff equals the value of the last row alone, so a level replaces the value of the
        // one before and does not add to it.
        Assert.Equal(rows[^1].Value, game.User.GetBuff(E_BuffGroup.PlayerSpeed));
        Assert.Equal(rows.Count, line.guageObject.Count(pip => pip.IsActive));
        Assert.Equal(("Max", "Max"), (line.UpgradeMoneyButton.ButtonText.Text, line.upgradeAdsButton.ButtonText.Text));
        Assert.Null(game.Session.Overlays.Current);
    }

    [Fact]
    public void Without_the_money_only_a_full_set_of_advertisements_hires_a_worker()
    {
        var (line, rows) = OpenFirstLine(E_BuffTarget.Staff, money: 0);
        int staff = game.Scene.CurrentStaffs.Count;

        game.Click(line.UpgradeMoneyButton);
        game.Click(line.upgradeAdsButton);
        game.Run(1);
        // An advertisement closed after one second earns nothing: the first round of the loop
        // below still expects the full count on the button.
        game.Click("CloseAd");
        Assert.Equal(staff, game.Scene.CurrentStaffs.Count);

        // Index numbers the rows from 0, so a row's worker is missing until its last
        // advertisement. With a BuyPriceAD of 2 the button reads 2/2, then 1/2, and only then the
        // staff grows by one.
        foreach (var (level, row) in rows.Take(3).Index())
        {
            for (int left = row.BuyPriceAD; left > 0; left--)
            {
                Assert.Equal($"{left}/{row.BuyPriceAD}", line.upgradeAdsButton.ButtonText.Text);
                Assert.Equal(staff + level, game.Scene.CurrentStaffs.Count);
                game.Click(line.upgradeAdsButton);
                game.WatchAd();
            }
        }

        Assert.Equal((staff + 3, 0), (game.Scene.CurrentStaffs.Count, game.Money));
    }

    /// <summary>Prices go by the order of opening and values by the stage, and shops open in any order.</summary>
    [Fact]
    public void The_shops_on_the_map_agree_on_what_each_level_is_worth()
    {
        // The sequences are compared in order, so the table has to list the same buffs in the same
        // order for each stage.
        Assert.Equal(Values(1), Values(2));
        Assert.Equal(Values(1), Values(3));

        static IEnumerable<(int, float)> Values(int stage) =>
            TableManager.Upgrade.Rows.Where(row => row.Stage == stage).Select(row => (row.BuffIndex, row.Value));
    }

    [Fact]
    public void A_mart_line_follows_the_wallet_and_stops_at_its_last_level()
    {
        var line = World.Current.Root.Add(new UpgradeMartElement
        {
            upgradeButton = Kit.Button("", CommonButtonColor.GREEN),
            nextArrow = new Node("Arrow"),
            buffIcon = Kit.Icon(null, 1),
            buffLevelText = Blank(),
            buffDiscriptionText = Blank(),
            buffBeforeText = Blank(),
            buffAfterText = Blank(),
        });
        int buff = TableManager.Buff.GetBuffIndex(E_BuffGroup.PlayerSpeed);
        var rows = TableManager.Upgrade.GetBuffList(buff);
        line.SetBuffData(buff, null);
        // Clicked before any money is given: the line must stay at level 1, with the value of the
        // second row as its next.
        line.OnClickUpgrade();
        Assert.Equal(("Lv.1", $"+{rows[1].Value}%"), (line.buffLevelText.Text, line.buffAfterText.Text));
        Assert.Equal(ColorManager.Instance.GetColor(ColorManager.TEXT_ALERT), line.upgradeButton.ButtonText.Color);

        // Setting the money alone has to recolour the price, without another call of SetBuffData.
        // The extra 1 must be left at the end, which shows that the whole line was charged once
        // and no more.
        game.Money = rows.Sum(row => row.BuyPrice) + 1;
        Assert.Equal(ColorManager.Instance.GetColor(ColorManager.TEXT_ENABLE), line.upgradeButton.ButtonText.Color);
        rows.ForEach(_ => line.OnClickUpgrade());

        Assert.Equal(("MAX", false, 1), (line.buffLevelText.Text, line.nextArrow.IsActiveSelf, game.Money));

        static Label Blank() => Kit.Text("", Kit.Ink());
    }

    (UpgradeHRElement Line, List<Table_Upgrade_Data> Rows) OpenFirstLine(E_BuffTarget target, int money)
    {
        game.Money = money;
        var popup = game.Popups.ShowUpgradePopup(target);
        game.Run(TestGame.PopupSeconds);
        // Pairs the first line on screen with the first entry of the table for the current shop,
        // so the tests rely on both being in the same order.
        return (popup.hRElements[0], TableManager.Upgrade.Finds(game.User.GetCurrentConceptLevel(), target).Values.First());
    }
}
