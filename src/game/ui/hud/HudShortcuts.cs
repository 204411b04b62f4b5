/*
 * Polls the player's data instead of listening for changes. OnCreate wires the clicks once, while
 * each enabling starts the KeepCurrent routine, which sets both nodes four times a second once the
 * scene has loaded.
 */
namespace Tumbelin.Game.UI;

/// <summary>Marks the roulette's button while a free spin waits, and hides the remove-ads button once that is bought.</summary>
public sealed class HudShortcuts : Component
{
    const float RefreshSeconds = 0.25f;

    public Button rouletteButton = null!;
    public Node freeSpinMark = null!;
    public Button removeAdsButton = null!;

    protected override void OnCreate()
    {
        rouletteButton.Clicked += () => PopupManager.Instance.ShowRoulettePopup();
        removeAdsButton.Clicked += () => PopupManager.Instance.ShowRemoveAdsPopup();
    }

    protected override void OnEnable() => StartRoutine(KeepCurrent());

    IEnumerator<Wait> KeepCurrent()
    {
        yield return Wait.Until(() => GameScene.Instance is { IsLoadComplete: true });
        while (true)
        {
            var daily = UserData.Instance.userOtherData;
            // Compares calendar dates, not elapsed hours: after a spin at 23:59 the mark is back
            // at 00:00, even if the used count still stands at its limit.
            bool isNewDay = new DateTime(daily.LastDailyRouletteTime).Date < TimeHelper.GetCurrentDateTime().Date;
            freeSpinMark.SetActive(isNewDay || daily.UsedFreeRouletteCount < daily.GetDailyFreeRouletteCount());
            removeAdsButton.Node.SetActive(!Qel_Applovin.IsRewardAdRemoved);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
