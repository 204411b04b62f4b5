namespace Tumbelin.Game.PlayerData;

/// <summary>
/// The game clock: the local time read once at start-up and advanced by real time, so that setting the device's clock
/// during play gains nothing.
/// </summary>
public static class TimeHelper
{
    static State S => World.Local<State>();
    static IClock Clock => World.Current.Host.Clock;

    static TimeSpan SinceInit => Clock.Elapsed - S.elapsedAtInit;

    public static void Init()
    {
        S.standardTime = Clock.LocalNow;
        S.elapsedAtInit = Clock.Elapsed;
        SetNextDayTime();
    }

    public static void SetNextDayTime() =>
        S.timeTillNextDay = (S.standardTime.Date.AddDays(1) - S.standardTime).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetCurrentDateTime() => S.standardTime + SinceInit;

    /// <summary>The current time in ticks, which is how records store it, or in whole seconds.</summary>
    public static long GetCurrentTime(bool isTicks) => GetCurrentDateTime().Ticks / (isTicks ? 1 : TimeSpan.TicksPerSecond);

    /// <summary>True once for each midnight that has passed.</summary>
    public static bool IsNextDay()
    {
        if (SinceInit.TotalSeconds - S.pastDayTime < S.timeTillNextDay)
            return false;

        S.pastDayTime += S.timeTillNextDay;
        S.timeTillNextDay = TimeSpan.SecondsPerDay;
        return true;
    }

    internal static long NowTicks => GetCurrentTime(isTicks: true);

    internal static double SecondsUntil(DateTime time) => (time - GetCurrentDateTime()).TotalSeconds;

    /// <summary>Whether the day change is due for a record last used at <paramref name="last"/>.</summary>
    internal static bool HasDayChangedSince(DateTime last)
    {
        var today = GetCurrentDateTime().Date;
        return last.Date < today || last.Month < today.Month;
    }

    /// <summary>A stored time. One that no calendar holds is taken as the nearest that does, with room to add days.</summary>
    internal static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.AddYears(-1).Ticks));

    sealed class State
    {
        public DateTime standardTime = Clock.LocalNow;
        public TimeSpan elapsedAtInit = Clock.Elapsed;
        public double timeTillNextDay;
        public double pastDayTime;
    }
}
