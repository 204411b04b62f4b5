namespace Tumbelin.Game.Foundation;

/// <summary>Ids and measures with a fixed meaning. What designers tune is in <see cref="Table_Config_Setting"/>.</summary>
public static class GameConfig
{
    public const int RemoveBannerADIndex = 44001;
    public const int RemoveInterstitialADIndex = 44002;
    public const int RemoveRewardADIndex = 44003;

    public const int DonutsIndex = 20002;
    public const int DonutsBoxIndex = 20003;
    public const int TrashIndex = 10113;
    public const int MoneyIndex = -1;

    /// <summary>The capacity of the trash can's stack.</summary>
    public const int MaxDonutCount = 100;

    /// <summary>Donuts in a box.</summary>
    public const int DonutBoxCount = 4;

    /// <summary>The character row of a hired stocker.</summary>
    public const int NPCIndex = 20001;

    public const int DailySeconds = 86400;
    public const float ZPerXYPos = 1;
    public const float ZPerRoom = 100;
    public const float ADButtonDelayTime = 1;
    public const Ease StackEase = default;

    const int FirstCostumeCard = 45000;

    /// <summary>The Euler angles, in degrees, that turn the floor grid into the isometric view.</summary>
    public static Vector3 WorldRotation => new(60, 0, 45);

    public static GoodsType GetGoodsType(int itemIndex) =>
        Enum.IsDefined((GoodsType)itemIndex) ? (GoodsType)itemIndex : GoodsType.None;

    public static int GetCostumeCardItemIndex(GradeType grade, CostumeType type)
    {
        int typeOffset = type switch
        {
            CostumeType.Body => 1,
            CostumeType.Accessory => 2,
            _ => 0,
        };
        int gradeOffset = grade is GradeType.Normal or GradeType.Rare or GradeType.Unique ? 3 * (int)grade - 2 : 0;
        return FirstCostumeCard + typeOffset + gradeOffset;
    }
}
