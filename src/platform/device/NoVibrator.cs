/*
 * Meets the IVibrator contract with empty methods, so callers can ask for any vibration without
 * first checking for the hardware.
 */
namespace Tumbelin.Platform;

/// <summary>A desktop has nothing that vibrates.</summary>
sealed class NoVibrator : IVibrator
{
    public void Init() { }

    public void Vibrate(long milliseconds) { }

    public void VibratePattern(ReadOnlySpan<long> milliseconds, int repeatFrom) { }

    public void VibratePeek() { }

    public void VibrateNope() { }

    public void Impact(ImpactStyle style) { }

    public void Cancel() { }
}
