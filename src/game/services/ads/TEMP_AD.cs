/*
 * Imitates advertisements with panels. ShowRewardAD either rewards at once or stores both outcomes
 * and opens its panel; the handlers attached in OnStart read the stored outcome at the click and
 * pass it to Finish. A later request therefore replaces one still unanswered. The interstitial
 * panel closes on a timer and reports to no caller.
 */
namespace Tumbelin.Game.Services;

/// <summary>Put in a scene to test rewards with no advertisement network: its panel has a button for either outcome.</summary>
public sealed class TEMP_AD : MonoSingleton<TEMP_AD>
{
    const float InterstitialSeconds = 5;

    public required Node fakeRewardAD;
    public required Node fakeInterstitialAD;
    public required Button sucessButton;
    public required Button failButton;

    Action? onSuccess, onFail;

    public void ShowRewardAD(int adIndex, Action? success, Action? fail, bool isSave)
    {
        // The removal is tested first, so a player who owns it spends no ticket.
        if (Qel_Applovin.IsRewardAdRemoved || UserData.Instance.AddGoods(GoodsType.AdTicket, -1, false))
        {
            Reward();
            return;
        }

        onSuccess = Reward;
        onFail = fail;
        fakeRewardAD.SetActive(true);

        void Reward()
        {
            if (isSave)
                UserData.Instance.userTimeData.SetADHistory(adIndex);
            success?.Invoke();
        }
    }

    public void tempInterstitialAD()
    {
        fakeInterstitialAD.SetActive(true);
        After(InterstitialSeconds, () => fakeInterstitialAD.SetActive(false));
    }

    protected override void OnStart()
    {
        sucessButton.Clicked += () => Finish(onSuccess);
        failButton.Clicked += () => Finish(onFail);
    }

    void Finish(Action? outcome)
    {
        // Closed before the callback runs, since that may call ShowRewardAD and open the panel
        // again.
        fakeRewardAD.SetActive(false);
        outcome?.Invoke();
    }
}
