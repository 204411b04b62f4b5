namespace Tumbelin.Game.UI.Popups;

// Controls for development, which fix the result and refill the spins. Their panel is hidden whenever the popup opens.
public sealed partial class PopupRoulette
{
    public Node test_Panel = null!;
    public Toggle test_resultFixToggle = null!;
    public Dropdown test_dropDown = null!;
    public Button test_chargeButton = null!;

    bool isTestResultFixed;

    public void SetTestMode()
    {
        isTestResultFixed = test_resultFixToggle.IsOn;
        test_Panel.SetActive(false);
    }

    public void OnValueChange_TestToggle(bool isOn) => isTestResultFixed = isOn;

    public int GetFixedTestResultIndex() => test_dropDown.Value;

    public void OnClick_Charge()
    {
        Daily.ResetRouletteUseCount();
        ResetUI();
    }
}
