/*
 * Checks what a purchase reports to its caller and what a granted offer leaves with the player.
 * Some tests go through Qel_IAP and press a button on the store's card, while others hand an offer
 * straight to ShopGrants.Grant. xUnit builds a new instance for each test case, so game, save and
 * results start fresh. The game is created unopened, so a test calls StartGame before it uses the
 * shop or edits the tables.
 */
namespace Tumbelin.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Handed to the game as its preferences, so a test can fill the disk under a running game by
    /// setting IsFull.
    /// </summary>
    readonly FullDiskStore save = new();
    readonly TestGame game;
    readonly List<Result> results = [];

    public PurchaseTests() => game = TestGame.Unopened(new() { Preferences = save });

    static string RemoveAds => TableManager.Config_Setting.RemoveAdPurchaseKey!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Buy", false, Result.Success)]
    [InlineData("Buy", true, Result.Failed)]
    [InlineData("Cancel", false, Result.Failed)]
    public void The_store_sheet_decides_a_purchase(string button, bool storeFails, Result result)
    {
        game.StartGame(new() { PurchasesFail = storeFails });

        Qel_IAP.Instance.BuyProductID(0, RemoveAds, results.Add);
        game.ClickOnCard(button);

        // Comparing the whole list also catches a callback that never came or came twice.
        Assert.Equal([result], results);
        Assert.Equal(result == Result.Success ? 1 : 0, game.Logged("in_app_purchase").Count);
        Assert.False(GameScene.Instance.IsSmallLoading || Qel_IAP.Instance.IsBuyProductPlay);
        // Must hold for the successful row too: a purchase that has ended well leaves no mark of
        // something bought behind.
        Assert.False(Qel_IAP.Instance.checkItemBougthAnything());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_store_does_not_offer_has_no_price_and_cannot_be_bought(bool isStoreDown)
    {
        game.StartGame(new() { StoreFailsToStart = isStoreDown });
        // With the store down even a product from the settings must fail; with the store up it
        // takes an id that the store does not know.
        string product = isStoreDown ? RemoveAds : "unknown";
        var label = new Label(Kit.Ink());

        Qel_IAP.Instance.GetProductPriceStr(label, product);
        Qel_IAP.Instance.BuyProductID(0, product, results.Add);

        Assert.Equal("null", label.Text);
        Assert.Equal([Result.Failed], results);
        Assert.False(GameScene.Instance.IsSmallLoading);
    }

    [Fact]
    public void A_purchase_whose_goods_never_reached_the_disk_is_granted_at_the_next_start()
    {
        game.StartGame();
        save.IsFull = true;
        Qel_IAP.Instance.BuyProductID(0, RemoveAds, results.Add);
        game.ClickOnCard("Buy");
        // The full disk keeps the purchase marked as bought. The mark goes only when a later start
        // has delivered the goods, which the last assertion checks.
        Assert.True(Qel_IAP.Instance.checkItemBought(RemoveAds));

        save.IsFull = false;
        game.StartGame();

        Assert.True(Qel_Applovin.IsRewardAdRemoved);
        Assert.False(game.Session.Overlays.IsBannerShown);
        Assert.False(Qel_IAP.Instance.checkItemBought(RemoveAds));
    }

    [Fact]
    public void A_package_grants_its_contents_and_its_own_goods_once_and_is_recorded()
    {
        game.StartGame();
        const int Package = (int)GoodsType.Package6041;
        // Replaces the table's contents, so the package holds exactly 7 ad tickets and 1 ad
        // removal whatever the game's own data says.
        TableManager.Package.mapTable.Clear();
        TableManager.Package.mapTable[1] = new() { GroupId = Package, ItemId = (int)GoodsType.AdTicket, ItemValue = 7 };
        TableManager.Package.mapTable[2] = new() { GroupId = Package, ItemId = (int)GoodsType.RemoveAd, ItemValue = 1 };

        ShopGrants.Grant(Offer(E_Shop_Category.AdPackage, Package));

        // The 7 comes from the first table row, the 1 from the offer's own ItemValue for the
        // package itself.
        Assert.Equal([7, 1], [game.User.GetGoods(GoodsType.AdTicket), game.User.GetGoods(Package)]);
        Assert.Contains(900, game.User.userTimeData.UserPurchase.Keys);
        Assert.False(game.Session.Overlays.IsBannerShown);
    }

    [Fact]
    public void The_weekly_package_is_owned_and_pays_its_first_goods_at_once()
    {
        game.StartGame();
        var weekly = Offer(E_Shop_Category.WeeklyItemPackage, (int)GoodsType.Package55001);
        Assert.False(ShopGrants.OwnsWeeklyPackage(weekly));

        ShopGrants.Grant(weekly);

        var tuning = TableManager.Config_Setting;
        Assert.True(ShopGrants.OwnsWeeklyPackage(weekly));
        Assert.Equal(tuning.WeeklyDirectItemValue, game.User.GetGoods(tuning.WeeklyDirectItemId));
    }

    /// <summary>
    /// Index 900 is the key under which the purchase record is looked up afterwards.
    /// </summary>
    static Table_Shop_Data Offer(E_Shop_Category category, int goods) =>
        new() { Index = 900, Category = category, ItemId = goods, ItemValue = 1, PriceType = E_Buy_Type.IAP };
}
