namespace Tumbelin.Game.PlayerData;

// How far each counter of the record can go in play, from the tables and the rules that raise it. A downloaded record is
// held to these before it replaces the save; counts that only grow with the time played are held by their type alone.
public sealed partial class UserData
{
    /// <summary>The items are the three flags that remove advertisements, each added once with a count of one.</summary>
    static readonly int[] AdRemovalFlags =
        [GameConfig.RemoveBannerADIndex, GameConfig.RemoveInterstitialADIndex, GameConfig.RemoveRewardADIndex];

    const int FlagCount = 1;

    /// <summary>
    /// Money stops at the wallet's limit. Other goods have no limit of their own, but are held to the same one here: play
    /// hands them out by the handful, so a record that holds that many of them was not played to.
    /// </summary>
    static BigInteger WalletLimit => TableManager.Config_Setting.MoneyMaxLimit;

    /// <summary>Whether every amount, level and count is one that play can reach, and the shops agree with each other.</summary>
    bool IsWithinPlay() =>
        _userGoodsData.All(goods => GameConfig.GetGoodsType(goods.Key) != GoodsType.None && goods.Value <= WalletLimit)
        && _userItemInventoryData.All(item => AdRemovalFlags.Contains(item.Key) && item.Value <= FlagCount)
        && ShopsAgree()
        && _userUpgradeData.All(levels => levels.Value.All(level => level.Value <= UpgradeLevels(levels.Key, level.Key)))
        && _userUpgradeAdCountData.All(count => count.Value <= TableManager.Upgrade.Find(count.Key).BuyPriceAD)
        && OfflineRewardLevel.All(level => level.Value >= 1 && level.Value <= HighestOfflineLevel(level.Key))
        && CurrentUserShopBuffs.All(buff => IsSoldAsPackage(buff.Key, buff.Value))
        && _userStackData.Values.All(IsCarriable)
        && userStageData.All(record => record.Value.IsWithinPlay(record.Key, ConceptLevelOf(record.Key)))
        && userOtherData.IsWithinPlay()
        && userTutorialData.IsWithinPlay()
        && userCostumeData.IsWithinPlay()
        && userTimeData.IsWithinPlay()
        && userShopData.IsWithinPlay();

    /// <summary>
    /// The first stage is open from the start with order 0, every other one that is open has its own order from 1 up, and
    /// nothing is kept for, or played in, a stage that was never opened.
    /// </summary>
    bool ShopsAgree()
    {
        var orders = userConceptLevel.Where(stage => stage.Key != 0).Select(stage => stage.Value).Order();
        bool isOpen(int stage) => stage == 0 || userConceptLevel.ContainsKey(stage);
        return userConceptLevel.GetValueOrDefault(0) == 0
            && orders.SequenceEqual(Enumerable.Range(1, userConceptLevel.Count(stage => stage.Key != 0)))
            && isOpen(CurrentConcept)
            && userStageData.Keys.All(isOpen)
            && userStageFirstOpen.Keys.All(isOpen)
            && OfflineRewardLevel.Keys.All(isOpen)
            && _userStackData.Keys.All(isOpen)
            && _userUpgradeData.Values.All(levels => levels.Keys.All(isOpen));
    }

    /// <summary>The set of slots, prices and upgrades that a stage has, from the order in which it was opened.</summary>
    int ConceptLevelOf(int stage) => Math.Min(userConceptLevel.GetValueOrDefault(stage), MaxConceptLevel);

    /// <summary>The upgrade screens sell a buff's rows of the stage's set one after another, and no further.</summary>
    int UpgradeLevels(int buffIndex, int stage) =>
        TableManager.Upgrade.Rows.Count(row => row.BuffIndex == buffIndex && row.Stage == ConceptLevelOf(stage));

    /// <summary>A stage starts at the first level when it opens, and its row's highest stops the raises.</summary>
    int HighestOfflineLevel(int stage) => Math.Max(1, GetOfflineRewardData(stage).MaxLevel);

    /// <summary>A package buff is granted whole, as some package of the store holds it, for that package's theme.</summary>
    static bool IsSoldAsPackage(int buffIndex, (int Value, E_Stage_Concept Theme) buff) =>
        TableManager.Shop.Rows.Any(offer => offer.ConceptId == buff.Theme && TableManager.Package.FindList(offer.ItemId)
            .Any(content => content.Type == E_Shop_Type.Buff && content.ItemId == buffIndex && content.ItemValue == buff.Value));

    /// <summary>
    /// The cat's arms hold products, or trash up to a trash stack's size; products up to its stack with every source of
    /// extra height at its highest: the last upgrade, the package and the advertisement's boost.
    /// </summary>
    static bool IsCarriable(List<int> products) =>
        products.All(product => product == GameConfig.TrashIndex || TableManager.Product.mapTable.ContainsKey(product))
        && products.Count <= Math.Max(TableManager.Config_Setting.TrashStackMax, TallestStack());

    static int TallestStack()
    {
        int buffIndex = BuffIndex(E_BuffGroup.PlayerStack);
        float upgrade = TableManager.Upgrade.Rows
            .Where(row => row.BuffIndex == buffIndex).Select(row => row.Value).DefaultIfEmpty().Max();
        int package = TableManager.Package.Rows
            .Where(content => content.Type == E_Shop_Type.Buff && content.ItemId == buffIndex)
            .Select(content => content.ItemValue).DefaultIfEmpty().Max();
        int boost = TableManager.RewardAD.Rows.Where(row => row.RewardType == E_Reward.Buff && row.RewardIndex == buffIndex)
            .Select(row => row.RewardValue).DefaultIfEmpty().Max();
        return TableManager.Config_Setting.PlayerStack + (int)upgrade + package + boost;
    }
}
