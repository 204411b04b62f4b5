namespace Tumbelin.Game.PlayerData;

// A buff is the sum of an upgrade bought on this stage, a passing boost from an advertisement, and a package from the shop.
public sealed partial class UserData
{
    readonly Listeners<Action<bool>> _boostChangeCallbacks = new();
    Listeners<Action<int>> _buffChangeCallbacks = new();

    public Dictionary<int, float> CurrentUserUpgradeBuffs { get; } = [];
    public Dictionary<int, float> CurrentBoostBuffs { get; } = [];
    public Dictionary<int, (int Value, E_Stage_Concept Theme)> CurrentUserShopBuffs { get; private set; } = [];

    public float GetBuff(E_BuffGroup group) => GetBuff(BuffIndex(group));

    public float GetBuff(int buffIndex)
    {
        float total = CurrentUserUpgradeBuffs.GetValueOrDefault(buffIndex) + CurrentBoostBuffs.GetValueOrDefault(buffIndex);
        if (CurrentUserShopBuffs.TryGetValue(buffIndex, out var package)
            && (package.Theme == E_Stage_Concept.ALL || package.Theme == StageConcept()))
            total += package.Value;
        return total;
    }

    /// <summary>Takes up the current stage's upgrades and drops every boost, without telling the listeners.</summary>
    public void SetAllBuff()
    {
        CurrentUserUpgradeBuffs.Clear();
        CurrentBoostBuffs.Clear();
        foreach (var (buffIndex, levels) in _userUpgradeData)
        {
            if (levels.TryGetValue(CurrentConcept, out int level))
                SetUpgradeBuff(buffIndex, CurrentConcept, level);
        }
    }

    public void BuffAllInvoke()
    {
        foreach (var group in Enum.GetValues<E_BuffGroup>())
            AnnounceBuff(BuffIndex(group));
    }

    public void AddAdsBuff(E_BuffGroup group, int value)
    {
        CurrentBoostBuffs[BuffIndex(group)] = value;
        AnnounceBoost(BuffIndex(group), isOn: true);
    }

    public void RemoveBoostBuff(E_BuffGroup group)
    {
        CurrentBoostBuffs.Remove(BuffIndex(group));
        AnnounceBoost(BuffIndex(group), isOn: false);
    }

    /// <summary>A buff index can be owned only once: a second package for it changes nothing.</summary>
    public void AddShopBuff(int buffIndex, int value, E_Stage_Concept theme)
    {
        CurrentUserShopBuffs.TryAdd(buffIndex, (value, theme));
        AnnounceBuff(buffIndex);
        SaveShopPackageBuff();
    }

    /// <summary>The listener is called at once with the present total.</summary>
    public void AddBuffChangeCallback(int buffIndex, Action<int> listener)
    {
        _buffChangeCallbacks.Add(buffIndex, listener);
        listener((int)GetBuff(buffIndex));
    }

    public void AddBuffChangeCallback(E_BuffGroup group, Action<int> listener) =>
        AddBuffChangeCallback(BuffIndex(group), listener);

    public void RemoveBuffChangeCallback(E_BuffGroup group, Action<int>? listener) =>
        RemoveBuffChangeCallback(BuffIndex(group), listener);

    public void RemoveBuffChangeCallback(int buffIndex, Action<int>? listener) =>
        _buffChangeCallbacks.Remove(buffIndex, listener);

    public void AddFacilityBuffCallback(E_Facility_Upgrade kind, float value, float level, Action<float, float> listener) =>
        AddFacilityBuffCallback((int)kind, value, level, listener);

    /// <summary>
    /// Calls the listener at once. It is not kept: nothing would call it again, and it would keep its stage in memory.
    /// </summary>
    public void AddFacilityBuffCallback(int kind, float value, float level, Action<float, float> listener) =>
        listener(value, level);

    public void SaveShopPackageBuff() => GameManager.SaveWrapped(SaveKeys.PackageBuffs, PackageBuffLayout);

    public void LoadShopPackageBuff() => GameManager.LoadWrapped(SaveKeys.PackageBuffs, PackageBuffLayout);

    static int BuffIndex(E_BuffGroup group) => TableManager.Buff.GetBuffIndex(group);

    void AnnounceBuff(int buffIndex) => _buffChangeCallbacks[buffIndex]?.Invoke((int)GetBuff(buffIndex));

    void AnnounceBoost(int buffIndex, bool isOn)
    {
        AnnounceBuff(buffIndex);
        _boostChangeCallbacks[buffIndex]?.Invoke(isOn);
    }

    void PackageBuffLayout(IRecordMembers members) =>
        CurrentUserShopBuffs = members.Sync("PackageBuffData", CurrentUserShopBuffs);
}
