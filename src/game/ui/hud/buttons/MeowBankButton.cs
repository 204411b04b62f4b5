/*
 * Adds the bank's saved count to the button that BankButton animates. OnMeowBankEarned filters the
 * sales, raises the count and launches one icon; its landing runs the inherited OnEffectArrive,
 * which calls Refresh here.
 */
namespace Tumbelin.Game.UI;

/// <summary>The piggy bank, which gains a coin for each sale at a product slot that had a price.</summary>
public sealed class MeowBankButton : BankButton
{
    const int FirstStageWithBank = 2;

    public Label saveAmountText = null!;

    GoodsType _meowBankRewardType;
    bool _isFull;

    static UserOtherData Bank => UserData.Instance.userOtherData;

    public override void Init(bool isInit)
    {
        base.Init(isInit);
        _meowBankRewardType = (GoodsType)(int)TableManager.Config_Setting.Const_Cat_Bank_Reward_Item;
    }

    public override bool IsButtonEnabled() => UserData.Instance.CurrentConcept >= FirstStageWithBank;

    public override void Refresh()
    {
        saveAmountText.Text = $"{Bank.PiggyBankCount}";
        var capacity = Bank.GetMaxPiggyBankAmount();
        // Without a positive capacity the flag keeps its last value, since any count would
        // otherwise pass as full.
        if (capacity > 0)
            _isFull = Bank.PiggyBankCount >= capacity;
    }

    public void OnMeowBankEarned(FacilityBase facility)
    {
        bool earnsCoin = facility.StageData.ContentType == SlotContent.Product && facility.StageData.UnlockCost > 0;
        if (_isFull || !_isButtonEnabled || !earnsCoin)
            return;

        // The count rises at once, but the label and _isFull follow only when the icon lands.
        Bank.AddPiggyBackCount();
        ShowReceivedEffect(_meowBankRewardType, 1, facility.VFXPoint);
    }
}
