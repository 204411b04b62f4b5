/*
 * Deals prizes to the wheel's segments, draws a winner by weight and turns the wheel to it.
 * SpinRoulette settles everything first: it draws, records the spin, resets the display and grants
 * the prize, and only then starts the animation, which merely reveals the outcome. While the wheel
 * turns, SetAtRest blocks closing and hides the listed controls. Segments are addressed by their
 * position in rouletteItemList, so the draw, the angle and the prize shown all rely on the same
 * order.
 */
namespace Tumbelin.Game.UI.Popups;

// The prizes, the draw and the turn of the wheel.
public sealed partial class PopupRoulette
{
    public const string SpinTrigger = "Spin";
    public const string RewardOpenTrigger = "Reward_Open";
    public const string RewardCloseTrigger = "Reward_Close";

    const int NoResult = -1;

    /// <summary>Clockwise from the pointer.</summary>
    public List<RouletteItem> rouletteItemList = [];

    public Box rouletteAxis = null!;

    /// <summary>Hidden while the wheel turns.</summary>
    public List<Node> spinOnOffObjects = [];

    public Node spinEndEffect = null!;
    public Ease rouletteSpinEase;

    /// <summary>Whole turns before the wheel stops.</summary>
    public int rouletteSpinAmount;

    /// <summary>Has no effect: the prize is shown the moment the wheel stops.</summary>
    public float resultShowDelay;

    public Button rewardDimButton = null!;
    public ItemSlot rewardSlot = null!;

    Sequence? _spinSequence;

    public enum RouletteResultType
    {
        None,
        Item,
        Buff,
    }

    public bool IsSpinning => _spinSequence is { IsPlaying: true };

    /// <summary>
    /// Checked before a spin is offered, so that no advertisement is watched for a wheel on which
    /// nothing can win.
    /// </summary>
    bool HasPrizes => rouletteItemList.Exists(segment => segment.Weight > 0);

    /// <summary>Deals the roulette table's rows out to the segments.</summary>
    public void SetRouletteData()
    {
        var prizes = TableManager.Roulette.Rows.OrderBy(row => row.ItemOrder).ToList();
        // With more segments than rows, the surplus ones get a default row, whose Index of 0 gives
        // them no weight and no amount text. Rows beyond the last segment are not dealt.
        foreach (var (i, segment) in rouletteItemList.Index())
            segment.Show(prizes.ElementAtOrDefault(i));
    }

    public void ResetRouletteUI()
    {
        // A running turn has to be stopped first, or it would go on changing the rotation set
        // below.
        Tween.Kill(rouletteAxis);
        rouletteAxis.Rotation = 0;
        spinEndEffect.SetActive(false);
    }

    /// <summary>The prize is granted before the wheel turns, so quitting meanwhile loses nothing.</summary>
    public void SpinRoulette()
    {
        int result = GetRouletteResult();
        // Leaving here, before the use is recorded, means a draw without a winner costs no spin.
        if (result == NoResult)
            return;

        Daily.OnUseDailyRoulette();
        // Must come before the new turn is started, since it kills any tween on the wheel and puts
        // it back to 0.
        ResetUI();
        if (rouletteItemList[result] is { ResultType: RouletteResultType.Item } prize)
            ApplyItemResult(prize.RouletteData);

        // The whole turns are subtracted from the segment's own angle. With 8 segments, result 3
        // and 5 turns: 45 * 3 - 1800 = -1665, which is 135 degrees once whole turns are removed.
        // At least one turn is made, so result 0 still moves the wheel.
        float angle = 360f / rouletteItemList.Count * result - 360 * Math.Max(1, rouletteSpinAmount);
        animator?.Trigger(SpinTrigger);
        float seconds = TableManager.Config_Setting.Time_Roulette_SpinDuration;
        _spinSequence = Tween.Sequence(rouletteAxis)
            .Then(rouletteAxis.TweenRotation(angle, seconds).WithEase(rouletteSpinEase))
            .Call(() =>
            {
                spinEndEffect.SetActive(true);
                ShowRouletteResult_New(result);
                OnSpinEnd();
            });
        OnSpinStart();
    }

    /// <summary>A segment drawn by weight, or -1 when none can win.</summary>
    public int GetRouletteResult()
    {
        if (isTestResultFixed)
            return GetFixedTestResultIndex();

        // Each weight is taken off the draw until it falls below zero. With weights 50, 30 and 20,
        // a draw of 60 leaves 10 after the first segment and -20 after the second, so index 1
        // wins. A segment of weight 0 cannot win, as subtracting nothing never turns the draw
        // negative.
        int draw = Dice.Range(0, rouletteItemList.Sum(segment => segment.Weight));
        foreach (var (index, segment) in rouletteItemList.Index())
        {
            draw -= segment.Weight;
            if (draw < 0)
                return index;
        }

        return NoResult;
    }

    public void ApplyItemResult(Table_Roulette_Data prize) => UserData.Instance.AddItems(prize.ItemIndex, prize.ItemAmount);

    public void OnSpinStart() => SetAtRest(false);

    public void OnSpinEnd()
    {
        SetAtRest(true);
        ResetUI();
    }

    public void ShowRouletteResult_New(int resultIndex)
    {
        var prize = rouletteItemList[resultIndex].RouletteData;
        rewardSlot.SetItemData(prize.ItemIndex, $"x{GameUtil.ConvertNumberToShort(prize.ItemAmount)}");
        animator?.Trigger(RewardOpenTrigger);
        SoundManager.Instance.PlaySFX(SFXType.SFX_StageProgress);
    }

    public void OnClickRewardDim() => animator?.Trigger(RewardCloseTrigger);

    // The wheel has no buff prizes, and shows its result in one way only.
    public void ApplyBuffResult(Table_Roulette_Data prize) { }

    public void ShowRouletteResult(int resultIndex) { }

    void SetAtRest(bool isAtRest)
    {
        BlockClose = !isAtRest;
        foreach (var control in spinOnOffObjects)
            control.SetActive(isAtRest);
    }

    /// <summary>One segment of the wheel.</summary>
    public sealed class RouletteItem(Picture itemIcon, Label itemAmount)
    {
        public Table_Roulette_Data RouletteData { get; private set; }

        /// <summary>
        /// A type the enum does not know counts as None, and SpinRoulette then grants nothing for
        /// it.
        /// </summary>
        public RouletteResultType ResultType => Enum.TryParse(RouletteData.Type, out RouletteResultType type) ? type : default;

        public int Weight => RouletteData.Index == 0 ? 0 : RouletteData.GainRatio;

        public void Show(Table_Roulette_Data prize)
        {
            RouletteData = prize;
            itemIcon.Sprite = ResourcesLoader.LoadItemSprite(prize.ItemIndex);
            itemAmount.Text = prize.Index == 0 ? "" : GameUtil.ConvertNumberToShort(prize.ItemAmount);
        }
    }
}
