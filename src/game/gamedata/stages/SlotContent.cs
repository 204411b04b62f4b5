namespace Tumbelin.Game.GameData;

/// <summary>The values of <see cref="Table_Stage_Data.ContentType"/>, which also choose the look of a purchase pad.</summary>
public static class SlotContent
{
    public const int Product = 2;
    public const int Upgrade = 3;
    public const int Staff = 4;
    public const int NextStage = 6;
    public const int Lock = 7;
}
