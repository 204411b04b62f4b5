/*
 * Holds one marker's state, which StageProgressBar drives. Assigning the table row fills the
 * bubble and wires the click, SetRewardCondition reads from the saved data whether the reward was
 * claimed, and SetCondition compares the progress with the row's threshold. A claim goes through
 * SetReceivedFacilityReward, which saves it and reads the state back.
 */
namespace Tumbelin.Game.UI;

/// <summary>A reward on the progress bar: locked, claimable or claimed. A click that cannot claim shows what it is.</summary>
public sealed class StageProgressReward : Component
{
    const float BubbleSeconds = 1;

    public Button button = null!;
    public Picture buttonIcon = null!;

    /// <summary>The tick on a claimed reward.</summary>
    public Picture selectImage = null!;

    public Sprite? onIcon;
    public Sprite? offIcon;
    public Node? rewardEffect;
    public Node? rewardBubble;
    public Node reward2 = null!;
    public Picture rewardIcon = null!;
    public Picture reward2Icon = null!;
    public Label rewardText = null!;
    public Label reward2Text = null!;

    Action? updateCallBack;

    public Action? RewardCallBack { get; set; }
    public int RewardOrder { get; set; }
    public bool IsRewarded { get; private set; }
    public bool CanReward { get; private set; }
    public bool IsClaimable => CanReward && !IsRewarded;

    public Table_StageReward_Data Table_StageReward_Data
    {
        get;
        set
        {
            field = value;
            SetRewardData();
        }
    }

    /// <summary>
    /// Expects the row and IsRewarded to be set already, as the threshold, icon and effect depend
    /// on them.
    /// </summary>
    public void SetCondition(float progress)
    {
        // ConValue is a percentage and progress a fraction: a row with 40 is reached at 0.4, that
        // value included.
        CanReward = progress >= Table_StageReward_Data.ConValue / 100f;
        buttonIcon.Sprite = CanReward || IsRewarded ? onIcon : offIcon;
        OnOffRewardEffect(IsClaimable);
    }

    /// <summary>
    /// Replaces the stored callback too, so passing null drops it. This is the one place that sets
    /// IsRewarded.
    /// </summary>
    public void SetRewardCondition(Action? updatecb)
    {
        updateCallBack = updatecb;
        IsRewarded = UserData.Instance.UserStageData().StageRewards.Contains(Table_StageReward_Data.Index);
        selectImage.Node.SetActive(IsRewarded);
        if (IsRewarded)
            OnOffRewardEffect(false);
    }

    public void SetRewardData()
    {
        // Stands before the early return, so a marker without a bubble can still be clicked and
        // claimed.
        button.SetListener(OnClickButton);
        if (rewardBubble is null)
            return;

        var row = Table_StageReward_Data;
        ShowGoods(rewardIcon, rewardText, row.RewardId1, row.RewardValue1);
        reward2.SetActive(row.RewardId2 > 0);
        if (row.RewardId2 > 0)
            ShowGoods(reward2Icon, reward2Text, row.RewardId2, row.RewardValue2);
    }

    public void OnClickButton()
    {
        if (IsClaimable)
            SetReceivedFacilityReward();
        else
            StartRoutine(ShowBubble());

        // Runs after a claim and after a mere look at the bubble alike, so a listener must check
        // the state itself.
        updateCallBack?.Invoke();
    }

    public void SetReceivedFacilityReward()
    {
        var user = UserData.Instance;
        var row = Table_StageReward_Data;
        // Recorded first, because SetRewardCondition below looks for this index to turn the marker
        // to claimed, which keeps a second click from paying out again.
        user.UserStageData().AddStageReward(row.Index);
        user.AddItems(row.RewardId1, row.RewardValue1);
        EffectManager.Instance.EarnGoodsEffect(row.RewardId1, row.RewardValue1, Node);
        if (row.RewardId2 > 0)
            user.AddItems(row.RewardId2, row.RewardValue2);

        RewardCallBack?.Invoke();
        // Hands the current callback back in, as null here would lose it before OnClickButton
        // invokes it.
        SetRewardCondition(updateCallBack);
    }

    public IEnumerator<Wait> ShowBubble()
    {
        SetBubbleShown(true);
        yield return Wait.Seconds(BubbleSeconds);
        SetBubbleShown(false);
    }

    public void OnOffRewardEffect(bool isOn) => rewardEffect?.SetActive(isOn);

    /// <summary>
    /// Puts the marker back to rest without relying on ShowBubble to reach its end; otherwise the
    /// button could stay disabled with its bubble open.
    /// </summary>
    protected override void OnDisable()
    {
        buttonIcon.Sprite = onIcon;
        SetBubbleShown(false);
    }

    static void ShowGoods(Picture icon, Label amount, int id, int value)
    {
        icon.Sprite = ResourcesLoader.LoadItemSprite(id);
        amount.Text = $"{value}";
        // A single item is told by its icon alone; the number appears from 2 up.
        amount.Node.SetActive(value > 1);
    }

    void SetBubbleShown(bool isShown)
    {
        // Disabled while the bubble is up, so that a second click cannot start an overlapping
        // ShowBubble.
        button.Enabled = !isShown;
        rewardBubble?.SetActive(isShown);
    }
}
