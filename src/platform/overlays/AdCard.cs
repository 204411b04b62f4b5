/*
 * Counts update steps until the card's length is reached, redrawing the bar at each step and the
 * button and status only at the start and at the end. The close button and the back key both
 * arrive at Leave, which decides whether the card may go and what answer it gives.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Platform;

/// <summary>
/// Stands in for a full-screen advertisement. A rewarded one can be left at any time but counts only when watched to its
/// end; any other cannot be left until its end.
/// </summary>
public sealed class AdCard : Overlay
{
    const int RewardedSteps = 3 * Time.StepsPerSecond, PlainSteps = Time.StepsPerSecond;

    public required bool isRewarded;
    public Label status = null!;
    public Picture progress = null!;
    public CommonButton closeButton = null!;

    int watchedSteps;

    public bool IsFinished => watchedSteps >= Steps;

    int Steps => isRewarded ? RewardedSteps : PlainSteps;

    public override void Update()
    {
        if (!IsFinished)
        {
            // Counting comes before the base class reads the back key, so a press on the very last
            // step already finds the card finished.
            watchedSteps++;
            // Without the cast, integer division would hold the bar at 0 until the last step.
            progress.Fill = (float)watchedSteps / Steps;
            if (IsFinished)
                ShowState();
        }

        base.Update();
    }

    internal override void Leave()
    {
        // A rewarded card left early answers false, which brings no reward; a plain one ignores
        // the request until it is finished.
        if (IsFinished || isRewarded)
            Answer(IsFinished);
    }

    protected override void OnCreate()
    {
        progress.Fill = 0;
        ShowState();
    }

    void ShowState()
    {
        var (color, caption) = (isRewarded, IsFinished) switch
        {
            (true, false) => (CommonButtonColor.WHITE, Texts.AdSkip),
            (true, true) => (CommonButtonColor.GREEN, Texts.AdCollect),
            (false, false) => (CommonButtonColor.DISABLE, Texts.AdContinue),
            (false, true) => (CommonButtonColor.GREEN, Texts.AdContinue),
        };
        closeButton.ChangeColor(color);
        closeButton.ButtonText.Style = Lettering(color, closeButton.ButtonText.Style.Size);
        closeButton.ButtonText.Text = GameUtil.GetDes(caption);
        // A plain card promises no reward, so its status line stays hidden whatever text it is
        // given.
        status.Node.SetActive(isRewarded);
        status.Text = GameUtil.GetDes(IsFinished ? Texts.AdRewardEarned : Texts.AdRewardPending);
    }
}
