namespace Tumbelin.Game.PlayerData;

// Items are a small inventory apart from the wallet. It holds the flags that remove advertisements.
public sealed partial class UserData
{
    Dictionary<int, int> _userItemInventoryData = [];
    Listeners<Action<int>> _itemChangeCallbacks = new();

    public int GetItem(int itemIndex) => _userItemInventoryData.GetValueOrDefault(itemIndex);

    /// <summary>An item that is already held keeps its count.</summary>
    public void AddItem(int itemIndex, int itemvalue)
    {
        _userItemInventoryData.TryAdd(itemIndex, itemvalue);
        SaveItemData();
    }

    public bool RemoveItme(int itemIndex, int itemValue)
    {
        if (!_userItemInventoryData.TryGetValue(itemIndex, out int count) || count < itemValue)
            return false;

        _userItemInventoryData[itemIndex] = count - itemValue;
        SaveItemData();
        return true;
    }

    public void AddItemChangeCallback(int itemIndex, Action<int> listener) => _itemChangeCallbacks.Add(itemIndex, listener);

    public void SaveItemData() => GameManager.SaveWrapped(SaveKeys.Items, ItemLayout);

    public void LoadItemData() => GameManager.LoadWrapped(SaveKeys.Items, ItemLayout);

    void ItemLayout(IRecordMembers members) => _userItemInventoryData = members.Sync("item", _userItemInventoryData);
}
