/*
 * Runs two banks that fill up to a limit from the settings table, and saves after each change. The
 * piggy bank empties and moves up a step in PiggyBankStepUp. The costume bank goes round:
 * AddADCostumeCount fills it, OnGetADCostureReward marks the costume as taken and notes the time,
 * and TryRefreshADCostumeBank starts the next costume once the following Monday has come. That
 * refresh happens only when it is called, as no timer runs here.
 */
namespace Tumbelin.Game.PlayerData;

// The piggy bank, and the costume bank that advertisements fill once a week.
public sealed partial class UserOtherData
{
    /// <summary>
    /// Steps count from 0, so there are three of them.
    /// </summary>
    const int LastPiggyBankStep = 2;
    const int BankCostumes = 3;
    const int DaysPerWeek = 7;

    static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);
    static readonly DateTime AdRewardChangeDay = new(2023, 9, 18);

    /// <summary>
    /// The real count, which is what gets saved and added to. ADCostumeBankCount may show a full
    /// bank instead.
    /// </summary>
    int _adCostumeBankCount;
    long _adCostumeBankGetTime;

    public int PiggyBankCount { get; private set; }
    public int PiggyBankStep { get; private set; }
    public bool IsADCostumeBankReceived { get; private set; }

    /// <summary>Which of <see cref="GetADCostumeBankClothIndexes"/> is on offer this week.</summary>
    public int ADCostumeBankClothIndex { get; private set; }

    /// <summary>Always full for a player who has bought rewarded advertisements away.</summary>
    public int ADCostumeBankCount =>
        UserData.Instance.GetItem(GameConfig.RemoveRewardADIndex) > 0 ? CostumeBankTarget : _adCostumeBankCount;

    static Table_Config_Setting Config => TableManager.Config_Setting;
    static int CostumeBankTarget => (int)Config.Const_ADBank_RewardCount;

    public float GetMaxPiggyBankAmount() => Config.Const_Cat_Bank_Step3_Max;

    public float GetMinReceivePiggyBankAmount() => Config.Const_Cat_Bank_Step1_Max;

    public void AddPiggyBackCount()
    {
        PiggyBankCount = Math.Min(PiggyBankCount + 1, (int)GetMaxPiggyBankAmount());
        SaveOtherData();
    }

    public void PiggyBankStepUp()
    {
        PiggyBankCount = 0;
        PiggyBankStep = Math.Min(PiggyBankStep + 1, LastPiggyBankStep);
        SaveOtherData();
    }

    /// <summary>
    /// ADCostumeBankClothIndex points into this array, so its length has to match BankCostumes.
    /// </summary>
    public int[] GetADCostumeBankClothIndexes() =>
        [(int)Config.Const_ADBank_Cloth_Id1, (int)Config.Const_ADBank_Cloth_Id2, (int)Config.Const_ADBank_Cloth_Id3];

    public void AddADCostumeCount(int count)
    {
        _adCostumeBankCount = Math.Min(_adCostumeBankCount + count, CostumeBankTarget);
        SaveOtherData();
    }

    public void OnGetADCostumeReward()
    {
        IsADCostumeBankReceived = true;
        // Both remaining times, for the costume and for the gems, are counted from this tick.
        _adCostumeBankGetTime = TimeHelper.NowTicks;
        SaveOtherData();
    }

    /// <summary>Seconds until the first Monday after the costume was taken.</summary>
    public double GetADCostumeRemainTime()
    {
        var taken = TimeHelper.FromTicks(_adCostumeBankGetTime);
        // Adding a week before the remainder keeps Sunday, which is 0, from going negative.
        // Wednesday gives 2 and so 5 days to wait, Sunday gives 6 and so 1 day, and Monday gives 0
        // and so a full week.
        int daysSinceMonday = (taken.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return TimeHelper.SecondsUntil(taken.Date.AddDays(DaysPerWeek - daysSinceMonday));
    }

    public void TryRefreshADCostumeBank()
    {
        // The flag is tested first because the time means something only after a costume was
        // taken.
        if (IsADCostumeBankReceived && GetADCostumeRemainTime() <= 0)
            RefreshADCostumeBank();
    }

    public void RefreshADCostumeBank()
    {
        // Goes 0, 1, 2 and back to 0.
        ADCostumeBankClothIndex = (ADCostumeBankClothIndex + 1) % BankCostumes;
        _adCostumeBankCount = 0;
        IsADCostumeBankReceived = false;
        SaveOtherData();
    }

    /// <summary>Seconds until the end of the day on which the costume was taken.</summary>
    public double GetADGemRemainTime()
    {
        var taken = TimeHelper.FromTicks(_adCostumeBankGetTime);
        var end = taken.Date + LastSecondOfDay;
        // A time within the last second, such as 23:59:59.5, is already past that end, so the next
        // day's end is used.
        return TimeHelper.SecondsUntil(taken > end ? end.AddDays(1) : end);
    }

    public bool ChangeADRewardDay() => TimeHelper.GetCurrentDateTime() > AdRewardChangeDay;
}
