using System.Diagnostics;

namespace Tumbelin.Desktop;

/// <summary>What a world takes from a real computer: its clock, its language, its screen and its sound.</summary>
public static class DesktopHost
{
    const bool IsDevelopment =
#if DEBUG
        true;
#else
        false;
#endif

    public static HostServices Services(Typesetter typesetter, SoundCard? soundCard) => new()
    {
        Clock = new SystemClock(),
        Seed = Random.Shared.Next(),
        Typesetter = typesetter,
        Audio = soundCard is null ? new Silence() : soundCard.Mixer,
        SystemLanguage = Locale.PreferredLanguage(),
        IsDevelopment = IsDevelopment,
        Log = entry =>
        {
            if (entry.IsFailure || IsDevelopment)
                Console.Error.WriteLine(entry);
        },
    };

    sealed class SystemClock : IClock
    {
        readonly Stopwatch running = Stopwatch.StartNew();

        public DateTime LocalNow => DateTime.Now;
        public TimeSpan Elapsed => running.Elapsed;
    }
}
