/*
 * Tallies visitors, takings and products sold for one stage, and queues the record through
 * SaveStageData after every change.
 */
namespace Tumbelin.Game.PlayerData;

// Who came to the shop and what they spent.
public sealed partial class UserStageData
{
    Dictionary<int, int> _buyProductList = [];
    Dictionary<int, (int, int)> _vipCustomerProductData = [];
    int vipDuration;

    public int VisitCustomer { get; private set; }
    public int VisitVipCustomer { get; private set; }
    public BigInteger CustomerIncome { get; private set; }
    public BigInteger VipCustomerIncome { get; private set; }

    public int VIPDuration
    {
        get => vipDuration;
        set
        {
            vipDuration = value;
            SaveStageData();
        }
    }

    public void CountCustomer()
    {
        VisitCustomer++;
        SaveStageData();
    }

    public void CountVipCustomer()
    {
        VisitVipCustomer++;
        SaveStageData();
    }

    /// <summary>
    /// The argument replaces the stored amount: with 500 stored, passing 200 leaves 200. The caller
    /// must therefore keep the running total.
    /// </summary>
    public void SaveInCome(BigInteger total)
    {
        CustomerIncome = total;
        SaveStageData();
    }

    public void SaveVipInCome(BigInteger total)
    {
        VipCustomerIncome = total;
        SaveStageData();
    }

    /// <summary>
    /// Adds to the tally that GetFavorateProductIcons picks the best seller from.
    /// </summary>
    public void SaveBuyProduct(int product, int count)
    {
        _buyProductList.Increase(product, count);
        SaveStageData();
    }

    /// <summary>
    /// Clears the visitor counts and takings only. The products sold stay, so the best seller
    /// outlives a reset.
    /// </summary>
    public void ResetStageData()
    {
        VisitCustomer = VisitVipCustomer = 0;
        CustomerIncome = VipCustomerIncome = 0;
        SaveStageData();
    }
}
