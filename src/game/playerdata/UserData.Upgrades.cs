/*
 * Tracks upgrade levels by buff and stage, and advertisements watched by upgrade row, each under
 * its own plain save key. Raising a level also refreshes the buff value from the upgrade table,
 * tells the listeners and saves. Counting an advertisement only reports whether the price is now
 * met; raising the level is a separate call.
 */
namespace Tumbelin.Game.PlayerData;

// The upgrades of the player and the staff, which each stage has to itself.
public sealed partial class UserData
{
    /// <summary>Levels by buff index, then by stage.</summary>
    Dictionary<int, Dictionary<int, int>> _userUpgradeData = [];
    Dictionary<int, int> _userUpgradeAdCountData = [];

    public int GetUserUpgradeLevel(E_BuffGroup group, int stage) => GetUserUpgradeLevel(BuffIndex(group), stage);

    public int GetUserUpgradeLevel(int buffIndex, int stage) =>
        _userUpgradeData.GetValueOrDefault(buffIndex)?.GetValueOrDefault(stage) ?? 0;

    public void AddUpgradeLevel(E_BuffGroup group, int stage) => AddUpgradeLevel(BuffIndex(group), stage);

    public void AddUpgradeLevel(int buffIndex, int stage)
    {
        int level = _userUpgradeData.GetOrAdd(buffIndex).Increase(stage);
        // Set before the announcement, so that a listener reading the buff gets the new value.
        SetUpgradeBuff(buffIndex, stage, level);
        AnnounceBuff(buffIndex);
        SaveUpgradeData();
    }

    public int GetUpgradeAdsCount(int upgradeRow) => _userUpgradeAdCountData.GetValueOrDefault(upgradeRow);

    /// <summary>Counts an advertisement toward an upgrade. True when it is the one that completes the price.</summary>
    public bool AddUpgradeAdsCount(int upgradeRow)
    {
        // With a price of 3, two calls return false, the third true, and a fourth false without
        // counting. A price of zero or less returns true each time and counts nothing.
        int needed = TableManager.Upgrade.Find(upgradeRow).BuyPriceAD;
        if (needed <= 0)
            return true;
        if (GetUpgradeAdsCount(upgradeRow) >= needed)
            return false;

        int watched = _userUpgradeAdCountData.Increase(upgradeRow);
        SaveUpgradeAdCountData();
        return watched == needed;
    }

    public void SaveUpgradeData() => GameManager.SavePlain(SaveKeys.Upgrades, _userUpgradeData);

    public void LoadMartUpgradeData() => _userUpgradeData = GameManager.LoadPlain(SaveKeys.Upgrades, _userUpgradeData);

    public void SaveUpgradeAdCountData() => GameManager.SavePlain(SaveKeys.UpgradeAdCounts, _userUpgradeAdCountData);

    public void LoadUpgradeAdCountData() =>
        _userUpgradeAdCountData = GameManager.LoadPlain(SaveKeys.UpgradeAdCounts, _userUpgradeAdCountData);

    /// <summary>
    /// The first upgrade makes the level 1, while the table lookup counts from 0, hence level - 1.
    /// </summary>
    void SetUpgradeBuff(int buffIndex, int stage, int level) =>
        CurrentUserUpgradeBuffs[buffIndex] = TableManager.Upgrade.GetBuffValue(stage, buffIndex, level - 1);
}
