namespace Tumbelin.Game.PlayerData;

/// <summary>The events that are counted for analytics. Their names are saved.</summary>
public enum LogCountType
{
    None,
    UpgradeAbility,
    RewardAD,
    TrueRewardAD,
    ADCostume,
    InterstitialAD,
    InAppPurchase,
    Roulette,
}
