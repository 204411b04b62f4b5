namespace Tumbelin.Game.GameData;

/// <summary>An advertisement button that comes and goes on the HUD.</summary>
public record struct Table_AD_Data
{
    public int Index, LocalGroup;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? Icon;
    public int PackChk, FirstAppearTime, AppearTime, KeepTime;
    public string? RewardType;
    public int RewardId, RewardValue1, RewardValue2;
}

public sealed class Table_AD : KeyedTable<Table_AD_Data>;
