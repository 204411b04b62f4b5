/*
 * Gives the shop tests a shared way to find an offer's widgets and press its buttons. An offer
 * appears either as a package layout or as a shelf element, and ClickOffer handles both. The
 * lookups search the main shop popup, so OpenShop has to come first.
 */
namespace Tumbelin.Tests;

/// <summary>Finds offers in the open shop and pays for them, by pointer.</summary>
static class Shopping
{
    extension(TestGame game)
    {
        public BigInteger Tickets => game.User.GetGoods(GoodsType.AdTicket);

        public PopupMainShop OpenShop()
        {
            game.Click(UIManager.Instance.storeMainButton);
            return game.Popups.popupShopMain;
        }

        // Matches by the table's index and not by position, because slots are reused for other
        // offers. Throws if the offer is not on show.
        public ShopElement Element(Table_Shop_Data offer) =>
            game.Popups.popupShopMain.Node.GetAllInChildren<ShopElement>().Single(shown => shown._shop_Data.Index == offer.Index);

        public CommonButton? PackageButton(Table_Shop_Data offer) => game.Popups.popupShopMain.Node
            .GetAllInChildren<ShopPacageCategory>().Find(layout => layout._shopIndex == offer.Index)?.purchaseBtn;

        /// <summary>Scrolls an offer's button into view and clicks it.</summary>
        public void ClickOffer(Table_Shop_Data offer)
        {
            var button = game.PackageButton(offer) ?? game.Element(offer).purchaseBtn;
            var list = game.Popups.popupShopMain.shopScrollRect;
            // Moves the list by the button's distance from the list's origin: a button at Y -300
            // raises the position by 300.
            list.Position -= list.Node.ToLocal(button.Node.Position.XY).Y;
            // One step lets the new scroll position take effect before the click is aimed.
            game.Step();
            game.Click(button);
        }

        /// <summary>Presses "Buy" or "Cancel" on the store's sheet.</summary>
        public void AnswerStore(string button) =>
            game.Click(game.Session.Overlays.Current!.Descendants().Single(node => node.Name == button));
    }

    /// <summary>
    /// Reads the whole table, including offers that are not on sale now.
    /// </summary>
    public static List<Table_Shop_Data> Offers(E_Shop_Category category) =>
        [.. TableManager.Shop.Rows.Where(offer => offer.Category == category)];
}
