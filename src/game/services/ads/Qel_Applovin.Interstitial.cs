/*
 * Shows interstitials on a repeating cool-down. InterstitialLoop counts InterstitialCoolTime down,
 * waits until no popup is open and nothing is playing, then runs CallInterstitial, which ends when
 * IsPlaying falls. The network's reports come back through OnInterstitialEvent, which settles the
 * callbacks, clears IsPlaying and has the next advertisement loaded. IsPlaying and
 * InterstitialCoolTime are shared with rewarded advertisements, so a reward earned by watching
 * also starts the cool-down afresh.
 */
namespace Tumbelin.Game.Services;

public sealed partial class Qel_Applovin
{
    Action? interstitialSuccessCB, interstitialFailCB;
    Routine? _interstitialADProcess;
    /// <summary>
    /// Failed loads in a row. KeepLoaded raises it before LoadLater shifts by it, so the waits are
    /// 2, 4, 8 and so on up to 64 seconds; a successful load sets it back to 0.
    /// </summary>
    int retryAttempt_Interstitial;

    /// <summary>Seconds until the next interstitial.</summary>
    public int InterstitialCoolTime { get; private set; }

    static bool IsPastFirstStage => UserData.Instance.CurrentConcept > 0;

    /// <summary>Starts the cool-down afresh, and on request shows one interstitial at once.</summary>
    public void RunInterstitialADProcess(bool invokesOnce)
    {
        RemoveInterstitialAD();
        _interstitialADProcess = StartRoutine(InterstitialLoop());
        if (invokesOnce)
            StartRoutine(CallInterstitial());
    }

    public void RemoveInterstitialAD()
    {
        // Only the loop is stopped here; the single showing that RunInterstitialADProcess can
        // start is a routine of its own.
        _interstitialADProcess?.Stop();
        _interstitialADProcess = null;
    }

    public IEnumerator<Wait> CallInterstitial()
    {
        // Without the loading popup, whose sound would come out of nowhere for a player who paid for quiet.
        if (IsSkipInterstitial())
        {
            OnInterstitialWatchSuccess(isSkip: true);
        }
        else
        {
            BeginPlaying();
            StartRoutine(Prepare(() => ShowInterstitial(null, null)));
        }

        // BeginPlaying has set IsPlaying before this wait is reached; on the skipped path
        // EndPlaying has already cleared it, so there is nothing to wait for.
        yield return Wait.Until(() => !IsPlaying);
    }

    public void ShowInterstitial(Action? success, Action? fail)
    {
        interstitialSuccessCB = success;
        interstitialFailCB = fail;
        if (Debug.isDebugBuild)
            OnInterstitialWatchSuccess(isSkip: true);
        else if (network.IsLoaded(AdFormat.Interstitial))
            ShowFullScreen(AdFormat.Interstitial);
        else
            OnInterstitialWatchFail();
    }

    /// <summary>A skipped interstitial counts like a watched one.</summary>
    public void OnInterstitialWatchSuccess(bool isSkip)
    {
        RunOnce(ref interstitialSuccessCB);
        EndPlaying();
        UserData.Instance.UpdateInterstitialWatchCount();
    }

    public void OnInterstitialWatchFail()
    {
        RunOnce(ref interstitialFailCB);
        EndPlaying();
    }

    public bool IsSkipInterstitial() => IsInterstitialRemoved;

    /// <summary>Whether interstitials are "open" in the player's market. It is for information and gates nothing.</summary>
    public static bool CheckInterstitialRuleChange()
    {
        var tuning = TableManager.Config_Setting;
        var (rule, byDefault) = GetNationalGroupID() switch
        {
            1 => (1, tuning.Ad_Interstitial_OpenStage_1),
            2 => (2, tuning.Ad_Interstitial_OpenStage_2),
            _ => (3, tuning.Ad_Interstitial_OpenStage_3),
        };
        string remote = Qel_Firebase.getRemoteValueStr($"AD_Interstitial_OpenStage_{rule}");
        // A remote text overrules the table even when it lacks "open": "closed" gives false
        // although the table holds 1. The match is case-sensitive.
        return remote.Length > 0 ? remote.Contains("open") : byDefault != 0;
    }

    /// <summary>The cool-down of the player's market. A remote value that is no positive whole number is passed over.</summary>
    public static int ConvertCoolTime()
    {
        int group = GetNationalGroupID();
        if (Qel_Firebase.getRemoteValueInt($"Game_AD_Interstitial_CoolTime{group}") is > 0 and var remote)
            return remote;

        var tuning = TableManager.Config_Setting;
        return (int)(group switch
        {
            1 => tuning.Time_Interstitial_ad_Language_Target1,
            2 => tuning.Time_Interstitial_ad_Language_Target2,
            _ => tuning.Time_Interstitial_ad_Language_Target3,
        });
    }

    IEnumerator<Wait> InterstitialLoop()
    {
        InterstitialCoolTime = ConvertCoolTime();
        while (true)
        {
            while (InterstitialCoolTime > 0)
            {
                yield return Wait.Seconds(1);
                InterstitialCoolTime--;
            }

            // Set again before the wait, so that the continue below, taken in the first stage,
            // leads to another full countdown.
            InterstitialCoolTime = ConvertCoolTime();
            yield return Wait.Until(() => !PopupManager.Instance.IsPopup && !IsPlaying);
            if (!IsPastFirstStage)
                continue;

            yield return Wait.For(CallInterstitial());
            if (IsPastFirstStage)
                GameScene.Instance.CurrentStage?.ShowNextFacilityGuide();
        }
    }

    void OnInterstitialEvent(AdEvent happened)
    {
        KeepLoaded(AdFormat.Interstitial, happened, ref retryAttempt_Interstitial);
        // Being displayed already counts as watched and ends IsPlaying; by the time of Hidden the
        // callback has been used up, and EndPlaying merely runs again.
        if (happened == AdEvent.Displayed)
            OnInterstitialWatchSuccess(isSkip: false);
        else if (happened == AdEvent.DisplayFailed)
            OnInterstitialWatchFail();
        else if (happened == AdEvent.Hidden)
            EndPlaying();
    }
}
