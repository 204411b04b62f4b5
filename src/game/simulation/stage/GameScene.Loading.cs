namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene
{
    /// <summary>How full the bar is while one stage gives way to another.</summary>
    public const float SwitchingProgress = 0.5f;

    // How full it is at each step of the start-up.
    const float StartedProgress = 0.2f;
    const float ServicesProgress = 0.4f;
    const float ContentProgress = 0.6f;
    const float RecordProgress = 0.8f;

    const float FillSeconds = 1;
    const float FinishSeconds = 0.5f;

    public required LoadingScreen Loading { get; init; }

    /// <summary>The loading screen covers the shop.</summary>
    public bool IsFullLoading => Loading.fullLoadingObject.IsActiveSelf;

    /// <summary>The small popup that blocks the screen while a service is asked is up.</summary>
    public bool IsSmallLoading { get; private set; }

    /// <summary>Shows the loading screen and moves its bar on to <paramref name="endValue"/>.</summary>
    /// <param name="isInit">Empty the bar first, and forget whatever it was about to do.</param>
    public void ShowFullLoading(float endValue, bool isInit)
    {
        Loading.fullLoadingObject.SetActive(true);
        if (isInit)
        {
            Tween.Kill(Loading.fullLoadingGuage);
            Loading.fullLoadingGuage.Fill = 0;
            ShowPercentage();
        }

        FillTo(endValue, FillSeconds);
    }

    public void KillFullLoading(Action? callBack)
    {
        Tween.Kill(Loading.fullLoadingGuage);
        Tween.Sequence(Loading.fullLoadingGuage)
            .Then(FillTo(1, FinishSeconds))
            .Then(Loading.fullLoadingObject.TweenScale(1, FinishSeconds))
            .OnComplete(() =>
            {
                Loading.fullLoadingObject.SetActive(false);
                callBack?.Invoke();
            });
    }

    public void ShowSmallLoadingPopup()
    {
        Loading.popupSmallLoading.ShowPopup();
        IsSmallLoading = true;
    }

    public void KillSmallLoadingPopup()
    {
        Loading.popupSmallLoading.ClosePopup();
        IsSmallLoading = false;
    }

    Tween FillTo(float fill, float seconds) => Loading.fullLoadingGuage.TweenFill(fill, seconds).OnUpdate(ShowPercentage);

    void ShowPercentage() => Loading.fullLoadingText.Text = $"{(int)(Loading.fullLoadingGuage.Fill * 100)}%";
}
