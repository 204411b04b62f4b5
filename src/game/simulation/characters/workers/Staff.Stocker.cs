/*
 * Runs a stocker's work as one endless routine: wait for work, plan, fetch, deliver or throw away,
 * and sleep once stamina is spent. InitStocker starts it and subscribes RefreshStaff, which
 * surveys the shop again while the routine goes on. InitStaff must have set NpcData and the
 * stamina before that.
 */
namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Staff
{
    /// <summary>A bought slot whose <c>ValueId1</c> is below this is nothing that a stocker must notice.</summary>
    const int FirstNoticedValue = 2;

    const float RestSeconds = 1;
    const float WakeSeconds = 0.5f;

    Routine? _currentStaffProcess;

    /// <summary>Trips left before a sleep.</summary>
    int _currentStamina;

    public bool IsSleep { get; private set; }

    static int MaxStamina => (int)Settings.Const_Staff_Stamina;

    public void RefreshStaff(int contentstype)
    {
        if (contentstype >= FirstNoticedValue)
            Trips.Survey(Stage);
    }

    /// <summary>Ends a sleep at its next step.</summary>
    public void Wake()
    {
        Stage.RemoveIssue(NpcData.Index);
        // SleepProcess loops only while stamina is below the maximum, so filling it is what ends
        // the sleep.
        _currentStamina = MaxStamina;
    }

    protected override void FindPopStacker() => Trips.FindPopStacker(reserveFor: this);

    void UseStamina() => _currentStamina--;

    void InitStocker()
    {
        Trips.Survey(Stage);
        Stage.FacilityAddCallback += RefreshStaff;
        _currentStaffProcess = StartRoutine(StaffProcess());
    }

    IEnumerator<Wait> StaffProcess()
    {
        Func<bool> hasWork = () => Trips.HasWork;
        yield return Wait.Seconds(RestSeconds);
        while (true)
        {
            yield return Wait.Until(hasWork);
            _destinationReachedEvent = null;
            FindPopStacker();
            // Both ends are chosen before the fetch, because GetPopCount gives 0 without a
            // destination.
            Trips.FindPushStacker(Trips.CurrentProductData);
            yield return Wait.For(PopProcess());
            yield return Wait.For(Trips.CurrentProductData == GameConfig.TrashIndex ? TrashProcess() : PushProcess());
            // Also frees the source when the fetch gave up before releasing it.
            Trips.EndTrip();

            // Stamina is tested before it is spent: from 3, three trips bring it to 0 and the
            // fourth leads to sleep. The kind does not advance on that branch, so the next trip
            // carries the same one.
            if (_currentStamina > 0)
            {
                UseStamina();
                Trips.SetNextProductOrder();
            }
            else
            {
                yield return Wait.For(SleepProcess());
            }
        }
    }

    IEnumerator<Wait> SleepProcess()
    {
        if (productStacker.currentProductCount > 0)
        {
            yield return Wait.For(TrashProcess());
        }
        else
        {
            GoToWaitPoint();
            yield return UntilStop;
        }

        IsSleep = true;
        SetAnimationTrigger(Cues.Sleep);
        // One point returns per rest, so a sleep from 0 to 3 takes three rests.
        while (_currentStamina < MaxStamina)
        {
            _currentStamina++;
            yield return Wait.Seconds(RestSeconds);
        }

        IsSleep = false;
        SetAnimationTrigger(Cues.Wake);
        SoundManager.Instance.PlaySFX(SFXType.SFX_Wakeup_Cat, bodyTransform);
        EffectManager.Instance.ShowVFX(VFX_Type.VFX_Clock, ClockPoint.Position.XY);
        yield return Wait.Seconds(WakeSeconds);
    }
}
