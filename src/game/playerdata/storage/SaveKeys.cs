/*
 * Holds the strings under which the parts of the save are stored: fixed keys, and a family made of
 * a prefix and a stage number. Stage builds a key of that family, and IsStage tells such keys from
 * the fixed ones.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>Every key of the preference store. Saves in players' hands depend on these spellings.</summary>
public static class SaveKeys
{
    public const string PlayerId = "PlayerUID";
    public const string Goods = "UserGoods";
    public const string Items = "UserItem";
    public const string AdCounts = "adscount";
    public const string Interactions = "UserCount";
    public const string InhouseRewards = "InhouseRewardData";
    public const string SentEvents = "SimpleLog";
    public const string EventCounts = "SimpleLogCount";
    public const string Upgrades = "UserMartUpgrade";
    public const string UpgradeAdCounts = "UserUpgradeAdCount";
    public const string PackageBuffs = "PackageBuffData";
    public const string OfflineLevels = "offlineRewardLevel";
    public const string CarriedStacks = "StackData";
    public const string CurrentStage = "currentconcept";
    public const string OpenOrder = "userconceptlevel";
    public const string FirstOpenFlags = "UserStageFirstOpen";
    /// <summary>
    /// Starts with the stage prefix although it is no stage's key, so IsStage excludes it by name.
    /// </summary>
    public const string ProductCounts = "UserStage_ProductCount";
    public const string Times = "UserTime";
    public const string Shop = "UserShop";
    public const string Other = "UserOtherData";
    public const string Costumes = "UserCostume";
    public const string Settings = "UserSetting";
    public const string Tutorial = "UserTutorial";
    public const string GrantedPayments = "GrantedPayments";

    const string StagePrefix = "UserStage_";

    public static string Stage(int stage) => StagePrefix + stage;

    /// <summary>
    /// Tests the prefix, not that a number follows: UserStage_3 passes, and UserStageFirstOpen
    /// fails for want of the underscore. Another fixed key that begins with the prefix would need
    /// its own exception here.
    /// </summary>
    public static bool IsStage(string key) => key.StartsWith(StagePrefix, StringComparison.Ordinal) && key != ProductCounts;
}
