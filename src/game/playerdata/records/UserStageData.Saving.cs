/*
 * Queues the stage record for saving and reads it back. SaveStageData hands the store a function
 * instead of a text, so many changes in a frame cost one serialization, made from the fields as
 * they are when the store asks. The product counts live under a key of their own, so StoredLayout
 * leaves them out, while CloudLayout includes them. After a load, the prices are worked out again
 * from the tables.
 */
namespace Tumbelin.Game.PlayerData;

// The record is saved for every note that lands on a pile or leaves it, so its text is made once a frame, on demand.
public sealed partial class UserStageData
{
    readonly string key = SaveKeys.Stage(stageIndex);
    /// <summary>
    /// Made on first use and then kept, so that frequent saves don't allocate a new writer and
    /// delegate each time.
    /// </summary>
    Func<string>? recordText;
    Func<string>? productCountText;

    /// <summary>Set by a cloud load. Whoever still holds the old record must not write it over the new one.</summary>
    internal bool IsReplaced { get; set; }

    public void SaveStageData()
    {
        // Stands before both writes, so a replaced record queues neither its own text nor its
        // product counts.
        if (IsReplaced)
            return;

        recordText ??= new WrappedWriter(StoredLayout).Write;
        GameManager.Store.SetLater(key, recordText);
        SaveProductCount();
    }

    public void LoadStageData() => LoadStageData(UserData.Instance.CurrentConcept);

    /// <summary>
    /// Reads the key of the given stage, while SaveStageData writes to the key of the stage the
    /// record was made for. The two should name the same stage, or the loaded data is later saved
    /// under the other key.
    /// </summary>
    public void LoadStageData(int stage)
    {
        if (!GameManager.LoadWrapped(SaveKeys.Stage(stage), StoredLayout))
            return;

        LoadProductCount();
        // Needs the product levels just loaded. It replaces each saved price with the table's
        // price at that level, so a changed table takes effect, and calls
        // CurrentProductChangeCallback for each product without saving.
        InitProductPrice();
    }

    /// <summary>
    /// The key has no stage number, so the stages share one stored set of counts and the last one
    /// saved is what LoadProductCount reads.
    /// </summary>
    public void SaveProductCount()
    {
        productCountText ??= () => SaveJson.ToText(_currentProductCount);
        GameManager.Store.SetLater(SaveKeys.ProductCounts, productCountText);
    }

    public void LoadProductCount() => _currentProductCount = GameManager.LoadPlain(SaveKeys.ProductCounts, _currentProductCount);

    internal void StoredLayout(IRecordMembers members)
    {
        // Older versions wrote the stage's own number here, which the key already names.
        members.Ignore("stage");
        StageRewards = members.Sync("stageReward", StageRewards);
        _facilityRemainCostData = members.Sync("facilityRemainCost", _facilityRemainCostData);
        _upgradeRemainCostData = members.Sync("upgradeRemainCost", _upgradeRemainCostData);
        _currentProductData = members.Sync("productData", _currentProductData);
        _vipCustomerProductData = members.Sync("vipCustomerData", _vipCustomerProductData);
        // Goes to the field, because the VIPDuration setter would queue a save in the middle of
        // reading or writing.
        vipDuration = members.Sync("vipDuration", vipDuration);
        VisitCustomer = members.Sync("visitcustomer", VisitCustomer);
        VisitVipCustomer = members.Sync("visitvipcustomer", VisitVipCustomer);
        CustomerIncome = members.Sync("visitincomecustomer", CustomerIncome);
        VipCustomerIncome = members.Sync("visitvipincomecustomer", VipCustomerIncome);
        _buyProductList = members.Sync("customerbuyproduct", _buyProductList);
        _currentFacilityLevel = members.Sync("currentFacilityLevel", _currentFacilityLevel);
        _remainMoneyData = members.Sync("remainmoneys", _remainMoneyData);
    }

    internal void CloudLayout(IPayloadMembers members)
    {
        StageRewards = members.Sync("stageRewards", StageRewards);
        _facilityRemainCostData = members.Sync("_facilityRemainCostData", _facilityRemainCostData);
        _upgradeRemainCostData = members.Sync("_upgradeRemainCostData", _upgradeRemainCostData);
        _remainMoneyData = members.Sync("_remainMoneyData", _remainMoneyData);
        _currentProductData = members.Sync("_currentProductData", _currentProductData);
        // Only the payload carries the counts inside the record; locally they go through
        // SaveProductCount and LoadProductCount.
        _currentProductCount = members.Sync("_currentProductCount", _currentProductCount);
        _currentFacilityLevel = members.Sync("_currentFacilityLevel", _currentFacilityLevel);
        VisitCustomer = members.Sync("visitCustomer", VisitCustomer);
        VisitVipCustomer = members.Sync("visitVipCustomer", VisitVipCustomer);
        VipCustomerIncome = members.Sync("vipCustomerIncome", VipCustomerIncome);
        CustomerIncome = members.Sync("customerIncome", CustomerIncome);
        _buyProductList = members.Sync("_buyProductList", _buyProductList);
        _vipCustomerProductData = members.Sync("_vipCustomerProductData", _vipCustomerProductData);
        vipDuration = members.Sync("vipDuration", vipDuration);
    }
}
