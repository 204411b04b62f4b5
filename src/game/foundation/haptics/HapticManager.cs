namespace Tumbelin.Game.Foundation;

/// <summary>Vibration: a pop for each product moved, and a buzz while money is paid or collected.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    const long PopMilliseconds = 10;
    const float SecondsBetweenTaps = 0.1f;

    public ImpactStyle _iosCountStyle = ImpactStyle.Light;

    bool _isEnable = true;

    public bool IsRepeating { get; private set; }

    static ReadOnlySpan<long> Buzz => [10, 5, 10];

    /// <summary>Null while haptics are off.</summary>
    IVibrator? Motor => _isEnable ? GameServices.Current.Vibrator : null;

    /// <summary>Switching off also ends a vibration that is running.</summary>
    public void SetHapticEnable(bool isEnable)
    {
        if (!isEnable)
            CancelVibrate();
        _isEnable = isEnable;
    }

    public void Vibrate_Pop() => Motor?.Vibrate(PopMilliseconds);

    public void Vibrate_Normal(long milliseconds) => Motor?.Vibrate(milliseconds);

    public void Vibrate_Peek() => Motor?.VibratePeek();

    public void Vibrate_Nope() => Motor?.VibrateNope();

    /// <summary>Buzzes until <see cref="CancelVibrate"/>, but never under an advertisement.</summary>
    public void Vibrate_Count()
    {
        if (Motor is not { } motor || Qel_Applovin.Instance is { IsPlaying: true })
            return;

        IsRepeating = true;
        motor.VibratePattern(Buzz, repeatFrom: 0);
    }

    /// <summary>Starts the buzz, unless it is on already.</summary>
    public void KeepBuzzing()
    {
        if (!IsRepeating)
            Vibrate_Count();
    }

    /// <summary>Taps until <see cref="CancelVibrate"/>, for devices that cannot buzz.</summary>
    public void IOSVibrateCount() => StartRoutine(Tap());

    public void CancelVibrate()
    {
        if (Motor is not { } motor)
            return;

        IsRepeating = false;
        motor.Cancel();
        StopAllRoutines();
    }

    protected override void OnStart() => GameServices.Current.Vibrator.Init();

    IEnumerator<Wait> Tap()
    {
        while (true)
        {
            Motor?.Impact(_iosCountStyle);
            yield return Wait.Seconds(SecondsBetweenTaps);
        }
    }
}
