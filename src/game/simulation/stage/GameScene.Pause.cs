/*
 * Handles the app going to the background, coming back and quitting, and works out what a stage
 * earned in between. On pause the access time is stored and the reminders are scheduled; on return
 * the reminders are removed, a change of day is reported and the offline reward is offered, all
 * measured from that stored time. Pauses and returns are ignored until loading is complete.
 */
namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene : IPauseListener, IQuitListener
{
    static readonly (int Hour, LocalPushType Type)[] DailyReminders =
    [
        (9, LocalPushType.LocalTime9),
        (12, LocalPushType.LocalTime12),
        (18, LocalPushType.LocalTime18),
        (21, LocalPushType.LocalTime21),
    ];

    public void KillApplication()
    {
        Tween.KillAll();
        Qel_Firebase.app?.Dispose();
        World.Current.Quit();
    }

    /// <summary>The money that a stage has earned while the player was away.</summary>
    /// <param name="addlv">Added to the stage's offline level, for a preview.</param>
    /// <param name="rewardtimetype">One of <see cref="TimeAway"/>.</param>
    public int GetOfflineReward(int stage, int addlv, int rewardtimetype)
    {
        var user = UserData.Instance;
        var settings = TableManager.Config_Setting;
        long lastAccess = user.userTimeData.RecentAccessTime;
        long seconds = rewardtimetype switch
        {
            <= TimeAway.Real => (TimeHelper.GetCurrentDateTime().Ticks - lastAccess) / TimeSpan.TicksPerSecond,
            TimeAway.Shortest => settings.OfflineRewardMinTime,
            _ => settings.OfflineRewardMaxTime,
        };
        // Without a recorded access there is no reward, even for the preview times; a real absence
        // must also reach the minimum.
        bool wasAway = lastAccess > 0 && seconds >= settings.OfflineRewardMinTime;
        if (!wasAway || !user.OfflineRewardLevel.TryGetValue(stage, out int level))
            return 0;

        var row = user.GetOfflineRewardData(stage);
        // Time beyond the maximum earns nothing, and part minutes are dropped: 150 seconds count
        // as 2 minutes.
        long minutes = Math.Min(seconds, settings.OfflineRewardMaxTime) / TimeSpan.SecondsPerMinute;
        // Level 0 already includes one step of the increase. With 10 percent per level, level 2,
        // 50 money a minute and 60 minutes, this is (0.1 * 3 + 1) * 50 * 60, or about 3900.
        float earned = (row.IncreasePerLevel / 100f * (addlv + level + 1) + 1) * row.RewardMoney * minutes;
        // The buff is a percentage on top, so 20 turns 3900 into about 4680. A sum too large for
        // an int stops at its maximum instead of wrapping round.
        return int.CreateSaturating((double)earned * (100 + (int)user.GetBuff(E_BuffGroup.OfflineReward)) / 100);
    }

    /// <summary>Offers what the current stage has earned since the last access, if anything.</summary>
    public void OfferOfflineReward()
    {
        int reward = GetOfflineReward(UserData.Instance.CurrentConcept, addlv: 0, TimeAway.Real);
        if (reward > 0)
            PopupManager.Instance.ShowOfflinePopup(reward);
    }

    public void SetLocalPush()
    {
        if (!IsLoadComplete)
            return;

        SendLocalPushList(LocalPushType.OfflineDay, GameConfig.DailySeconds);
        foreach (var (hour, type) in DailyReminders)
            SetLocalTimePush(hour, type);
    }

    /// <summary>Schedules a notification for the next time that the clock strikes <paramref name="hour"/>.</summary>
    public void SetLocalTimePush(int hour, LocalPushType type)
    {
        var now = TimeHelper.GetCurrentDateTime();
        var moment = now.Date.AddHours(hour);
        // An hour that has passed today moves to tomorrow: at 13:00, hour 12 is 82800 seconds away
        // and hour 18 is 18000.
        if (moment < now)
            moment = moment.AddDays(1);

        SendLocalPushList(type, (int)(moment - now).TotalSeconds);
    }

    public void SendLocalPushList(LocalPushType localPushIndex, int pushTime)
    {
        var row = TableManager.LocalNotification.Find((int)localPushIndex);
        // A delay that is not in the future, or a row without a positive index, schedules nothing.
        if (pushTime <= 0 || row.Index <= 0)
            return;

        Qel_LocalPush.SendNotification(0, localPushIndex, GameUtil.GetDes(row.Title), GameUtil.GetDes(row.Content), pushTime, "");
    }

    public void RemoveLocalPush() => Qel_LocalPush.RemoveAllNotification();

    void IQuitListener.OnQuit() => KillApplication();

    void IPauseListener.OnPause(bool pauseStatus)
    {
        if (!IsLoadComplete)
            return;

        if (pauseStatus)
            GoToBackground();
        else
            ReturnFromBackground();
    }

    void GoToBackground()
    {
        SoundManager.Instance.PauseBGM();
        // Marks the start of the absence, which the return compares with the clock.
        UserData.Instance.userTimeData.SetRecentAccessTime();
        SetLocalPush();
    }

    void ReturnFromBackground()
    {
        var times = UserData.Instance.userTimeData;
        SoundManager.Instance.ResumeBGM();
        RequestGarbageCollection();
        RemoveLocalPush();
        // The day check and the offer both need the access time from before the absence, so
        // SetRecentAccessTime must come after them; otherwise the time away would be about zero.
        if (TimeHelper.GetCurrentDateTime().Date != times.RecentAccessDateTime.Date)
            times.OnDayChanged();

        OfferOfflineReward();
        times.SetRecentAccessTime();
        Qel_Applovin.Instance.ShowAppOpenAds();
    }
}
