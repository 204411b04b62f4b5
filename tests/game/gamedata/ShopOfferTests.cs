/*
 * Checks which shop offers a player gets to see, by filling the shop table with variations of one
 * basic offer and listing the indexes that UpdateShopData returns for a tab. Wallet contents,
 * stage, purchase history and the clock all come from the shared RecordWorld, so a test changes
 * one of them and asks again. Later tests cover the lookups by category, by step of the roll and
 * by store product.
 */
namespace Tumbelin.Tests;

public sealed class ShopOfferTests : IDisposable
{
    const int Held = 6004, AlsoHeld = 6005, Lacked = 6006;

    /// <summary>
    /// Visible in the Package tab unless a test changes something: enabled, for every theme, and
    /// listing group 1. Being a record, it is copied by the with expressions and never altered.
    /// </summary>
    static readonly Table_Shop_Data Offer =
        new() { Index = 1, IsEnabled = true, TierGroup = [1, 3], ConceptId = E_Stage_Concept.ALL };

    readonly RecordWorld world = new();

    public ShopOfferTests()
    {
        world.User.SetGoods(Held, 1);
        world.User.SetGoods(AlsoHeld, 2);
    }

    static Table_Shop Shop => TableManager.Shop;

    /// <summary>
    /// The first flag is for goods that must be held and the second for goods that hide the offer.
    /// And needs the whole list and Or needs one of it; And without a list counts as not met, so it
    /// hides the first offer and leaves the second. None switches both checks off.
    /// </summary>
    [Theory]
    [InlineData(E_Logical.And, new[] { Held, AlsoHeld }, true, false)]
    [InlineData(E_Logical.And, new[] { Held, Lacked }, false, true)]
    [InlineData(E_Logical.Or, new[] { Lacked, Held }, true, false)]
    [InlineData(E_Logical.Or, new[] { Lacked }, false, true)]
    [InlineData(E_Logical.And, null, false, true)]
    [InlineData(E_Logical.None, new[] { Held }, true, true)]
    public void Goods_in_the_wallet_reveal_and_hide_offers(E_Logical rule, int[]? goods, bool shownIfRequired, bool shownIfHiding)
    {
        Shop.Add(
            Offer with { DisplayLogical = rule, DisplayValue = goods },
            Offer with { Index = 2, NotDisplayLogical = rule, NotDisplayValue = goods });

        Assert.Equal((shownIfRequired, shownIfHiding), (Visible().Contains(1), Visible().Contains(2)));
    }

    [Fact]
    public void Offers_go_by_tab_national_group_and_theme_and_the_first_stage_has_none_of_its_own()
    {
        Shop.Add(
            Offer,
            Offer with { Index = 2, ConceptId = E_Stage_Concept.DONUT },
            Offer with { Index = 3, ConceptId = E_Stage_Concept.BURGER },
            Offer with { Index = 4, TierGroup = [2] },
            Offer with { Index = 5, TierGroup = null },
            Offer with { Index = 6, IsEnabled = false },
            Offer with { Index = 7, Category = E_Shop_Category.AdSkipTicket });
        // On the first stage even the DONUT offer is missing; it appears once the player has moved
        // on, while BURGER stays away. A missing TierGroup shuts an offer out just as a group that
        // does not match does.
        Assert.Equal([1], Visible());

        world.MoveToStage(1);

        Assert.Equal([1, 2], Visible());
        Assert.Equal([7], Visible(ShopType.Item));
        Assert.Empty(Visible(ShopType.StepRoll));
    }

    [Fact]
    public void Limited_offers_go_when_used_up_and_daily_ones_come_back()
    {
        var once = Offer with { LimitedType = E_Limited_Type.Count, LimitedCount = 2 };
        var daily = Offer with { Index = 3, LimitedType = E_Limited_Type.Daily, LimitedCount = 1, LimitedCoolTime = 60 };
        var step = daily with { Index = 4, Category = E_Shop_Category.StepRoll };
        Shop.Add(once, once with { Index = 2, ItemId = AlsoHeld }, daily, step);
        // Offer 2 is used up from the start, because the wallet already holds two of its item and
        // its limit is 2. Offer 4 belongs to another tab.
        Assert.Equal([1, 3], Visible());

        Array.ForEach([once, daily, step], world.User.userTimeData.AddPurchaseHistory);
        Assert.Empty(Visible());
        // The purchase is recorded for the step offer too, but it stays listed in its own tab.
        Assert.Equal([4], Visible(ShopType.StepRoll));

        world.Host.Pass(TimeSpan.FromDays(2));
        Assert.Equal([3], Visible());
    }

    [Fact]
    public void Only_the_first_open_vip_offer_shows_and_a_button_takes_the_last_of_its_category()
    {
        var (vip, buff) = (Offer with { Category = E_Shop_Category.VIP }, Offer with { Category = E_Shop_Category.BuffPackage });
        Shop.Add(vip with { TierGroup = [2] }, vip with { Index = 2 }, vip with { Index = 3 },
            buff with { Index = 4 }, buff with { Index = 5 });

        // Offer 1 is not open to this player's group, so the first open VIP offer is 2, and 3 is
        // held back. The buff offers have no such rule and both show.
        Assert.Equal([2, 4, 5], Visible());
        Assert.Equal(5, Shop.GetPackageItem(E_Stage_Concept.ALL, E_Shop_Category.BuffPackage, ShopType.Item, update: true).Index);
    }

    /// <summary>
    /// Steps 10 to 13 have orders 0 to 3, and the answer is an order, not an index: taking 10 opens
    /// 1 and taking 13 wraps round to 0. Ids that are no step, such as 0 and 77, also give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 1)]
    [InlineData(12, 3)]
    [InlineData(13, 0)]
    [InlineData(77, 0)]
    public void Each_step_of_the_roll_opens_the_next_and_the_last_starts_it_again(int taken, int opened)
    {
        for (int step = 0; step < 4; step++)
            Shop.Add(new Table_Shop_Data { Index = 10 + step, Category = E_Shop_Category.StepRoll, OrderIndex = step });

        Assert.Equal(opened, Shop.GetStepRollOpen(taken));
    }

    [Fact]
    public void A_store_product_leads_back_to_its_offer_even_a_disabled_one()
    {
        Shop.Add(Offer, Offer with { Index = 2, PurchaseKey = "starter", IsEnabled = false });

        // The store's id is the PurchaseKey behind a prefix. The bare key is not recognised and
        // gives an empty row with Index 0.
        Assert.Equal((2, 0), (Shop.GetPurchasedData("velkora_aos_starter").Index, Shop.GetPurchasedData("starter").Index));
    }

    public void Dispose() => world.Dispose();

    static List<int> Visible(ShopType tab = ShopType.Package) => Shop.UpdateShopData(tab).ConvertAll(offer => offer.Index);
}
