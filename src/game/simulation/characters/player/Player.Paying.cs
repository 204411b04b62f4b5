namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Player
{
    const int PaymentSteps = 10;
    const float CooldownTolerance = 0.01f;

    float _currentPurchaseCooldown;
    bool _isPurchaseStarted;

    static float MaxPurchaseCooldown => Settings.Time_UI_Money_Input;
    static UserStageData Record => UserData.Instance.UserStageData();

    /// <summary>A tenth of the price, halves going to the even number; at most what is owed or held, and at least 1.</summary>
    public static BigInteger PaymentStep(BigInteger price, BigInteger remaining, BigInteger money)
    {
        var basis = remaining > price && remaining > PaymentSteps ? remaining : price;
        var (step, rest) = BigInteger.DivRem(basis, PaymentSteps);
        if (rest * 2 > PaymentSteps || (rest * 2 == PaymentSteps && !step.IsEven))
            step++;

        return BigInteger.Max(BigInteger.Min(step, BigInteger.Min(remaining, money)), 1);
    }

    /// <summary>One step of paying for a facility.</summary>
    /// <param name="moneycb">Told whether there was money to pay with.</param>
    public void TryPurchase(FacilityBase interactableObject, Action<bool>? moneycb)
    {
        int level = interactableObject.StageLevel;
        if (!TryPay(interactableObject.StageData.UnlockCost, Record.GetFacilityRemainCost(level), moneycb, out var remaining))
            return;

        interactableObject.SetPurchaseBubble(remaining);
        Record.SetFacilityRemainCost(level, remaining);
        if (remaining <= 0)
        {
            Stage.SetPurchasedObject(level, isUnlock: true, isLoad: false);
            OnStopPurchasing();
        }

        moneycb?.Invoke(true);
    }

    /// <summary>One step of paying for a facility's next upgrade.</summary>
    /// <param name="upradecb">Given the facility's upgrade rows and its new level when the last step is paid.</param>
    public void TryUpgrade(
        FacilityBase interactableObject, Action<bool>? moneycb, Action<List<Table_FacilityUpgrade_Data>, int>? upradecb)
    {
        int id = interactableObject.FacilityTableIndex;
        int level = interactableObject.UpgradeLevel;
        var rows = interactableObject.UpgradeRows;
        var price = rows[level].FacilityUpgradePrice;
        if (!TryPay(price, Record.GetUpgradeRemainCost(level, id), moneycb, out var remaining))
            return;

        interactableObject.SetPurchaseBubble(remaining, price);
        Record.SetUpgradeRemainCost(id, remaining);
        if (remaining <= 0)
        {
            OnStopPurchasing();
            level = Record.ChangeFacilityLevel(id);
            upradecb?.Invoke(rows, level);
            if (level < rows.Count)
                Record.SetUpgradeRemainCost(id, rows[level].FacilityUpgradePrice);
        }

        moneycb?.Invoke(true);
    }

    public void PurchaseExit()
    {
        _currentPurchaseCooldown = MaxPurchaseCooldown;
        OnStopPurchasing();
    }

    public void UpgradeExit() => PurchaseExit();

    public void OnStopPurchasing()
    {
        if (!_isPurchaseStarted)
            return;

        _isPurchaseStarted = false;
        SoundManager.Instance.StopSFX(SFXType.SFX_Purchase_Facility);
        HapticManager.Instance.CancelVibrate();
    }

    /// <param name="stored">What the record says is still owed; negative when nothing was ever paid.</param>
    bool TryPay(BigInteger price, BigInteger stored, Action<bool>? moneycb, out BigInteger remaining)
    {
        remaining = stored < 0 ? price : stored;
        if (_currentPurchaseCooldown > CooldownTolerance || playerAI.IsDriving)
            return false;

        var money = UserData.Instance.GetGoods(GoodsType.Money);
        var step = PaymentStep(price, remaining, money);
        if (money <= 0 || !UserData.Instance.AddGoods(GoodsType.Money, -step, isCheckMax: true))
        {
            OnStopPurchasing();
            moneycb?.Invoke(false);
            return false;
        }

        remaining -= step;
        _currentPurchaseCooldown = MaxPurchaseCooldown;
        if (!_isPurchaseStarted)
            SoundManager.Instance.PlayLoopSFX(SFXType.SFX_Purchase_Facility);

        _isPurchaseStarted = true;
        HapticManager.Instance.KeepBuzzing();
        return true;
    }
}
