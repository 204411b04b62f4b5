/*
 * Checks that the haptics switch reaches the motor, by swapping the vibrator service for one that
 * writes down its calls.
 */
namespace Tumbelin.Tests;

public sealed class HapticManagerTests
{
    [Fact]
    public void Switching_haptics_off_ends_the_buzz_and_lets_no_new_one_start()
    {
        using var world = new RecordWorld();
        var motor = new Motor();
        GameServices.Current = GameServices.Current with { Vibrator = motor };
        var haptics = World.Current.Root.AddChild("Haptics").Add<HapticManager>();

        haptics.Vibrate_Count();
        haptics.SetHapticEnable(false);
        haptics.Vibrate_Count();
        haptics.Vibrate_Pop();

        // The whole list is compared, so the two requests made after switching off would show up
        // here if they reached the motor.
        Assert.Equal(["10 5 10 from 0", "cancel"], motor);
        Assert.False(haptics.IsRepeating);
    }

    /// <summary>
    /// Being a list itself, it keeps the calls in order and can be compared directly with the
    /// expected texts.
    /// </summary>
    sealed class Motor : List<string>, IVibrator
    {
        public void Init() => Add("init");
        public void Vibrate(long milliseconds) => Add($"{milliseconds}");
        public void VibratePattern(ReadOnlySpan<long> times, int from) => Add($"{string.Join(' ', times.ToArray())} from {from}");
        public void VibratePeek() => Add("peek");
        public void VibrateNope() => Add("nope");
        public void Impact(ImpactStyle style) => Add($"{style}");
        public void Cancel() => Add("cancel");
    }
}
