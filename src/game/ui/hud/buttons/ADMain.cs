/*
 * Shows one advertisement row as a button. SetData stores the row, picks the icon and sets the
 * click handler; a caller that grants a timed reward then runs co_BuffRemainTimer, which swaps the
 * label for a countdown and blocks the button until it ends.
 */
namespace Tumbelin.Game.UI;

/// <summary>A button that offers a reward for an advertisement, and counts down while that reward lasts.</summary>
public sealed class ADMain : Component
{
    public Button button = null!;
    public Picture buttonIcon = null!;
    public Label buttonText = null!;

    // The countdown, and the label that stands in its place while none runs.
    public Node timerSliderObj = null!;
    public Node timerTextObj = null!;

    public Picture timerSlider = null!;
    public Label remainText = null!;

    public Table_AD_Data _adTableData { get; private set; }
    public bool IsBuffWork { get; private set; }

    public void SetData(Table_AD_Data data, Action? touchCB)
    {
        SetTableData(data);
        button.SetListener(touchCB);
        IsBuffWork = false;
    }

    public void SetData(Table_AD_Data data, Action<Node> touchCB)
    {
        SetTableData(data);
        button.SetListener(() => touchCB(button.Node));
    }

    public void SetTableData(Table_AD_Data data)
    {
        _adTableData = data;
        // The row's own icon wins. Only a buff row without one borrows the icon of its buff, and
        // if that lookup yields index 0 the picture stays as it was.
        if (data.RewardType != nameof(E_Reward.Buff) || !string.IsNullOrEmpty(data.Icon))
            buttonIcon.ShowIcon(data.Icon);
        else if (TableManager.Buff.Find(data.RewardId) is { Index: not 0 } buff)
            buttonIcon.ShowIcon(buff.Icon);
    }

    /// <summary>
    /// Counts in steps of one second, with totaltime serving only as the scale of the bar: 30 left
    /// of 120 fills a quarter. With zero or less remaining the loop is skipped, and endcb runs at
    /// once.
    /// </summary>
    public IEnumerator<Wait> co_BuffRemainTimer(int remaintime, int totaltime, Action? endcb)
    {
        SetCounting(true);
        for (; remaintime > 0; remaintime--)
        {
            remainText.Text = TimeSpan.FromSeconds(remaintime).ToString("hh':'mm':'ss");
            timerSlider.Fill = (float)remaintime / totaltime;
            yield return Wait.Seconds(1);
        }

        // Comes before endcb, so that the callback finds IsBuffWork false and may start another
        // countdown.
        SetCounting(false);
        endcb?.Invoke();
    }

    public void SetText(string text) => buttonText.Text = text;

    public void SetEnable(bool isEnabled)
    {
        Node.SetActive(isEnabled);
        if (isEnabled)
            Node.BringToFront();
    }

    void SetCounting(bool isCounting)
    {
        IsBuffWork = isCounting;
        button.Interactable = !isCounting;
        timerSliderObj.SetActive(isCounting);
        timerTextObj.SetActive(!isCounting);
    }
}
