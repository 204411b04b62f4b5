namespace Tumbelin.Game.GameData;

/// <summary>Everything the wallet can hold, by goods id. An id that is not listed here cannot be granted.</summary>
public enum GoodsType
{
    None = 0,

    Money = 11000,
    Money1000 = Money,
    Gem = 41000,
    AdTicket = 12000,
    StagePoint = 9999,

    // For every theme, then for one each: the last digit is the theme's number.
    RemoveAd = 13000,
    RemoveAd_Donut = 13001,
    RemoveAd_Chicken = 13002,
    RemoveAd_Burger = 13003,
    Auto = 14000,
    Auto_Donut = 14001,
    Auto_Chicken = 14002,
    Auto_Burger = 14003,

    UpgradePlayerStack = 1000,
    UpgradePlayerSpeed = 1001,
    UpgradePlayerPrice = 1002,
    UpgradeNpcStack = 1003,
    UpgradeNpcSpeed = 1004,
    UpgradeNpcHireStaff = 1005,
    UpgradeOfflineReward = 1006,
    UpgradeMaker = 2001,
    UpgradeCounter = 2002,

    // Holding one of these records that the package of that id was bought.
    Package6004 = 6004, Package6005, Package6006, Package6007, Package6008, Package6009, Package6010, Package6011,
    Package6012, Package6013, Package6014, Package6015, Package6016, Package6017, Package6018, Package6019,
    Package6020, Package6021, Package6022, Package6023, Package6024, Package6025, Package6026, Package6027,
    Package6028, Package6029, Package6030, Package6031, Package6032, Package6033, Package6034, Package6035,
    Package6036, Package6037, Package6038, Package6039, Package6040, Package6041,
    Package55001 = 55001,
}

/// <summary>The names of goods, which their icons go by.</summary>
public static class GoodsTypeNames
{
    /// <summary>The member's name. Money has two, and <c>ToString</c> may give either.</summary>
    public static string Name(this GoodsType type) => type == GoodsType.Money ? nameof(GoodsType.Money) : type.ToString();
}
