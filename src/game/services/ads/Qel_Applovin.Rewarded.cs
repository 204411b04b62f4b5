namespace Tumbelin.Game.Services;

public sealed partial class Qel_Applovin
{
    // What the event log calls the three ways to a reward.
    const string ByRemoval = "Y", ByTicket = "T", ByWatching = "N";

    Action? rewarededSuccessCB, rewarededFailCB;
    int retryAttempt_Reward;

    /// <summary>The player owns the ad-ticket item of the current theme.</summary>
    public bool IsRemoveRewardAD { get; set; }

    /// <summary>
    /// Earns a reward: at once for a player who removed these advertisements or has a ticket to spend, otherwise by showing one.
    /// When the player closes it early, neither callback runs.
    /// </summary>
    public void ShowRewardedAd(ADRewardLogType logType, Action? success, Action? fail, bool isSave, int level)
    {
        BeginPlaying();
        rewarededSuccessCB = success;
        rewarededFailCB = fail;
        if (isSave)
            rewarededSuccessCB += () => SaveAddHistory((int)logType);
        UserData.Instance.AddLogCount(LogCountType.RewardAD);

        if (IsRewardAdRemoved)
            GrantUnwatched(ByRemoval);
        else if (UserData.Instance.AddGoods(GoodsType.AdTicket, -1, false))
            GrantUnwatched(ByTicket);
        else if (network.IsLoaded(AdFormat.Rewarded))
            StartRoutine(Prepare(Show));
        else
            OnRewardedAdWatchFail();

        void GrantUnwatched(string skip)
        {
            OnRewardedAdWatchSuccess();
            LogReward(skip, logType, level);
        }

        void Show()
        {
            ShowFullScreen(AdFormat.Rewarded);
            LogReward(ByWatching, logType, level);
        }
    }

    public void OnRewardedAdWatchSuccess()
    {
        RunOnce(ref rewarededSuccessCB);
        EndPlaying();
        UserData.Instance.UpdateRewardAdsCount();
    }

    public void OnRewardedAdWatchFail()
    {
        RunOnce(ref rewarededFailCB);
        EndPlaying();
    }

    /// <summary>How the next reward would be earned, as the event log spells it.</summary>
    public string GetRewardADSkipLogStr() =>
        IsRemoveRewardAD || IsRewardAdRemoved ? ByRemoval
        : UserData.Instance.GetGoods(GoodsType.AdTicket) > 0 ? ByTicket
        : ByWatching;

    public void SaveAddHistory(int adIndex) => UserData.Instance.userTimeData.SetADHistory(adIndex);

    static void LogReward(string skip, ADRewardLogType logType, int level) => Qel_Log.Log_FireBase("m_ad_reward", new()
    {
        ["skip"] = skip,
        ["reward"] = logType.ToString().ToLowerInvariant(),
        ["level"] = level > 0 ? level.ToString() : "null",
    });

    void OnRewardedEvent(AdEvent happened)
    {
        KeepLoaded(AdFormat.Rewarded, happened, ref retryAttempt_Reward);
        switch (happened)
        {
            case AdEvent.RewardReceived:
                OnRewardedAdWatchSuccess();
                InterstitialCoolTime = ConvertCoolTime();
                break;
            case AdEvent.DisplayFailed:
                OnRewardedAdWatchFail();
                break;
            case AdEvent.Hidden:
                EndPlaying();
                break;
        }
    }
}
