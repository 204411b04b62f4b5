namespace Tumbelin.Game.PlayerData;

/// <summary>How often a group of offers may be shown or bought. The group table names these.</summary>
public enum GroupLimitedType
{
    None,
    Count,
    Open,
    ChooseOne,
}

/// <summary>What brings up a group of offers. The group timing table names these.</summary>
public enum GroupTimingConditionType
{
    None,
    NextStage,
    Stage,
    NotEnoughGem,
    RareGacha,
    InterstitialAd,
}

/// <summary>Which stages a step package is for. The step package table names these.</summary>
public enum StepPackageConditionType
{
    None,
    Stage,
    UnlockStage,
}
