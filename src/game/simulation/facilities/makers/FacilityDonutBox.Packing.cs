/*
 * Runs the packing as one endless routine. MakerProcess looks once a second whether a box can be
 * started; MakeProcess takes an empty box, waits for Fill to put the donuts in, and moves it to
 * the output shelf. A player at the packing spot feeds the same donutsBox through PackDonut,
 * alongside Fill.
 */
namespace Tumbelin.Game.Simulation.Facilities;

public sealed partial class FacilityDonutBox
{
    const float popInTime = 0.05f;
    const float PollSeconds = 1;

    /// <summary>The box that is being filled.</summary>
    DonutsBox? donutsBox;

    /// <summary>
    /// CheckManned comes first because it also updates the working animation, which must follow
    /// even when the shelves forbid a box. The output shelf is checked only here, not while a box
    /// is being filled.
    /// </summary>
    public bool CanMake() => CheckManned() && inputStackers.currentProductCount > 0 && !outputStacker.IsMax();

    IEnumerator<Wait> MakerProcess()
    {
        while (true)
        {
            if (CanMake())
                yield return Wait.For(MakeProcess());

            yield return Wait.Seconds(PollSeconds);
        }
    }

    IEnumerator<Wait> MakeProcess()
    {
        donutsBox ??= DonutsBox.TakeEmpty(spawnBoxTrans);
        var box = donutsBox;
        yield return Wait.For(Fill(box));

        outputStacker.Push(box, isTween: true);
        box.Node.LocalScale = Vector2.Zero;
        yield return Wait.For(box.Node.TweenScale(1, popInTime).OnComplete(FinishBox));

        ClearTutorial(E_TutorialType.Guide_MakeDonutBox);
    }

    void FinishBox()
    {
        donutsBox = null;
        if (HasStaff)
            makerWorkEnd?.Invoke();
    }

    IEnumerator<Wait> Fill(DonutsBox box)
    {
        bool hasSounded = false;
        bool isWorking = false;
        // Starts full, so the first donut is tried as soon as somebody is there.
        float timer = processTime;
        Action<ProductStacker.Result> showWork = ShowStaffWork;
        while (box.InputStackers.currentProductCount < GameConfig.DonutBoxCount)
        {
            if (CheckManned())
            {
                if (!hasSounded)
                    SoundManager.Instance.PlaySFX(SFXType.SFX_Facility_DonutBoxMaker, VFXPoint);

                hasSounded = true;
                timer += Time.Delta;
                // With a processTime of 8 and four places, a donut is due every 2 seconds. The
                // timer is cleared only on success, so a failed try is repeated in the next manned
                // frame.
                if (timer >= processTime / GameConfig.DonutBoxCount && PackDonut(timer, showWork))
                    timer = 0;
            }

            yield return Wait.NextFrame;
        }

        void ShowStaffWork(ProductStacker.Result result)
        {
            if (result == ProductStacker.Result.Success && !isWorking && HasStaff)
            {
                isWorking = true;
                makerWorkStart?.Invoke();
            }
            else if (result == ProductStacker.Result.Empty && isWorking)
            {
                isWorking = false;
                makerWorkEnd?.Invoke();
            }
        }
    }

    /// <param name="seconds">Credited to the box's cool-down first.</param>
    bool PackDonut(float seconds, Action<ProductStacker.Result>? listener = null)
    {
        // There is no box between FinishBox and the next MakeProcess, so the player's help does
        // nothing then.
        if (donutsBox?.InputStackers is not { } places)
            return false;

        places.currentPushCooltime += seconds;
        return places.TryPop(inputStackers, listener);
    }

    bool CheckManned()
    {
        bool isManned = HasStaff || _hasPlayer;
        ShowWorking(isManned);
        return isManned;
    }
}
