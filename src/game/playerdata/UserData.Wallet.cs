namespace Tumbelin.Game.PlayerData;

// Goods are amounts by id: money, tickets and everything that the shop sells.
public sealed partial class UserData
{
    Dictionary<int, BigInteger> _userGoodsData = [];
    Listeners<Action<BigInteger>> _goodsChangeCallbacks = new();
    Func<string>? goodsText;

    public BigInteger GetGoods(GoodsType type) => GetGoods((int)type);

    public BigInteger GetGoods(int id) => _userGoodsData.GetValueOrDefault(id);

    /// <summary>Whether the player holds any of these goods. The item inventory is not looked at.</summary>
    public bool HasItems(int itemid) => GetGoods(itemid) > 0;

    public void SetGoods(GoodsType type, BigInteger value) => SetGoods((int)type, value);

    public void SetGoods(int id, BigInteger value)
    {
        _userGoodsData[id] = value;
        _goodsChangeCallbacks[id]?.Invoke(value);
        SaveGoodsData();
    }

    /// <summary>Adds, or spends a negative amount. False when the balance does not cover it.</summary>
    /// <param name="isCheckMax">Whether to tell the player when money is cut off at the wallet's limit.</param>
    public bool AddGoods(GoodsType type, BigInteger amount, bool isCheckMax = false)
    {
        var balance = GetGoods(type) + amount;
        if (type == GoodsType.None || (amount < 0 && balance < 0))
            return false;

        if (type == GoodsType.Money && amount >= 0 && balance > WalletLimit)
        {
            balance = WalletLimit;
            if (isCheckMax)
                UIManager.Instance.ShowToastMessage(GameUtil.GetDes(Texts.WalletFull), "", "");
        }

        SetGoods(type, balance);
        return true;
    }

    /// <summary>Grants a reward named by a table. An index that is no kind of goods grants nothing.</summary>
    public void AddItems(int itemIndex, int itemValue) =>
        AddGoods(GameConfig.GetGoodsType(itemIndex), itemValue, isCheckMax: true);

    public void AddItems(E_Shop_Category category, int itemValue) => SetGoods((int)category, itemValue);

    public Action<BigInteger> AddGoodsChangeCallback(GoodsType type, Action<BigInteger> listener, bool invokesOnce) =>
        AddGoodsChangeCallback((int)type, listener, invokesOnce);

    public Action<BigInteger> AddGoodsChangeCallback(int id, Action<BigInteger> listener, bool invokesOnce)
    {
        _goodsChangeCallbacks.Add(id, listener);
        if (invokesOnce)
            listener(GetGoods(id));
        return listener;
    }

    public void RemoveGoodsChangeCallback(GoodsType type, Action<BigInteger>? listener) =>
        RemoveGoodsChangeCallback((int)type, listener);

    public void RemoveGoodsChangeCallback(int id, Action<BigInteger>? listener) => _goodsChangeCallbacks.Remove(id, listener);

    public void SaveGoodsData()
    {
        goodsText ??= new WrappedWriter(GoodsLayout).Write;
        GameManager.Store.SetLater(SaveKeys.Goods, goodsText);
    }

    public void LoadGoodsData()
    {
        if (!GameManager.LoadWrapped(SaveKeys.Goods, GoodsLayout))
            return;

        foreach (var (id, balance) in _userGoodsData.ToArray())
            _goodsChangeCallbacks[id]?.Invoke(balance);
    }

    void GoodsLayout(IRecordMembers members) => _userGoodsData = members.Sync("goods", _userGoodsData);
}
