namespace Tumbelin.Game.GameData;

/// <summary>The tuning values. The table is its own single row; times are in seconds.</summary>
public sealed partial class Table_Config_Setting : DesignTable
{
    public int PlayerStack, PlayerSpeed;

    /// <summary>How long a product flies onto or off a stack.</summary>
    public float ProductStackSpeed;
    public float DounutStackHigh, DounutBoxStackHigh, TrashStackHigh;

    /// <summary>How high a product jumps on its way to a stack.</summary>
    public float StackParabola;

    public int CustomerInviteMax;
    public float CustomerInviteCoolTime, CustomerResetCoolTime;
    public int CarInviteMax;
    public float CarInviteCoolTime, CarResetCoolTime;
    public float StaffSpawnDelayTime;
    public int OfflineRewardMinTime, OfflineRewardMaxTime;

    /// <summary>A whole store product id, unlike the keys of the shop's offers.</summary>
    public string? RemoveAdPurchaseKey;
    public int AdLanguageGroup1Time, AdLanguageGroup2Time, AdLanguageGroup3Time;
    public float RewardAdKeepTime, BubbleDelayTime;

    /// <summary>The start money that lies at each stage's gate.</summary>
    public int[]? PlayerMoney;
    public float MainCameraMin, MainCameraMax, MainCameraDefault, FacilityCameraZoomIn;

    public float MoneyStackHeight;
    public int MoneyStackRate, MoneyMaxStack;
    public float CustomerEatTime;

    /// <summary>How long a note flies onto or off a pile.</summary>
    public float MoneyStackSpeed;
    public float ProductScaleTime;

    /// <summary>The tip, in percent of a sale.</summary>
    public int TipRate;
    public int TrashStackMax, StartPopupMax;
    public int WeeklyDirectItemId, WeeklyDirectItemValue;

    /// <summary>The facility points that every opened stage needs before the next can be opened.</summary>
    public int StageAchievePoint;

    /// <summary>Into how many notes each entry of <see cref="PlayerMoney"/> is split.</summary>
    public int[]? StartMoneyStackRate;

    /// <summary>The tutorial step that reveals the world-map button.</summary>
    public E_TutorialType WorldMapIconUnlock;
    public float RewardAdDisplayTime, RewardAdMoneyRate;

    /// <summary>How many frames the player stands at the gate to open it.</summary>
    public float ExitUISpeed;

    /// <summary>The most products on a diner's plate.</summary>
    public int ProductStackMaxCounter;
    public int MoneyMaxLimit;

    public override RowLayout Layout => RowLayout.Of<Table_Config_Setting>();
    public override int KeyColumns => 0;

    // Nothing to empty: the next read overwrites every field.
    protected override void Clear() { }

    /// <summary>Reads the one row into this object, field by field in the order they are declared.</summary>
    public void Read(BinaryReader fs, byte[] buffer) => Layout.Read(this, fs, buffer);

    protected override bool ReadRow(BinaryReader fs, byte[] buffer)
    {
        Read(fs, buffer);
        return true;
    }
}
