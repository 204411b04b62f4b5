namespace Tumbelin.Game.Foundation;

/// <summary>The strength of a tap.</summary>
public enum ImpactStyle { Light, Medium, Heavy }

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Init();

    void Vibrate(long milliseconds);

    /// <summary>Vibrates and pauses by turns, then goes on from <paramref name="repeatFrom"/> until cancelled.</summary>
    void VibratePattern(ReadOnlySpan<long> milliseconds, int repeatFrom);

    void VibratePeek();

    void VibrateNope();

    /// <summary>One tap, on devices that have taps instead of timed vibration.</summary>
    void Impact(ImpactStyle style);

    void Cancel();
}
