/*
 * Shows what a buff area offers, either a timed buff or a sum of money, and reports acceptance
 * through a callback. ShowAdReward fills the popup and stores the callback, and ClosePopup drops
 * it again, so it lasts for one opening.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>A buff area's offer. Accepting it hands back to the area, which shows the advertisement.</summary>
public sealed class PopupAdReward : PopupBase
{
    public CommonButton adsButton = null!;
    public Label infoText = null!;
    public Label timeText = null!;
    public Label nameText = null!;
    public Picture itemIcon = null!;
    public Node timeObject = null!;

    Action<E_BuffGroup>? _adComplete;

    public void ShowAdReward(E_BuffGroup bufftype, Table_RewardAD_Data buffdata, Action<E_BuffGroup>? adcomplete)
    {
        ShowPopup();
        // This adds to the callback instead of replacing it, and relies on ClosePopup having
        // emptied the field since the last opening.
        _adComplete += adcomplete;
        adsButton.SetListener(() =>
        {
            // The callback must run before closing, because ClosePopup clears it.
            _adComplete?.Invoke(bufftype);
            ClosePopup();
        });

        bool isTimed = buffdata.RewardType == E_Reward.Buff;
        string description = GameUtil.GetDes(buffdata.Description);
        // Without a timed buff, the description is a format string whose placeholder takes the
        // money offered.
        infoText.Text = isTimed
            ? description
            : string.Format(description, GameUtil.ConvertNumberToShort(BuffArea.OfferedMoney()));
        timeText.Text = $"{buffdata.RewardTime}";
        timeObject.SetActive(isTimed);
        nameText.Text = GameUtil.GetDes(buffdata.Name);
        itemIcon.ShowIcon(buffdata.Image);
    }

    public override void ClosePopup()
    {
        _adComplete = null;
        base.ClosePopup();
    }
}
