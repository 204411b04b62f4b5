namespace Tumbelin.Game.UI;

/// <summary>A button of the main screen with a red dot.</summary>
public sealed class MainButton : Component
{
    public Button button = null!;
    public Node reddot = null!;

    /// <summary>A dot that nothing else refreshes goes out with the click.</summary>
    public void SetOnClickCallBack(Action? onClickCallBack, ReddotType refreshReddotType) => button.SetListener(() =>
    {
        onClickCallBack?.Invoke();
        if (refreshReddotType == ReddotType.None)
            reddot.SetActive(false);
    });
}
