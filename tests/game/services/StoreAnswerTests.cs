/*
 * Follows payments by receipt through the store's Unconfirmed list, the receipts saved under
 * SaveKeys.GrantedPayments and the player's tickets, to check that repeated deliveries grant
 * nothing twice. Store and save outlive each call of Start, so a later start meets the payments
 * and receipts that an earlier one left. Setting RefusesConfirmations keeps payments waiting in
 * the store, which makes it deliver them again. The store posts its answers instead of giving them
 * at once, so a test runs the game for a moment after a purchase or a restore before it checks the
 * outcome.
 */
using System.Numerics;
using static Tumbelin.Tests.ScriptedStore;
using static Tumbelin.Tests.Shopping;

namespace Tumbelin.Tests;

/// <summary>Payments as a store may hand them over: many at every start, again after their grant, or in a restore.</summary>
public sealed class StoreAnswerTests : IDisposable
{
    readonly FullDiskStore save = new();
    readonly ScriptedStore store = new();
    readonly TestGame game;
    readonly List<Result> results = [];

    public StoreAnswerTests() => game = TestGame.Unopened(new() { Preferences = save });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both conditions are needed to get an offer that is paid through the store and yields ad
    /// tickets; First throws if the table has none.
    /// </summary>
    static Table_Shop_Data TicketPack => Offers(E_Shop_Category.AdSkipTicket)
        .First(offer => offer.PriceType == E_Buy_Type.IAP && offer.ItemId == (int)GoodsType.AdTicket);

    static string TicketProduct => TableManager.Shop.GetPurchaseKey(TicketPack.PurchaseKey);

    /// <summary>
    /// Read from the save and not from the game's memory, in the order in which the receipts were
    /// written.
    /// </summary>
    List<string> Kept => SaveJson.Parse<List<string>>(save.Get(SaveKeys.GrantedPayments));

    BigInteger TicketsOf(int payments) => payments * (BigInteger)TicketPack.ItemValue;

    [Fact]
    public void Every_payment_that_the_store_keeps_handing_over_is_granted_once_however_many_wait()
    {
        Start();
        store.RefusesConfirmations = true;
        store.Unconfirmed.AddRange(Enumerable.Range(1, 100).Select(n => Product(TicketProduct, $"r{n}")));

        Start();
        // The same 100 payments arrive again, so 200 deliveries must still add up to the tickets
        // of 100.
        Start();

        Assert.Equal(TicketsOf(store.Unconfirmed.Count), game.Tickets);
        // Order and number must both match, so a limit on kept receipts below 100 would fail here.
        Assert.Equal(store.Unconfirmed.Select(paid => paid.Receipt), Kept);
    }

    [Fact]
    public void A_receipt_stays_in_the_save_when_the_store_stops_showing_its_payment_without_a_word()
    {
        Start();
        store.RefusesConfirmations = true;
        store.Unconfirmed.AddRange([Product(TicketProduct, "r1"), Product(TicketProduct, "r2")]);
        Start();

        // The store lost the first without saying that it was done with it, and then finds it again.
        var lost = store.Unconfirmed[0];
        store.Unconfirmed.RemoveAt(0);
        Start();
        // r1 must stay although the store no longer lists it: without its receipt the next start
        // would grant the payment a second time.
        Assert.Equal(["r1", "r2"], Kept);
        store.Unconfirmed.Insert(0, lost);
        Start();

        Assert.Equal(["r1", "r2"], Kept);
        // r1 was delivered at two starts and r2 at three, yet the five deliveries are worth two
        // payments.
        Assert.Equal(TicketsOf(2), game.Tickets);
    }

    [Fact]
    public void A_purchase_that_the_store_answers_with_a_payment_already_granted_ends_and_grants_nothing_again()
    {
        Start();
        store.RefusesConfirmations = true;
        store.Unconfirmed.Add(Product(TicketProduct, "r1"));
        Start();

        // Makes the store answer with the payment granted at the last start instead of a new one
        // with its own receipt.
        store.NextPurchase = store.Unconfirmed[0];
        Qel_IAP.Instance.BuyProductID(TicketPack, result =>
        {
            results.Add(result);
            // Grants on success as a buyer's callback would, so a wrong Success would also show up
            // as the tickets of two payments.
            if (result == Result.Success)
                ShopGrants.Grant(TicketPack);
        });
        game.Run(seconds: 1);

        Assert.Equal([Result.Failed], results);
        Assert.False(GameScene.Instance.IsSmallLoading || Qel_IAP.Instance.IsBuyProductPlay);
        Assert.Equal(TicketsOf(1), game.Tickets);
    }

    [Fact]
    public void A_restore_grants_each_paid_payment_once_and_confirms_none_that_it_did_not_grant()
    {
        Start();
        store.RefusesConfirmations = true;
        store.Unconfirmed.Add(Product(TicketProduct, "r1"));
        Start();

        store.RefusesConfirmations = false;
        string removeAds = TableManager.Config_Setting.RemoveAdPurchaseKey!;
        // r1 was granted at the second start and still waits for its confirmation, r2 removes the
        // ads and r3 is a new ticket payment. Only r2 and r3 may grant anything, which leaves two
        // ticket payments and two purchase records in all.
        store.Restorable.AddRange([store.Unconfirmed[0], Product(removeAds, "r2"), Product(TicketProduct, "r3")]);
        bool isAnythingRestored = false;
        Qel_IAP.Instance.RestorePurchase(results.Add, restored => isAnythingRestored = restored);
        game.Run(seconds: 1);
        Assert.Equal([Result.Success], results);
        Assert.True(isAnythingRestored);

        // A request restores one payment; the store hands over the one left at the next start.
        Start();

        Assert.Equal(TicketsOf(2), game.Tickets);
        Assert.Equal(2, game.User.userTimeData.UserPurchase[TicketPack.Index].Count);
        Assert.True(Qel_Applovin.IsRewardAdRemoved);
        Assert.Empty(store.Unconfirmed);
    }

    [Fact]
    public void Payments_whose_goods_the_save_holds_wait_for_the_disk_without_a_flush_each()
    {
        store.RefusesConfirmations = true;
        Start();
        // A flush for each payment would make the second start cost 29 more than the first.
        Assert.Equal(FlushesOfAStartHanding(held: 1), FlushesOfAStartHanding(held: 30));

        store.RefusesConfirmations = false;
        store.Confirmed.Clear();
        save.IsFull = true;
        Start();
        // Confirmed also lists refused confirmations, so an empty list shows that the game did not
        // even ask while it could not write.
        Assert.Empty(store.Confirmed);

        save.IsFull = false;
        // No new start is needed: once the disk has room, the running game confirms the waiting
        // payments by itself.
        game.Run(seconds: 0.1f);
        Assert.Empty(store.Unconfirmed);
        // Zero because the receipts were written into the save by hand, so each payment counted as
        // granted before it arrived.
        Assert.Equal(0, game.Tickets);
    }

    /// <summary>A start at which the store hands back payments whose receipts, and so their goods, the save holds.</summary>
    int FlushesOfAStartHanding(int held)
    {
        store.Unconfirmed.Clear();
        // The count is part of the receipt, so the runs share none: 1-1 in the first, 30-1 to
        // 30-30 in the second.
        store.Unconfirmed.AddRange(Enumerable.Range(1, held).Select(n => Product(TicketProduct, $"{held}-{n}")));
        save.Set(SaveKeys.GrantedPayments, SaveJson.ToText(store.Unconfirmed.Select(paid => paid.Receipt).ToList()));
        save.Flush();

        // Taken after the helper's own flush, so the difference holds only those of the start.
        int before = save.Flushes;
        Start();
        return save.Flushes - before;
    }

    /// <summary>
    /// Every start must put the scripted store in again; the other services stay as the game
    /// supplies them.
    /// </summary>
    void Start() => game.StartGameWith(services => services with { Store = store, Device = new RestoringDevice(services.Device) });

    /// <summary>This machine's device, whose store can deliver earlier purchases again.</summary>
    sealed class RestoringDevice(IDevice device) : IDevice
    {
        public bool IsNetworkReachable => device.IsNetworkReachable;
        public string Model => device.Model;
        public string OperatingSystem => device.OperatingSystem;
        public string AppVersion => device.AppVersion;
        public string CacheFolder => device.CacheFolder;
        public bool CanRestorePurchases => true;

        public bool OpenUrl(string url) => device.OpenUrl(url);
    }
}
