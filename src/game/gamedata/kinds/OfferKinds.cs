namespace Tumbelin.Game.GameData;

/// <summary>A tab of the in-game shop.</summary>
public enum ShopType { Item, Package, StepRoll }

/// <summary>The family of an offer, which decides its tab and what a purchase grants.</summary>
public enum E_Shop_Category : uint
{
    None,
    WeeklyItemPackage,
    VIP,
    AdPackage,
    StagePackage,
    PlayerStackPackage,
    BuffPackage,
    AdSkipTicket,
    StepRoll,
    StaffStackPackage,
}

/// <summary>What an offer, or one line of a package, grants.</summary>
public enum E_Shop_Type : uint { None, Item, Package, Buff }

/// <summary>How an offer is paid: in the store, or by watching a rewarded advertisement.</summary>
public enum E_Buy_Type : uint { None, IAP, AD }

/// <summary>Whether a rule about a list of goods needs all of them or any one.</summary>
public enum E_Logical : uint { None, And, Or }

/// <summary>How often an offer may be bought.</summary>
public enum E_Limited_Type : uint { Default, Count, Daily, Weekly }

/// <summary>The moment at which an offer comes up by itself.</summary>
public enum E_Timing_Condition : uint { WatchInterstitialAd, FirstStage, GetBuff, WatchRewardAd, WatchOfflineX2 }

/// <summary>What a start-up popup shows.</summary>
public enum E_Start_Popup : uint { None, Package, Roulette }

/// <summary>What owning an item does for the player. Plain goods such as money are <see cref="None"/>.</summary>
public enum E_Item : uint { None, AdTicket, RemoveAd, Auto }
