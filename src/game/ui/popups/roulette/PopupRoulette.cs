/*
 * Decides whether the player may spin the wheel and at what price: free, for an advertisement, or
 * not yet. ResetButtonUI works this out from the day's counts and the time of the last spin, sets
 * the two enabled flags and starts the countdown if one is needed. OnClickSpinButton refreshes the
 * day and repeats that calculation before acting on the flags. The countdown enables the button
 * when it runs out, or starts the day afresh at midnight.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>The daily prize wheel: free spins first, then a few for advertisements with a cool-down between them.</summary>
public sealed partial class PopupRoulette : PopupBase
{
    public CommonButton rouletteSpinButton = null!;
    public Node timerbubbleObj = null!;
    public Label timerCountbubbleText = null!;

    Routine? _countTimeCoroutine;
    bool _isFreeRouletteEnabled;
    bool _isRouletteEnabled;
    bool _isInit;
    double _currentRemainTime;

    static UserOtherData Daily => UserData.Instance.userOtherData;

    static int AdSpinsPerDay => (int)TableManager.Config_Setting.Const_Roulette_Count_Max;
    static int AdSpinsLeft => Math.Max(0, AdSpinsPerDay - Daily.UsedADRouletteCount);
    static int FreeSpinsLeft => Daily.GetDailyFreeRouletteCount() - Daily.UsedFreeRouletteCount;

    public override void InitializePopup()
    {
        base.InitializePopup();
        // Keeps a repeated initialisation from adding the click handler a second time.
        if (_isInit)
            return;

        _isInit = true;
        rouletteSpinButton.AddListener(OnClickSpinButton);
        rouletteSpinButton.ButtonIcon.Sprite = ResourcesLoader.LoadADIcon();
        rewardDimButton.SetListener(OnClickRewardDim);
        SetRouletteData();
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The day's counts must be brought up to date before ResetUI reads them.
        Daily.RefreshDailyRouletteStatus();
        SetTestMode();
        ResetUI();
    }

    public void ResetUI()
    {
        ResetRouletteUI();
        ResetButtonUI();
    }

    public void ResetButtonUI()
    {
        // An earlier countdown must end first, or two would lower the same remaining time.
        _countTimeCoroutine?.Stop();
        var tuning = TableManager.Config_Setting;
        // The last spin lies in the past, so its part is negative: 100 seconds ago, with a
        // cool-down of 300 and a turn of 5, leaves 205. The turn is added because a spin is
        // recorded before the wheel moves.
        _currentRemainTime = TimeHelper.SecondsUntil(TimeHelper.FromTicks(Daily.LastDailyRouletteTime))
            + tuning.Time_Roulette_Cooltime + tuning.Time_Roulette_SpinDuration;

        // The day's first advertisement spin does not wait for the cool-down.
        _isFreeRouletteEnabled = FreeSpinsLeft > 0;
        bool isWaiting = !_isFreeRouletteEnabled && Daily.UsedADRouletteCount > 0 && AdSpinsLeft > 0 && _currentRemainTime > 0;
        // With no advertisement spins left the wheel is neither waiting nor enabled, so no
        // countdown is shown.
        _isRouletteEnabled = _isFreeRouletteEnabled || (AdSpinsLeft > 0 && !isWaiting);

        if (_isFreeRouletteEnabled)
            SetDailyFreeButton();
        else
            SetADButton(AdSpinsLeft);

        timerbubbleObj.SetActive(isWaiting);
        _countTimeCoroutine = isWaiting ? StartRoutine(ICountTimeCoroutine()) : null;
    }

    public void SetDailyFreeButton()
    {
        rouletteSpinButton.ButtonIcon.Node.SetActive(false);
        rouletteSpinButton.ButtonText.Text = Daily.IsMembershipPurchased
            ? $"{GameUtil.GetDes(Texts.FreeSpins)} {FreeSpinsLeft}/{Daily.GetDailyFreeRouletteCount()}"
            : GameUtil.GetDes(Texts.FreeSpin);
        rouletteSpinButton.ChangeColor(CommonButtonColor.GREEN);
        rouletteSpinButton.SetLook(true);
    }

    public void SetADButton(int remainCount)
    {
        rouletteSpinButton.ButtonIcon.Node.SetActive(true);
        rouletteSpinButton.ButtonText.Text = $"{remainCount}/{AdSpinsPerDay}";
        rouletteSpinButton.ChangeColor(CommonButtonColor.PINK);
        // Reads the flag, so callers must set _isRouletteEnabled before calling this.
        rouletteSpinButton.SetLook(_isRouletteEnabled);
    }

    public IEnumerator<Wait> ICountTimeCoroutine()
    {
        var day = TimeHelper.GetCurrentDateTime().Date;
        while (_currentRemainTime > 0)
        {
            if (TimeHelper.GetCurrentDateTime().Date > day)
            {
                Daily.ResetRouletteUseCount();
                // This replaces _countTimeCoroutine, so the routine leaves at once without
                // touching the field, which may already hold a new countdown.
                ResetButtonUI();
                yield break;
            }

            // Dropping the fraction and adding 1 keeps the bubble from reaching zero while time
            // remains: 59.4 shows as 60 and 0.4 as 1.
            timerCountbubbleText.Text = GameUtil.ConvertTimeToUnit((int)_currentRemainTime + 1, isLocalize: true, unitCount: 2);
            yield return Wait.Seconds(1);
            _currentRemainTime--;
        }

        _isRouletteEnabled = true;
        SetADButton(AdSpinsLeft);
        timerbubbleObj.SetActive(false);
        _countTimeCoroutine = null;
    }

    public void OnClickSpinButton()
    {
        if (IsSpinning || !HasPrizes)
            return;

        // Midnight may have passed since the button was drawn.
        Daily.RefreshDailyRouletteStatus();
        // Sets the flags tested below from the refreshed counts, in case the day or the cool-down
        // has moved on.
        ResetButtonUI();
        if (_isFreeRouletteEnabled)
            SpinRoulette();
        else if (_isRouletteEnabled)
            Qel_Applovin.Instance.ShowRewardedAd(ADRewardLogType.Null, SpinRoulette, fail: null, isSave: false, level: 0);
        else
            UIManager.Instance.ShowToastMessage(AdSpinsLeft > 0 ? Texts.WheelResting : Texts.NoSpinsLeft);
    }
}
