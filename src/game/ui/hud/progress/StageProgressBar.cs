namespace Tumbelin.Game.UI;

/// <summary>A gauge of the stage's progress, with rewards to claim at fixed percentages.</summary>
public sealed class StageProgressBar : Component
{
    public Picture progressGuage = null!;
    public List<StageProgressReward> stageProgressRewards = [];

    /// <summary>The gauge has been seen below full.</summary>
    bool onceComplete;

    public Box BarTransform { get; set; } = null!;
    public Node BarContent { get; set; } = null!;

    // A marker that this stage has no row for still holds the last stage's.
    IEnumerable<StageProgressReward> Shown => stageProgressRewards.Where(marker => marker.Node.IsActiveSelf);

    public void InitProgressRewards(Action? rewardCallback)
    {
        var rows = TableManager.StageReward.GetStageProgressRewards(UserData.Instance.CurrentConcept) ?? [];
        foreach (var (i, marker) in stageProgressRewards.Index())
        {
            marker.Node.SetActive(i < rows.Count);
            if (i >= rows.Count)
                continue;

            var box = (Box)marker.Node;
            box.Offset = box.Offset with { X = progressGuage.Box.Size.X * rows[i].ConValue / 100 };
            marker.Table_StageReward_Data = rows[i];
            marker.RewardOrder = i + 1;
            marker.RewardCallBack = rewardCallback;
            marker.SetRewardCondition(null);
        }
    }

    public IEnumerator<Wait> WaitInitProgress(Action? initCallback, Action? rewardCallback)
    {
        yield return Wait.NextFrame;
        InitProgressRewards(rewardCallback);
        initCallback?.Invoke();
    }

    /// <param name="completecb">Called when the gauge is full, with whether it was ever seen below that.</param>
    public void SetGuageFill(float fillAmount, Action<bool>? completecb)
    {
        progressGuage.Fill = fillAmount;
        foreach (var marker in stageProgressRewards)
            marker.SetCondition(progressGuage.Fill);

        if (fillAmount < 1)
            onceComplete = true;
        else if (fillAmount == 1)
            completecb?.Invoke(onceComplete);
    }

    public void SetOnceComplete(bool value) => onceComplete = value;

    public bool IsStageComplete() => progressGuage.Fill >= 1;

    public void SetRewardConditions(Action? updatecb) =>
        stageProgressRewards.ForEach(marker => marker.SetRewardCondition(updatecb));

    /// <summary>Claims everything that can be claimed.</summary>
    public void SetRewardItems()
    {
        foreach (var marker in Shown.Where(marker => marker.IsClaimable))
            marker.OnClickButton();
    }

    public bool GetRewardAble() => Shown.Any(marker => marker.IsClaimable);

    /// <summary>The first marker that has been reached, claimed or not.</summary>
    public Box? GetCanRewardItem() => (Box?)Shown.FirstOrDefault(marker => marker.CanReward)?.Node;
}
