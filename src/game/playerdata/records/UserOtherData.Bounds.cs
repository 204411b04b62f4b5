namespace Tumbelin.Game.PlayerData;

// How far the banks and the roulette can go in play, for a downloaded record that is to replace the save.
public sealed partial class UserOtherData
{
    /// <summary>The member's free spins are the most a day gives.</summary>
    const int MostFreeSpins = 2;

    /// <summary>Each bank stops at its target, and the roulette at the spins that a day gives.</summary>
    internal bool IsWithinPlay() =>
        PiggyBankCount <= (int)GetMaxPiggyBankAmount()
        && PiggyBankStep <= LastPiggyBankStep
        && _adCostumeBankCount <= CostumeBankTarget
        && ADCostumeBankClothIndex < BankCostumes
        && UsedFreeRouletteCount <= MostFreeSpins
        && UsedADRouletteCount <= (int)Config.Const_Roulette_Count_Max;
}
